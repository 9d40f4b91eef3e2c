using System.Text.Json;

namespace Vardel;

/// <summary>The content of a save file.</summary>
/// <param name="SavedObjects">The names of the saved objects.</param>
/// <param name="ObjectSaveDatas">Their values, in the same order.</param>
public sealed record GameSaveData(List<string> SavedObjects, List<ObjectSaveData> ObjectSaveDatas)
{
    private const string SingleEntry = "data";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new SaveTypes() },
    };

    /// <summary>The form of every file that holds one dictionary.</summary>
    public static GameSaveData Of(SavedValues values) => new([SingleEntry], [new ObjectSaveData(SingleEntry, values)]);

    /// <summary>Throws on anything but a whole, well-typed record.</summary>
    public static GameSaveData Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<GameSaveData>(bytes, Options) is { } data
        && data.SavedObjects.Count == data.ObjectSaveDatas.Count
        && data.ObjectSaveDatas.TrueForAll(entry => entry is not null)
            ? data
            : throw new JsonException("The file holds no save record.");

    public void WriteTo(string saveName) =>
        SaveFolder.Current.Write(saveName, JsonSerializer.SerializeToUtf8Bytes(this, Options));
}

/// <summary>One object's part of a save file.</summary>
public sealed record ObjectSaveData(string ObjectName, SavedValues? SaveData = null);
