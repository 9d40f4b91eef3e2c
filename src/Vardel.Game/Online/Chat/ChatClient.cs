using System.Globalization;
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;
using VardelFan.Model.TransferModels.Data.Request.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Response.PersonalMessage;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>The client's side of the global, club and personal chats. A failed request calls nothing back.</summary>
/// <remarks>The log tells of other players' lines by their id and length only: what they wrote is theirs.</remarks>
public sealed class ChatClient(ServerManager server)
{
    private const int ContactPageSize = 2000;

    private static readonly RunLocal<Signal<Message>> GlobalReceived = new(() => new());
    private static readonly RunLocal<Signal<TeamMessage>> TeamReceived = new(() => new());
    private static readonly RunLocal<Signal<PersonalMessage>> PersonalReceived = new(() => new());

    public static Signal<Message> OnGlobalMessageReceived => GlobalReceived.Value;

    public static Signal<TeamMessage> OnTeamMessageReceived => TeamReceived.Value;

    /// <summary>Raised with a notice that has a sender and no text.</summary>
    public static Signal<PersonalMessage> OnPersonalMessageReceived => PersonalReceived.Value;

    public void SendMessageGlobal(string message) =>
        server.PeerClient?.SendOperation(
            EOperationCode.SendGlobalChatMessage, new() { { EOperationRequestSendGlobalChatMessage.Message, message } });

    public void SendMessageTeam(string message) => server.PeerClient?.SendOperation(EOperationCode.SendTeamMessage, new()
    {
        { EOperationRequestSendTeamMessage.Type, (short)ETypeTeamMessage.RegularMessage },
        { EOperationRequestSendTeamMessage.Message, message },
    });

    public void SendMessagePersonal(string contact, string message) =>
        server.PeerClient?.SendOperation(EOperationCode.SendPersonalMessage, new()
        {
            { EOperationRequestSendPersonalMessage.Type, (short)ETypePersonalMessage.RegularMessage },
            { EOperationRequestSendPersonalMessage.Message, message },
            { EOperationRequestSendPersonalMessage.ReceiverUserNickname, contact },
        });

    /// <summary>
    /// Calls back with the player's partners, newest first, or with none when the server refused; <paramref name="lost"/>
    /// hears of no answer.
    /// </summary>
    public void GetPersonalChats(Action<List<string>?> callback, Action? lost = null) =>
        server.Post<TmResponseGetPersonalChatsList>(
            EndpointKeys.Chats,
            new TmRequestGetPersonalChatsList(IsSort: false, Start: 0, ContactPageSize),
            data => callback(data?.Talkers),
            lost);

    /// <summary>
    /// Fetches a page of a conversation, newest first. <paramref name="lost"/>, when given, hears of a refusal or of no answer;
    /// else a refusal comes as no messages.
    /// </summary>
    public void GetContactMessages(
        string contactName, int start, int count, Action<List<PersonalMessage>> callback, Action? lost = null) =>
        server.Post<TmResponseGetPersonalMessageList>(
            EndpointKeys.Messages,
            new TmRequestGetPersonalMessageList(contactName, start, count, IsOrderByDescending: true),
            data =>
            {
                if (data is null && lost is not null)
                {
                    lost();
                }
                else
                {
                    Deliver(data?.Messages, callback);
                }
            },
            lost);

    public void GetContactUnreadMessages(string contactName, int start, int count, Action<List<PersonalMessage>> callback) =>
        server.Post<TmResponseGetPersonalMessageUnreadList>(
            EndpointKeys.UnreadMessages,
            new TmRequestGetPersonalMessageUnreadList(contactName, start, count, IsOrderByDescending: true),
            data => Deliver(data?.Messages, callback));

    /// <summary>Publishes a chat event of the server's. One that cannot be read is logged and dropped.</summary>
    public void OnPeerEvent(EventData eventData)
    {
        try
        {
            switch (eventData.Code)
            {
                case EEventCode.IncomingMessageFromGlobalChat:
                    ReceiveGlobal(eventData.Parameters);
                    break;
                case EEventCode.IncomingTeamMessage:
                    ReceiveTeam(eventData.Parameters);
                    break;
                case EEventCode.IncomingPersonalMessage:
                    ReceivePersonal(eventData.Parameters);
                    break;
            }
        }
        catch (ProtocolException exception)
        {
            Log.Error($"ChatClient: {eventData.Code} was dropped: {exception.Message}");
        }
    }

    private static void ReceiveGlobal(ParameterTable line)
    {
        var message = new Message(
            line.GetText(EOperationResponseIncomingMessageFromGlobalChat.Sender),
            line.GetText(EOperationResponseIncomingMessageFromGlobalChat.Message));
        OnGlobalMessageReceived.Raise(message);
        Log.Info($"ChatClient: a global line of {message.Text.Length} characters");
    }

    private static void ReceiveTeam(ParameterTable line)
    {
        var date = line.GetText(EOperationResponseSendTeamMessage.DateAdded);
        var message = new TeamMessage(
            line.GetText(EOperationResponseSendTeamMessage.Nickname),
            line.GetText(EOperationResponseSendTeamMessage.Message),
            line.GetText(EOperationResponseSendTeamMessage.Id),
            WireDate.Parse(date),
            short.TryParse(line.GetText(EOperationResponseSendTeamMessage.Type), CultureInfo.InvariantCulture, out var type)
                ? type
                : throw new ProtocolException("The type is not a number."));
        OnTeamMessageReceived.Raise(message);
        Log.Info($"ChatClient: club line {message.Id} of {message.Text.Length} characters");
    }

    private static void ReceivePersonal(ParameterTable line)
    {
        var notice = new PersonalMessage(
            line.GetText(EOperationResponseSendPersonalMessage.NicknameSender),
            line.Get<short>(EOperationResponseSendPersonalMessage.Type));

        // Here and not in the app, which is absent between two scenes: the contacts are fetched only once a run.
        ChatHistory.Current.RaiseContact(notice.Sender);
        ChatHistory.Current.MarkUnread(notice.Sender, isUnread: true);
        OnPersonalMessageReceived.Raise(notice);
        Log.Info($"[Event] IncomingPersonalMessage: Type = {notice.Type} NicknameSender = {notice.Sender}");
    }

    private static void Deliver(List<TmResponseGetPersonalMessageList.Node>? nodes, Action<List<PersonalMessage>> callback)
    {
        try
        {
            callback(nodes?.ConvertAll(ConvertToPersonalMessage) ?? []);
        }
        catch (ProtocolException exception)
        {
            Log.Error($"ChatClient: a conversation was dropped: {exception.Message}");
        }
    }

    private static PersonalMessage ConvertToPersonalMessage(TmResponseGetPersonalMessageList.Node node) =>
        new(node.UserSenderNickname, node.UserReceiverNickname, node.Message, node.Id, WireDate.Parse(node.DateAdded), node.Type);
}
