using System.Text.Json;

namespace Vardel.Engine;

/// <summary>A folder of small files that survive anything, each by itself and all of them together.</summary>
/// <remarks>
/// A write goes to a temporary file that is renamed over the old one, which is kept as the previous copy; a file that cannot be
/// read is set aside and the previous copy takes its place. The changes of a <see cref="Batch"/> go to a journal first, so a
/// kill between two files never keeps a payment without its goods: the next start finishes what the journal holds. An index of
/// the files it holds tells a file that was lost with its previous copy from one that was never written.
/// </remarks>
public sealed class SaveFolder
{
    private const string Journal = "journal";
    private const string Index = "index";
    private const string Temporary = ".tmp";
    private const string Previous = ".bak";
    private const string SetAside = ".bad";

    private static readonly RunLocal<SaveFolder> Saves = new(() => new SaveFolder(Path.Combine(Application.DataFolder, "saves")));

    private readonly string folder;

    // What has not reached its file yet, by name; null stands for a deletion.
    private readonly Dictionary<string, byte[]?> pending;

    // The files that are held, whether on disk or still pending.
    private readonly SortedSet<string> held;
    private readonly SortedSet<string> rolledBack = [];
    private bool isBatching;
    private bool hasNewChanges;
    private bool closed;

    public SaveFolder(string folder)
    {
        this.folder = folder;
        pending = ReadCopy(PathOf(Journal), ParseJournal) ?? [];
        held = [.. StoredNames()];
        foreach (var (name, bytes) in pending.Where(change => change.Key != Index))
        {
            _ = bytes is null ? held.Remove(name) : held.Add(name);
        }

        var listed = Read(Index, ParseIndex);
        Lost = listed is null ? [] : [.. listed.Except(held)];
        if (listed is null ? held.Count > 0 : Lost.Count == 0 && !listed.SetEquals(held))
        {
            pending[Index] = IndexBytes();
        }

        foreach (var name in Lost)
        {
            Log.Warning($"SaveFolder: {name} is lost, and so is its previous copy");
        }

        Commit();
    }

    /// <summary>The running game's saves and preferences.</summary>
    public static SaveFolder Current => Saves.Value;

    /// <summary>Whether a write has failed in this run.</summary>
    public bool HasFailedWrite => Failure is not null;

    /// <summary>The last write that failed in this run, and why.</summary>
    public WriteFailure? Failure { get; private set; }

    /// <summary>The files that were gone, with their previous copies, when the folder was opened.</summary>
    /// <remarks>They stay listed at every start until <see cref="ForgetLost"/>, so that a kill cannot swallow the news.</remarks>
    public IReadOnlyList<string> Lost { get; private set; }

    /// <summary>The files that were gone when they were read, so that their previous copies took their place.</summary>
    public IReadOnlyCollection<string> RolledBack => rolledBack;

    /// <summary>Whether a damaged file has been met in this run.</summary>
    public bool HasDamagedFile { get; private set; }

    /// <summary>Whether a change is still waiting for its batch to end, or for the disk to take it.</summary>
    public bool HasPendingChanges => pending.Count > 0;

    public bool Exists(string name) => pending.TryGetValue(name, out var bytes)
        ? bytes is not null
        : File.Exists(PathOf(name)) || File.Exists(PathOf(name) + Previous);

    /// <summary>Replaces a file. When the disk refuses, the old file stays whole and the next change tries again.</summary>
    public void Write(string name, byte[] bytes) => Change(name, bytes);

    /// <summary>What <paramref name="parse"/> makes of the newest copy it does not throw on; null when there is none.</summary>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (pending.TryGetValue(name, out var bytes))
        {
            return bytes is null ? null : parse(bytes);
        }

        var path = PathOf(name);
        var isGone = !File.Exists(path);
        if (ReadCopy(path, parse) is { } newest)
        {
            return newest;
        }

        var previous = ReadCopy(path + Previous, parse);
        if (previous is not null && isGone && name != Index && rolledBack.Add(name))
        {
            Log.Warning($"SaveFolder: {name} is gone, so its previous copy is used");
        }

