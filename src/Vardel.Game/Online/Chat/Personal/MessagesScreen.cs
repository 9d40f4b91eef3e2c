/*
 * Lays out the messages app and offers methods to redraw it, while Phone_Messages decides what is
 * shown and handles the input. Install creates the two together. ShowContacts replaces the rows,
 * whereas MarkContact and ShowUnread only repaint those already there, so they have to follow it.
 * ShowConversation swaps the instruction for the conversation pane and back.
 */
using VardelFan;
using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>The layout of the messages app: contacts and their search on the left, the conversation on the right.</summary>
public sealed class MessagesScreen : Widget
{
    private readonly ScrollView contacts = Ui.Scroll();
    private readonly Label emptyContactListText = Ui.Label().Muted().Centered().Padding(16).Dock(Anchor.Top);
    private readonly Widget instruction =
        Ui.Well(Ui.EmptyNote(GetTerm("MessagesInstruction"), new Sprite("apps/messages"))).Rounded(16).Grow();
    private readonly Widget partner = Ui.Row().Gap(12).At(Anchor.TopLeft, 0, -54);

    private MessagesScreen()
    {
        SearchField.MaxLength(ProtocolLimits.MaxNicknameLength).MinWidth(0).Grow();
        var column = Ui.Column(
            Ui.Row(SearchField, CancelSearchButton, SearchButton), Ui.Stack(contacts, emptyContactListText).Grow());
        this.Flow(Flow.Row).Gap(16).AlignItems(Align.Stretch)
            .With(column.Gap(12).Width(344), instruction, Conversation.With(partner));
    }

    public TextField SearchField { get; } = Ui.Field(GetTerm("ContactSearchPlaceholder")).Named("Search field");

    /// <summary>
    /// Disabled until OnSearchInputChanged counts MinSearchNameLength characters; OnSearchContact
    /// checks the same flag, so submitting the field obeys it too.
    /// </summary>
    public Button SearchButton { get; } =
        Ui.IconButton(new Sprite("icons/search"), size: Theme.ControlHeight).Named("Search").Enabled(false)
        .Tip(GetTerm("TipSearch"));

    /// <summary>
    /// Its visibility is also the search state: Phone_Messages reads it as IsSearching, and leaves
    /// the column alone while it is shown.
    /// </summary>
    public Button CancelSearchButton { get; } = Ui.SymbolButton(SymbolKind.Close).Named("Cancel search").Visible(false)
        .Tip(GetTerm("TipCancelSearch"));

    public ChatPane Conversation { get; } =
        new("Conversation", GetTerm("ConversationEmpty"), EOperationCode.SendPersonalMessage, GetTerm("ConversationNotLoaded"));

    public static void Install(GameObject game)
    {
        var screen = new MessagesScreen();
        PhoneScreen.AddApp(game, PhoneApps.Messages, screen).Add(new Phone_Messages(screen, ChatHistory.Current));
    }

    public void ShowContacts(IEnumerable<ChatContact> rows, string emptyMessage)
    {
        contacts.Content.Clear();
        // The count is taken after With has added the rows, so the text shows only for an empty
        // column.
        emptyContactListText.Visible(contacts.Content.With(rows).Widgets.Count == 0).Text = emptyMessage;
    }

    public void MarkContact(string name)
    {
        foreach (var row in contacts.Content.Widgets.OfType<ChatContact>())
        {
            row.OnChatContactSelected(name);
        }
    }

    /// <summary>
    /// Expects the whole set, since a row whose name is missing from it loses its mark.
    /// </summary>
    public void ShowUnread(IReadOnlySet<string> unread)
    {
        foreach (var row in contacts.Content.Widgets.OfType<ChatContact>())
        {
            row.ShowUnread(unread.Contains(row.ContactName));
        }
    }

    /// <summary>Shows an empty conversation with a player or, with none, the instruction.</summary>
    /// <param name="isFetched">Whether the conversation's messages are on their way, and so not known to be none.</param>
    public void ShowConversation(string? name, bool isFetched = false)
    {
        instruction.SetActive(name is null);
        Conversation.Visible(name is not null);
        // Await shows no note while an answer is pending; Restore with no rows shows the empty
        // note, as for a first message to a new contact.
        if (isFetched)
        {
            Conversation.Await();
        }
        else
        {
            Conversation.Restore([]);
        }

        // Cleared first, or the previous partner's avatar and name would stay beside the new ones.
        partner.Clear();
        if (name is not null)
        {
            partner.With(new Avatar(name, 40), Ui.Heading(name).Plain());
        }
    }
}
