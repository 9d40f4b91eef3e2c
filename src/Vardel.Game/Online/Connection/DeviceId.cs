using System.Security.Cryptography;
using System.Text;

namespace Vardel;

/// <summary>The random name of this installation. It is the player's only credential, so it is never logged.</summary>
/// <remarks>
/// Its file lies beside the saves and not among them: wiping the saves must not lock a player out of his nickname.
/// </remarks>
public static class DeviceId
{
    public const string FileName = "device.id";

    private const int Length = 64;

    private static readonly RunLocal<string> Known = new(() => LoadOrCreate(Path.Combine(Application.DataFolder, FileName)));

    public static string Value => Known.Value;

    private static string LoadOrCreate(string path)
    {
        var fresh = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            {
                return stored;
            }

            WritePrivately(path + ".tmp", fresh);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"DeviceId: {FileName} is out of reach, so this run has an id of its own: {exception.Message}");
        }

        return fresh;
    }

    private static void WritePrivately(string path, string text)
    {
        using var file = OwnerOnly.Open(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.ASCII.GetBytes(text));
        file.Flush(flushToDisk: true);
    }
}
