namespace Vardel;

/// <summary>A stored entry of the news feed.</summary>
/// <param name="Id">Its template.</param>
/// <param name="Date">The local time at which it was posted.</param>
/// <param name="Parameters">What fills the template's placeholders.</param>
[SaveType("news")]
public sealed record NewsItem(string Id, DateTime Date, string[] Parameters);
