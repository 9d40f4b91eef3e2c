namespace Vardel;

/// <summary>
/// A piece of furniture in the room. It keeps its size and spot as the room is scaled, and a click opens its shop.
/// </summary>
public sealed class InteriorObject : Widget
{
    private const float HoverZoom = 0.03f;

    private readonly HouseCatalogue.Spot spot;
    private readonly Location_Master locationMaster;
    private float hover;

    public InteriorObject(HouseCatalogue.Spot spot, Location_Master locationMaster) : base($"{spot.Place} in the room")
    {
        (this.spot, this.locationMaster) = (spot, locationMaster);
        this.Fill().With(Image.PlaceOnPicture(spot.Corner + (spot.Size / 2)).On(PointerPhase.Click, _ => ShowInteriorShop()));
    }

    public HousePeace HousePeace => spot.Place;

    public Picture Image { get; } = Ui.Picture();

    public void ShowInteriorShop() => locationMaster.CallEventShowInteriorShop(spot.Place, Image, spot.ShopOffset);

    protected override void ArrangeContent(Rect area)
    {
        var size = spot.Size * area.Size / WidePicture.Size;
        Image.Size(size.X, size.Y);
        base.ArrangeContent(area);
    }

    // The walls and the floor span the room, and would drag everything along if they swelled.
    protected override void Tick(float seconds)
    {
        hover = Approach(hover, Image.IsHovered && spot.Size.X < WidePicture.Size.X ? 1 : 0, seconds);
        Image.Zoom = 1 + (HoverZoom * hover);
    }
}
