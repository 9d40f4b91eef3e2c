/*
 * Shows the match's clock, score, goal bars, point gains and burning item. It holds no rules of
 * the match: callers push values in through the Update and Show methods. Each short-lived display
 * keeps its tween in a field, so that a later call can stop it.
 */
namespace Vardel;

/// <summary>The match's HUD: the scoreboard with both goal bars, and the item that is acting.</summary>
public sealed class StadiumScreen : Canvas
{
    private const float GainSeconds = 0.7f;
    private const float RefusalSeconds = 2;

    private readonly StadiumTeamView allyTeam;
    private readonly StadiumTeamView rivalTeam;
    private readonly Label timer = Ui.Label().Bold().Centered().Tint(Theme.Gold);
    private readonly Label score = Ui.Title().Centered().Lines(1);
    private readonly Label gain = Ui.Title().Outlined().Alpha(0).At(Anchor.Top, -120, 92);
    private readonly Label itemBonus = Ui.Label().Bold().Lines(1);
    private readonly ProgressBar itemTime = Ui.Bar(Theme.Flare).Height(6).Named("Item time");
    private readonly Label itemRefusal = Ui.Label().Outlined().Lines(1).Alpha(0);
    private readonly Widget itemPanel;
    private Tween? gainFade;
    private Tween? itemDrain;
    private Tween? refusalFade;
    /// <summary>
    /// No clamped second equals -1, so the first update writes the clock even at zero.
    /// </summary>
    private int lastTime = -1;

    public StadiumScreen(ClubConfig ally, ClubConfig rival)
        : base("StadiumScreen", CanvasOrder.Hud)
    {
        (allyTeam, rivalTeam) = (new(ally, Theme.Grass, badgeFirst: true), new(rival, Theme.Danger, badgeFirst: false));
        itemPanel = Ui.Glass(itemBonus, itemTime).Visible(false).At(Anchor.TopRight, 16, 104);
        this.With(
            Ui.Glass(allyTeam, Ui.Column(score, timer).Gap(0).Width(120), rivalTeam)
                .Flow(Engine.UI.Flow.Row).Padding(16, 6).At(Anchor.Top, 0, 12),
            Ui.IconButton(new Sprite("icons/settings"), () => GameManager_Master.Required.CallEventShowSettings())
                .Named("Settings").Hint("Esc").Tip(GetTerm("TipSettings")).At(Anchor.TopRight, 16, 16),
            gain,
            itemPanel,
            itemRefusal.At(Anchor.TopRight, 16, 176));
    }

    public void UpdateTimer(float value)
    {
        // Rounds up, so the clock reads zero only when the time is really out: 89.2 shows 01:30
        // and 0.1 shows 00:01. Values below zero are held at 00:00.
        var seconds = Math.Max(0, (int)MathF.Ceiling(value));
        // The text is built only when the whole second changes, not on each call.
        if (seconds != lastTime)
        {
            (lastTime, timer.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        }
    }

    public void UpdateScore(int ally, int rival) => score.Text = GetTerm("StadiumScore", ally, rival);

    public void UpdateAllyTeamProgress(float rate) => allyTeam.Progress.Value = rate;

    public void UpdateRivalTeamProgress(float rate) => rivalTeam.Progress.Value = rate;

    /// <summary>Floats an action's points up into the team's bar.</summary>
    public void ShowGain(int points)
    {
        gain.Tint(points > 0 ? Theme.Grass.Lighter(0.3f) : Theme.Danger).SetNumber(points, "{0:+0;-0}");
        // Without this, two fades would set the same label's alpha and offset when actions come
        // fast.
        gainFade?.Stop();
        gainFade = Tween.To(gain, 1, 0, GainSeconds, Fade).Eased(Ease.Linear);

        // As left runs from 1 to 0 the label rises by 24. It stays opaque for the first half, 0.35
        // seconds, and then fades: at a left of 0.25 the alpha is 0.5.
        void Fade(float left) => (gain.Alpha, gain.Offset) = (Math.Min(1, left * 2), new Vector2(0, left * 24));
    }

    /// <param name="seconds">How long it has still to act: less than its whole time when it was lit before a crash.</param>
    public void ShowItem(InventoryItemStadium item, int bonus, float seconds)
    {
        itemPanel.SetActive(true);
        itemBonus.Text = GetTerm("StadiumItemBonus", item.Icon, bonus);
        // The bar starts at the share still to burn: an item of 20 seconds with 5 left starts at
        // 0.25 and empties in those 5 seconds.
        itemDrain = Tween.To(itemPanel, seconds / item.Time, 0, seconds, left => itemTime.Value = left).Eased(Ease.Linear);
    }

    /// <summary>Says for a moment that the item is still at work, and so another of it was not used.</summary>
    public void ShowItemStillActs(InventoryItemStadium item)
    {
        itemRefusal.Text = GetTerm("StadiumItemStillActs", item.Icon, item.Title);
        refusalFade?.Stop();
        // Opaque until a third is left, about 1.33 of the 2 seconds, then faded out over the rest.
        // A repeated refusal starts the time again.
        refusalFade = Tween.To(itemRefusal, 1, 0, RefusalSeconds, left => itemRefusal.Alpha = Math.Min(1, left * 3))
            .Eased(Ease.Linear);
    }

    public void HideItem()
    {
        // Ends the draining along with the panel, so that an item removed early leaves no tween
        // writing to the bar. It may be called before any item was shown.
        itemDrain?.Stop();
        itemPanel.SetActive(false);
    }
}