        return previous;
    }

    public void Delete(string name) => Change(name, null);

    /// <summary>Deletes every file, or every file but one and its copies.</summary>
    public void DeleteAll(string? except = null)
    {
        var stored = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        foreach (var name in stored.Select(path => Path.GetFileName(path)).Union(pending.Keys).ToList())
        {
            if (name is not (Journal or Index or Index + Previous)
                && (except is null || !name.StartsWith(except, StringComparison.Ordinal)))
            {
                Delete(name);
            }
        }
    }

    /// <summary>Stops reporting the files that were lost: the player has been told.</summary>
    public void ForgetLost()
    {
        if (Lost.Count > 0)
        {
            Lost = [];
            Change(Index, IndexBytes());
        }
    }

    /// <summary>Refuses every later change, so that the quit hooks cannot bring back what was just wiped.</summary>
    public void Close() => closed = true;

    /// <summary>Holds changes back until the result is disposed, and then stores all of them or none.</summary>
    internal Batch BeginBatch()
    {
        isBatching = true;
        return new Batch(this);
    }

    /// <summary>Stores what is pending, including whatever the disk refused earlier.</summary>
    internal void Commit()
    {
        hasNewChanges = false;
        if (pending.Count == 0)
        {
            return;
        }

        // A journal that is still there must not outlive a newer change, which its replay would undo.
        var journal = PathOf(Journal);
        var isJournaled = pending.Count > 1 || File.Exists(journal);
        if (isJournaled && !OnDisk(journal, () => Replace(journal, JsonSerializer.SerializeToUtf8Bytes(pending), null)))
        {
            return;
        }

        foreach (var (name, bytes) in pending)
        {
            if (OnDisk(PathOf(name), () => Store(PathOf(name), bytes)))
            {
                pending.Remove(name);
            }
        }

        if (isJournaled && pending.Count == 0)
        {
            OnDisk(journal, () => File.Delete(journal));
        }
    }

    private static string Checked(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : name;

    private static SortedSet<string> ParseIndex(byte[] bytes) =>
        new(JsonSerializer.Deserialize<List<string>>(bytes)?.Select(Checked) ?? throw new JsonException("The file holds null."));

    private static Dictionary<string, byte[]?> ParseJournal(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, byte[]?>>(bytes)
            ?.ToDictionary(change => Checked(change.Key), change => change.Value)
        ?? throw new JsonException("The file holds null.");

    private void Change(string name, byte[]? bytes)
    {
        if (closed)
        {
            return;
        }

        (pending[Checked(name)], hasNewChanges) = (bytes, true);
        if (name != Index && (bytes is null ? held.Remove(name) : held.Add(name)))
        {
            pending[Index] = IndexBytes();
        }

        if (!isBatching)
        {
            Commit();
        }
    }

    private void Store(string path, byte[]? bytes)
    {
        if (bytes is not null)
        {
            Replace(path, bytes, path + Previous);
        }
        else if (Directory.Exists(folder))
        {
            // The previous copy first: left behind alone, it would bring the file back.
            File.Delete(path + Previous);
            File.Delete(path);
        }
    }

    private void Replace(string path, byte[] bytes, string? previousCopy)
    {
        OwnerOnly.CreateFolder(folder);
        OwnerOnly.WriteAllBytes(path + Temporary, bytes);
        if (File.Exists(path))
        {
            File.Replace(path + Temporary, path, previousCopy);
        }
        else
        {
            File.Move(path + Temporary, path);
        }
    }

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

    private bool OnDisk(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Failure = FailureAt(path, exception);
            Log.Warning($"SaveFolder: {Path.GetFileName(path)} cannot be written ({Failure.Cause}): {exception.Message}");
            return false;
        }
    }

    private WriteFailure FailureAt(string path, Exception refusal)
    {
        var obstacle = File.Exists(folder) ? folder
            : new[] { path, path + Temporary, path + Previous }.FirstOrDefault(Directory.Exists);
        var dataFolder = Path.GetDirectoryName(folder) ?? folder;
        var cause = obstacle is null ? WriteFailure.CauseOf(refusal) : WriteFailure.Causes.InTheWay;

        // A file is replaced by a rename, which the folder's rights allow or forbid, and not the file's.
        var shown = cause switch
        {
            WriteFailure.Causes.InTheWay => obstacle ?? path,
            WriteFailure.Causes.NoPermission => folder,
            _ => path,
        };
        return new WriteFailure(cause, Path.GetRelativePath(dataFolder, shown));
    }

    // Every name that has a file or a previous copy, whatever became of the other.
    private IEnumerable<string> StoredNames() => (Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        .Select(path => Path.GetFileName(path))
        .Where(name => !name.EndsWith(Temporary, StringComparison.Ordinal) && !name.EndsWith(SetAside, StringComparison.Ordinal))
        .Select(name => name.EndsWith(Previous, StringComparison.Ordinal) ? name[..^Previous.Length] : name)
        .Where(name => name is not (Journal or Index));

    // An empty folder keeps no index, so that the full reset leaves nothing behind.
    private byte[]? IndexBytes() => held.Count == 0 ? null : JsonSerializer.SerializeToUtf8Bytes(held);

    private string PathOf(string name) => Path.Combine(folder, Checked(name));

    /// <summary>A stretch of time whose changes are stored together, at its end.</summary>
    internal readonly struct Batch(SaveFolder saves) : IDisposable
    {
        public void Dispose()
        {
            saves.isBatching = false;
            if (saves.hasNewChanges)
            {
                saves.Commit();
            }
        }
    }
}
