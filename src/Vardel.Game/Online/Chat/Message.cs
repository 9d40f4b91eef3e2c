namespace Vardel;

/// <summary>A line of the global chat.</summary>
/// <param name="Sender">The author's nickname.</param>
/// <param name="Text">What he typed.</param>
public record Message(string Sender, string Text);

/// <summary>A line of a club's chat, with the server's id, UTC date and type.</summary>
public sealed record TeamMessage(string Sender, string Text, string Id, DateTime Date, short Type) : Message(Sender, Text);

/// <summary>A message between two players, with the server's id, UTC date and type.</summary>
public sealed record PersonalMessage(string Sender, string Receiver, string Text, int Id, DateTime Date, short Type)
    : Message(Sender, Text)
{
    /// <summary>A notice that a message is waiting; its text has to be fetched.</summary>
    public PersonalMessage(string sender, short type)
        : this(sender, "", "", 0, default, type)
    {
    }
}
