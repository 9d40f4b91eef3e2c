/*
 * Listens to the phone's master and the activity manager, and sets the order of both canvases in
 * one method. The start of an activity brings them forward, and its completion sends them back.
 */
namespace Vardel;

/// <summary>Keeps the phone within reach while an activity's window covers the HUD, through a button of its own.</summary>
public sealed class Phone_SortingOrder(Canvas viewCanvas, Canvas buttonCanvas) : Component
{
    private const int FrontSortingOrder = CanvasOrder.Window + 50;
    private const int BackSortingOrder = CanvasOrder.Window;

    public void MoveToFront() => MoveTo(FrontSortingOrder);

    public void MoveToBack() => MoveTo(BackSortingOrder);

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<Phone_Master>().EventMoveToFront, MoveToFront);
        WhileEnabled(Sibling<Phone_Master>().EventMoveToBack, MoveToBack);
        WhileEnabled(ActivityManager_Master.Instance?.EventActivityStarted, _ => MoveToFront());
        WhileEnabled(ActivityManager_Master.Instance?.EventActivityComplete, (_, _) => MoveToBack());
    }

    /// <summary>
    /// The button stays one step below the view: in front they get Window + 50 and Window + 49. It
    /// is shown only in front.
    /// </summary>
    private void MoveTo(int order)
    {
        (viewCanvas.Order, buttonCanvas.Order) = (order, order - 1);
        buttonCanvas.SetShown(order == FrontSortingOrder);
    }
}
