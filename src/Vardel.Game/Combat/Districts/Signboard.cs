namespace Vardel;

/// <summary>A shop's name, and the colour of its board and awning.</summary>
public sealed record Signboard(string Title, Color Color);
