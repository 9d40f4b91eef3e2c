/*
 * Checks the global chat, the club chat and personal messages between several players who share
 * one server. The constructor builds a Company around the hero's game, and its Join brings in
 * further players; Step then lets what was sent travel between them. Tests that need trouble stop
 * and start the network, hold answers back with LateNetwork or tamper with one request through
 * ChatsGate. What is checked is the text and rows a player sees, and sometimes ChatHistory itself,
 * which has to carry lines from scene to scene.
 */
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Response.PersonalMessage;
using VardelFan.Realtime;

namespace Vardel.Tests;

public sealed class ChatTests : IDisposable
{
    /// <summary>What keeps the list of a player's conversations from him when the messages app first asks for it.</summary>
    public enum ListTrouble
    {
        /// <summary>
        /// The server is stopped; ChatsGate itself does nothing for this one.
        /// </summary>
        Offline,
        /// <summary>
        /// The request ends in an exception, as if the answer never came.
        /// </summary>
        Lost,
        /// <summary>
        /// The server answers, but with a refusing status.
        /// </summary>
        Refused,
    }

    private const string Hero = HeroSteps.DefaultName;

    private readonly TestGame game = new TestGame().OnMap();
    private readonly Company company;

    /// <summary>
    /// Built here because a field initialiser can't use another instance field, and the company
    /// needs the game.
    /// </summary>
    public ChatTests() => company = new Company(game);

    public void Dispose()
    {
        // The company was built on the game, so it goes first.
        company.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Everyone_reads_the_global_chat_as_typed_and_only_club_mates_the_clubs_even_in_a_later_scene()
    {
        // Markup tags, a sprite and a format placeholder: the chat must show them as plain
        // characters and not act on them.
        const string Tricky = "<b>жир</b> <sprite=3> {0} <lt>";
        var mate = company.Join("Петрович");
        var rival = company.Join("Килька", "kilka");

        game.OpenApp(PhoneApps.Chat).Say(Tricky).Press("Club tab").Say("Сбор в шесть " + Tricky);
        // The lines have to reach mate before he changes scene, so that the later check rests on
        // kept history and not on a late delivery. LoadScene is static and is meant for mate, who
        // stepped last.
        mate.Step(3);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        mate.Wait(1).WaitForScene(ScenesEnum.Map);

        Assert.True(game.OpenApp(PhoneApps.Chat).Sees($"{Hero}: {Tricky}"));
        Assert.True(rival.OpenApp(PhoneApps.Chat).Sees($"{Hero}: {Tricky}"));
        // The rival is in another club: he reads the global line but must not see the club's.
        Assert.False(rival.Press("Club tab").Sees("Сбор"));
        Assert.True(mate.OpenApp(PhoneApps.Chat).Press("Club tab").Sees("Сбор в шесть " + Tricky));
    }

    [Fact]
    public void The_log_tells_of_other_players_lines_without_their_words()
    {
        company.Join("Петрович").OpenApp(PhoneApps.Chat).Say("Пароль от вайфая 1234").Press("Club tab").Say("Сбор у киоска");
        game.Step(3);

        // The log may give the length, 21 for this line, but not the words, and the same goes for
        // the club line.
        Assert.Contains("ChatClient: a global line of 21 characters", game.Log.Lines);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("вайфая") || line.Contains("киоска"));
    }

