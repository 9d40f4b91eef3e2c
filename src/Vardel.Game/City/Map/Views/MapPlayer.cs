namespace Vardel;

/// <summary>The hero's pin on the map. A trip that it was on is saved, and taken up again when the map opens.</summary>
public sealed class MapPlayer : MapMarker
{
    public const string SavePrefName = "map_player_data.sav";

    private const string MovingKey = "isMoving";
    private const string PositionKey = "currentPosition";
    private const string TargetKey = "targetPoint";
    private const string ActivityKey = "activityName";

    private (Vector2 Target, string ActivityName)? trip;

    public MapPlayer(ClubConfig club) : base("Avatar", new Vector2(-66, -16), bobHeight: 3) =>
        this.Size(60, 80).With(Ui.Picture(new Sprite("map/avatar")).Fill(), Ui.Picture(club.Icon, 40).At(Anchor.Top, 0, 10));

    public override void UpdatePlayerPosition(Vector2 position, bool showAnimation)
    {
        trip = null;
        base.UpdatePlayerPosition(position, showAnimation);
    }

    /// <summary>Sets out for a slot, taking as long as the trip's activity has left.</summary>
    public void Move(Vector2 targetPoint, string activityName, Ease ease)
    {
        Save();
        trip = (targetPoint, activityName);
        GlideTo(targetPoint, ActivityManager_Master.Required.GetSecondsLeft(activityName), ease);
    }

    public void Save() => SaveManager.SaveData(SavePrefName, trip is var (target, activityName)
        ? new SavedValues { [MovingKey] = true, [PositionKey] = Position, [TargetKey] = target, [ActivityKey] = activityName }
        : []);

    public void Resume()
    {
        var saved = SaveManager.LoadData(SavePrefName);
        if (saved.Get(MovingKey, false))
        {
            Position = saved.Get(PositionKey, Position);
            Move(saved.Get(TargetKey, Position), saved.Get(ActivityKey, ""), Ease.OutCubic);
        }
    }
}
