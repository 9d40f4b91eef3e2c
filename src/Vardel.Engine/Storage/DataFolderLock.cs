namespace Vardel.Engine;

/// <summary>Keeps a second game out of a data folder. The system drops the lock when the process dies.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            OwnerOnly.CreateFolder(folder);
            file = OwnerOnly.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Another game is already running on the data folder {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}", exception);
        }
    }

    public void Dispose() => file.Dispose();
}
