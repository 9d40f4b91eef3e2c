/*
 * Builds the chat app's page from two panes and two tabs and adds it to the phone, along with a
 * component for each chat. Both tabs go through the local Open, which shows one pane, hides the
 * other and moves the focus.
 */
using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>The layout of the chat app: the global and the club's chat behind two tabs.</summary>
public static class ChatScreen
{
    public static void Install(GameObject game)
    {
        var club = PlayerInfo.Find().Club;
        var global = new ChatPane("Global chat", GetTerm("ChatGlobalEmpty"), EOperationCode.SendGlobalChatMessage);
        // Hidden from the start, so that the two panes are not both on show before the first Open.
        var team = new ChatPane("Club chat", GetTerm("ChatTeamEmpty"), EOperationCode.SendTeamMessage).Visible(false);
        var globalTab = Tab("Global tab", new Sprite("apps/chat"), GetTerm("ChatGlobalTab"), GetTerm("ChatGlobalAbout"));
        var teamTab = Tab("Club tab", club.Icon, GetTerm("ChatTeamTab"), GetTerm("ChatTeamAbout", club.Title));
        globalTab.OnClick(() => Open(global));
        teamTab.OnClick(() => Open(team));
        var page = Ui.Row(Ui.Column(globalTab, teamTab).Width(264), global, team).Gap(16).AlignItems(Align.Stretch);
        // The global chat's component also gets the means to open its pane, as no tab is selected
        // here.
        PhoneScreen.AddApp(game, PhoneApps.Chat, page)
            .With(new Phone_GlobalChat(global, () => Open(global)), new Phone_TeamChat(team));

        void Open(ChatPane pane)
        {
            // Each tab takes its mark from its pane's own state, so the two cannot disagree:
            // Open(team) hides the global pane and unmarks its tab.
            globalTab.Selected = global.Visible(pane == global).ActiveSelf;
            teamTab.Selected = team.Visible(pane == team).ActiveSelf;
            pane.UpdateLastMessagePosition();
            pane.Composer.Field.Focus();
        }
    }

    private static Button Tab(string name, Sprite icon, string title, string about) =>
        Ui.Tile(Ui.Picture(icon, 56), Ui.Column(Ui.Heading(title), Ui.Caption(about)).Gap(0).Grow())
            .Flow(Flow.Row).Gap(12).Named(name);
}
