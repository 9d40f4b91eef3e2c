/*
 * Answers each change of the forest's state with camera moves, stances, sounds and calls on the
 * scoreboard. When fighting begins, a routine holds both lines in a wide shot, then frees them for
 * the charge and clears the call. A win or a loss sets the winners cheering, and a win also shows
 * advice that a second routine clears.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The show round the fight: the stare-down in a wide shot, the charge, and the winners' cheer.</summary>
public sealed class ForestStaging(Forest forest, FollowCamera camera, ForestScoreboard scoreboard) : Component
{
    private const float StareDownSeconds = 3.5f;
    private const float ChargeCallSeconds = 1.2f;
    private const float AdviceSeconds = 3;
    private const float WideDistance = 29;
    private const float FightDistance = 21;
    private const float WidePitch = 30;
    private const float FightPitch = 37;
    private const float ChargeShakeMetres = 0.15f;

    /// <summary>
    /// Put together anew at each read, so the release reaches whoever is on the field at that
    /// moment.
    /// </summary>
    private IEnumerable<CharacterEx> Fighters => forest.Allies.Characters.Concat(forest.Rivals.Characters);

    protected override void OnEnabled() => WhileEnabled(forest.StateChanged, OnStateChanged);

    private static void Celebrate(SpawnerForest winners)
    {
        foreach (var fighter in winners.Characters)
        {
            fighter.Activate(false);
            fighter.Sibling<CharacterPathfinder>().ClearTarget();
            fighter.Sibling<CharacterBattleMode>().Battle(false);
            fighter.RestStance = Stance.Celebrate;
            fighter.Rotate(-Vector3.UnitZ);
        }

        // The waiting figures are not among the Characters, so they need a call of their own.
        winners.Ranks.Celebrate();
    }

    private void OnStateChanged()
    {
        switch (forest.State)
        {
            case ForestState.Fighting:
                StartRoutine(Open());
                break;
            case ForestState.Won:
                Celebrate(forest.Allies);
                SoundManager.Play(Sounds.Victory);
                scoreboard.CallOut("", GetTerm("ForestLeave"));
                StartRoutine(ClearAdvice());
                break;
            case ForestState.Lost:
                Celebrate(forest.Rivals);
                break;
        }
    }

    private IEnumerable<Wait> Open()
    {
        // Kept before the next line replaces it, because the camera must be handed back when the
        // charge begins.
        var hero = camera.Target;
        (camera.Target, camera.Distance, camera.Pitch) = (Transform, WideDistance, WidePitch);
        HoldLines(true);
        scoreboard.CallOut(GetTerm("ForestReady"), GetTerm("ForestReadyText"));
        SoundManager.Play(Sounds.Chant);
        yield return Wait.Seconds(StareDownSeconds);

        HoldLines(false);
        camera.Target = hero;
        // Both tweens and the shake last as long as the wait below, so the camera closes from 29
        // to 21 and tilts from 30 to 37 while the call is up.
        Tween.To(GameObject, WideDistance, FightDistance, ChargeCallSeconds, distance => camera.Distance = distance);
        Tween.To(GameObject, WidePitch, FightPitch, ChargeCallSeconds, pitch => camera.Pitch = pitch);
        camera.Camera.Shake(ChargeShakeMetres, ChargeCallSeconds);
        // Leaving out the second text also clears the advice shown during the stare-down.
        scoreboard.CallOut(GetTerm("ForestCharge"));
        SoundManager.Play(Sounds.Roar);
        yield return Wait.Seconds(ChargeCallSeconds);

        scoreboard.CallOut("");
    }

    private IEnumerable<Wait> ClearAdvice()
    {
        // The seconds start only once the interface lets go of the input, so the advice does not
        // run out behind an open window.
        yield return Wait.Until(() => !Input.IsCapturedByUi);
        yield return Wait.Seconds(AdviceSeconds);
        scoreboard.CallOut("");
    }

    private void HoldLines(bool held)
    {
        foreach (var fighter in Fighters)
        {
            fighter.Activate(!held);
            fighter.RestStance = held ? Stance.Guard : Stance.Idle;
        }
    }
}
