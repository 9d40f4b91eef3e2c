namespace Vardel;

/// <summary>A buff on the HUD, with the seconds it has left.</summary>
public sealed class BuffViewGame : BuffView
{
    private readonly Label timeLeft = Ui.Caption().Tint(Theme.Text).Bold().Lines(1).Outlined().At(Anchor.BottomRight, -2, -6);

    public BuffViewGame() => this.With(timeLeft);

    public override void Show(IBuff buff)
    {
        base.Show(buff);
        this.Tip(Kind?.Title ?? "", Kind?.Descr);
        timeLeft.Visible(buff.TimeLeft > 0).SetNumber(Maths.RoundToInt(buff.TimeLeft));
    }
}
