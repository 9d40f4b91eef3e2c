namespace Vardel;

/// <summary>Runs the forest: the fight that ends a match cycle, or a walk when no fight is due.</summary>
/// <param name="exitPoint">The way out of a won fight, inactive until then.</param>
/// <param name="deathScreen">Where a fallen hero learns how his side fared.</param>
/// <param name="heroPoint">Where the hero joins his side.</param>
public sealed class Forest(
    FightScene scene,
    GameObject exitPoint,
    SpawnerForest allySpawner,
    SpawnerForest rivalSpawner,
    ForestScoreboard scoreboard,
    EndScreen deathScreen,
    TeamSpawnPoint heroPoint)
    : Component
{
    public const int WinVardelPoints = 50;
    public const int LossVardelPoints = 10;

    private const string WonPrefName = "forest_won";
    private const string LostPrefName = "forest_lost";
    private const string FellPrefName = "forest_fell";
    private const string BegunPrefName = "forest_begun";
    private const float BattleCheckTime = 1;

    private Hero? hero;
    private Timer battleTimer = new(BattleCheckTime);

    /// <summary>Starts the fight in any phase of the cycle.</summary>
    public bool ForceBattle { get; init; }

    public ForestState State { get; private set; }

    public Signal StateChanged { get; } = new();

    public SpawnerForest Allies => allySpawner;

    public SpawnerForest Rivals => rivalSpawner;

    private static GameManager_Master Hub => GameManager_Master.Required;

    private static bool IsFightDue => Hub.ActivePhase == CoreLoopPhaseEnum.Fight;

    /// <summary>Moves the cycle on from its fight. Every way out calls this, and only the first call counts.</summary>
    public static void CompleteCycle()
    {
        if (IsFightDue)
        {
            PrefsHelper.Save(WonPrefName, false);
            PrefsHelper.Save(LostPrefName, false);
            PrefsHelper.Save(FellPrefName, false);
            PrefsHelper.Save(BegunPrefName, false);
            Hub.CallEventCoreLoopNextPhase();
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(scene.SpawnerHero.OnSpawned, OnHeroSpawned);
        WhileEnabled(scene.SpawnerHero.OnDied, _ => PrefsHelper.Save(FellPrefName, IsFightDue && State == ForestState.Fighting));
    }

    protected override void OnStart()
    {
        AdsController.Instance?.HideBanner();
        Analytic_Master.Instance?.CallEventSendEvent(AnalyticEvent.CyclesCompleted);
        scene.Navigation.Build(-ForestLayout.Radii, ForestLayout.Radii);
        var (won, lost, fell) =
            (PrefsHelper.GetBool(WonPrefName), PrefsHelper.GetBool(LostPrefName), PrefsHelper.GetBool(FellPrefName));
        if (IsFightDue && won && !fell && PlayerStats.Find().Alive)
        {
            ResumeAfterWin(PlayerInfo.Find());
        }
        else if (IsFightDue && (won || lost))
        {
            LeaveFallen();
        }
        else if (IsFightDue && fell)
        {
            // He fell while it was undecided, and a crash is no more a way back into the fight than quitting is.
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(LossVardelPoints);
            LeaveFallen();
        }
        else if (IsFightDue || ForceBattle)
        {
            Battle(PlayerInfo.Find());
        }
        else
        {
            Explore();
        }
    }

    protected override void OnUpdate()
    {
        battleTimer.Tick();
        if (battleTimer.Ready)
        {
            CheckBattle();
        }
    }

    // Closing the game is no way round a fight: one still undecided counts as lost. A decided one has been paid already,
    // and closing the game leaves it as it stands: a winner walks out, a loser wakes up in hospital.
    protected override void OnQuit()
    {
        if (!IsFightDue)
        {
            return;
        }

        if (State != ForestState.Won)
        {
            MapManager_Master.Required.CallEventLocationChanged(Locations.Hospital);
        }

        if (State is not (ForestState.Won or ForestState.Lost))
        {
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(LossVardelPoints);
        }

        CompleteCycle();
    }

    // The forest is fought bare-handed. A weapon goes into the bag, and one that the bag has no room for stays in its
    // slot, holstered, for it would otherwise be thrown on the ground, where a full bag could not pick it up again.
    private void OnHeroSpawned(Hero spawned)
    {
        hero = spawned;
        var inventory = PlayerInventory.Find();
        if (inventory.Weapon is { } weapon && !inventory.MainInventory.HasRoom(weapon, weapon.Quantity))
        {
            spawned.Sibling<HeroWeapon>().Holster();
        }
        else
        {
            inventory.UnequipWeapon();
        }
    }

    private void Explore()
    {
        scene.SpawnHero();
        ExitPoint.Create(ForestLayout.Exit, yaw: 0);
    }

    // The fight readies him once. A crash starts it afresh, but he comes back as hurt and as hungry as he was, so that killing
    // the game is no way to be healed in the middle of a fight going badly.
    private void Battle(PlayerInfo info)
    {
        var rival = Hub.ActiveCoreLoopSettings.RivalClub;
        heroPoint.Readies = !(IsFightDue && PrefsHelper.GetBool(BegunPrefName));
        scene.SpawnHero(HeroSpawnPoint.Type.Forest);
        PrefsHelper.Save(BegunPrefName, IsFightDue);
        allySpawner.Setup(info.Club);
        rivalSpawner.Setup(rival.KitAgainst(info.Club));
        battleTimer.Run();
        scoreboard.Setup(info.Club, rival);
        UpdateViews();
        Enter(ForestState.Fighting);
    }

    // A crash between the win and the exit neither takes the win back nor lets it be paid twice, and he comes back as hurt
    // and as hungry as he was.
    private void ResumeAfterWin(PlayerInfo info)
    {
        heroPoint.Readies = false;
        scene.SpawnHero(HeroSpawnPoint.Type.Forest);
        scoreboard.Setup(info.Club, Hub.ActiveCoreLoopSettings.RivalClub);
        UpdateViews();
        OpenExit();
        Enter(ForestState.Won);
    }

    // A crash on the death screen of a decided fight, lost or won by his side without him, neither fights it again nor pays
    // for it twice nor raises him: the hero wakes up in hospital, as the screen's button would have taken him.
    private static void LeaveFallen()
    {
        CompleteCycle();
        MapManager_Master.Required.CallEventLocationChanged(Locations.Hospital);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
    }

    private void OpenExit()
    {
        exitPoint.SetActive(true);
        var pointer = new WayPointer(exitPoint.Transform, new Sprite("icons/exit"), Theme.Grass);
        exitPoint.AddChild(Ui.Canvas("Way out", CanvasOrder.World, pointer));
    }

    private void CheckBattle()
    {
        battleTimer.Reset();
        if (rivalSpawner.Left == 0)
        {
            Conclude(ForestState.Won, "ForestWin", "ForestWinText", WinVardelPoints);
            PrefsHelper.Save(WonPrefName, IsFightDue);
            OpenExit();
        }
        else if (allySpawner.Left > 0 || hero is { IsDead: false })
        {
            battleTimer.Run();
        }
        else
        {
            Conclude(ForestState.Lost, "ForestLose", "ForestLoseText", LossVardelPoints);
            PrefsHelper.Save(LostPrefName, IsFightDue);
        }

        UpdateViews();
    }

    // A fallen hero hears the verdict on his death screen, so that one screen never covers another.
    private void Conclude(ForestState result, string titleTerm, string textTerm, int points)
    {
        var (title, text) = (GetTerm(titleTerm), GetTerm(textTerm, points));
        if (hero is { IsDead: true })
        {
            deathScreen.TellNews(title, text);
        }
        else
        {
            Hub.CallEventShowMessage(title, text);
        }

        Player_Master.Required.CallEventIncreaseVardelLevelPoints(points);
        Enter(result);
    }

    private void Enter(ForestState state)
    {
        State = state;
        StateChanged.Raise();
    }

    // The hero counts as one of his side, on his feet or not.
    private void UpdateViews()
    {
        scoreboard.AllyClubView.UpdateCount(allySpawner.Left + 1);
        scoreboard.RivalClubView.UpdateCount(rivalSpawner.Left);
    }
}
