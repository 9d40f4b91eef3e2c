namespace Vardel;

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
