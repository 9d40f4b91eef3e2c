namespace Vardel;

/// <summary>The result, low on the screen so that the winners can be seen celebrating.</summary>
public sealed class PVPFinalScreen : PVPInfoScreen
{
    private readonly Picture emblem = Ui.Picture(null, 88);
    private readonly Label remark = Ui.Label().Muted();

    public PVPFinalScreen()
        : base("Arena result", CanvasOrder.Window, GetTerm("ArenaContinue")) =>
        Panel.Flow(Flow.Row).Gap(24).Padding(24).At(Anchor.Bottom, 0, 32)
            .With(emblem, Ui.Column(Title.FontSize(44).Weight(FontWeight.Black), remark).Gap(0), Button);

    public void Show(bool victory, Action? onButton)
    {
        emblem.Sprite = new Sprite(victory ? "apps/leaderboard" : "stats/mood-awful");
        Title.Color = victory ? Theme.Gold : Theme.Danger;
        remark.Text = GetTerm(victory ? "ArenaVictoryText" : "ArenaDefeatText");
        Show(GetTerm(victory ? "ArenaVictory" : "ArenaDefeat"), onButton);
    }

    protected override void Arrange(Widget backdrop, bool isModal) => backdrop.SetActive(false);
}
