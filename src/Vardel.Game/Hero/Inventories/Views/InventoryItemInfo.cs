namespace Vardel;

/// <summary>Shows the tooltip of a view that is held down, until it is let go.</summary>
public sealed class InventoryItemInfo(Widget pressable, IItemInfo source, InventoryScreenInfo tooltip) : Component
{
    private const float HoldDelay = 1;

    private Routine? hold;

    protected override void OnEnabled() => WhileEnabled(pressable.Pointed, OnPointer);

    private void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Down)
        {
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
        if (source.HasItem)
        {
            tooltip.Show(new ItemInfo(source.Title, source.Descr, pressable.Bounds.Center));
        }
    }
}
