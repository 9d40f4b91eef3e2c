namespace Vardel;

/// <summary>A HUD's button that takes the phone out, with the badge that says something in it is new.</summary>
public sealed class PhoneButton : Widget
{
    private readonly Widget badge = PhoneAppIcon.NewBadge(22).Named("Badge Phone").At(Anchor.TopRight, -6, -6);

    public PhoneButton(float size = 72)
        : base("Phone button") =>
        this.Size(size).With(
            Ui.IconButton(new Sprite("icons/phone"), () => Phone_Master.Required.CallEventShowPhone(), size)
                .Named("Phone").Hotkey(Key.Tab).Tip(GetTerm("TipPhone")),
            badge);

    protected override void Tick(float seconds)
    {
        badge.SetActive(Phone_Master.Instance?.Sibling<Phone_Notifications>().IsPhoneBadgeLit == true);
        badge.Zoom = 1 + (0.1f * MathF.Sin(Time.UnscaledNow * MathF.Tau));
    }
}
