using System.Globalization;

namespace Vardel;

/// <summary>A row of a chat: another player's words on the left beside his avatar, or the hero's own on the right.</summary>
public abstract class ChatBubble : Widget
{
    protected const float DatedHeight = 100;

    private const float WidestBubble = 560;

    private static readonly Color OwnColor = Color.Hex("#2F5A8F");

    protected ChatBubble(string sender, params IEnumerable<Widget> content)
        : base("Message row")
    {
        var isOwn = sender == ServerManager.Required.PlayerName;
        var bubble = Ui.Column(content).Gap(2).Justify(Align.Center).Padding(16, 9)
            .MaxWidth(WidestBubble).AlignSelf(Align.Stretch);
        this.Flow(Flow.Row).Gap(Theme.Gap).Justify(isOwn ? Align.End : Align.Start).With(
            isOwn ? null : new Avatar(sender, 40).AlignSelf(Align.End),
            bubble.Background(isOwn ? OwnColor : Theme.Raised).Rounded(18));
    }

    /// <summary>The author, the text and the local time of a message whose date is UTC.</summary>
    protected static Widget[] Dated(Message message, DateTime date) =>
    [
        Ui.Label(message.Sender).Plain().FontSize(18).Bold().Tint(Avatar.ColorOf(message.Sender)),
        Ui.Label(message.Text).Plain(),
        Ui.Caption(Time.ToLocal(date).ToString(CultureInfo.InvariantCulture))
            .Tint(Theme.Text.WithAlpha(0.55f)).TextAlign(Align.End),
    ];
}
