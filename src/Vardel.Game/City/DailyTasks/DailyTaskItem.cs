/*
 * Builds a card in steps that a caller chains on a new row: the constructor lays out the picture
 * and the goal column, WithProgress puts the bar and count under the label, and WithReward adds
 * the claim side. The steps add widgets and replace none, so each is meant to run once on a row,
 * and a changed task needs a new row.
 */
namespace Vardel;

/// <summary>One row of the daily tasks: a goal, its progress and its reward.</summary>
public sealed class DailyTaskItem : Widget
{
    private const int Doubled = 2;

    private readonly Widget goal;

    public DailyTaskItem(string name, Sprite icon, string label) : base(name)
    {
        goal = Ui.Column(Ui.Label(label).Bold().Lines(1)).Gap(2).Grow();
        this.Flow(Flow.Row).Surface(Theme.CardSurface).Padding(12, 8).Gap(16).With(Ui.Picture(icon, 56), goal);
    }

    public DailyTaskItem WithProgress(float share, string count)
    {
        goal.With(Ui.Row(Ui.Bar(share >= 1 ? Theme.Grass : Theme.Flare, share).Grow(), Ui.Caption(count).Bold().Width(52)));
        return this;
    }

    public DailyTaskItem WithReward(int points, int premium, bool isClaimable, bool isReceived, Action<int> claim)
    {
        var reward = isReceived
            ? Ui.Row(Ui.Symbol(SymbolKind.Check, 24).Tint(Theme.Grass), Ui.Label(GetTerm("DailyTaskReceived")).Tint(Theme.Grass))
            : Ui.Row(
                Ui.Label(GetTerm("DailyTaskPoints", points)).Bold().Tint(Theme.Gold).Lines(1).Grow(),
                Claim("DailyTaskClaim", "Claim", 1).Styled(Theme.Positive),
                Claim("DailyTaskClaimDoubled", "Double", Doubled).Styled(Theme.Premium));
        return this.With(reward.Justify(Align.End).Width(412));

        // The term gets the multiplied premium, while the callback gets only the multiplier: with
        // a premium of 5 the doubled button is given 10 and calls claim(2).
        Button Claim(string term, string name, int times) =>
            Ui.Button(GetTerm(term, premium * times), () => claim(times)).Small().Width(152).Named($"{name} {Name}")
                .Enabled(isClaimable);
    }
}
