namespace Vardel;

/// <summary>The picture of one buff or status.</summary>
public abstract class BuffView : Widget
{
    private readonly Picture icon = Ui.Picture(null, 40);

    protected BuffView() : base("Buff") => this.With(icon);

    /// <summary>The kind that has the shown buff's id, if there is one.</summary>
    public CharacterBuff? Kind { get; private set; }

    public virtual void Show(IBuff buff)
    {
        if (Kind?.Id != buff.Id)
        {
            Kind = CharacterBuff.Load(buff.Id);
            (icon.Sprite, Name) = (Kind?.Icon, $"Buff {buff.Id}");
        }

        SetActive(true);
    }

    public void Hide() => SetActive(false);
}

/// <summary>A buff on the HUD, with the seconds it has left.</summary>
public sealed class BuffViewGame : BuffView
{
    private readonly Label timeLeft = Ui.Caption().Tint(Theme.Text).Bold().Lines(1).Outlined().At(Anchor.BottomRight, -2, -6);

    public BuffViewGame() => this.With(timeLeft);

    public override void Show(IBuff buff)
    {
        base.Show(buff);
        timeLeft.Visible(buff.TimeLeft > 0).SetNumber(Maths.RoundToInt(buff.TimeLeft));
    }
}

/// <summary>A buff in the inventory window, which explains itself on a long press.</summary>
public sealed class BuffViewInventory : BuffView, IItemInfo
{
    public BuffViewInventory(InventoryScreenInfo tooltip) => Add(new InventoryItemInfo(this, this, tooltip));

    public bool HasItem => true;

    public string Title => Kind?.Title ?? "";

    public string Descr => Kind?.Descr ?? "";
}
