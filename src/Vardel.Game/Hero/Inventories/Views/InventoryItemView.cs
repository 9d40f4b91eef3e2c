/*
 * Draws one inventory slot and passes a press on it to whoever set OnSelected. The owner calls
 * Setup with a stack or null, and again after a change, since this class does not follow inventory
 * events itself; Select then marks the chosen slot. Given a tooltip, a long-press component reads
 * the title and description back through IItemInfo.
 */
namespace Vardel;

/// <summary>One slot: the item's picture with its amount, wear and damage.</summary>
public class InventoryItemView : Widget, IItemInfo
{
    public const float DefaultSize = 80;

    private static readonly Sprite MeleeMark = new("stats/damage");
    private static readonly Sprite RangeMark = new("stats/accuracy");

    private readonly Picture icon = Ui.Picture().Fill().Margin(8);
    private readonly Label amount = Corner().At(Anchor.BottomRight, 6, 2);
    private readonly Label damage = Corner();
    private readonly Picture damageMark = Ui.Picture(null, 18);
    private readonly ProgressBar conditionView = Ui.Bar(Theme.Grass).Height(6).MinWidth(0).Dock(Anchor.Bottom).Margin(8, 6);
    private readonly InventoryItemInfo? longPress;

    /// <param name="tooltip">Where a long press shows the item's name and description, if anywhere.</param>
    public InventoryItemView(InventoryScreenInfo? tooltip = null, float size = DefaultSize) : base("Slot")
    {
        Button =
            Ui.Tile(icon, amount, Ui.Row(damageMark, damage).Gap(1).At(Anchor.TopLeft, 4, 2), conditionView).Padding(0).Fill();
        // The button starts hidden, so the slot shows only its surface until Setup brings an item.
        this.Size(size).Surface(Theme.WellSurface).With(Button.OnClick(ButtonClicked).Visible(false));
        if (tooltip is not null)
        {
            longPress = Add(new InventoryItemInfo(Button, this, tooltip));
        }
    }

    public Action<InventoryItemView>? OnSelected { get; set; }

    public InventoryItem? Item { get; private set; }

    public bool HasItem => Item is not null;

    public string Title => Item?.Title ?? "";

    public string Descr => Item?.Descr ?? "";

    protected Button Button { get; }

    public virtual void Setup(InventoryItem? item)
    {
        Item = item;
        Button.Visible(item is not null).Named($"Item {item?.Id}");
        icon.Sprite = item?.Icon;
        amount.Text = (item as IInventoryItemAmount)?.AmountText ?? "";
        conditionView.Visible(item is IInventoryItemCondition).Value = (item as IInventoryItemCondition)?.Condition ?? 0;
        damage.Text = (item as IInventoryItemDamage)?.DamageText ?? "";
        damageMark.Sprite = (item as IInventoryItemDamage)?.WeaponType switch
        {
            InventoryWeaponType.Melee => MeleeMark,
            InventoryWeaponType.Range => RangeMark,
            _ => null,
        };
        // Setup drops the highlight, so a caller that keeps a choice must call Select afterwards,
        // as InventoryGrid does after its redraw.
        Select(false);
    }

    public void Select(bool on) => Button.Selected = on;

    private static Label Corner() => Ui.Caption().Tint(Theme.Text).Bold().Lines(1).Outlined();

    // A press that only asked what the item is must not also take it off.
    private void ButtonClicked()
    {
        // WasHeld stays true after the release until the next press begins, so the click that ends
        // a long hold is swallowed here. Without a tooltip longPress is null, and clicks go
        // straight through.
        if (longPress is not { WasHeld: true })
        {
            OnSelected?.Invoke(this);
        }
    }
}
