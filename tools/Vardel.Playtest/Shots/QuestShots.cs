/*
 * Captures quests in the phone app, at places and in the street. A scenario has the game offer
 * quests by name, accepts them, and then works on single steps taken from QuestSettings by index.
 * Talk, Search and Fight go through Begin, which accepts one quest and enters the district of its
 * first step, and then walk up to the speaker, pickup or target.
 */
namespace Vardel.Playtest;

/// <summary>The quests app, the buttons at places, and quests in the street.</summary>
public static class QuestShots
{
    [Shots]
    public static void EmptyApp(TestGame game) => game.OnMap().OpenApp(PhoneApps.Quests).Shoot("quests-empty");

    [Shots]
    public static void App(TestGame game)
    {
        var quests = game.Offered("quest-thermos", "quest-banner", "quest-museum", "quest-ring", "quest-cat", "quest-paint")
            .Quests;
        // One quest is played, one accepted and the rest only offered, so the list shows quests at
        // different stages.
        game.PlayQuest(quests[0]).ReturnToMap().AcceptQuest(quests[1]).OpenApp(PhoneApps.Quests).Shoot("quests-list");
        game.OpenQuest(quests[2]).Shoot("quests-card").Press("Skip quest").Shoot("quests-skip");
        game.Press("Yes").Shoot("quests-complete").Press("Ok").Shoot("quests-skipped");
    }

    [Shots]
    public static void Places(TestGame game)
    {
        var quests = game.Offered("quest-thermos", "quest-captain", "quest-tickets").Quests;
        game.AcceptQuest(quests[0]).AcceptQuest(quests[1]).AcceptQuest(quests[2]).Enter(Locations.Cafe).Shoot("quests-place");
        // The three calls use step indexes 0, 1 and 2 of different quests to reach three different
        // outcomes. "Ok" closes each result before the next step is worked on.
        game.WorkOn(quests[0].QuestSettings[0]).Shoot("quests-item").Press("Ok");
        game.WorkOn(quests[2].QuestSettings[1]).Shoot("quests-paid").Press("Ok");
        game.WorkOn(quests[1].QuestSettings[2]).Shoot("quests-empty-handed");
    }

    [Shots]
    public static void Talk(TestGame game)
    {
        var task = (QuestSettingsItemsCharacter)Begin(game, "quest-letter");
        var speaker = game.SpeakerOf(task);
        // The position is passed as a function, so it can be read again if the speaker moves; the
        // pickup in Search is given as a fixed point.
        game.WalkTo(() => speaker.Transform.Position, within: 3).Shoot("quests-speaker");
        game.TalkTo(speaker.Sibling<Citizen>()).Wait(0.5f).Shoot("quests-talk");
    }

    [Shots]
    public static void Search(TestGame game)
    {
        var task = (QuestSettingsItems)Begin(game, "quest-spray-cans");
        game.WalkTo(game.PickupOf(task).Transform.Position, within: 2.5f).Shoot("quests-pickup");
        game.WorkOn(task).Shoot("quests-found");
    }

    [Shots]
    public static void Fight(TestGame game)
    {
        var foe = game.TargetOf((QuestSettingsFight)Begin(game, "quest-accordion"));
        game.WalkTo(() => foe.Transform.Position, within: 3.5f).Shoot("quests-target");
    }

    [Shots]
    public static void Debugging(TestGame game)
    {
        game.OnMap();
        DebugPanel.Install(GameManager_Master.Required.GameObject);
        game.Key(Key.F1).Shoot("debug-panel");
    }

    /// <summary>
    /// Returns the first step, which callers cast to the kind they need. A quest whose first step
    /// is of another kind makes that cast throw, and one with no steps fails at index 0.
    /// </summary>
    private static QuestSettings Begin(TestGame game, string name)
    {
        var quest = game.Offered(name).Quests[0];
        game.AcceptQuest(quest).EnterDistrict(quest.QuestSettings[0].GetLocation());
        return quest.QuestSettings[0];
    }
}
