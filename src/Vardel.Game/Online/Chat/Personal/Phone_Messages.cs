using VardelFan.Common.Enums;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>The messages app: conversations between two players, and the search for someone to write to.</summary>
public sealed class Phone_Messages(MessagesScreen screen, ChatHistory chatHistory) : Component
{
    private const int ConversationLength = 100;
    private const int PresenceRolls = 101;
    private const int OnlineRolls = 50;

    // What came while the game was closed puts its senders at the head of the server's list, so a look at the first few
    // finds it.
    private const int UnreadCheckedContacts = 20;

    private readonly LastRequest lastSearch = new();

    // Fetches of one conversation may be answered out of order, and an older answer would take back newer messages.
    private readonly LastRequest lastFetch = new();
    private string? selectedContact;

    // While the server has the question, an empty column claims nothing either way.
    private bool isAskingForContacts;

    private Phone_Master Master => Sibling<Phone_Master>();

    private TextField MessageField => screen.Conversation.Composer.Field;

    private bool IsSearching => screen.CancelSearchButton.ActiveSelf;

    /// <summary>Whether the player has the app in front of him, and so sees the conversation that is open.</summary>
    private bool IsReading => screen.IsActive;

    /// <summary>
    /// Why the contact column is empty: the player has written with nobody, or the server has not handed the list over.
    /// </summary>
    private string ContactListEmptyText =>
        chatHistory.HasServerContacts ? GetTerm("ContactListEmpty")
        : isAskingForContacts ? ""
        : GetTerm("ContactListNotLoaded");

    protected override void OnCreated()
    {
        screen.SearchField.OnChange(OnSearchInputChanged).OnSubmit(_ => OnSearchContact());
        screen.SearchButton.OnClick(OnSearchContact);
        screen.CancelSearchButton.OnClick(OnCancelSearch);
        screen.ShowConversation(null);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(ChatClient.OnPersonalMessageReceived, OnMessageReceived);
        WhileEnabled(ServerManager.OnResponseReceived, OnAnswer);
        WhileEnabled(ServerManager.OnAuthorized, _ => Reload());
        WhileEnabled(Master.EventChatContactSelected, OnChatContactSelected);
        WhileEnabled(Master.EventSendFirstMessage, SendNewContactMessage);
        WhileEnabled(Master.EventShowApplication, SelectFirstContact);
        WhileEnabled(screen.Conversation.Composer.Sent, OnMessageSend);
    }

    protected override void OnStart()
    {
        LoadContacts();
        DrawContacts(chatHistory.PersonalContacts, ContactListEmptyText);

        // A message that came while no scene had a phone, as one that came while the game was closed, is told here.
        if (chatHistory.Unread.Count > 0)
        {
            Master.CallEventShowNotification(PhoneApps.Messages);
        }
    }

    // The server does not track presence: the dot is for show, and is drawn afresh each time.
    private static bool IsContactOnline() => Rng.Range(0, PresenceRolls) < OnlineRolls;

    // After a lost link the open conversation may show a message that never reached the server.
    private void Reload()
    {
        LoadContacts();
        FetchConversation();
    }

    private void LoadContacts()
    {
        if (ServerManager.Connected && !chatHistory.HasServerContacts && ServerManager.ChatClient is { } chat)
        {
            isAskingForContacts = true;
            chat.GetPersonalChats(RestoreContacts, OnContactsLost);
        }
    }

    // A refusal comes without a list, and is told as a lost answer is.
    private void RestoreContacts(List<string>? contacts)
    {
        Log.Info($"Phone_Messages: RestoreContacts contacts.Count = {contacts?.Count}");
        isAskingForContacts = false;
        if (contacts is not null)
        {
            chatHistory.SetContacts(contacts);
            CheckUnread(contacts.Take(UnreadCheckedContacts));
        }

        if (IsAlive && chatHistory.Unread.Count > 0)
        {
            Master.CallEventShowNotification(PhoneApps.Messages);
        }

        if (IsAlive && !IsSearching)
        {
            UpdateContactsUI(chatHistory.PersonalContacts, ContactListEmptyText);
        }
    }

    private void OnContactsLost()
    {
        isAskingForContacts = false;
        if (IsAlive && !IsSearching)
        {
            DrawContacts(chatHistory.PersonalContacts, ContactListEmptyText);
        }
    }

    private void UpdateContactsUI(IReadOnlyList<string> contacts, string emptyText)
    {
        DrawContacts(contacts, emptyText);
        if (contacts.Count > 0)
        {
            Master.CallEventChatContactSelected(contacts[^1]);
        }
    }

    private void DrawContacts(IEnumerable<string> contacts, string emptyText)
    {
        screen.ShowContacts(
            contacts.Reverse().Select(name => new ChatContact(
                Master, name, IsContactOnline(), !chatHistory.PersonalContacts.Contains(name), chatHistory.Unread.Contains(name))),
            emptyText);
        screen.MarkContact(selectedContact ?? "");
    }

    // The server counts a message read once it is fetched, so what it still holds unread is remembered here.
    private void CheckUnread(IEnumerable<string> contacts)
    {
        foreach (var contact in contacts.Where(contact => !chatHistory.Unread.Contains(contact)))
        {
            ServerManager.ChatClient?.GetContactUnreadMessages(contact, 0, 1, found =>
            {
                if (found.Count > 0)
                {
                    chatHistory.MarkUnread(contact, isUnread: true);
                    ShowUnread();
                }
            });
        }
    }

