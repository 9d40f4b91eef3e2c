namespace Vardel.Engine;

/// <summary>A file or folder of the content and the type it is read as. The content test loads every static one.</summary>
public interface IAsset
{
    /// <summary>The path below the content folder.</summary>
    string Path { get; }

    /// <exception cref="ContentException">The content is faulty.</exception>
    void Load();
}

/// <summary>A piece of content that is read, and checked, on its first use in a run.</summary>
public sealed class Asset<T> : IAsset
{
    private readonly RunLocal<T> value;

    /// <summary>One JSON file, such as "data/clubs.json".</summary>
    public Asset(string path)
        : this(path, () => Content.Read<T>(path))
    {
    }

    /// <summary>Whatever a reader makes of a file or a folder, for example with <see cref="Content.ReadAll{T}"/>.</summary>
    public Asset(string path, Func<T> read) => (Path, value) = (path, new RunLocal<T>(read));

    public string Path { get; }

    public T Value => value.Value;

    public void Load() => _ = Value;
}
