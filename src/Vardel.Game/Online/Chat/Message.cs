namespace Vardel;

/// <summary>A line of the global chat.</summary>
/// <param name="Sender">The author's nickname.</param>
/// <param name="Text">What he typed.</param>
public record Message(string Sender, string Text);
