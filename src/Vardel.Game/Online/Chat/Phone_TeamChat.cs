/*
 * Fills the pane from the team history on creation, then adds each received message to both;
 * sending only passes the text to the server.
 */
namespace Vardel;

/// <summary>The chat of the hero's club.</summary>
public sealed class Phone_TeamChat(ChatPane pane) : Component
{
    protected override void OnCreated() =>
        pane.Restore(ChatHistory.Current.TeamHistory.Select(message => new TeamChatMessage(message)));

    protected override void OnEnabled()
    {
        WhileEnabled(ChatClient.OnTeamMessageReceived, OnMessageReceived);
        WhileEnabled(pane.Composer.Sent, text => ServerManager.ChatClient?.SendMessageTeam(text));
    }

    private void OnMessageReceived(TeamMessage message)
    {
        // Stored as well as drawn, so that OnCreated can restore it later.
        ChatHistory.Current.AddTeamMessage(message);
        pane.Append(new TeamChatMessage(message));
    }
}
