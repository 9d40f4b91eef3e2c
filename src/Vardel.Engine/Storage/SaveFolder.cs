namespace Vardel.Engine;

/// <summary>
/// A folder of small files that survive anything. A write goes to a temporary file that is renamed over the old one, which is
/// kept as the previous copy; a file that cannot be read is set aside and the previous copy takes its place.
/// </summary>
public sealed class SaveFolder(string folder)
{
    private const string Temporary = ".tmp";
    private const string Previous = ".bak";
    private const string SetAside = ".bad";

    private static readonly RunLocal<SaveFolder> Saves = new(() => new SaveFolder(Path.Combine(Application.DataFolder, "saves")));

    private bool closed;

    /// <summary>The running game's saves and preferences.</summary>
    public static SaveFolder Current => Saves.Value;

    /// <summary>Whether a write has failed in this run.</summary>
    public bool HasFailedWrite { get; private set; }

    /// <summary>Whether a damaged file has been met in this run.</summary>
    public bool HasDamagedFile { get; private set; }

    public bool Exists(string name) => File.Exists(PathOf(name)) || File.Exists(PathOf(name) + Previous);

    /// <summary>Replaces a file. When the disk refuses, the old file stays whole and the result is false.</summary>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        if (closed)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path + Temporary, bytes);
            if (File.Exists(path))
            {
                File.Replace(path + Temporary, path, path + Previous);
            }
            else
            {
                File.Move(path + Temporary, path);
            }

            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            ReportFailedWrite(name, exception);
            return false;
        }
    }

    /// <summary>What <paramref name="parse"/> makes of the newest copy it does not throw on; null when there is none.</summary>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class =>
        ReadCopy(PathOf(name), parse) ?? ReadCopy(PathOf(name) + Previous, parse);

    public void Delete(string name)
    {
        // The previous copy first: left behind alone, it would bring the file back.
        DeleteFile(PathOf(name) + Previous);
        DeleteFile(PathOf(name));
    }

    /// <summary>Deletes every file, or every file but one and its copies.</summary>
    public void DeleteAll(string? except = null)
    {
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        foreach (var path in paths.Where(path => except is null || !Path.GetFileName(path).StartsWith(except, StringComparison.Ordinal)))
        {
            DeleteFile(path);
        }
    }

    /// <summary>Refuses every later write, so that the quit hooks cannot bring back what was just wiped.</summary>
    public void Close() => closed = true;

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private T? ReadCopy<T>(string path, Func<byte[], T> parse) where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception)
        {
            HasDamagedFile = true;
            Log.Warning($"SaveFolder: {Path.GetFileName(path)} cannot be read and is set aside: {exception.Message}");
            OnDisk(path, () => File.Move(path, path + SetAside, overwrite: true));
            return null;
        }
    }

    private void DeleteFile(string path) => OnDisk(path, () =>
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    });

    private void OnDisk(string path, Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            ReportFailedWrite(Path.GetFileName(path), exception);
        }
    }

    private void ReportFailedWrite(string name, Exception exception)
    {
        HasFailedWrite = true;
        Log.Warning($"SaveFolder: {name} cannot be written: {exception.Message}");
    }

    private string PathOf(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : Path.Combine(folder, name);
}
