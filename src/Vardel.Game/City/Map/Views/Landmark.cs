/*
 * Shows one slot as a lawn, a building and a name plate. Showing swaps the contents whenever
 * MapPoint_UI reports a new place or an empty slot, and Tick drives the zoom, the lift and the
 * plate's colours from the single hover value.
 */
namespace Vardel;

/// <summary>A building on its plot of the map, with a name plate. It rises under the pointer.</summary>
public sealed class Landmark : Widget
{
    private const float Side = 160;
    private const float PlateOverhang = 16;
    private const float HoverZoom = 0.1f;
    private const float HoverLift = 8;

    // The building's foot, not the middle of the widget, stands on the plot's centre.
    private const float FootBelowMiddle = 26;

    private static readonly Sprite LitPlot = new("map/plot");

    private readonly Picture lawn = Ui.Picture(null).Size(216, 130).At(Anchor.Top, 0, 48);
    private readonly Picture building = Ui.Picture(null, Side).At(Anchor.Top);
    private readonly Label plate = Ui.Label().FontSize(18).Bold().Lines(1).Surface(Theme.GlassSurface).Rounded().Padding(14, 3);
    private float hover;

    public Landmark(Vector2 plot) : base("Slot")
    {
        // The widget is 176 high, so its middle lies 88 below its top; moved up by 26, it has the
        // plot's centre 114 below its top.
        Offset = new Vector2(0, -FootBelowMiddle);
        this.Size(Side, Side + PlateOverhang).PlaceOnPicture(plot).With(lawn, building, plate.At(Anchor.Bottom));
    }

    public Landmark Showing(string name, Sprite? sprite, string title)
    {
        (Name, building.Sprite, plate.Text) = (name, sprite, title);
        // An empty slot has no sprite and so gets no lawn either.
        lawn.Sprite = sprite is null ? null : LitPlot;
        return this;
    }

    public Landmark OnClick(Action action) => this.On(PointerPhase.Click, _ =>
    {
        UiSystem.Current.ControlClicked.Raise();
        action();
    });

    protected override void Tick(float seconds)
    {
        // Runs between 0 and 1, and pressing sends it back towards 0. At 0.5 the building is
        // zoomed to 1.05 and lifted by 4.
        hover = Approach(hover, IsHovered && !IsPressed ? 1 : 0, seconds);
        (building.Zoom, building.Offset) = (1 + (HoverZoom * hover), new Vector2(0, -HoverLift * hover));
        plate.Color = Color.Lerp(Theme.Text, Theme.Ink, hover);
        plate.Background(Color.Lerp(Theme.GlassSurface.Fill, Theme.Gold, hover));
    }
}
