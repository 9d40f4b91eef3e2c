namespace Vardel;

/// <summary>A row of the global chat.</summary>
public sealed class ChatMessage(Message message)
    : ChatBubble(message.Sender, Ui.Label($"<b>{Ui.Escape(message.Sender)}</b>: {Ui.Escape(message.Text)}"));
