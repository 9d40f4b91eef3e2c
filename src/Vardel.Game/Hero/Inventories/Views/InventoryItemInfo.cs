namespace Vardel;

/// <summary>Shows the tooltip of a view that is held down, until it is let go.</summary>
public sealed class InventoryItemInfo(Widget pressable, IItemInfo source, InventoryScreenInfo tooltip) : Component
{
    private const float HoldDelay = 1;

    private Routine? hold;

    /// <summary>Whether the latest press lasted long enough to ask for the tooltip.</summary>
    public bool WasHeld { get; private set; }

    protected override void OnEnabled() => WhileEnabled(pressable.Pointed, OnPointer);

    // A window closed by key under a held button hears of no release.
    protected override void OnDisabled() => tooltip.Hide();

    private void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Down)
        {
            WasHeld = false;

            // Real seconds: the windows also open over places, where game time stands still.
            hold = After(Wait.RealSeconds(HoldDelay), ShowInfo);
        }
        else if (pointer.Phase == PointerPhase.Up)
        {
            hold?.Stop();
            tooltip.Hide();
        }
    }

    private void ShowInfo()
    {
        WasHeld = true;
        if (source.HasItem)
        {
            tooltip.Show(new ItemInfo(source.Title, source.Descr, pressable.Bounds.Center));
        }
    }
}
