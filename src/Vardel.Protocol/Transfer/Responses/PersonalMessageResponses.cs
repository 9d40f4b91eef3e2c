namespace VardelFan.Model.TransferModels.Data.Response.PersonalMessage;

/// <summary>The caller's contacts.</summary>
public sealed record TmResponseGetPersonalChatsList
{
    /// <summary>Their nicknames.</summary>
    public List<string> Talkers { get; init; } = [];
}

/// <summary>A page of a conversation.</summary>
public sealed record TmResponseGetPersonalMessageList
{
    /// <summary>The messages, in the order asked for.</summary>
    public List<Node> Messages { get; init; } = [];

    /// <summary>One message; its date is UTC, written as <see cref="WireDate"/> writes it.</summary>
    public readonly record struct Node(
        int Id, string DateAdded, short Type, string Message, string UserSenderNickname, string UserReceiverNickname);
}

/// <summary>A page of unread messages.</summary>
public sealed record TmResponseGetPersonalMessageUnreadList
{
    /// <summary>The messages, in the order asked for.</summary>
    public List<TmResponseGetPersonalMessageList.Node> Messages { get; init; } = [];
}
