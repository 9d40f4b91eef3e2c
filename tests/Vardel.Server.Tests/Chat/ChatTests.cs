/*
 * Checks who receives chat lines, which lines are refused, and when personal messages count as
 * read. Most tests join clients to one TestServer, send operations with Ask, and then look at the
 * events each client heard or fetch conversations over REST through Texts. The test of a crowd
 * behind one address builds its own GameServer instead and speaks to it in encoded packets: LogIn
 * opens a session whose answers collect in a list, and Say sends a line and reads its result from
 * that list.
 */
using Microsoft.Extensions.Time.Testing;
using VardelFan.Model.TransferModels.Data.Request.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Response.PersonalMessage;
using static VardelFan.Common.Enums.EOperationCode;

namespace Vardel.Server.Tests;

/// <summary>Who hears what.</summary>
public sealed class ChatTests : IDisposable
{
    private const short Regular = 1;

    /// <summary>
    /// xUnit makes a new ChatTests for each case, so every case starts with a server of its own.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Everybody_hears_the_global_chat_and_only_the_club_its_own()
    {
        // Rival joins with 2 and so is outside Anna's club, while the stranger connects but never
        // joins.
        var (anna, mate, rival, stranger) = (server.Join("Anna"), server.Join("Mate"), server.Join("Rival", 2), server.Connect());

        // The braces must arrive as typed, which would fail if the server used a player's text as
        // a format string.
        anna.Ask(SendGlobalChatMessage, "Всем {0}");
        anna.Ask(SendTeamMessage, Regular, "Своим");

        Assert.All([anna, mate, rival], client =>
            Assert.Equal(["Anna", "Всем {0}"], Assert.Single(client.Heard(EEventCode.IncomingMessageFromGlobalChat))));
        Assert.All([anna, mate], client =>
            Assert.Equal(
                ["1", "08.05.2030 12:00:00", "1", "Своим", "Anna"], Assert.Single(client.Heard(EEventCode.IncomingTeamMessage))));
        Assert.Empty(rival.Heard(EEventCode.IncomingTeamMessage));
        Assert.Empty(stranger.Heard(EEventCode.IncomingMessageFromGlobalChat));
    }

    [Fact]
    public void A_conversation_is_kept_for_its_two_players_newest_first()
    {
        var (anna, boris, snoop) = (server.Join("Anna"), server.Join("Boris"), server.Join("Snoop"));
        // The receiver is written in lower case on purpose: the message must still reach Boris.
        anna.Ask(SendPersonalMessage, Regular, "раз", "boris");
        boris.Ask(SendPersonalMessage, Regular, "два", "Anna");
        anna.Ask(SendPersonalMessage, Regular, "три", "Boris");
        snoop.Ask(SendPersonalMessage, Regular, "эй", "Boris");

        Assert.Equal(["Anna", "Anna", "Snoop"], boris.Heard(EEventCode.IncomingPersonalMessage).Select(values => values[4]));
        Assert.Equal(["три"], Texts(boris, RestPaths.UnreadMessages, "Anna", count: 1));
        // Only lines written to Boris can be unread for him, so his own "два" is missing here but
        // stands in the whole conversation below. These unread checks must come before that fetch,
        // which marks messages as read.
        Assert.Equal(["три", "раз"], Texts(boris, RestPaths.UnreadMessages, "Anna"));
        Assert.Equal(["три", "два", "раз"], Texts(boris, RestPaths.Messages, "Anna"));
        Assert.Empty(Texts(snoop, RestPaths.Messages, "Anna"));
        // Snoop wrote last and so comes first.
        Assert.Equal(
            ["Snoop", "Anna"],
            boris.Rest<TmResponseGetPersonalChatsList>(
                RestPaths.Chats, new TmRequestGetPersonalChatsList(false, 0, 2000)).Data!.Talkers);
    }

    // The game looks at the newest unread message of a conversation to light its badge, and one look whose answer was lost
    // on the way left the message read for good: the player was never told of it.
    [Fact]
    public void A_look_at_the_unread_messages_leaves_them_unread_until_the_conversation_is_fetched()
    {
        var (anna, boris) = (server.Join("Anna"), server.Join("Boris"));
        anna.Ask(SendPersonalMessage, Regular, "раз", "Boris");
        anna.Ask(SendPersonalMessage, Regular, "два", "Boris");

        _ = Texts(boris, RestPaths.UnreadMessages, "Anna", count: 1).ToList();

        Assert.Equal(["два"], Texts(boris, RestPaths.UnreadMessages, "Anna", count: 1));
        Assert.Equal(["два", "раз"], Texts(boris, RestPaths.UnreadMessages, "Anna"));
        // A fetch marks only the messages it returns: with a count of one, "два" becomes read and
        // the older "раз" stays unread.
        Assert.Equal(["два"], Texts(boris, RestPaths.Messages, "Anna", count: 1));
        Assert.Equal(["раз"], Texts(boris, RestPaths.UnreadMessages, "Anna"));
    }

    [Fact]
    public void Bad_messages_and_floods_are_refused()
    {
        var anna = server.Join("Anna");

        Assert.Equal(
            EStatusCode.MessageTooBig, anna.Ask(SendGlobalChatMessage, new string('я', ProtocolLimits.MaxMessageLength + 1)));
        Assert.Equal(EStatusCode.InvalidParameters, anna.Ask(SendGlobalChatMessage, "two\nlines"));
        Assert.Equal(EStatusCode.NotFoundReceiverUser, anna.Ask(SendPersonalMessage, Regular, "эй", "Nobody"));
        // Fifty lines go out with no call to Run between them, so the last must meet the limit.
        var flood = Enumerable.Range(0, 50).Select(_ => anna.Ask(SendTeamMessage, Regular, "гол")).ToList();

        Assert.Equal(EStatusCode.Prohibition, flood[^1]);
        // Each accepted line is heard exactly once, and a refused one not at all.
        Assert.Equal(flood.Count(code => code == EStatusCode.Ok), anna.Heard(EEventCode.IncomingTeamMessage).Count);
        server.Run(seconds: 1);
        // The euro sign takes three bytes in UTF-8, so a line of them at the full length passes
        // only if the limit counts characters and not bytes.
        Assert.Equal(EStatusCode.Ok, anna.Ask(SendGlobalChatMessage, new string('€', ProtocolLimits.MaxMessageLength)));
    }

