using System.Text;

namespace Vardel.Engine;

/// <summary>
/// A text file of lines, readable by its owner only, that never outgrows its cap: when full it becomes "NAME.old" and starts
/// again.
/// </summary>
public sealed class CappedFile(string path, long capBytes)
{
    private readonly Lock gate = new();

    /// <summary>Adds a line, from any thread. False when the disk refused it.</summary>
    public bool TryAppend(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (file.DirectoryName is { } folder)
                {
                    OwnerOnly.CreateFolder(folder);
                }

                if (file.Exists && file.Length >= capBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                using var stream = OwnerOnly.Open(path, FileMode.Append, FileAccess.Write);
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
