/*
 * Puts the phone, the shop, the leaderboards and the questionnaire into chosen states and captures
 * each under the name given to Shoot. The scenarios share no fields, so each builds its own state
 * from the TestGame it receives. Those with other players add them through a Company, which is
 * disposed when the method ends, and let their clients and the main game speak in turn. Steps in a
 * chain depend on order: a press or typed text acts on the screen the earlier steps left open.
 * Several scenarios stop the network midway to show the same screens without a server.
 */
namespace Vardel.Playtest;

/// <summary>The phone with its apps, the leaderboards and the questionnaire.</summary>
public static class PhoneShots
{
    [Shots]
    public static void News(TestGame game)
    {
        game.OnMap();
        // Both events are raised before Tab opens the phone, so the news and the notification are
        // already there for the shots.
        Phone_Master.Required.CallEventAddNews(NewsIds.PrepareStarted);
        Phone_Master.Required.CallEventShowNotification(PhoneApps.TicketOffice);
        game.Key(Key.Tab).Shoot("phone-home").Press("App News").Shoot("phone-news");
    }

    [Shots]
    public static void DuringActivity(TestGame game) =>
        game.OnMap().Enter(Locations.Station).Press($"{Activities.work_sklad}").Press("Start")
            .Shoot("phone-during-activity")
            .OpenApp(PhoneApps.TicketOffice).Shoot("phone-daily-tasks");

    [Shots]
    public static void ChatLetters(TestGame game)
    {
        using var company = new Company(game.OnMap().OpenApp(PhoneApps.Chat));
        // Right-to-left and left-to-right text meet in one line with brackets and a skin-toned
        // emoji, which puts ordering and glyph joining to the test; the next line does the same
        // with Arabic and a score.
        var avi = company.Join("אבי").OpenApp(PhoneApps.Chat).Say("שלום! Кто на выезд (в субботу)? 👍🏽");
        company.Join("كريم").OpenApp(PhoneApps.Chat).Say("مرحبا يا أصدقاء 2:1 ⚽ и 🧣");
        // This client gets the game's fonts extended with U+12000, while the main game, which
        // takes the shot, does not. The shot therefore shows how the character looks to a player
        // without that addition.
        company.Join("Шумер", fonts: new FontsWith(game.Engine.Setup.Fonts, "\U00012000"))
            .OpenApp(PhoneApps.Chat).Say("У меня есть шрифт для \U00012000, а у тебя?");
        // The phrase has 7 characters, so 43 repeats give 301, cut to the longest message allowed.
        // A limit above 301 would make the range throw, and the repeat count would have to grow.
        // The text typed afterwards stays unsent and carries a combining accent.
        game.Say(string.Concat(Enumerable.Repeat("Шайбу! ", 43))[..ProtocolLimits.MaxMessageLength])
            .Type("Гол 🎉 ударе\u0301ние").Shoot("phone-chat-letters");
        avi.OpenApp(PhoneApps.Messages).WriteTo(HeroSteps.DefaultName, "נתראה בשבת (2:1) 😀");
        game.OpenApp(PhoneApps.Messages).Press("Contact אבי").Say("До субботы 👍🏽 שבת שלום").Step(3).Shoot("phone-messages-letters");
    }

    [Shots]
    public static void Chats(TestGame game)
    {
        // The argument is evaluated first, so the empty chat is shot before the company exists and
        // anyone can join.
        using var company = new Company(game.OnMap().OpenApp(PhoneApps.Chat).Shoot("phone-chat-empty"));
        var mate = company.Join("Петрович").OpenApp(PhoneApps.Chat);
        var rival = company.Join("Килька_77", "kilka").OpenApp(PhoneApps.Chat);
        rival.Say("Ну что, подшипники, готовы к субботе?");
        mate.Say("Мы-то смазаны. Вы главное доедьте");
        game.Say("Автобус у них тот же, что в прошлом сезоне, так что раньше второго тайма не ждите");
        rival.Say("Автобус нормальный! Это дорога была не туда");
        mate.Say("Кто нашёл на секторе вставную челюсть, верните деду Мише, он без неё не попадает в заряд");
        game.Say("Она у буфетчицы, в стакане").Type("До встречи в лесу").Shoot("phone-chat").Press("Club tab");
        mate.Press("Club tab").Say("Сбор в пабе в шесть. Кто несёт барабан?");
        game.Say("Я. И палочки в этот раз тоже");
        mate.Say("Баннер дописали, но «подшипник» вышел через «т». Скажем, что так задумано");
        // The last club message came from another client, so the game is stepped before the shot
        // to let it arrive.
        game.Step(3).Shoot("phone-chat-club").OpenApp(PhoneApps.Messages).Shoot("phone-messages-empty");
        // The search is given "киль", the beginning of "Килька_77" in lower case, so the shot
        // depends on matching a partial name regardless of case.
        game.Type("Search field", "киль").Key(Key.Enter).Shoot("phone-messages-search").WriteTo("Килька_77", "Розу верни");
        mate.OpenApp(PhoneApps.Messages).WriteTo(HeroSteps.DefaultName, "Займи сотню до матча, а? На билет не хватает");
        game.Say("Ты ещё за прошлый выезд не отдал");
        mate.Say("Так мы же проиграли. Это не считается");
        game.Step(3).Shoot("phone-messages").Type("Message", "Ладно, заходи");
        // The rival answers while the main game has an unsent draft, so the next shot has both a
        // draft and a newly arrived message.
        rival.OpenApp(PhoneApps.Messages).Say("Какую розу? Не было никакой розы");
        game.Step(3).Shoot("phone-messages-unread");
        game.Network.Stop();
        game.Step().Shoot("phone-offline");
        game.Type("Search field", "Петр").Press("Search").Settle().Shoot("phone-search-offline");
    }

