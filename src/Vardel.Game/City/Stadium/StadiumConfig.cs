namespace Vardel;

/// <summary>The numbers of the match.</summary>
/// <param name="Time">The length of the match clock, in seconds.</param>
/// <param name="CheerDelay">How long one action keeps the crowd cheering and a streak alive.</param>
/// <param name="EventsCooldown">The pause between two minigames.</param>
/// <param name="GoalPoints">The size of both goal bars.</param>
/// <param name="FireItem">The item on the quick-use button.</param>
/// <param name="Rival">How the rival's bar fills.</param>
/// <param name="Clicker">The tapping minigame.</param>
/// <param name="Swipe">The swiping minigame.</param>
/// <param name="Target">The timing minigame.</param>
public sealed record StadiumConfig(
    float Time,
    float CheerDelay,
    float EventsCooldown,
    int GoalPoints,
    HeroItem FireItem,
    StadiumConfig.RivalTeam Rival,
    StadiumConfig.EventClicker Clicker,
    StadiumConfig.EventSwipe Swipe,
    StadiumConfig.EventTarget Target)
{
    private static readonly Asset<StadiumConfig> Asset = new("data/city/stadium.json");

    public static StadiumConfig Find() => Asset.Value;

    /// <summary>How often the other stand cheers, by level, and what that is worth.</summary>
    /// <param name="ActionTimeMinCurve">The shortest seconds between the rival's actions, by his level.</param>
    /// <param name="ActionTimeMaxCurve">The longest.</param>
    /// <param name="MaxLevel">The highest level a rival is drawn at.</param>
    /// <param name="GoalPointsPerAction">What each action adds to his bar.</param>
    public sealed record RivalTeam(Curve ActionTimeMinCurve, Curve ActionTimeMaxCurve, int MaxLevel, int GoalPointsPerAction)
    {
        /// <summary>The range for a level drawn at random.</summary>
        public Vector2 GetRivalTeamActionTimeRange() => GetRivalTeamActionTimeRange(DrawLevel());

        /// <summary>A level of the rival's pace, from 1 to <see cref="MaxLevel"/>.</summary>
        public int DrawLevel() => Rng.Range(0, MaxLevel) + 1;

        public Vector2 GetRivalTeamActionTimeRange(int timeLevel) =>
            new(ActionTimeMinCurve.Evaluate(timeLevel), ActionTimeMaxCurve.Evaluate(timeLevel));
    }

    /// <summary>What every minigame has.</summary>
    public abstract record Minigame
    {
        /// <summary>Its length, in seconds.</summary>
        public required float Time { get; init; }

        /// <summary>What the crowd does when it ends.</summary>
        public required CheerId FinishAnimationIndex { get; init; }
    }

    /// <summary>The numbers of the clicking minigame.</summary>
    /// <param name="GoalPointsPerAction">The points of a tap.</param>
    /// <param name="ChangePositionTimeRange">The seconds between the button's jumps.</param>
    /// <param name="ChangePositionTime">The length of one jump.</param>
    /// <param name="ScaleRange">The sizes the button takes.</param>
    public sealed record EventClicker(
        int GoalPointsPerAction, Vector2 ChangePositionTimeRange, float ChangePositionTime, Vector2 ScaleRange) : Minigame;

    /// <summary>The numbers of the swiping minigame.</summary>
    /// <param name="GoalPointsPerAction">The points for each swipe of the best streak.</param>
    /// <param name="ChangeTime">How long a direction stays when it is not swiped.</param>
    public sealed record EventSwipe(int GoalPointsPerAction, float ChangeTime) : Minigame;

    /// <summary>The numbers of the aiming minigame.</summary>
    /// <param name="GoalPointsPerActionAllyArea">The points of a tap in a good zone.</param>
    /// <param name="GoalPointsPerActionRivalArea">The points of a tap in a bad one.</param>
    /// <param name="ChangeScaleTimeRange">The seconds of one change of size.</param>
    /// <param name="DelayTimeRange">The pause between changes.</param>
    /// <param name="Targets">The layouts of zones, of which each run shows one.</param>
    public sealed record EventTarget(
        int GoalPointsPerActionAllyArea,
        int GoalPointsPerActionRivalArea,
        Vector2 ChangeScaleTimeRange,
        Vector2 DelayTimeRange,
        IReadOnlyList<TargetZones> Targets) : Minigame;

    /// <summary>Rings of the target, each from its X up to but not including its Y, where 1 is the rim.</summary>
    public sealed record TargetZones(Vector2[] AllyZones, Vector2[] RivalZones);
}
