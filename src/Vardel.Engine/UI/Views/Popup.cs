namespace Vardel.Engine.UI;

/// <summary>A modal canvas that dims what is behind it, starts hidden and closes on Esc.</summary>
public class Popup : Canvas
{
    public Popup(string name, int order = CanvasOrder.Window) : base(name, order)
    {
        (IsModal, Transition, OnEscape) = (true, Transition.Pop, Hide);
        this.Background(Theme.Backdrop).SetShown(false, instantly: true);
    }
}
