namespace Vardel.Engine;

/// <summary>Why a data folder cannot be used, as far as the system lets us tell.</summary>
public enum DataFolderTrouble
{
    /// <summary>Another game holds the folder's lock.</summary>
    InUse,

    /// <summary>The folder, or the disk it is on, is closed to writing.</summary>
    NoPermission,

    /// <summary>The disk is full.</summary>
    NoSpace,

    /// <summary>A file stands where the folder should be, or a folder where the lock file should be.</summary>
    InTheWay,

    /// <summary>Anything else that the system reported.</summary>
    Unwritable,
}
