/*
 * Draws the phone's signal bars and battery and shows the carrier and the time. Tick reads the
 * server link each time and keeps it in isOnline, from which Draw picks the bars' colour, so the
 * caption and the bars agree.
 */
namespace Vardel;

/// <summary>The strip along the top of the phone. Its signal bars tell the truth about the link to the server.</summary>
public sealed class PhoneStatusBar : Widget
{
    public const float BarHeight = 36;

    private const float Inset = 32;
    private const int SignalBars = 4;

    private readonly Label carrier = Ui.Caption().Bold().At(Anchor.Left, Inset + 32);
    private bool isOnline;

    public PhoneStatusBar()
        : base("Status bar") =>
        this.Height(BarHeight).With(
            carrier, Ui.Caption().Bold().Tint(Theme.Text).With(new PhoneClock()).At(Anchor.Right, Inset + 40));

    protected override void Tick(float seconds)
    {
        isOnline = ServerManager.Required.IsOnline;
        carrier.Tint(isOnline ? Theme.Text : Theme.Danger).Text = GetTerm(isOnline ? "PhoneCarrier" : "PhoneOffline");
    }

    protected override void Draw(Painter painter)
    {
        // The common baseline, 36 / 2 + 7 = 25. The signal bars, 5, 8, 11 and 14 high, stand on
        // it, and so does the battery.
        const float floor = (BarHeight / 2) + 7;
        for (var bar = 0; bar < SignalBars; bar++)
        {
            var height = 5 + (bar * 3);
            painter.Box(new Rect(Inset + (bar * 6), floor - height, 4, height), 1, isOnline ? Theme.Text : Theme.Line);
        }

        var battery = new Rect(Rect.Width - Inset - 30, floor - 14, 27, 14);
        painter.Border(battery, 4, 1.5f, Theme.Text);
        // The charge is a fixed 15 wide and follows no real battery.
        painter.Box(battery.Inflated(-3) with { Width = 15 }, 2, Theme.Grass);
        painter.Box(new Rect(battery.X + battery.Width + 1, battery.Y + 4, 2, 6), 1, Theme.Text);
    }
}
