/*
 * Plays hero creation through its screens: nickname, club, the server's answer and what is stored
 * about the hero. Each test starts from a game that has reached the creation scene, presses
 * controls by name and lets the game run until a scene, a text or a server state appears. The game
 * talks to a local test network, which tests stop, start or fill with other players' names to
 * provoke refusals and silence. Restarting the game shows what was really saved.
 */
using Microsoft.Extensions.Time.Testing;
using Vardel.Server;

namespace Vardel.Tests;

public sealed class CreationTests : IDisposable
{
    private readonly TestGame game = new TestGame().ReachCreation();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The starting hair and hat depend on the sex; face, beard and club are the same for both.
    /// </summary>
    [Theory]
    [InlineData(HeroData.Male, "fringe", "cap")]
    [InlineData(HeroData.Female, "ponytail", "beanie")]
    public void A_new_hero_logs_in_as_himself_after_a_restart(int sex, string hair, string hat)
    {
        game.CreateHero("Ёжик_77", "rechnik", sex).Restart().WaitForScene(ScenesEnum.Map);

        // The whole saved text is compared, so a renamed, added or reordered property fails here.
        // Such a change would also touch the records that players already have.
        Assert.Equal(
            $$"""{"name":"Ёжик_77","sex":{{sex}},"hideScarf":false,"clubId":"rechnik","""
            + $$"""
            "hairId":"{{hair}}","faceId":"calm","beardId":"none"}
            """,
            Preferences.GetString(PlayerInfo.Key));
        Assert.Equal("Ёжик_77", ServerManager.Required.PlayerName);
        Assert.True(PlayerInventory.Find().HasSkinItem(hat));
    }

    // A lost device id sends the player back here under a new nickname, with the wardrobe that he had.
    [Fact]
    public void A_hero_made_anew_over_his_wardrobe_is_not_handed_again_the_clothes_that_he_owns()
    {
        game.CreateHero("Первый", "rechnik").WaitForScene(ScenesEnum.Tutorial);
        var worn = PlayerInventory.Find();
        worn.EquipSkinItem(worn.SkinsInventory.IndexOf("cap"));
        // Both the id and its backup have to go, or the restarted game could still find the old
        // device id.
        File.Delete(Path.Combine(game.Folder, DeviceId.FileName));
        File.Delete(Path.Combine(game.Folder, DeviceId.FileName + ".bak"));

        game.Restart().WaitForServer(() => game.Sees(TextLibrary.GetTerm("BootKeyLost"))).Press("Новый ник")
            .WaitForScene(ScenesEnum.Customization).CreateHero("Второй", "rechnik").WaitForScene(ScenesEnum.Tutorial);

        var bag = PlayerInventory.Find();
        Assert.Equal("cap", bag.Head?.Id);
        // The cap is on the head, so only the other two clothes remain. Empty slots are left out
        // and the ids sorted, so slot order does not matter, while an item handed out again would
        // lengthen the list.
        Assert.Equal(["trackpants", "tracksuit"], bag.SkinsInventory.Content.OfType<InventoryItem>().Select(item => item.Id).Order());
    }

    [Fact]
    public void A_taken_nickname_is_refused_and_a_player_who_goes_back_can_take_another()
    {
        game.Network.Enrol("Занято", "another device", 1);

        // The name is enrolled with a capital and typed without one: the comparison ignores case.
        game.Type("Nickname", "занято").Press("Create").Press("Ok");
        game.Type("Nickname", "Первый").Press("Create").Type("Club filter", "РЕЧ");
        // The filter ignores case too and hides the club that does not match. Filtering alone
        // chooses nothing, so the club cannot be confirmed yet.
        Assert.False(game.IsVisible("Club podshipnik") || game.IsEnabled("Confirm club"));
        game.Press("Club rechnik").Press("Confirm club").Press("Create again").Type("Nickname", "Второй").Press("Create");

        game.WaitForServer(() => game.IsVisible("Club filter"));
    }

