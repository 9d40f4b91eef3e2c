/*
 * Passes on global, club and personal chat lines for players who are logged in. The public methods
 * read their parameters, have Check vet the line, answer a refusal with its status, and otherwise
 * answer the writer before the line goes to others. Global and club lines go straight out through
 * Publish. Personal ones go through the storage queue: Store looks up the receiver and saves the
 * message, and a callback then has Deliver answer and forward it. The rate limits and the club
 * message counter live only in memory.
 */
using System.Globalization;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;

namespace Vardel.Server;

/// <summary>Carries the global, club and personal chats; only personal messages are stored.</summary>
internal sealed class ChatOperations(
    AccountStore accounts,
    MessageStore messages,
    StorageQueue storage,
    Players players,
    OperatorLog operatorLog,
    ServerOptions options,
    TimeProvider clock)
{
    private readonly RateLimit globalRate = new(options.GlobalMessagesPerSecond, TimeSpan.FromSeconds(1), clock);
    private readonly AddressRateLimit globalRateByAddress =
        new(options.AddressGlobalMessagesPerSecond, TimeSpan.FromSeconds(1), clock);
    /// <summary>
    /// Club messages have no row to take an id from, so they are numbered here: the first gets "1",
    /// and a new server starts over. The plain increment relies on the single thread that runs the
    /// peers.
    /// </summary>
    private long lastTeamMessageId;

    public void SendGlobal(Session session, Player sender, OperationRequest request)
    {
        // Check comes first and spends one of the player's own ChatRate tokens, even if a limit
        // below then refuses the line.
        var status = Check(
            session, sender, request.Parameters.Get<string>(EOperationRequestSendGlobalChatMessage.Message), out var text);
        // The address's share is tried before the common limit, so an address that has used up its
        // share takes nothing from what the others may still send.
        if (status == EStatusCode.Ok && !globalRateByAddress.TryTake(session.Address))
        {
            operatorLog.Tell("Refused a global chat line: its address has its share of the chat", session);
            status = EStatusCode.Prohibition;
        }
        else if (status == EStatusCode.Ok && !globalRate.TryTake())
        {
            operatorLog.Tell("Refused a global chat line: the chat is full", session);
            status = EStatusCode.Prohibition;
        }

        if (status != EStatusCode.Ok)
        {
            session.Answer(request, status);
            return;
        }

        session.Answer(request, EStatusCode.Ok);
        Publish(EEventCode.IncomingMessageFromGlobalChat, _ => true, new()
        {
            { EOperationResponseIncomingMessageFromGlobalChat.Sender, sender.Nickname },
            { EOperationResponseIncomingMessageFromGlobalChat.Message, text },
        });
    }

    public void SendTeam(Session session, Player sender, OperationRequest request)
    {
        var written = request.Parameters.Get<string>(EOperationRequestSendTeamMessage.Message);
        var type = request.Parameters.Get<short>(EOperationRequestSendTeamMessage.Type);
        var text = "";
        // The cases run in order and Check is last, so a wrong type or a player without a club is
        // refused without costing a ChatRate token.
        var status = type != (short)ETypeTeamMessage.RegularMessage ? EStatusCode.InvalidParameters
            : sender.TeamId == Account.NoTeam ? EStatusCode.DefaultTeam
            : Check(session, sender, written, out text);
        if (status != EStatusCode.Ok)
        {
            session.Answer(request, status);
            return;
        }

        var line = new ParameterTable
        {
            { EOperationResponseSendTeamMessage.Id, (++lastTeamMessageId).ToString(CultureInfo.InvariantCulture) },
            { EOperationResponseSendTeamMessage.DateAdded, WireDate.Format(clock.GetUtcNow().UtcDateTime) },
            { EOperationResponseSendTeamMessage.Type, type.ToString(CultureInfo.InvariantCulture) },
            { EOperationResponseSendTeamMessage.Message, text },
            { EOperationResponseSendTeamMessage.Nickname, sender.Nickname },
        };
        session.Answer(request, EStatusCode.Ok, line);
        // The writer gets the line twice if he is among the players: as the answer to his request
        // and as this event, since the filter does not leave him out.
        Publish(EEventCode.IncomingTeamMessage, player => player.TeamId == sender.TeamId, line);
    }

    public void SendPersonal(Session session, Player sender, OperationRequest request)
    {
        var written = request.Parameters.Get<string>(EOperationRequestSendPersonalMessage.Message);
        var type = request.Parameters.Get<short>(EOperationRequestSendPersonalMessage.Type);
        var nickname = request.Parameters.Get<string>(EOperationRequestSendPersonalMessage.ReceiverUserNickname);
        var text = "";
        var status = type == (short)ETypePersonalMessage.RegularMessage
            ? Check(session, sender, written, out text)
            : EStatusCode.InvalidParameters;
        if (status != EStatusCode.Ok)
        {
            session.Answer(request, status);
            return;
        }

        // The first lambda may run on the storage thread, so it touches only the stores and
        // captured values. Sessions and players are left to the second, which gets its result.
        storage.Post(session, request, () => Store(sender.Id, nickname, text), stored =>
        {
            if (stored is not var (receiver, id, sentAt))
            {
                // The peer may have gone while the request waited for storage.
                if (!session.IsClosed)
                {
                    session.Answer(request, EStatusCode.NotFoundReceiverUser);
                }

                return;
            }

            Deliver(session, request, sender, receiver, id, sentAt, text, type);
        });
    }

    /// <summary>
    /// Gives null when no account has the nickname, in which case nothing is stored. The receiver
    /// need not be online.
    /// </summary>
    private (Account Receiver, int Id, DateTime SentAt)? Store(long sender, string nickname, string text)
    {
        if (accounts.Find(nickname) is not { } receiver)
        {
            return null;
        }

        var (id, sentAt) = messages.Add(sender, receiver.Id, text);
        return (receiver, id, sentAt);
    }

    private void Deliver(
        Session session, OperationRequest request, Player sender, Account receiver, int id, DateTime sentAt, string text, short type)
    {
        var message = new ParameterTable
        {
            { EOperationResponseSendPersonalMessage.Id, id },
            { EOperationResponseSendPersonalMessage.DateAdded, WireDate.Format(sentAt) },
            { EOperationResponseSendPersonalMessage.Type, type },
            { EOperationResponseSendPersonalMessage.Message, text },
            { EOperationResponseSendPersonalMessage.NicknameSender, sender.Nickname },
            { EOperationResponseSendPersonalMessage.NicknameReceiver, receiver.Nickname },
        };
        // Only the answer depends on the writer still being connected. The message is already
        // stored, so the receiver is told of it either way.
        if (!session.IsClosed)
        {
            session.Answer(request, EStatusCode.Ok, message);
        }

        // A receiver who is not found among the players gets no event; the message stays in the
        // store for him to read later.
        players.Find(receiver.Id)?.Send(WireFormat.Encode(new EventData(EEventCode.IncomingPersonalMessage, message)));
    }

    /// <summary>Refuses a line that is too long, invisible or reordered, or one too many; gives the line as it is passed on.</summary>
    private EStatusCode Check(Session session, Player sender, string written, out string text)
    {
        // Clean may give null, which becomes an empty text and is refused below as invalid.
        text = PlayerText.Clean(written) ?? "";
        // The length is that of the line as written, before cleaning, so characters that Clean
        // drops still count. A line of exactly the maximum passes.
        if (written.Length > ProtocolLimits.MaxMessageLength)
        {
            return EStatusCode.MessageTooBig;
        }

        if (text.Length == 0)
        {
            return EStatusCode.InvalidParameters;
        }

        // The token is taken last, so lines refused for their length or for being empty do not
        // count against the player's rate.
        if (sender.ChatRate.TryTake())
        {
            return EStatusCode.Ok;
        }

        operatorLog.Tell("Refused a chat line: the player writes too often", session);
        return EStatusCode.Prohibition;
    }

    private void Publish(EEventCode code, Func<Player, bool> hears, ParameterTable line)
    {
        // Encoded once, and the same bytes go to each player who hears it.
        var packet = WireFormat.Encode(new EventData(code, line));
        foreach (var player in players.All.Where(hears))
        {
            player.Send(packet);
        }
    }
}
