/*
 * Announces each goal over the HUD: Show derives the colour and both lines of text from the two
 * scores, pops the banner up and has it hide itself after 2.6 seconds.
 */
namespace Vardel;

/// <summary>The banner that announces a goal and what it means for the score.</summary>
public sealed class StadiumScreenGoal : Canvas
{
    private const float ShownSeconds = 2.6f;

    private readonly Label headline = Ui.Title().FontSize(88).Centered().Outlined(5);
    private readonly Label descr = Ui.Title().Centered().Outlined(3);
    private int lastAllyScore;

    public StadiumScreenGoal()
        : base("StadiumGoal", CanvasOrder.Hud + 1)
    {
        Transition = Transition.Pop;
        this.With(Ui.Column(headline, descr).Gap(0).At(Anchor.Bottom, 150, 56)).SetShown(false, instantly: true);
    }

    public void Show(int allyScore, int rivalScore)
    {
        var isOurs = allyScore > lastAllyScore;
        lastAllyScore = allyScore;
        headline.Color = isOurs ? Theme.Gold : Theme.Danger;
        headline.Text = GetTerm(isOurs ? "StadiumGoalGood" : "StadiumGoalBad");
        // At 2:1 the leader decides the text, but a level score such as 1:1 has no leader, so it
        // falls to isOurs.
        descr.Text = GetTerm((allyScore - rivalScore) switch
        {
            > 0 => "StadiumAllyAhead",
            < 0 => "StadiumRivalAhead",
            _ => isOurs ? "StadiumAllyLevelled" : "StadiumRivalLevelled",
        });
        Show();
        // OutBack carries the zoom slightly past its final size before it settles, which gives the
        // headline its bounce.
        Tween.To(headline, 0.3f, 1, 0.5f, now => headline.Zoom = now).Eased(Ease.OutBack);
        Tween.Delay(this, ShownSeconds).Then(Hide);
    }
}
