/*
 * Builds two child objects once, a flat ring and a picture card, neither casting a shadow. After
 * that only the picture changes: each late update sets its height and rotation, and does nothing
 * while there is no main camera.
 */
namespace Vardel;

/// <summary>Shows an item on the ground as its picture, bobbing over a bright ring and turned to the camera.</summary>
public sealed class ItemPickupLook(Sprite icon) : Component
{
    private const float IconSize = 1;
    private const float HoverHeight = 0.8f;
    private const float BobMetres = 0.08f;
    private const float BobSpeed = 3;

    private GameObject? picture;

    protected override void OnCreated()
    {
        var ring = new MeshBuilder();
        using (ring.Glowing())
        {
            ring.Ring(Theme.Text, new Vector3(0, 0.06f, 0), 0.38f, 0.46f);
        }

        new GameObject("Ring", GameObject).Add(new MeshRenderer(ring.Build()) { CastsShadow = false });
        var card = new MeshBuilder();
        using var unlit = card.Glowing();
        picture = new GameObject("Picture", GameObject)
            .With(new MeshRenderer(card.Picture(icon, default, IconSize, IconSize).Build()) { CastsShadow = false });
    }

    protected override void OnLateUpdate()
    {
        if (picture is not null && Camera.Main is { } camera)
        {
            // The sine keeps the height between 0.72 and 0.88, around HoverHeight.
            picture.Transform.LocalPosition = Vector3.UnitY * (HoverHeight + (BobMetres * MathF.Sin(Time.Now * BobSpeed)));
            // Copying the camera's rotation, rather than aiming at its position, keeps the card
            // parallel to the view.
            picture.Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
