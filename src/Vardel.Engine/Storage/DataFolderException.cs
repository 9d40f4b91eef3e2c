namespace Vardel.Engine;

/// <summary>The data folder cannot be claimed, with what stands in the way.</summary>
/// <param name="Folder">The folder that was asked for.</param>
/// <param name="Trouble">What is wrong with it.</param>
/// <param name="Obstacle">The path that the trouble is at: the folder itself or its lock file.</param>
public sealed class DataFolderException(string folder, DataFolderTrouble trouble, string obstacle, Exception cause)
    : StartupException(Describe(folder, trouble, obstacle, cause), cause)
{
    public string Folder => folder;

    public DataFolderTrouble Trouble => trouble;

    public string Obstacle => obstacle;

    private static string Describe(string folder, DataFolderTrouble trouble, string obstacle, Exception cause) => trouble switch
    {
        DataFolderTrouble.InUse => $"Another game is already running on the data folder {folder}.",
        DataFolderTrouble.InTheWay => $"The data folder {folder} cannot be written: {obstacle} is in the way.",
        _ => $"The data folder {folder} cannot be written: {cause.Message}",
    };
}
