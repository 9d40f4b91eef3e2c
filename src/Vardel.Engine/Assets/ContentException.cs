namespace Vardel.Engine;

/// <summary>A fault in the content, with the file and the field it is in.</summary>
public sealed class ContentException(string file, string field, string problem, Exception? cause = null)
    : StartupException($"content/{file}: {field}: {problem}", cause);