    // A player may write a line and a half a second, and the global chat carries twenty: fourteen accounts behind one
    // address, each within its own rate, kept it full, and everybody else's lines were refused.
    [Fact]
    public void A_few_accounts_behind_one_address_cannot_fill_the_global_chat_for_everybody()
    {
        // Nothing moves this game's clock, so all the lines below fall in the same instant and no
        // allowance grows back between them.
        var options = new ServerOptions { DatabasePath = ServerOptions.InMemory };
        using var game = new GameServer(options, new FakeTimeProvider(), new ErrorLog(), new Database(options.DatabasePath));
        var crowd = Enumerable.Range(0, 14).Select(number => LogIn(game, "203.0.113.9", $"Crowd{number}")).ToList();
        var (anna, annaHeard) = LogIn(game, "198.51.100.7", "Anna");

        // By the rates named above, 14 players try 15 lines each, 210 in all, of which at most
        // half of the global twenty, that is 10, may pass.
        var crowdLines = crowd.Sum(player =>
            Enumerable.Range(0, options.ChatMessagesPerTenSeconds).Count(line => Say(game, player, $"флуд {line}")));

        // Anna speaks after the crowd has used up all it can get, so her line passes only if room
        // was left for other addresses.
        Assert.True(Say(game, (anna, annaHeard), "можно слово?"));
        // The lower bound keeps the test from passing when the crowd could not speak at all.
        Assert.InRange(crowdLines, 1, options.GlobalMessagesPerSecond / 2);
    }

    // Null is a refusal, and an empty text a line passed on as written.
    [Theory]
    [InlineData("abc\u202Edef", null)]
    [InlineData("\u2067abc\u2069", null)]
    [InlineData("a\u200Bb", null)]
    [InlineData("\uFEFFгол", null)]
    [InlineData("\u200Dгол", null)]
    [InlineData("   ", null)]
    [InlineData(" \u3164\u2800\u00A0", null)]
    [InlineData("  гол!  ", "гол!")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467 \U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F", "")]
    [InlineData("שלום, עולם", "")]
    [InlineData("مرحبا بالعالم", "")]
    [InlineData("می\u200Cخواهم", "")]
    public void Others_read_a_line_as_it_looks_and_nothing_invisible_rearranges_it(string written, string? passed)
    {
        // Direction controls and zero-width spaces are refused anywhere, and a joiner at the start
        // of a line too. Joiners inside a family emoji or a Persian word are needed to draw it and
        // must pass.
        var anna = server.Join("Anna");

        Assert.Equal(passed is null ? EStatusCode.InvalidParameters : EStatusCode.Ok, anna.Ask(SendGlobalChatMessage, written));
        Assert.Equal(passed is null ? EStatusCode.InvalidParameters : EStatusCode.Ok, anna.Ask(SendTeamMessage, Regular, written));
        // The first value of the event is the nickname and the second the text. A refused line
        // must leave this list empty.
        var heard = anna.Heard(EEventCode.IncomingMessageFromGlobalChat).Select(values => (string?)values[1]);
        Assert.Equal(passed is null ? [] : [passed == "" ? written : passed], heard);
    }

    /// <summary>
    /// The returned list is the one the link appends to, so later answers to the session show up in
    /// it too.
    /// </summary>
    private static (Session Session, List<OperationResponse> Answers) LogIn(GameServer game, string address, string nickname)
    {
        var answers = new List<OperationResponse>();
        var session = game.Open(new Heard(answers), address, address);
        game.Receive(session, Operation(Registration, nickname, "device of " + nickname, (short)1));
        Assert.NotNull(session.Player);
        return (session, answers);
    }

    private static bool Say(GameServer game, (Session Session, List<OperationResponse> Answers) player, string line)
    {
        // Earlier answers are dropped so that Single finds this line's answer alone. It also fails
        // when the answer has not come by the time Receive returns.
        player.Answers.Clear();
        game.Receive(player.Session, Operation(SendGlobalChatMessage, line));
        return player.Answers.Single(answer => answer.OperationCode == SendGlobalChatMessage).ReturnCode == EStatusCode.Ok;
    }

    private static byte[] Operation(EOperationCode code, params object?[] values) =>
        WireFormat.Encode(new OperationRequest(code, TestClient.Table(values)));

    /// <summary>
    /// The request goes out at the call itself; only the picking of the texts waits until the
    /// result is enumerated.
    /// </summary>
    private static IEnumerable<string> Texts(TestClient reader, string path, string contact, int count = int.MaxValue) => reader
        .Rest<TmResponseGetPersonalMessageList>(path, new TmRequestGetPersonalMessageList(contact, 0, count, true))
        .Data!.Messages.Select(message => message.Message);

    /// <summary>Keeps the answers that the server gives one peer.</summary>
    private sealed class Heard(List<OperationResponse> answers) : IClientLink
    {
        public void Send(byte[] packet)
        {
            // Events sent to the peer decode to other types and are skipped.
            if (WireFormat.Decode(packet) is OperationResponse answer)
            {
                answers.Add(answer);
            }
        }

        public void Close(PeerStatus cause)
        {
        }
    }
}
