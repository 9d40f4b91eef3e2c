using System.Security.Cryptography;
using System.Text;

namespace Vardel;

/// <summary>The random name of this installation. It is the player's only credential, so it is never logged.</summary>
/// <remarks>
/// Its file lies beside the saves and not among them: wiping the saves must not lock a player out of his nickname. It is kept
/// as safely as a save: written whole or not at all, with a second copy, and checked on reading. A damaged copy is set aside and
/// never sent: an id that is not the one the server knows would only be refused, and would claim nicknames of its own.
/// </remarks>
public static class DeviceId
{
    public const string FileName = "device.id";

    private const string Copy = ".bak";
    private const string Temporary = ".tmp";
    private const string SetAside = ".bad";
    private const int Length = 64;

    private static readonly RunLocal<(string Id, bool IsNew)> Known =
        new(() => LoadOrCreate(Path.Combine(Application.DataFolder, FileName)));

    public static string Value => Known.Value.Id;

    /// <summary>Whether this run found no id it could use, neither the file nor its copy, and made a new one.</summary>
    public static bool IsNew => Known.Value.IsNew;

    private static (string Id, bool IsNew) LoadOrCreate(string path)
    {
        var fresh = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        try
        {
            string[] copies = [path, path + Copy];
            var stored = copies.Select(copy => File.Exists(copy) ? File.ReadAllText(copy, Encoding.ASCII).Trim() : null).ToArray();
            var id = stored.FirstOrDefault(IsWhole);
            for (var index = 0; index < copies.Length; index++)
            {
                if (stored[index] is { } text && !IsWhole(text))
                {
                    Log.Warning($"DeviceId: {Path.GetFileName(copies[index])} is damaged and is set aside");
                    File.Move(copies[index], copies[index] + SetAside, overwrite: true);
                }

                if (stored[index] != (id ?? fresh))
                {
                    WritePrivately(copies[index], id ?? fresh);
                }
            }

            return (id ?? fresh, id is null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"DeviceId: {FileName} is out of reach, so this run has an id of its own: {exception.Message}");
            return (fresh, true);
        }
    }

    private static bool IsWhole(string? text) => text is { Length: Length } && text.All(char.IsAsciiHexDigitLower);

    private static void WritePrivately(string path, string text)
    {
        using (var file = OwnerOnly.Open(path + Temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.ASCII.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + Temporary, path, overwrite: true);
    }
}
