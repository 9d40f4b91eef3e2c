/*
 * Plays the tutorial as one routine of three phases: quarrel, fight and invitation. OnStart
 * prepares the yard and spawns the hero, whose arrival brings in the friend and the enemies and
 * starts the routine. Activate holds everybody still during the quarrel and releases them for the
 * fight. The exit stays shut until the invitation is over.
 */
using QuennelGames;

namespace Vardel;

/// <summary>
/// Directs the first fight: three bandits stop the hero, a fan of his club steps in, and afterwards invites him.
/// </summary>
public sealed class Tutorial(
    FightScene scene, TutorialOverlay overlay, GameObject exitPoint, SpawnerTutorial friendSpawner,
    SpawnerTutorial[] enemySpawners)
    : Component
{
    private const float PauseSeconds = 1;
    private const float QuarrelLineSeconds = 3;
    private const float InvitationLineSeconds = 5;
    private const int InvitationLines = 4;

    /// <summary>The share of its usual distance from which the camera shows the quarrel.</summary>
    private const float CloseUp = 0.72f;

    private readonly List<CharacterEx> enemies = [];

    protected override void OnStart()
    {
        scene.Navigation.Build(TutorialYard.Min, TutorialYard.Max);
        exitPoint.SetActive(false);
        // Subscribes before spawning the hero, or his arrival could be missed and the fight would
        // not begin.
        WhileAlive(scene.SpawnerHero.OnSpawned, OnHeroSpawned);
        scene.SpawnHero();
    }

    private void OnHeroSpawned(Hero hero)
    {
        var friend = friendSpawner.Spawn(PlayerInfo.Find().Club);
        // Enemies keep the order of their spawners. Quarrel addresses them by index, so it needs
        // at least three.
        enemies.AddRange(enemySpawners.Select(spawner => spawner.Spawn()));
        StartRoutine(BattleSequence(hero, friend));
    }

    /// <summary>
    /// The phases are lazy iterators, so each one's code starts only when the one before has run
    /// out.
    /// </summary>
    private IEnumerable<Wait> BattleSequence(Hero hero, CharacterEx friend) =>
        Quarrel(hero, friend).Concat(Fight(hero)).Concat(Invitation(hero, friend));

    private IEnumerable<Wait> Quarrel(Hero hero, CharacterEx friend)
    {
        // Kept so that the close-up can be undone exactly: a distance of 10 becomes 7.2 and then
        // 10 again.
        var distance = scene.Camera.Rig.Distance;
        scene.Camera.Rig.Distance *= CloseUp;
        Activate(hero, friend, false);
        yield return Wait.Seconds(PauseSeconds);

        // The second enemy leads: he speaks first, the friend answers him, and the hero faces him
        // when the fight starts.
        var leader = enemies[1];
        enemies.ForEach(enemy => enemy.LookAt(hero.Transform));
        yield return Line(leader, hero, "TutorialHateFootball");
        yield return Line(enemies[0], hero, "TutorialThreat");
        yield return Line(enemies[2], hero, "TutorialKidneys");
        yield return Line(friend, leader, "TutorialFanStepsIn");
        yield return Line(friend, hero, "TutorialFanAsksForHelp");

        scene.Camera.Follow(hero.Transform);
        scene.Camera.Rig.Distance = distance;
        hero.LookAt(leader.Transform);
        Activate(hero, friend, true);

        // Turns the camera and the hero to the speaker as soon as it is called; the returned wait
        // then holds the line for 3 seconds. Five lines and the opening pause make 16 seconds.
        Wait Line(CharacterEx speaker, Character listener, string term)
        {
            scene.Camera.Follow(speaker.Transform);
            hero.LookAt(speaker.Transform);
            return Say(speaker, listener, term, QuarrelLineSeconds);
        }
    }

    private IEnumerable<Wait> Fight(Hero hero)
    {
        scene.Gui.ShowMainScreen(true);
        overlay.ShowKeys();
        // Both must hold at the same moment: while the hero is dead, the routine waits here even
        // if no enemy is left.
        yield return Wait.Until(() => enemies.TrueForAll(enemy => enemy.IsDead) && !hero.IsDead);

        overlay.HideKeys();
        SoundManager.Play(Sounds.Victory);
        yield return Wait.Seconds(PauseSeconds);
    }

    private IEnumerable<Wait> Invitation(Hero hero, CharacterEx friend)
    {
        // Stops early if the friend dies, before or between the lines. The exit opens in either
        // case, so the player can still leave.
        for (var line = 1; line <= InvitationLines && !friend.IsDead; line++)
        {
            yield return Say(friend, hero, $"TutorialInvitation{line}", InvitationLineSeconds);
        }

        exitPoint.SetActive(true);
        overlay.PointTo(exitPoint.Transform);
    }

    private static Wait Say(CharacterEx speaker, Character listener, string term, float seconds)
    {
        speaker.LookAt(listener.Transform);
        speaker.Say(GetTerm(term), seconds);
        return Wait.Seconds(seconds);
    }

    private void Activate(Hero hero, CharacterEx friend, bool active)
    {
        // Input is switched together with the fighters, so the player cannot act while the quarrel
        // is played.
        scene.Input.InputDetectionActive = active;
        hero.Activate(active);
        friend.Activate(active);
        enemies.ForEach(enemy => enemy.Activate(active));
    }
}
