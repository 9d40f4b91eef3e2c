namespace Vardel;

/// <summary>The saved state of the match cycle.</summary>
public sealed class CoreLoopSettings(CoreLoopConfig config) : SaveableScriptable("activeCoreLoopSettings")
{
    private const string PhaseKey = "activePhase";
    private const string CycleKey = "activeCycle";
    private const string CollectedKey = "preparePointsCollected";
    private const string HistoryKey = "cyclesHistory";
    private const string RivalKey = "RivalClubId";
    private const string CityKey = "GameCityId";
    private const string HomeGameKey = "IsHomeCityGame";
    private const string CompletedKey = "PrepareCompleted";
    private const string MatchKey = "matchResult";
    private const string ProgressKey = "matchProgress";
    private const string AnnouncementKey = "announcementDue";

    private List<CycleHistory> cyclesHistory = [];

    public PreparePhase PreparePhase { get; private set; } = config.PrepareOf(0);

    public CoreLoopPhaseEnum ActivePhase { get; set; }

    /// <summary>How many cycles have started.</summary>
    public int ActiveCycle { get; private set; }

    /// <summary>Until the first cycle starts, merely the league's first club.</summary>
    public ClubConfig RivalClub { get; private set; } = ClubsConfig.Find().Clubs[0];

    public string GameCityId { get; private set; } = "";

    /// <summary>Whether this cycle's prepare points have been collected.</summary>
    public bool PrepareCompleted { get; set; }

    public bool IsHomeCityGame { get; private set; }

    /// <summary>The result of this cycle's match once it has been paid, until the cycle moves on; none before.</summary>
    public MatchResult? MatchResult { get; set; }

    /// <summary>Where this cycle's match stood when it was last noted, until its final whistle; none before its kick-off.</summary>
    public MatchProgress? MatchProgress { get; set; }

    /// <summary>
    /// Whether the rival or the home game has changed since the news announced the match, so that they owe the player a new
    /// announcement. The cycle's start announces it itself.
    /// </summary>
    public bool AnnouncementDue { get; set; }

    /// <summary>One entry for each cycle started, oldest first.</summary>
    public IReadOnlyList<CycleHistory> CyclesHistory => cyclesHistory;

    public string ActivePhaseName => GetTerm($"Phase{ActivePhase}");

    /// <summary>The scene in which the active phase is played, and so the one to resume in.</summary>
    public ScenesEnum Scene => ActivePhase switch
    {
        CoreLoopPhaseEnum.Match => ScenesEnum.Stadium,
        CoreLoopPhaseEnum.Fight => ScenesEnum.Forest,
        _ => ScenesEnum.Map,
    };

    /// <summary>A fresh copy of what is saved. In a game scene, ask the game hub for the live one instead.</summary>
    public static CoreLoopSettings LoadActive() => new CoreLoopSettings(CoreLoopConfig.Find()).Loaded();

    public bool IsFirstGame() => cyclesHistory.Count == 0;

    /// <summary>Begins a cycle with its usual life, and saves.</summary>
    public void StartNextCycle(ClubConfig rivalClub, string cityId, string homeCityId)
    {
        (RivalClub, GameCityId, IsHomeCityGame) = (rivalClub, cityId, cityId == homeCityId);
        PreparePhase = config.PrepareOf(++ActiveCycle);
        (ActivePhase, MatchResult, MatchProgress, AnnouncementDue) = (CoreLoopPhaseEnum.UsualLife, null, null, false);
        cyclesHistory.Add(new CycleHistory(rivalClub.Id, cityId));
        Save();
    }

    /// <summary>
    /// Makes the cycle under way one of the club that the hero has chosen anew, and saves: a rival that club may meet, and a
    /// home game exactly in its city. The city stays, since the player may have paid his way there already. A match that this
    /// changes is due to be announced again.
    /// </summary>
    public void FollowClub(ClubConfig heroClub)
    {
        if (ActivePhase is CoreLoopPhaseEnum.None or CoreLoopPhaseEnum.LastPhase || cyclesHistory.Count == 0)
        {
            return;
        }

        var announced = (RivalClub, IsHomeCityGame);
        if (!Fixtures.CanMeet(heroClub, RivalClub))
        {
            RivalClub = Fixtures.GetNextClub(heroClub, cyclesHistory.GetRange(0, cyclesHistory.Count - 1));
            cyclesHistory[^1] = cyclesHistory[^1] with { ClubId = RivalClub.Id };
        }

        IsHomeCityGame = GameCityId == heroClub.CityId;
        AnnouncementDue |= (RivalClub, IsHomeCityGame) != announced;
        Save();
    }

    protected override SavedValues GetSaveData() => new()
    {
        [PhaseKey] = ActivePhase,
        [CycleKey] = ActiveCycle,
        [CollectedKey] = PreparePhase.PreparePointsCollected,
        [HistoryKey] = cyclesHistory,
        [RivalKey] = RivalClub.Id,
        [CityKey] = GameCityId,
        [HomeGameKey] = IsHomeCityGame,
        [CompletedKey] = PrepareCompleted,
        [MatchKey] = MatchResult,
        [ProgressKey] = MatchProgress,
        [AnnouncementKey] = AnnouncementDue,
    };

    protected override void LoadSaveData(SavedValues data)
    {
        ActivePhase = data.Get(PhaseKey, ActivePhase);
        ActiveCycle = data.Get(CycleKey, ActiveCycle);
        PreparePhase = config.PrepareOf(ActiveCycle);
        PreparePhase.PreparePointsCollected = data.Get(CollectedKey, 0);
        cyclesHistory = data.Get(HistoryKey, cyclesHistory);
        RivalClub = ClubsConfig.Find().GetClub(data.Get(RivalKey, RivalClub.Id));
        GameCityId = data.Get(CityKey, GameCityId);
        IsHomeCityGame = data.Get(HomeGameKey, IsHomeCityGame);
        PrepareCompleted = data.Get(CompletedKey, PrepareCompleted);
        MatchResult = data.Get<MatchResult?>(MatchKey, null);
        MatchProgress = data.Get<MatchProgress?>(ProgressKey, null);
        AnnouncementDue = data.Get(AnnouncementKey, false);
    }
}
