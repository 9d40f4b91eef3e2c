/*
 * Builds one row of the contact column and passes its clicks to the phone instead of acting on
 * them. Phone_Messages listens to the phone's events and answers through MessagesScreen, which
 * calls back into each row to repaint its face or unread mark. The name, online dot and write
 * button are settled in the constructor, so a change in them needs a new row.
 */
namespace Vardel;

/// <summary>A row of the contact column. A player who is no contact yet has a button for writing to him first.</summary>
public sealed class ChatContact : Widget
{
    private static readonly Color OnlineColor = new(0, 1, 0);
    private static readonly Color OfflineColor = new(0.5f, 0.5f, 0.5f);

    private readonly Phone_Master phone;
    private readonly string contactName;
    private readonly Button contactButton;
    private readonly Widget unreadMark;

    public ChatContact(Phone_Master phone, string contactName, bool isOnline, bool notInList, bool unread)
    {
        (this.phone, this.contactName) = (phone, contactName);
        var indicator = new Widget("Indicator").Size(16).Background(isOnline ? OnlineColor : OfflineColor)
            .Border(Theme.Raised, 3).Rounded();
        unreadMark = PhoneAppIcon.NewBadge(16).Named($"Unread {contactName}").Visible(unread).At(Anchor.TopRight, -2, -2);
        var write = Ui.Primary(GetTerm("ContactWrite"), () => phone.CallEventSendFirstMessage(contactName)).Small();
        contactButton = Ui.Tile(
            new Avatar(contactName, 44).With(indicator.At(Anchor.BottomRight, -2, -2), unreadMark),
            Ui.Label(contactName).Plain().Bold().Elided().Grow(),
            write.Named($"Write {contactName}").Visible(notInList));
        this.With(contactButton.Named($"Contact {contactName}").Flow(Flow.Row).Gap(12).Padding(10));
        contactButton.OnClick(() => phone.CallEventChatContactSelected(contactName));
        // Gives the button its first style; DrawContacts marks the selected contact once the rows
        // are in the column.
        OnChatContactSelected("");
    }

    public string ContactName => contactName;

    public void ShowUnread(bool unread) => unreadMark.Visible(unread);

    /// <summary>
    /// Each row gets the same name, so one call lights the match and resets the rest. The with
    /// expression copies Theme.Tile, leaving the shared style unchanged.
    /// </summary>
    public void OnChatContactSelected(string name) => contactButton.Style = Theme.Tile with
    {
        Face = name == contactName ? phone.ChatSettings.ContactSelectedColor : phone.ChatSettings.ContactDefaultColor,
    };
}
