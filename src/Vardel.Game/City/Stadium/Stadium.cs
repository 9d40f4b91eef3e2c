namespace Vardel;

/// <summary>The match: minigames fill the team's goal bar, the rival's fills by itself, and a full bar is a goal.</summary>
public sealed class Stadium(
    StadiumConfig stadium,
    StadiumScreens screens,
    IReadOnlyList<StadiumScreenEvent> events,
    StadiumTeam team,
    StadiumFieldView fieldView,
    StadiumEffects effects) : Component, IStadiumItemUser
{
    private readonly List<ISkillCheer> cheerSkills = HeroSkills.Find().GetSkills<ISkillCheer>();
    private int rivalLevel = stadium.Rival.DrawLevel();
    private Vector2 rivalTeamActionTimeRange;
    private StadiumScreenEvent? lastEvent;
    private Routine? scheduledEvent;
    private Routine? scheduledItemRemoval;
    private GameObject? lastItem;
    private InventoryItemStadium? burningItem;
    private (InventoryItemStadium Item, float Seconds)? heldItem;
    private float itemEndTime;
    private float timer;
    private float cheerEndTime;
    private float rivalTeamActionEndTime;
    private int itemsGoalPoints;

    /// <summary>The minigame being played; the clock runs only while there is one past its countdown.</summary>
    public StadiumScreenEvent? CurrentEvent { get; private set; }

    public int AllyTeamGoalPoints { get; private set; }

    public int RivalTeamGoalPoints { get; private set; }

    public int AllyTeamScore { get; private set; }

    public int RivalTeamScore { get; private set; }

    /// <summary>Puts an item to work in place of the one acting, unless it is the same kind, which is refused.</summary>
    /// <remarks>Lit over itself it would only cut short what is already burning, so a hurried second press spends nothing.</remarks>
    public bool ApplyItem(InventoryItemStadium item)
    {
        if (BurningItemId == item.Id)
        {
            screens.Hud.ShowItemStillActs(item);
            return false;
        }

        Burn(item, item.Time);
        KeepProgress(always: true);
        return true;
    }

    /// <summary>One cheering action. The bonuses count for any points but none, negative ones included.</summary>
    public void OnAction(int points)
    {
        if (points != 0)
        {
            var gain = points + itemsGoalPoints + cheerSkills.Sum(skill => skill.GetCheer());
            AllyTeamGoalPoints = Math.Clamp(AllyTeamGoalPoints + gain, 0, stadium.GoalPoints);
            screens.Hud.ShowGain(gain);
            UpdateBars();
        }

        cheerEndTime = Time.Now + stadium.CheerDelay;
        team.PlayAnimation(CheerId.Cheering);
    }

    protected override void OnStart()
    {
        PlayerInventory.Find().SetOwner(GameObject);
        if (Cycle.MatchResult is { } paid)
        {
            // The final whistle has blown and been paid for: whatever came after it, the match is not played again.
            (AllyTeamScore, RivalTeamScore) = (paid.AllyScore, paid.RivalScore);
            screens.Hud.UpdateTimer(0);
            screens.Hud.UpdateScore(AllyTeamScore, RivalTeamScore);
            ShowEnd(paid);
            return;
        }

        if (Cycle.MatchProgress is { } played)
        {
            // A quit or a crash cut the match short, and it goes on where it stood, at the same rival's pace.
            (AllyTeamScore, RivalTeamScore, timer, rivalLevel) =
                (played.AllyScore, played.RivalScore, played.Seconds, played.RivalLevel);
            (AllyTeamGoalPoints, RivalTeamGoalPoints) = (played.AllyGoalPoints, played.RivalGoalPoints);
            // Its item was lit for the match, so it waits for the kick-off rather than burning out while the screen is read.
            if (played is { ItemId: { } id, ItemSecondsLeft: > 0 } && ItemCatalogue.Find(id) is InventoryItemStadium item)
            {
                heldItem = (item, played.ItemSecondsLeft);
            }
        }

        rivalTeamActionTimeRange = stadium.Rival.GetRivalTeamActionTimeRange(rivalLevel);
        KeepProgress();
        screens.Hud.UpdateTimer(stadium.Time - timer);
        screens.Hud.UpdateScore(AllyTeamScore, RivalTeamScore);
        UpdateBars();
        screens.Begin.Show(Begin);
    }

    protected override void OnUpdate()
    {
        // Nobody can cheer from behind a window, so the match waits for him.
        Time.Scale = CurrentEvent is not null && Input.IsCapturedByUi ? 0 : 1;
        if (CurrentEvent is not { } current)
        {
            return;
        }

        // Nor is anything counted while he reads what the minigame wants of him.
        if (current.IsCountingDown)
        {
            current.UpdateEvent();
            return;
        }

        if (Time.Now > cheerEndTime)
        {
            current.ResetActions();
            team.PlayAnimation(CheerId.Quiet);
        }

        timer += Time.Delta;
        screens.Hud.UpdateTimer(stadium.Time - timer);
        current.UpdateEvent();
        RivalAction();
        if (!CheckEnd())
        {
            CheckGoal();
            KeepProgress();
        }
    }

    private static CoreLoopSettings Cycle => GameManager_Master.Required.ActiveCoreLoopSettings;

    private string? BurningItemId => burningItem?.Id ?? heldItem?.Item.Id;

    private float BurningItemSecondsLeft => burningItem is not null ? itemEndTime - Time.Now : heldItem?.Seconds ?? 0;

    private static void Leave() => GameManager_Master.Required.CallEventCoreLoopNextPhase();

    private void Begin()
    {
        fieldView.StartMatch();
        if (heldItem is var (item, seconds))
        {
            Burn(item, seconds);
        }

        NextEvent();
    }

    private void NextEvent()
    {
        UpdateBars();
        scheduledEvent = After(stadium.EventsCooldown, Event);
    }

    private void Event()
    {
        Log.Info("Event");
        team.PlayAnimation(CheerId.Quiet);
        CurrentEvent = lastEvent = events.PickOther(lastEvent);
        CurrentEvent.Run(OnAction, OnEventFinished);
    }

    private void OnEventFinished(CheerId animationId)
    {
        Log.Info("Event finished");
        if (!CheckGoal())
        {
            StopEvent();
            team.PlayAnimation(animationId);
            effects.PlayEventEnd();
            NextEvent();
        }
    }

    private void RivalAction()
    {
        if (Time.Now > rivalTeamActionEndTime)
        {
            RivalTeamGoalPoints = Math.Clamp(RivalTeamGoalPoints + stadium.Rival.GoalPointsPerAction, 0, stadium.GoalPoints);
            rivalTeamActionEndTime = Time.Now + Rng.Range(rivalTeamActionTimeRange.X, rivalTeamActionTimeRange.Y);
            UpdateBars();
        }
    }

    private bool CheckGoal()
    {
        if (AllyTeamGoalPoints < stadium.GoalPoints && RivalTeamGoalPoints < stadium.GoalPoints)
        {
            return false;
        }

        Log.Info("Goal");
        StopEvent();
        var isOurs = AllyTeamGoalPoints >= RivalTeamGoalPoints;
        Log.Info(isOurs ? "Ally Score" : "Rival Score");
        if (isOurs)
        {
            (AllyTeamGoalPoints, AllyTeamScore) = (0, AllyTeamScore + 1);
        }
        else
        {
            (RivalTeamGoalPoints, RivalTeamScore) = (0, RivalTeamScore + 1);
        }

        effects.PlayGoal(isOurs);
        team.PlayAnimation(isOurs ? CheerId.Joy : CheerId.Grief);
        fieldView.PlayGoal(isOurs);
        screens.Goal.Show(AllyTeamScore, RivalTeamScore);
        screens.Hud.UpdateScore(AllyTeamScore, RivalTeamScore);
        NextEvent();
        return true;
    }

    private bool CheckEnd()
    {
        if (timer <= stadium.Time)
        {
            return false;
        }

        Log.Info("End");
        StopEvent();
        var result = new MatchResult(AllyTeamScore, RivalTeamScore);

        // One frame's saves reach the disk together, so the points are never kept without the record that they were paid.
        (Cycle.MatchResult, Cycle.MatchProgress) = (result, null);
        Cycle.Save();
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(result.VardelPoints);
        ShowEnd(result);
        return true;
    }

    // Noted from the first sight of the match, at every goal and every second of its clock: a match cut short is never played
    // afresh, so a player cannot quit one that goes badly to draw it again, and a crash costs him a second of it at most.
    private void KeepProgress(bool always = false)
    {
        if (!always && Cycle.MatchProgress is { } noted
            && (noted.AllyScore, noted.RivalScore, (int)noted.Seconds, noted.ItemId)
                == (AllyTeamScore, RivalTeamScore, (int)timer, BurningItemId))
        {
            return;
        }

        Cycle.MatchProgress = new MatchProgress(
            AllyTeamScore,
            RivalTeamScore,
            timer,
            AllyTeamGoalPoints,
            RivalTeamGoalPoints,
            rivalLevel,
            BurningItemId,
            BurningItemSecondsLeft);
        Cycle.Save();
    }

    // A new item puts out the last one, whose bonus does not stack with its own.
    private void Burn(InventoryItemStadium item, float seconds)
    {
        RemoveLastItem();
        (lastItem, burningItem, itemEndTime) = (effects.Show(item), item, Time.Now + seconds);
        scheduledItemRemoval = After(seconds, RemoveLastItem);
        itemsGoalPoints = item.GoalPoints + cheerSkills.Sum(skill => skill.GetCheer(item.Id));
        screens.Hud.ShowItem(item, itemsGoalPoints, seconds);
    }

    private void ShowEnd(MatchResult result)
    {
        team.PlayAnimation(result.Cheer);
        fieldView.EndMatch(result.Lead);
        screens.End.Show(result.AllyScore, result.RivalScore, GetTerm(result.Term), result.VardelPoints, Leave);
    }

    private void StopEvent()
    {
        CurrentEvent?.Hide();
        CurrentEvent = null;
        scheduledEvent?.Stop();
    }

    private void UpdateBars()
    {
        screens.Hud.UpdateAllyTeamProgress((float)AllyTeamGoalPoints / stadium.GoalPoints);
        screens.Hud.UpdateRivalTeamProgress((float)RivalTeamGoalPoints / stadium.GoalPoints);
    }

    private void RemoveLastItem()
    {
        scheduledItemRemoval?.Stop();
        lastItem?.Destroy();
        (lastItem, burningItem, heldItem, itemsGoalPoints) = (null, null, null, 0);
        screens.Hud.HideItem();
    }
}