    // A hurried player who tries name after name is held back by the server, and one who has made many heroes here is told
    // so: the name he tries then is not to blame.
    [Theory]
    [InlineData(false, "RegistrationLaterText")]
    [InlineData(true, "RegistrationDeviceText")]
    public void A_refusal_that_is_not_about_the_name_is_not_told_as_a_taken_nickname(bool isDeviceFull, string told)
    {
        // Each case runs into one limit only. With two logins a minute, the two tries at the taken
        // name use them up; with twenty, the limit of one nickname per device is met first.
        var options = LocalNetwork.DefaultOptions with { LoginsPerMinute = isDeviceFull ? 20 : 2, MaxNicknamesPerDevice = 1 };
        using var network = new LocalNetwork(new FakeTimeProvider(), options);
        using var player = new TestGame(new TestGameOptions { Network = network }).ReachCreation();
        network.Enrol("Занято", "another device", 1);
        _ = isDeviceFull
            ? player.Type("Nickname", "Первый").Press("Create").Press("Club rechnik").Press("Confirm club").Press("Create again")
            : player.Type("Nickname", "Занято").Press("Create").Press("Ok").Press("Create").Press("Ok");

        player.Type("Nickname", "Свободный").Press("Create").Settle();

        Assert.False(player.Sees("Этот ник занят"));
        Assert.True(player.Sees(TextLibrary.GetTerm(told)));
    }

    [Fact]
    public void A_rejoin_under_the_old_nickname_is_not_taken_for_the_acceptance_of_the_new_one()
    {
        game.Type("Nickname", "Первый").Press("Create").Press("Club rechnik").Press("Confirm club").Press("Create again");
        // The new name is sent while the server is down. Once it is back, the client may first
        // rejoin under the old name, and that acceptance must not open the club choice.
        game.Network.Stop();
        game.Type("Nickname", "Второй").Press("Create").Network.Start();

        game.WaitUntil(() => game.IsVisible("Club filter"));

        Assert.Equal("Второй", ServerManager.Required.AuthorizedName);
    }

    [Fact]
    public void A_silent_server_is_reported_and_the_button_works_again()
    {
        game.Network.Stop();

        // The button is disabled for as long as an answer is awaited, so the request cannot be
        // sent twice.
        Assert.False(game.Press("Create").IsEnabled("Create"));
        Assert.True(game.Wait(HeroCustomization.AnswerTimeoutSeconds + 1).Sees(TextLibrary.GetTerm("RegistrationTimeoutText")));

        game.Network.Start();
        // The client has to be online again before the second press, or the test would only repeat
        // the silence.
        game.Press("Ok").WaitUntil(() => ServerManager.Required.IsOnline, 30).Press("Create")
            .WaitForServer(() => game.IsVisible("Club filter"));
    }

    /// <summary>
    /// Broken text and a null name both count as no hero. A record with a name is kept, and its
    /// unknown sex 7 and unknown club are replaced by male and the first club of the list.
    /// </summary>
    [Theory]
    [InlineData("{broken", false)]
    [InlineData("""{"name":null}""", false)]
    [InlineData("""{"name":"Ваня","sex":7,"clubId":"gone"}""", true)]
    public void A_damaged_identity_counts_as_none_or_is_put_right(string saved, bool hasData)
    {
        Preferences.SetString(PlayerInfo.Key, saved);

        game.Restart();

        var hero = PlayerInfo.Find();
        Assert.Equal((hasData, HeroData.Male, ClubsConfig.Find().Clubs[0]), (hero.HasData, hero.Sex, hero.Club));
    }

    [Fact]
    public void Every_look_that_a_hero_can_choose_has_a_name()
    {
        // The ids come from the hero configuration, so a look added there without a term in the
        // text library fails here.
        var figures = HeroConfig.Find().Skins.Select(skin => skin.Model).ToList();
        string[] terms =
        [
            .. figures.SelectMany(figure => figure.HairSkins, (_, id) => $"Hair.{id}"),
            .. figures.SelectMany(figure => figure.HeadSkins, (_, id) => $"Face.{id}"),
            .. figures.SelectMany(figure => figure.BeardSkins, (_, id) => $"Beard.{id}"),
        ];

        Assert.All(terms, term => Assert.True(TextLibrary.HasTerm(term)));
    }
}
