namespace Vardel.Playtest;

/// <summary>The quests app, the buttons at places, and quests in the street.</summary>
public static class QuestShots
{
    [Shots]
    public static void EmptyApp(TestGame game) => game.OnMap().OpenApp(PhoneApps.Quests).Shoot("quests-empty");

    [Shots]
    public static void App(TestGame game)
    {
        var quests = game.Offered("quest-thermos", "quest-banner", "quest-museum", "quest-ring", "quest-cat", "quest-paint").Quests;
        game.PlayQuest(quests[0]).ReturnToMap().AcceptQuest(quests[1]).OpenApp(PhoneApps.Quests).Shoot("quests-list");
        game.OpenQuest(quests[2]).Shoot("quests-card").Press("Skip quest").Shoot("quests-skip").Press("Yes").Shoot("quests-complete");
        game.Press("Ok").Shoot("quests-skipped");
    }

    [Shots]
    public static void Places(TestGame game)
    {
        var quests = game.Offered("quest-thermos", "quest-captain", "quest-tickets").Quests;
        game.AcceptQuest(quests[0]).AcceptQuest(quests[1]).AcceptQuest(quests[2]).Enter(Locations.Cafe).Shoot("quests-place");
        game.WorkOn(quests[0].QuestSettings[0]).Shoot("quests-item").Press("Ok");
        game.WorkOn(quests[2].QuestSettings[1]).Shoot("quests-paid").Press("Ok");
        game.WorkOn(quests[1].QuestSettings[2]).Shoot("quests-empty-handed");
    }

    [Shots]
    public static void Street(TestGame game)
    {
        var quests = game.Offered("quest-letter", "quest-balls", "quest-megaphone").Quests;
        game.AcceptQuest(quests[0]).AcceptQuest(quests[1]).AcceptQuest(quests[2]).EnterDistrict(Locations.City);
        var talk = (QuestSettingsItemsCharacter)quests[0].QuestSettings[0];
        var speaker = game.SpeakerOf(talk);
        game.WalkTo(() => speaker.Transform.Position, within: 1.5f).Wait(0.5f).Shoot("quests-speaker");
        game.CloseMessages().Key(Key.E).Wait(0.5f).Shoot("quests-talk").Wait(5).CloseMessages();
        var foe = game.TargetOf((QuestSettingsFight)quests[2].QuestSettings[0]);
        game.WalkTo(() => foe.Transform.Position, within: 3).Shoot("quests-target");
    }
}