    [Fact]
    public void The_longest_message_is_accepted_and_its_row_grows_and_comes_into_view()
    {
        game.OpenApp(PhoneApps.Chat).Press("Club tab").Say("раз").Say("два").Say("три").Say("четыре")
            .Say(new string('Ш', 400)).Settle();

        var rows = game.InSight<TeamChatMessage>().ToList();
        // 400 letters are typed, and the row shows exactly as many as the protocol allows.
        Assert.Contains(new string('Ш', ProtocolLimits.MaxMessageLength), game.Texts);
        // The long line was sent last and is row 0. It grows past 200, while an ordinary row stays
        // at 100.
        Assert.True(rows[0].Bounds.Height > 200);
        // The visible height equals the full height to the nearest unit, so no part of the row is
        // cut off by the list's edge.
        Assert.Equal(rows[0].Bounds.Height, rows[0].VisibleBounds.Height, 0);
        Assert.Equal(100, rows[1].Bounds.Height, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_longest_line_is_drawn_in_the_size_of_the_others(bool isClub)
    {
        game.OpenApp(PhoneApps.Chat);
        if (isClub)
        {
            game.Press("Club tab");
        }

        game.Say("раз").Say(new string('Ш', ProtocolLimits.MaxMessageLength)).Settle();

        // Matched by their endings, because a line may have the sender's name in front.
        var sizes = game.InSight<Label>().Where(label => label.ShownText.EndsWith("раз") || label.ShownText.EndsWith("ШШШ"))
            .Select(label => label.ShownSize).ToList();
        // Without two labels the comparison of sizes would prove nothing.
        Assert.Equal(2, sizes.Count);
        Assert.Equal(sizes[0], sizes[1]);
    }

    [Fact]
    public void A_chat_busy_all_evening_keeps_the_lines_that_its_list_shows_and_no_more()
    {
        var history = ChatHistory.Current;
        for (var i = 0; i <= 3 * ChatHistory.MaxMessages; i++)
        {
            history.AddGlobalMessage(new Message("Петрович", $"гол {i}"));
            history.AddTeamMessage(new TeamMessage("Петрович", $"сбор {i}", $"{i}", DateTime.UnixEpoch, 0));
        }

        var newest = Enumerable.Range(2 * ChatHistory.MaxMessages + 1, ChatHistory.MaxMessages);
        Assert.Equal(newest.Select(i => $"гол {i}"), history.GlobalHistory.Select(message => message.Text));
        Assert.Equal(newest.Select(i => $"сбор {i}"), history.TeamHistory.Select(message => message.Text));
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // The scene was loaded anew, so the newest line can only come from the history.
        Assert.True(game.WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.Chat).Sees($"Петрович: гол {3 * ChatHistory.MaxMessages}"));
    }

    [Fact]
    public void A_text_typed_while_the_server_is_down_waits_in_the_field_and_a_flood_is_told_off()
    {
        game.OpenApp(PhoneApps.Chat).Network.Stop();
        // The line can't be sent without a link and has to stay in the field.
        game.Say("Есть кто?");
        Assert.True(game.Sees("Нет связи"));

        game.Network.Start();
        // Only Send is pressed here, nothing is typed again, so the line that arrives is the one
        // that waited.
        Assert.True(game.WaitUntil(() => game.IsEnabled("Send")).Press("Send").Step(3).Sees($"{Hero}: Есть кто?"));

        // Twenty lines without a pause are meant to be too fast for the server.
        for (var i = 0; i < 20; i++)
        {
            game.Type("гол").Key(Key.Enter);
        }

        Assert.True(game.Sees("Не так быстро"));
    }

    [Fact]
    public void A_search_that_the_server_never_answers_says_so_and_does_not_pass_for_finding_nobody()
    {
        // Someone with a matching name does exist, so "nobody found" would be false and not merely
        // unhelpful.
        company.Join("Петрович");
        game.OpenApp(PhoneApps.Messages).Network.Stop();
        game.Type("Search field", "Петр").Press("Search").Settle();

        Assert.True(game.Sees("Сервер не отвечает. Попробуй чуть позже."));
        Assert.False(game.Sees("Никого с таким ником не нашлось."));

        var isBack = false;
        // Subscribed before the network starts, so that the return of the link can't be missed.
        ServerManager.OnAuthorized.Add(_ => isBack = true);
        game.Press("Ok").Network.Start();
        // The search text is still in the field, so pressing Search is enough to ask again.
        game.WaitForServer(() => isBack).Press("Search");
        Assert.True(game.TryWaitUntil(() => game.IsVisible("Contact Петрович"), seconds: 5));
    }

    // The list shows what the player asked for last; a search he has cancelled or replaced is gone with its answer.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_search_answered_after_the_player_has_searched_again_or_cancelled_changes_nothing(bool searchesAgain)
    {
        using var late = new LateNetwork("/api/users/search");
        using var player = new TestGame(late.Options).OnMap();
        using var others = new Company(player);
        others.Join("Петрович");
        others.Join("Иваныч");
        player.OpenApp(PhoneApps.Messages);

        // Holding is on for the first search only. The second is answered at once, and Release
        // then delivers the old answer last, which is the order that could do harm.
        late.IsHolding = true;
        player.Type("Search field", "Петр").Press("Search").Settle();
        late.IsHolding = false;
        // Emptying the field is what cancels a search.
        _ = searchesAgain ? player.Type("Search field", "Иван").Press("Search").Settle() : player.Type("Search field", "");
        late.Release();
        player.Settle();

        Assert.False(player.IsVisible("Contact Петрович"));
        // After a new search both its result and its Cancel button must be there; after a
        // cancelled one they must not both be.
        Assert.Equal(searchesAgain, player.IsVisible("Contact Иваныч") && player.IsVisible("Cancel search"));
    }

    [Fact]
    public void A_first_message_reaches_a_stranger_and_the_conversation_outlives_restarts_of_everything()
    {
        var friend = company.Join("Петрович");
        game.OpenApp(PhoneApps.Messages).Type("Search field", "Пе");
        // Two letters are too few to search by.
        Assert.False(game.IsEnabled("Search"));

        game.WriteTo("Петрович", "Привет").Say("Ты где?");
        friend.OpenApp(PhoneApps.Messages).Say("В пабе");
        Assert.True(friend.IsVisible($"Contact {Hero}"));
        AssertConversation(game.Step(3));

        // First the server restarts and then both games, so the conversation must have been stored
        // and fetched again.
        game.Network.Stop();
        game.Network.Start();
        AssertConversation(game.Restart().WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.Messages));
        AssertConversation(friend.Restart().WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.Messages));

