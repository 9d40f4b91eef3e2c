/*
 * Drives the saved match cycle from the hub's events. When a scene starts, a routine first brings
 * the player to the scene and city that the state asks for, then waits, and on the map starts a
 * cycle if none is under way. After that NextCoreLoopPhase steps through the phases and
 * IncreasePreparePoints fills the preparation. Both change the one CoreLoopSettings instance that
 * the hub also shows to others, and save it.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Runs the match cycle: starts each one on the map, advances its phases and counts its prepare points.</summary>
public sealed class GameManager_CoreLoop : Component
{
    public const float CycleStartDelaySeconds = 5;
    public const int CycleStartVardelPoints = 50;
    public const int PhaseVardelPoints = 5;

    /// <summary>
    /// LoadActive makes a separate copy at each call, so code in the scene has to share this
    /// instance to see and keep the same state.
    /// </summary>
    public CoreLoopSettings ActiveCoreLoopSettings { get; } = CoreLoopSettings.LoadActive();

    private CoreLoopSettings Cycle => ActiveCoreLoopSettings;

    private GameManager_Master Hub => Sibling<GameManager_Master>();

    // Where the player sets out for the match: the gathering at the pub, or the train.
    private Locations WayToMatch => Cycle.IsHomeCityGame ? Locations.Pub : Locations.Station;

    protected override void OnCreated() => Log.Info($"currentPhase = {Cycle.ActivePhase}");

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventCoreLoopNextPhase, NextCoreLoopPhase);
        WhileEnabled(Hub.EventIncreasePreparePoints, IncreasePreparePoints);
    }

    protected override void OnStart() => StartRoutine(CheckCycleStart());

    private IEnumerable<Wait> CheckCycleStart()
    {
        // A hero who was made anew for another server comes here from the tutorial, and the map has no way on to his match.
        if (ProjectConstants.ActiveScene == ScenesEnum.Map && Cycle.Scene != ScenesEnum.Map)
        {
            LoadingScreenManager.LoadScene(Cycle.Scene);
        }

        // A hero made anew may have changed the match, and the player hears of it where the match is under way.
        if (Cycle.AnnouncementDue && ProjectConstants.ActiveScene == Cycle.Scene)
        {
            AnnounceMatch();
        }

        var (map, home) = (MapManager_Master.Required, PlayerInfo.Find().HomeCityId);
        if (Cycle.ActivePhase == CoreLoopPhaseEnum.LastPhase)
        {
            map.CallEventMoveToCity(home);
        }

        // Before the match the hero lives at home too, which moves with a club chosen anew, and so may the way to the match.
        if (ProjectConstants.ActiveScene == ScenesEnum.Map
            && Cycle.ActivePhase == CoreLoopPhaseEnum.UsualLife && map.ActiveCityId != home)
        {
            map.CallEventMoveToCity(home);
            map.CallEventSetMapHelperLocation(WayToMatch);
        }

        yield return Wait.Seconds(CycleStartDelaySeconds);

        // The phase is read after the wait, so a cycle that has begun meanwhile is not started
        // twice. The "or" belongs to the pattern, so both phases need the map scene.
        if (ProjectConstants.ActiveScene == ScenesEnum.Map
            && Cycle.ActivePhase is CoreLoopPhaseEnum.None or CoreLoopPhaseEnum.LastPhase)
        {
            StartCycle(PlayerInfo.Find());
        }
    }

    private void StartCycle(PlayerInfo hero)
    {
        Log.Info("Start new cycle");
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(CycleStartVardelPoints);
        // Rival and city are both drawn before StartNextCycle adds this cycle to the history: the
        // empty history is what makes the first match a home game.
        var rival = Fixtures.GetNextClub(hero.Club, Cycle.CyclesHistory);
        Cycle.StartNextCycle(rival, Fixtures.GetGameCity(hero.HomeCityId, Cycle.CyclesHistory), hero.HomeCityId);
        RememberScene();
        ShowStartCycleDialog(Hub.CallEventCoreLoopPhaseChanged);
    }

    private void ShowStartCycleDialog(Action callback)
    {
        var (rival, atHome) = (Cycle.RivalClub, Cycle.IsHomeCityGame);
        AnnounceMatch();
        MapManager_Master.Required.CallEventSetMapHelperLocation(WayToMatch);
        var text = atHome
            ? GetTerm("NewMatchText", rival.Title)
            : GetTerm("NewMatchText2", rival.Title, MapSettings.Find().GetCityName(Cycle.GameCityId));
        SoundManager.Play(Sounds.Whistle);
        Hub.CallEventShowMessageWithImage(GetTerm("NewMatch"), text, GetTerm("Ok"), rival.Icon, callback);
    }

    /// <summary>
    /// Without a phone the flag stays set, so the news is tried again when a later scene starts. A
    /// new cycle comes here with the flag already cleared, and so saves nothing more.
    /// </summary>
    private void AnnounceMatch()
    {
        if (Phone_Master.Instance is not { } phone)
        {
            return;
        }

        phone.CallEventAddNews(Cycle.IsHomeCityGame ? NewsIds.HomeMatch : NewsIds.AwayMatch, Cycle.RivalClub.Title);
        if (Cycle.AnnouncementDue)
        {
            Cycle.AnnouncementDue = false;
            Cycle.Save();
        }
    }

    private void IncreasePreparePoints(int value)
    {
        var prepare = Cycle.PreparePhase;
        prepare.PreparePointsCollected += value;
        Log.Info($"IncreasePreparePoints preparePointsCollected = {prepare.PreparePointsCollected}, "
            + $"preparePoints ={prepare.PreparePoints}");
        // With a need of 10, going from 8 to 11 completes the preparation; a further 2 makes 13
        // but brings no second message while the flag stands.
        var completes = !Cycle.PrepareCompleted && prepare.PreparePointsCollected >= prepare.PreparePoints;
        Cycle.PrepareCompleted |= completes;
        Cycle.Save();
        if (completes)
        {
            Phone_Master.Instance?.CallEventAddNews(NewsIds.PrepareCompleted);
            Hub.ShowTerms("NeedBuyTickets", "NeedBuyTicketsText");
        }
    }

    private void NextCoreLoopPhase()
    {
        Log.Info($"NextCoreLoopPhase: activeCoreLoopSettings.ActivePhase = {Cycle.ActivePhase}");
        if (Cycle.ActivePhase == CoreLoopPhaseEnum.LastPhase)
        {
            return;
        }

        (Cycle.PrepareCompleted, Cycle.MatchResult, Cycle.MatchProgress) = (false, null, null);
        // Relies on the declared order of the enum; the check above keeps the step from running
        // past LastPhase, which only StartCycle leaves.
        Cycle.ActivePhase++;
        // Saved before a scene may load, since the next scene's component reads its state from the
        // save.
        Cycle.Save();
        RememberScene();
        // With the 50 points of its start, a cycle played through these two phases brings 60
        // points here.
        if (Cycle.ActivePhase is CoreLoopPhaseEnum.Prepare or CoreLoopPhaseEnum.Match)
        {
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(PhaseVardelPoints);
        }

        if (Cycle is { ActivePhase: CoreLoopPhaseEnum.Prepare, IsHomeCityGame: false })
        {
            MapManager_Master.Required.CallEventMoveToCity(Cycle.GameCityId);
        }

        // Match leads to the stadium and Fight to the forest; Prepare and LastPhase belong to the
        // map, so nothing is loaded for them.
        if (Cycle.Scene != ScenesEnum.Map)
        {
            LoadingScreenManager.LoadScene(Cycle.Scene);
        }
    }

    private void RememberScene() => PrefsHelper.Save(ProjectConstants.CurrentScenePref, (int)Cycle.Scene);
}
