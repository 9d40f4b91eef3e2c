namespace Vardel.Engine;

/// <summary>Why the disk refused a save, and what it refused: the file, or whatever stands in its way.</summary>
/// <param name="Path">Relative to the data folder, for telling the player where to look.</param>
public sealed record WriteFailure(WriteFailure.Causes Cause, string Path)
{
    // The system's error numbers for a full disk or quota, and for a file system mounted read-only.
    private const int LinuxNoSpace = 28;
    private const int LinuxQuota = 122;
    private const int MacQuota = 69;
    private const int UnixReadOnly = 30;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsErrorMask = 0xFFFF;

    /// <summary>What went wrong, as far as the player can put it right.</summary>
    public enum Causes
    {
        /// <summary>Something else refused; the system's words are all there is.</summary>
        Other,

        NoSpace,

        NoPermission,

        /// <summary>A folder stands where the file goes, or a file where the folder goes.</summary>
        InTheWay,
    }

    /// <summary>What a refusal by the system means, when nothing stands in the way.</summary>
    public static Causes CauseOf(Exception refusal) => refusal switch
    {
        UnauthorizedAccessException => Causes.NoPermission,
        IOException { HResult: var code } when OperatingSystem.IsWindows() => (code & WindowsErrorMask) switch
        {
            WindowsDiskFull or WindowsHandleDiskFull => Causes.NoSpace,
            _ => Causes.Other,
        },
        IOException { HResult: LinuxNoSpace } => Causes.NoSpace,
        IOException { HResult: LinuxQuota } when OperatingSystem.IsLinux() => Causes.NoSpace,
        IOException { HResult: MacQuota } when OperatingSystem.IsMacOS() => Causes.NoSpace,
        IOException { HResult: UnixReadOnly } => Causes.NoPermission,
        _ => Causes.Other,
    };
}