    // The link goes down with a message on its way, and comes back; then down again, as another conversation is opened.
    [Shots]
    public static void MessageLost(TestGame game)
    {
        using var company = new Company(game.OnMap());
        company.Join("Петрович");
        company.Join("Иваныч");
        // Петрович is written to last, which leaves his conversation open for the lost message and
        // keeps Иваныч's for the final shot.
        game.OpenApp(PhoneApps.Messages).WriteTo("Иваныч", "Здорово").WriteTo("Петрович", "Ты где?").Settle();
        // Hooked only after the greetings have settled; added earlier, it would stop the network
        // on one of them instead of on the next message.
        game.Find<ChatComposer>("Composer").Sent.Add(_ => game.Network.Stop());
        game.Say("Буду через пять минут");
        var isBack = false;
        // Subscribed before the network starts, since an authorization that came first would be
        // missed and the wait below would not end.
        ServerManager.OnAuthorized.Add(_ => isBack = true);
        game.Network.Start();
        game.WaitForServer(() => isBack).Settle().Shoot("phone-message-lost");
        game.Network.Stop();
        game.Press("Contact Иваныч").Settle().Shoot("phone-conversation-not-loaded");
    }

    [Shots]
    public static void MessagesOffline(TestGame game)
    {
        using var company = new Company(game.OnMap());
        company.Join("Петрович").OpenApp(PhoneApps.Messages).WriteTo(HeroSteps.DefaultName, "Ты где?");
        // The network goes down only once the loading scene is active. Stopped sooner, the
        // start-up would be left without a server and might not reach the map, as in
        // StartupShots.NoServer.
        game.Step(3).Restart().WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene).Network.Stop();
        game.WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.Messages).Shoot("phone-messages-offline");
    }

    [Shots]
    public static void Shop(TestGame game)
    {
        game.OnMap().OpenApp(PhoneApps.Shop).Shoot("shop");
        foreach (var category in ShopCategories.Find().Categories)
        {
            // "Phone back" returns to the list of categories, where the next pass, and the premium
            // purchase after the loop, find their button.
            game.Press($"Category {category.Id}").Shoot($"shop-{category.Id}").Press("Phone back");
        }

        game.Press("Category premium").Press("Buy premium_700").Shoot("shop-question").Press("Yes").Shoot("shop-test-store");
    }

    [Shots]
    public static void Leaderboards(TestGame game)
    {
        foreach (var name in (string[])["Петрович", "Дед_Миша", "Шайба", "Ксюха", "Сальник", "Барабан", "Толян", "Втулка"])
        {
            // The players are enrolled before the game enters the map, so the boards have other
            // entries beside the hero's. The same string serves for both name arguments.
            game.Network.Enrol(name, name, teamId: 1);
        }

        game.OnMap();
        // The points come in two raises, 150 and then 100, so 250 are added before the board is
        // opened.
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(150);
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(100);
        game.Step(6).Press("Leaderboard").Shoot("leaderboard-club").Press("League board").Shoot("leaderboard-league");
    }

    [Shots]
    public static void Questionnaire(TestGame game)
    {
        game.OnMap();
        QuestionnaireManager_Master.Required.CallEventShowQuestionnaire();
        // The 0.3 second wait catches the chosen answer before the strip turns the page. Waiting
        // AnswerSeconds lets it turn, and "Previous page" then goes back to show the rating given.
        game.Shoot("questionnaire-offer").Press("Answer").Press("GameAsWhole 4").Wait(0.3f).Shoot("questionnaire-answered")
            .Wait(PageStrip.AnswerSeconds).Settle().Press("Previous page")
            .Shoot("questionnaire-rating");
        game.Press("Next page");
        // The first question was answered above with "GameAsWhole 4", so it is skipped. The others
        // follow the same pattern of id, space and rating.
        foreach (var question in RatingQuestLibrary.Find().RatingQuestions.Skip(1))
        {
            game.Answer($"{question.QuestionId} 5");
        }

        game.Shoot("questionnaire-half-time").Press("Accept First").Press("Box 0").Press("Box 3").Type("Выездов на электричке");
        game.Shoot("questionnaire-boxes").Answer("Accept boxes").Shoot("questionnaire-end");
        // Stopped before the second half is accepted, so that the answers have no server to go to.
        game.Network.Stop();
        game.Press("Accept Second").Settle().Shoot("questionnaire-lost");
    }
}
