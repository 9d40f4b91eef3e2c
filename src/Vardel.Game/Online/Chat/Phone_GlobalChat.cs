namespace Vardel;

/// <summary>The chat of all players. A message is drawn when the server brings it back, not when it is sent.</summary>
public sealed class Phone_GlobalChat(ChatPane pane, Action selectTab) : Component
{
    protected override void OnCreated() =>
        pane.Restore(ChatHistory.Current.GlobalHistory.Select(message => new ChatMessage(message)));

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<Phone_Master>().EventShowApplication, ShowChat);
        WhileEnabled(ChatClient.OnGlobalMessageReceived, OnMessageReceived);
        WhileEnabled(pane.Composer.Sent, text => ServerManager.ChatClient?.SendMessageGlobal(text));
    }

    private void ShowChat(string appName)
    {
        if (appName == PhoneApps.Chat)
        {
            selectTab();
        }
    }

    private void OnMessageReceived(Message message)
    {
        ChatHistory.Current.AddGlobalMessage(message);
        pane.Append(new ChatMessage(message));
    }
}
