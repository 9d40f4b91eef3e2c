namespace VardelFan.Model.TransferModels.Data.Request.PersonalMessage;

/// <summary>Asks for a page of the caller's contacts, by name when sorted and otherwise newest first.</summary>
public sealed record TmRequestGetPersonalChatsList(bool IsSort, int Start, int Count);

/// <summary>Asks for a page of one conversation.</summary>
public sealed record TmRequestGetPersonalMessageList(string? NicknameTalker, int Start, int Count, bool IsOrderByDescending);

/// <summary>Asks for a page of the messages from one contact that the caller has not fetched yet.</summary>
public sealed record TmRequestGetPersonalMessageUnreadList(
    string? NicknameTalker, int Start, int Count, bool IsOrderByDescending);
