namespace Vardel;

/// <summary>The arrow over the place where the match cycle wants the player to go.</summary>
public sealed class MapHelperPoint : MapMarker
{
    public MapHelperPoint() : base("Hint", new Vector2(0, -92), bobHeight: 12) =>
        this.Size(104, 68).Visible(false).With(
            Ui.Picture(new Sprite("map/hint")).Fill(),
            Ui.Label(GetTerm("MapHint")).Weight(FontWeight.Black).Tint(Theme.Ink).Lines(1).At(Anchor.Top, 0, 10));
}