        static void AssertConversation(TestGame player)
        {
            string[] expected = ["Привет", "Ты где?", "В пабе"];
            // The texts are read in reverse to get the oldest first. Other texts are filtered out,
            // so a missing, repeated or misplaced message fails the check.
            Assert.Equal(expected, player.Texts.Reverse().Where(expected.Contains));
        }
    }

    // A personal message is drawn as soon as it is sent; one that went down with the link must not stand there as sent.
    [Fact]
    public void A_message_lost_with_the_link_is_said_to_be_lost_and_not_left_standing_as_sent()
    {
        var friend = company.Join("Петрович");
        game.OpenApp(PhoneApps.Messages).WriteTo("Петрович", "Привет").Settle();
        // Stops the server from the composer's own Sent event: the message has left the field, but
        // the link is gone before it can arrive.
        game.Find<ChatComposer>("Composer").Sent.Add(_ => game.Network.Stop());

        game.Say("Это не дойдёт");
        var isBack = false;
        ServerManager.OnAuthorized.Add(_ => isBack = true);
        game.Network.Start();
        // The loss can be told only after the link is back and the game has caught up with the
        // server.
        game.WaitForServer(() => isBack).Settle();

        Assert.False(game.Sees("Это не дойдёт"));
        Assert.True(game.Sees(TextLibrary.GetTerm("ChatLost")));
        Assert.False(friend.OpenApp(PhoneApps.Messages).Sees("Это не дойдёт"));
    }

    // As with the list of conversations, a conversation that could not be fetched must not pass for one without messages.
    [Fact]
    public void A_conversation_that_cannot_be_fetched_is_not_called_empty()
    {
        company.Join("Петрович");
        company.Join("Иваныч");
        // Иваныч is written to last, so his conversation is open and a press on Петрович has to
        // fetch the other.
        game.OpenApp(PhoneApps.Messages).WriteTo("Петрович", "Привет").WriteTo("Иваныч", "Здорово").Settle();

        game.Network.Stop();
        game.Press("Contact Петрович").Settle();

        Assert.False(game.Sees(TextLibrary.GetTerm("ConversationEmpty")));
        Assert.True(game.Sees(TextLibrary.GetTerm("ConversationNotLoaded")));
    }

    // Two fetches of one conversation may be answered out of order; the older must not take back what the newer showed.
    [Fact]
    public void A_conversation_answered_late_does_not_take_back_the_messages_shown_since()
    {
        using var late = new LateNetwork(RestPaths.Messages);
        using var player = new TestGame(late.Options).OnMap();
        using var others = new Company(player);
        others.Join("Петрович");
        player.OpenApp(PhoneApps.Messages).WriteTo("Петрович", "Привет").Settle();

        // The fetch after the second line is held back, while the one after the third is answered
        // at once. Releasing the older answer last would drop the third line if it were simply
        // taken over.
        late.IsHolding = true;
        player.Say("Ты где?");
        late.IsHolding = false;
        player.Say("Я у киоска").Settle();
        late.Release();
        player.Settle();

        string[] expected = ["Привет", "Ты где?", "Я у киоска"];
        Assert.Equal(expected, player.Texts.Reverse().Where(expected.Contains));
    }

    // While a conversation is on its way, nothing may say that it has no messages.
    [Fact]
    public void A_conversation_on_its_way_is_not_called_empty()
    {
        using var late = new LateNetwork(RestPaths.Messages);
        using var player = new TestGame(late.Options).OnMap();
        using var others = new Company(player);
        others.Join("Петрович");
        others.Join("Иваныч");
        player.OpenApp(PhoneApps.Messages).WriteTo("Петрович", "Привет").WriteTo("Иваныч", "Здорово").Settle();

        late.IsHolding = true;
        player.Press("Contact Петрович").Settle();
        // Checked while the answer is still held; after Release the message itself must appear.
        Assert.False(player.Sees(TextLibrary.GetTerm("ConversationEmpty")));

        late.Release();
        Assert.True(player.Settle().Sees("Привет"));
        Assert.False(player.Sees(TextLibrary.GetTerm("ConversationEmpty")));
    }

    [Fact]
    public void The_newest_conversation_is_on_top_and_what_was_not_seen_is_marked_before_and_after_a_restart()
    {
        var (friend, pest) = (company.Join("Петрович"), company.Join("Зануда"));
        friend.OpenApp(PhoneApps.Messages).WriteTo(Hero, "Как дела?");
        // The pest writes after the friend and so must stand on top.
        pest.OpenApp(PhoneApps.Messages).WriteTo(Hero, "Билеты есть?");

        game.Step(3).Restart().WaitForScene(ScenesEnum.Map).WaitForServer(() => game.IsVisible("Badge Phone"));
        // Opening the app shows the topmost conversation, which counts as seen, so only the one
        // below keeps its mark.
        AssertContacts(game.OpenApp(PhoneApps.Messages), ["Зануда", "Петрович"], unread: "Петрович");

        // While the hero's game is closed both write again, the friend last, so the order and the
        // unread mark change places.
        game.Restart(whileClosed: () =>
            {
                pest.Say("Ау");
                friend.Say("Ты где?");
            })
            .WaitForScene(ScenesEnum.Map).WaitForServer(() => game.IsVisible("Badge Phone"));
        AssertContacts(game.OpenApp(PhoneApps.Messages), ["Петрович", "Зануда"], unread: "Зануда");

        // Waits for the unread mark before it compares the order, since the list comes from the
        // server. Rows are sorted by Y to read them from the top, and just one may be marked
        // unread.
        static void AssertContacts(TestGame player, string[] fromTop, string unread)
        {
            player.WaitForServer(() => player.IsVisible($"Unread {unread}"));
            Assert.Equal(fromTop.Select(name => $"Contact {name}"), Named("Contact ").OrderBy(row => row.Bounds.Y).Select(row => row.Name));
            Assert.Single(Named("Unread "));

            IEnumerable<Widget> Named(string prefix) =>
                player.InSight<Widget>().Where(widget => widget.Name.StartsWith(prefix, StringComparison.Ordinal)).Distinct();
            Assert.True(player.Sees(fromTop[0] == "Зануда" ? "Билеты есть?" : "Ты где?"));
        }
    }

    [Fact]
    public void A_stranger_who_writes_while_a_scene_is_loading_is_among_the_contacts_afterwards()
    {
        var stranger = company.Join("Петрович");
        game.Step(3);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // The message must be sent while the loading scene is active, when the messages app isn't
        // there to receive it.
        game.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene);

        stranger.OpenApp(PhoneApps.Messages).WriteTo(Hero, "Займи место");

        Assert.True(game.WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.Messages).Step(3).Sees("Займи место"));
    }

    // No phone hears of a message while a scene loads, and the next one must still say that something came.
    [Fact]
    public void A_message_that_comes_while_a_scene_is_loading_lights_the_phone_of_the_next()
    {
        var stranger = company.Join("Петрович");
        game.Step(3);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        game.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene);

        stranger.OpenApp(PhoneApps.Messages).WriteTo(Hero, "Уже на трибуне");

        Assert.True(game.WaitForScene(ScenesEnum.Map).Step(3).IsVisible("Badge Phone"));
        // The badge leads on from the phone to the app that has the news.
        Assert.True(game.Press("Phone").IsVisible("Badge Messages"));
    }

    [Fact]
    public void A_choice_of_club_that_never_reached_the_server_is_made_good_at_the_next_start()
    {
        // DeviceId is read statically, so the hero's game must be the current one when its value
        // is taken.
        game.Engine.MakeCurrent();
        // Leaves the hero on the server with team 0, as if his choice had never arrived;
        // restarting the server then ends the present link.
        game.Network.Enrol(Hero, DeviceId.Value, teamId: 0);
        game.Network.Stop();
        game.Network.Start();

        game.Restart().Resume().OpenApp(PhoneApps.Chat).Press("Club tab").Say("Свои есть?").Step(3);

        // The line came back from the server, so by then it knew his club.
        Assert.Single(ChatHistory.Current.TeamHistory);
    }

    [Fact]
    public void Neither_an_incoming_message_nor_a_late_answer_takes_over_the_conversation_being_written_in()
    {
        var (friend, pest) = (company.Join("Петрович"), company.Join("Зануда"));
        // Typed but not yet sent: the half-written line is what the incoming message could
        // misdirect.
        game.OpenApp(PhoneApps.Messages).WriteTo("Петрович", "Привет").Type("Только между нами");

        pest.OpenApp(PhoneApps.Messages).WriteTo(Hero, "Что пишешь?");
        game.Step(3).Key(Key.Enter).Step(3);
        // Raised by hand, as a late answer would raise them, one for another contact and one for a
        // person nobody knows.
        Phone_Master.Required.CallEventChatContactSelected("Зануда");
        Phone_Master.Required.CallEventSendFirstMessage("Никто");

        Assert.False(game.Step(3).Sees("Что пишешь?"));
        // The line must have gone to the friend and not to the one who wrote in between.
        Assert.False(pest.Step(3).Sees("между нами"));
        Assert.True(friend.OpenApp(PhoneApps.Messages).Sees("Только между нами"));
    }

    [Theory]
    [InlineData(ListTrouble.Offline)]
    [InlineData(ListTrouble.Lost)]
    [InlineData(ListTrouble.Refused)]
    public void Conversations_the_server_did_not_hand_over_are_not_told_as_none_and_show_once_it_does(ListTrouble trouble)
    {
        // Wraps the network that the hero uses, so both players share a server but only the
        // friend's requests can be troubled.
        var gate = new ChatsGate(game.Network);
        using var friend = new TestGame(new TestGameOptions
        {
            Network = game.Network,
            Seed = 7,
            Adjust = setup => setup with { Services = setup.Services.With<INetwork>(gate) },
        }).OnMap("Ксюха");
        game.OpenApp(PhoneApps.Messages).WriteTo("Ксюха", "Билеты на выезд взял");
        friend.Step(3);

        // Set before the restart, because the restarted game asks for the list again.
        gate.Trouble = trouble;
        friend.Restart();
        if (trouble == ListTrouble.Offline)
        {
            // The server stops only once the game is loading, so the messages app later opens
            // without a link.
            friend.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene).Network.Stop();
        }

        friend.WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.Messages).Step(3);
        // An unknown list must be told as a missing link, not as having no conversations.
        Assert.False(friend.Sees("Переписок пока нет"));
        Assert.True(friend.Sees("Нет связи"));

        gate.Trouble = null;
        friend.Network.Start();
        // The app is opened again on every try, so the list is asked for until it comes.
        friend.WaitForServer(() => friend.OpenApp(PhoneApps.Messages).IsVisible($"Contact {Hero}"));
        Assert.True(friend.Sees("Билеты на выезд взял"));
        Assert.False(friend.Sees("Нет связи"));
    }

    /// <summary>
    /// One field is bad per row: a date that is a word, a type of 70000, and no type at all.
    /// </summary>
    [Theory]
    [InlineData("вчера", "1")]
    [InlineData("07.03.2024 18:05:09", "70000")]
    [InlineData("07.03.2024 18:05:09", null)]
    public void A_club_message_that_cannot_be_read_is_logged_and_dropped(string date, string? type)
    {
        ServerManager.ChatClient?.OnPeerEvent(new EventData(
            EEventCode.IncomingTeamMessage,
            new ParameterTable { { 1, "1" }, { 2, date }, { 3, type }, { 4, "текст" }, { 5, "Петрович" } }));

        // Exactly one error is logged, and taking it from the log shows that it was expected.
        Assert.Single(game.Log.TakeErrors());
        Assert.Empty(ChatHistory.Current.TeamHistory);
    }

    /// <summary>Keeps from the server, while it has a trouble to make, the requests for the list of conversations.</summary>
    private sealed class ChatsGate(INetwork network) : INetwork
    {
        /// <summary>
        /// Null lets requests through.
        /// </summary>
        public ListTrouble? Trouble { get; set; }

        public IConnection Connect(string host, int port, string application) => network.Connect(host, port, application);

        /// <summary>
        /// Looks at the path alone, without host or query, and at the trouble. Requests for
        /// anything but the list, and the list itself when offline or without trouble, go on to the
        /// real network. Lost gives a failed task and not a direct throw, so the caller meets it
        /// when awaiting; Refused gives a readable answer with a bad status.
        /// </summary>
        public Task<byte[]> SendAsync(RestRequest request) => (new Uri(request.Url).AbsolutePath, Trouble) switch
        {
            (RestPaths.Chats, ListTrouble.Lost) => Task.FromException<byte[]>(new HttpRequestException("The answer was lost.")),
            (RestPaths.Chats, ListTrouble.Refused) => Task.FromResult(WireJson.ToBytes(new TmData<TmResponseGetPersonalChatsList>(
                Status: new TmStatus((ushort)EStatusCode.InvalidParameters, "refused for the test")))),
            _ => network.SendAsync(request),
        };
    }
}
