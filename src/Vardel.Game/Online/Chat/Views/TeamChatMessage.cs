namespace Vardel;

/// <summary>A row of the club's chat.</summary>
public sealed class TeamChatMessage : ChatBubble
{
    public TeamChatMessage(TeamMessage message)
        : base(message.Sender, Dated(message, message.Date)) => this.MinHeight(DatedHeight);
}
