namespace Vardel.Engine;

/// <summary>Keeps a second game out of a data folder. The system drops the lock when the process dies.</summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // The numbers that the system's errors carry on Linux.
    private const int WouldBlock = 11;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyDisk = 30;
    private const int QuotaExceeded = 122;

    private readonly FileStream file;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            OwnerOnly.CreateFolder(folder);
            file = OwnerOnly.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var obstacle = File.Exists(folder) ? folder : path;
            throw new DataFolderException(folder, TroubleOf(exception, folder, path), obstacle, exception);
        }
    }

    public void Dispose() => file.Dispose();

    private static DataFolderTrouble TroubleOf(Exception exception, string folder, string path) => exception switch
    {
        _ when File.Exists(folder) || Directory.Exists(path) => DataFolderTrouble.InTheWay,
        IOException { HResult: NoSpaceLeft or QuotaExceeded } => DataFolderTrouble.NoSpace,
        IOException { HResult: ReadOnlyDisk } or UnauthorizedAccessException => DataFolderTrouble.NoPermission,
        IOException { HResult: WouldBlock } => DataFolderTrouble.InUse,

        // Elsewhere a held lock carries another number, and only a file that is there can be held.
        IOException when File.Exists(path) => DataFolderTrouble.InUse,
        _ => DataFolderTrouble.Unwritable,
    };
}
