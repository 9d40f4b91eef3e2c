namespace Vardel;

/// <summary>
/// The sign on a landmark where the preparation goes on: a quest's next step is there, or, with all done, the ticket.
/// </summary>
public sealed class QuestMark : Widget
{
    private const float Side = 48;
    private const float BobHeight = 6;
    private const float BobsPerSecond = 0.8f;

    private readonly MapPoint_Master slot;
    private readonly Picture sign = Ui.Picture(new Sprite("stats/quest"), Side).Named("Quest mark").Visible(false);

    public QuestMark(MapPoint_Master slot) : base("Quest mark place")
    {
        this.slot = slot;
        this.Size(Side).At(Anchor.TopRight, 0, 24).With(sign);
    }

    protected override void Tick(float seconds)
    {
        var game = GameManager_Master.Required;
        sign.SetActive(game.ActivePhase == CoreLoopPhaseEnum.Prepare && (game.PrepareCompleted
            ? slot.Location == Locations.Stadium
            : QuestsManager_Master.Required.LeadsTo(slot.Location)));
        sign.Offset = new Vector2(0, BobHeight * MathF.Sin(Time.UnscaledNow * BobsPerSecond * MathF.Tau));
    }
}
