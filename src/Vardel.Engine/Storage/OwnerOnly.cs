namespace Vardel.Engine;

/// <summary>Makes the folders and files of the data folder, which only the user who plays may read.</summary>
/// <remarks>
/// The saves, the log and the server's database hold chats and the device's credential. On Windows a user's application data
/// is his alone already; elsewhere the system's defaults would let every user of the computer read them.
/// </remarks>
public static class OwnerOnly
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode PrivateFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes a folder, and those above it, that are missing; folders that exist keep their modes.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, FolderMode);
        }
    }

    /// <summary>Opens a file; one that has to be made is made readable by its owner only.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = PrivateFileMode;
        }

        return new FileStream(path, options);
    }

    /// <summary>Writes a whole file, as <see cref="File.WriteAllBytes(string, byte[])"/> does.</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        using var file = Open(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
    }
}
