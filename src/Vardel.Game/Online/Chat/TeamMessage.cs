namespace Vardel;

/// <summary>A line of a club's chat, with the server's id, UTC date and type.</summary>
public sealed record TeamMessage(string Sender, string Text, string Id, DateTime Date, short Type) : Message(Sender, Text);
