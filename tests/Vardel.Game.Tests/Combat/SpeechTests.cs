/*
 * Checks talking to characters: who answers, which line comes next, how long it stays, and how
 * goods change hands. Speaker builds a character near the hero and gives him lines, and Line and
 * Errand build the messages and the deliveries tied to them. Tests then talk by key or button and
 * look for the text on screen, the bag's contents or the errand's progress.
 */
namespace Vardel.Tests;

public sealed class SpeechTests : IDisposable
{
    private readonly TestGame game = new TestGame().EnterSparringGround();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_nearest_speaker_says_his_lines_in_turn_and_a_one_shot_line_only_once()
    {
        Speaker(-2.5f, Line("far"));
        Speaker(1.5f, Line("A"), Line("B") with { Expired = true }, Line("C"));
        string[] lines = ["far", "A", "B", "C"];

        // The query is lazy, so the five talks happen when ToList runs in the assertion. Each
        // waits two seconds, longer than a line's one second, and Single fails unless exactly one
        // line shows.
        var said = Enumerable.Range(0, 5).Select(_ => lines.Single(game.Wait(2).Key(Key.E).Settle().IsVisible));

        Assert.Equal(["A", "B", "C", "A", "C"], said.ToList());
    }

    [Fact]
    public void There_is_no_talking_in_a_fight()
    {
        Speaker(1.5f, Line("A"));
        Assert.True(game.Wait(1).CanPress("Talk"));

        game.Summon("bandit-punk", -5, 0, passive: true);

        Assert.False(game.Wait(1.1f).Key(Key.E).Settle().IsVisible("A") || game.IsVisible("Talk"));
    }

    [Fact]
    public void The_end_of_an_earlier_line_does_not_close_a_later_one()
    {
        var speaker = Speaker(1.5f);
        speaker.Say("first", 1);
        game.Wait(0.5f);
        speaker.Say("second", 2);

        // The first line would end at 1 second, the second runs from 0.5 to 2.5. It must be there
        // at 2 and gone at 3.
        Assert.True(game.Wait(1.5f).IsVisible("second"));
        Assert.False(game.Wait(1).IsVisible("second"));
    }

    [Fact]
    public void A_speaker_refuses_an_empty_handed_hero_and_takes_delivery_from_one_who_has_the_goods()
    {
        var errand = Errand(QuestItemAction.Give, 2);
        Speaker(1.5f, Line("thanks") with { Expired = true, QuestSettingsItem = errand });

        // Being refused must not use up the one-shot line, since the same speaker has to accept
        // the goods afterwards.
        Assert.True(game.Wait(1).Press("Talk").Settle().Sees("Чо надо"));
        PlayerInventory.Find().AddItem(errand.Item, 2);
        game.Press("Talk").Wait(2);

        Assert.Equal((true, 2, false), (errand.Completed, errand.QuantityFounded, game.IsVisible("Talk")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_goes_into_the_bag_or_onto_the_ground_with_a_word_when_the_bag_is_full(bool full)
    {
        var bag = PlayerInventory.Find();
        // Adding an item fails when there is no room, which ends the loop. With full false the
        // left side stops it before anything is added.
        while (full && bag.AddItem(ItemCatalogue.Get("scarf"), 1))
        {
        }

        Speaker(2.5f, Line("here") with { QuestSettingsItem = Errand(QuestItemAction.Take, 1) });
        game.Wait(1).Key(Key.E).Wait(2);

        Assert.Equal((!full, full), (bag.GetItemIndex("watch") >= 0, Scenes.Find<ItemPicker>() is not null));
        Assert.Equal(full, game.Settle().Sees(TextLibrary.GetTerm("GiftDropped")));
    }

    private static CharacterDialogMessage Line(string text) => new("Speaker", text, Time: 1);

    /// <summary>
    /// Puts an ally's character on the citizen layer at the given X and adds his lines in the order
    /// they are to be said. One step passes before he is handed back.
    /// </summary>
    private CharacterEx Speaker(float x, params CharacterDialogMessage[] lines)
    {
        var speaker = EnemyCatalogue.Get("ally-ultra").Create(0, null, new Vector3(x, 0, 0));
        speaker.Activate(false);
        speaker.GameObject.Layer = Layers.Citizen;
        Array.ForEach(lines, speaker.Sibling<CharacterDialog>().AddMessage);
        game.Step();
        return speaker;
    }

    private static QuestSettingsItemsLocation Errand(QuestItemAction action, int quantity) => new("errand")
    {
        Description = "",
        ButtonText = "",
        Location = Locations.None,
        QuestItemAction = action,
        Item = ItemCatalogue.Get("watch"),
        Quantity = quantity,
    };
}
