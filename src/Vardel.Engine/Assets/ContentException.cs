namespace Vardel.Engine;

/// <summary>A fault in the content, with the file and the field it is in.</summary>
/// <param name="file">The path below the content folder.</param>
/// <param name="place">The JSON path of the field, "$" for the whole file.</param>
public sealed class ContentException(string file, string place, string problem, Exception? cause = null)
    : StartupException($"content/{file}: {place}: {problem}", cause)
{
    public string File => file;

    public string Field => place;

    public string Problem => problem;
}
