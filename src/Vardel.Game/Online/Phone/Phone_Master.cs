namespace Vardel;

/// <summary>The scene's hub of the hero's phone. The shell and the apps are its companions on the same object.</summary>
public sealed class Phone_Master : MasterSingleton<Phone_Master>
{
    /// <summary>The one of the <see cref="PhoneApps"/> that was opened last in this scene.</summary>
    public string? ActiveApplication { get; set; }

    public ChatSettings ChatSettings => ChatSettings.Find();

    public Signal EventShowPhone { get; } = new();

    public Signal<bool> EventShowApplicationsList { get; } = new();

    public Signal EventHidePhone { get; } = new();

    public Signal<string> EventShowApplication { get; } = new();

    public Signal<string> EventHideNotification { get; } = new();

    public Signal<string> EventShowNotification { get; } = new();

    public Signal<string, string[]> EventAddNews { get; } = new();

    /// <summary>Raised with the quest whose card has unfolded, or with none when it has folded.</summary>
    public Signal<Quest?> EventShowQuestInfo { get; } = new();

    public Signal EventUpdateQuestsProgress { get; } = new();

    public Signal<string> EventChatContactSelected { get; } = new();

    public Signal<string> EventSendFirstMessage { get; } = new();

    public Signal EventBackButtonClick { get; } = new();

    public Signal EventMoveToFront { get; } = new();

    public Signal EventMoveToBack { get; } = new();

    public Signal<string> EventShowShopCategory { get; } = new();

    public void CallEventShowPhone() => EventShowPhone.Raise();

    public void CallEventShowApplicationsList(bool instant) => EventShowApplicationsList.Raise(instant);

    public void CallEventHidePhone() => EventHidePhone.Raise();

    public void CallEventShowApplication(string appName)
    {
        ActiveApplication = appName;
        EventShowApplication.Raise(appName);
    }

    public void CallEventHideNotification(string appName)
    {
        ActiveApplication = appName;
        EventHideNotification.Raise(appName);
    }

    public void CallEventShowNotification(string appName) => EventShowNotification.Raise(appName);

    /// <summary>Adds an entry with one of the <see cref="NewsIds"/> to the feed, and lights the feed's badge.</summary>
    public void CallEventAddNews(string newsId, params string[] parameters)
    {
        EventAddNews.Raise(newsId, parameters);
        CallEventShowNotification(PhoneApps.News);
    }

    public void CallEventShowQuestInfo(Quest? quest) => EventShowQuestInfo.Raise(quest);

    public void CallEventUpdateQuestsProgress() => EventUpdateQuestsProgress.Raise();

    public void CallEventChatContactSelected(string contactName) => EventChatContactSelected.Raise(contactName);

    public void CallEventSendFirstMessage(string contactName) => EventSendFirstMessage.Raise(contactName);

    public void CallEventBackButtonClick() => EventBackButtonClick.Raise();

    public void CallEventMoveToFront() => EventMoveToFront.Raise();

    public void CallEventMoveToBack() => EventMoveToBack.Raise();

    public void CallEventShowShopCategory(string categoryId) => EventShowShopCategory.Raise(categoryId);
}