    private void ShowUnread()
    {
        if (!IsAlive)
        {
            return;
        }

        if (IsReading && selectedContact is { } open)
        {
            chatHistory.MarkUnread(open, isUnread: false);
        }

        screen.ShowUnread(chatHistory.Unread);
        if (chatHistory.Unread.Count > 0)
        {
            Master.CallEventShowNotification(PhoneApps.Messages);
        }
    }

    private void SelectFirstContact(string appName)
    {
        if (appName != PhoneApps.Messages)
        {
            return;
        }

        LoadContacts();
        if (chatHistory.PersonalContacts is [.., var top])
        {
            Master.CallEventChatContactSelected(top);
            chatHistory.MarkUnread(top, isUnread: false);
            screen.ShowUnread(chatHistory.Unread);
        }
    }

    private void OnChatContactSelected(string contactName)
    {
        Log.Info("OnChatContactSelected: contactName = " + contactName);
        screen.MarkContact(contactName);
        Open(chatHistory.PersonalContacts.Contains(contactName) ? contactName : null, ServerManager.ChatClient is not null);
        FetchConversation();
        if (IsReading)
        {
            chatHistory.MarkUnread(contactName, isUnread: false);
            screen.ShowUnread(chatHistory.Unread);
        }
    }

    private void SendNewContactMessage(string contactName)
    {
        screen.MarkContact(contactName);
        Open(contactName, isFetched: false);
        MessageField.Focus();
    }

    private void Open(string? contactName, bool isFetched)
    {
        if (contactName != selectedContact)
        {
            selectedContact = contactName;
            screen.ShowConversation(contactName, isFetched);
        }
    }

    private void FetchConversation()
    {
        if (selectedContact is { } contact)
        {
            var isWanted = lastFetch.Start();
            ServerManager.ChatClient?.GetContactMessages(
                contact,
                0,
                ConversationLength,
                messages =>
                {
                    if (IsAlive && isWanted() && contact == selectedContact)
                    {
                        // Dates are whole seconds, so the ids settle the order of a quick exchange.
                        var oldestFirst = messages.OrderBy(message => (message.Date, message.Id));
                        screen.Conversation.Restore(oldestFirst.Select(message => new PersonalChatMessage(message)));
                    }
                },
                () =>
                {
                    // What could not be fetched is not an empty conversation.
                    if (IsAlive && isWanted() && contact == selectedContact)
                    {
                        screen.Conversation.TellNotLoaded();
                    }
                });
        }
    }

    private void OnMessageSend(string text)
    {
        if (selectedContact is not { } contact)
        {
            return;
        }

        ServerManager.ChatClient?.SendMessagePersonal(contact, text);
        var sent = new PersonalMessage(ServerManager.Required.PlayerName, contact, text, Id: 0, Time.UtcNow, Type: 0);
        screen.Conversation.Append(new PersonalChatMessage(sent));
        if (!chatHistory.PersonalContacts.Contains(contact))
        {
            chatHistory.RaiseContact(contact);
            OnCancelSearch();
        }
    }

    // A sent message is drawn ahead of the server's word; what the server kept replaces it.
    private void OnAnswer(VardelFanPeer peer, OperationResponse answer)
    {
        if (answer.OperationCode == EOperationCode.SendPersonalMessage)
        {
            FetchConversation();
        }
    }

    private void OnMessageReceived(PersonalMessage notice)
    {
        Log.Info("OnMessageReceived message.sender = " + notice.Sender);
        if (!IsSearching)
        {
            DrawContacts(chatHistory.PersonalContacts, ContactListEmptyText);
        }

        // A half-written message must not change its addressee under the player's hands.
        if (MessageField.Text.Length == 0 || selectedContact is null || selectedContact == notice.Sender)
        {
            Master.CallEventChatContactSelected(notice.Sender);
        }

        Master.CallEventShowNotification(PhoneApps.Messages);
    }

    private void OnSearchInputChanged(string text)
    {
        screen.SearchButton.Interactable = text.Length >= Master.ChatSettings.MinSearchNameLength;
        if (text.Length == 0)
        {
            OnCancelSearch();
        }
    }

    private void OnSearchContact()
    {
        if (screen.SearchButton.Interactable)
        {
            MessageField.Text = "";
            var isWanted = lastSearch.Start();
            ServerManager.Required.SearchContact(
                screen.SearchField.Text,
                found =>
                {
                    if (isWanted())
                    {
                        SearchContactResponse(found);
                    }
                },
                () =>
                {
                    if (isWanted())
                    {
                        TellSearchFailed();
                    }
                });
        }
    }

    // Only the search asked for last is answered: one that the player has replaced or cancelled changes nothing.
    private void SearchContactResponse(List<string>? found)
    {
        // A refusal holds no list, and says nothing of who is called so.
        if (found is null)
        {
            TellSearchFailed();
        }
        else if (IsAlive)
        {
            screen.CancelSearchButton.SetActive(true);
            UpdateContactsUI(found, GetTerm("ContactListEmptySearch"));
        }
    }

    // Else the press would seem to have done nothing.
    private void TellSearchFailed()
    {
        if (IsAlive)
        {
            GameManager_Master.Instance?.ShowTerms("NetworkError", "NetworkErrorText");
        }
    }

    private void OnCancelSearch()
    {
        lastSearch.Drop();
        (screen.SearchField.Text, screen.SearchButton.Interactable) = ("", false);
        screen.CancelSearchButton.SetActive(false);
        UpdateContactsUI(chatHistory.PersonalContacts, ContactListEmptyText);
    }
}
