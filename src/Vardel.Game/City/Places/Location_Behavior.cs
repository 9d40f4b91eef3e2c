namespace Vardel;

/// <summary>
/// Fades a place's screen in and stops game time; when it is left, restarts time, fades it out and destroys it.
/// </summary>
public sealed class Location_Behavior(Widget screen) : Component
{
    public const float ShowHideDuration = 0.5f;

    private Tween? fade;
    private bool isLeaving;

    protected override void OnCreated() => screen.Alpha = 0;

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<Location_Master>().EventShowLocation, ShowLocation);
        WhileEnabled(Sibling<Location_Master>().EventHideLocation, HideLocation);
    }

    private static void Cover(bool isCovered)
    {
        Time.Scale = isCovered ? 0 : 1;
        MapManager_Master.Required.CallEventMapCovered(isCovered);
    }

    private void ShowLocation() => FadeTo(1, () => Cover(true));

    private void HideLocation()
    {
        if (!isLeaving)
        {
            // A place that is fading out takes no more orders.
            isLeaving = true;
            screen.With(Ui.Stack().Fill().Blocking());
            Cover(false);
            FadeTo(0, GameObject.Destroy);
        }
    }

    // Stopping the earlier fade keeps a screen that is left while it fades in from stopping time afterwards.
    private void FadeTo(float alpha, Action then)
    {
        fade?.Stop();
        fade = Tween.To(screen, screen.Alpha, alpha, ShowHideDuration, value => screen.Alpha = value).Unscaled().Then(then);
    }
}
