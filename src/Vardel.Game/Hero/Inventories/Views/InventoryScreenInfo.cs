/*
 * Shows a small panel with a title and a description beside a point of the canvas. It starts
 * hidden; Show fills the labels, places the panel and only then activates it, and Hide deactivates
 * it.
 */
namespace Vardel;

/// <summary>The tooltip of a window. It belongs last among the children of a view that fills the screen.</summary>
public sealed class InventoryScreenInfo : Widget
{
    private const float PanelWidth = 300;
    private const float Clearance = 48;

    private readonly Label titleText = Ui.Label().Bold();
    private readonly Label descrText = Ui.Caption();

    public InventoryScreenInfo() : base("Tooltip") =>
        this.Flow(Flow.Column).Gap(2).Surface(Theme.PanelSurface).Background(Theme.Ink).Border(Theme.Line, 1).Padding(16, 12)
            .Width(PanelWidth).At(Anchor.TopLeft).Visible(false).With(titleText, descrText);

    public void Show(ItemInfo info)
    {
        (titleText.Text, descrText.Text) = (info.Title, info.Descr);
        // Centred on the point, then kept a gap from both sides: X 100 gives -50, which becomes
        // Theme.Gap.
        var left = Math.Clamp(info.Position.X - (PanelWidth / 2), Theme.Gap, Screen.Size.X - PanelWidth - Theme.Gap);
        var fitsAbove = info.Position.Y > Screen.Size.Y / 3;
        // Measured from the anchored edge: on a canvas 900 high, Y 600 gives 300 + 48 from the
        // bottom, Y 200 gives 248 from the top.
        var fromEdge = fitsAbove ? Screen.Size.Y - info.Position.Y : info.Position.Y;
        this.At(fitsAbove ? Anchor.BottomLeft : Anchor.TopLeft, left, fromEdge + Clearance);
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
