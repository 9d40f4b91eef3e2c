namespace Vardel;

/// <summary>A row of a personal conversation.</summary>
public sealed class PersonalChatMessage : ChatBubble
{
    public PersonalChatMessage(PersonalMessage message)
        : base(message.Sender, Dated(message, message.Date)) => this.MinHeight(DatedHeight);
}
