/*
 * Keeps the entries in a per-run dictionary, read from the save folder on first use, so getters
 * and setters work in memory. Setters and DeleteKey raise a shared flag, and Flush writes the
 * whole dictionary as JSON only while it is raised. DeleteAll lowers the flag and has the save
 * folder delete the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardel.Engine;

/// <summary>
/// The key-value store of integers, floats and texts. Changes reach the disk at <see cref="Flush"/> and at quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// When Parse throws, Read sets that copy aside and tries the previous one; with neither, the
    /// store starts empty.
    /// </summary>
    private static readonly RunLocal<Dictionary<string, Entry>> Entries =
        new(() => SaveFolder.Current.Read(FileName, Parse) ?? []);

    private static readonly RunLocal<bool> Changed = new();

    public static bool HasKey(string key) => Entries.Value.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Entry with a null Int, and so does a key of another kind:
    /// after SetFloat("a", 1), GetInt("a", 5) returns 5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Entries.Value.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Entries.Value.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Entries.Value.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public static void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public static void SetString(string key, string value) => Set(key, new Entry { Text = value });

    public static void DeleteKey(string key) => Changed.Value |= Entries.Value.Remove(key);

    /// <summary>Forgets every key, on disk too.</summary>
    public static void DeleteAll()
    {
        Entries.Value.Clear();
        Changed.Value = false;
        SaveFolder.Current.Delete(FileName);
    }

    public static void Flush()
    {
        if (Changed.Value)
        {
            // A write that the disk refuses stays pending in SaveFolder, which retries it at its
            // next change.
            Changed.Value = false;
            SaveFolder.Current.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Entries.Value, Options));
        }
    }

    private static void Set(string key, Entry entry)
    {
        // Compared before the entry is replaced, so storing an equal value causes no write.
        Changed.Value |= Entries.Value.GetValueOrDefault(key) != entry;
        Entries.Value[key] = entry;
    }

    private static Dictionary<string, Entry> Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, Entry>>(bytes, Options) ?? throw new JsonException("The file holds null.");

    /// <summary>A stored value, of one of the three kinds.</summary>
    private readonly record struct Entry(int? Int, float? Float, string? Text);
}
