/*
 * Reuses the message screen with a layout of its own: emblem, title over remark, and the button in
 * a row. Show picks the emblem, colour and terms from the result, then leaves the title, the
 * callback and the showing to the inherited Show.
 */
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

    public void Show(ArenaResult result, Action? onButton)
    {
        (emblem.Sprite, Title.Color) = result switch
        {
            ArenaResult.Victory => (new Sprite("apps/leaderboard"), Theme.Gold),
            ArenaResult.Draw => (new Sprite("stats/mood-calm"), Theme.Text),
            _ => (new Sprite("stats/mood-awful"), Theme.Danger),
        };
        // Victory gives the keys ArenaVictoryText here and ArenaVictory below.
        remark.Text = GetTerm($"Arena{result}Text");
        Show(GetTerm($"Arena{result}"), onButton);
    }

    /// <summary>
    /// Even a modal result gets no shade, and the panel stays where the constructor put it.
    /// </summary>
    protected override void Arrange(Widget backdrop, bool isModal) => backdrop.SetActive(false);
}
