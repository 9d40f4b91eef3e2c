namespace Vardel;

/// <summary>
/// The loading screen's cover, kept over the change of scenes: the new scene is built and first drawn behind it, and then it
/// fades away. It is there only while it covers or fades, so it counts as moving all the while.
/// </summary>
public sealed class LoadingCurtain : Canvas
{
    private LoadingCurtain(ScenesEnum target)
        : base("Loading curtain", CanvasOrder.Loading)
    {
        this.With(LoadingView.Cover());
        KeepAcrossScenes();
        Add(new Lift(this, target));
    }

    public override bool IsMoving => true;

    /// <summary>Covers the screen until the target has been built, and then shows it.</summary>
    public static void Cover(ScenesEnum target) => _ = new LoadingCurtain(target);

    /// <summary>Starts the fade once the target is there and what it shows first has been made.</summary>
    private sealed class Lift(LoadingCurtain curtain, ScenesEnum target) : Component
    {
        private bool isOpened;

        protected override void OnCreated() => WhileAlive(Scenes.Loaded, Opened);

        private void Opened(Scene scene) => isOpened |= scene.Index == (int)target;

        // Judged in the updates, when the new scene's objects have started: a district builds its city as it starts, and
        // what the scene shows first may still be in the making then; the window would wait for it in full view.
        protected override void OnUpdate()
        {
            if (isOpened)
            {
                isOpened = false;
                StartRoutine(LiftWhenMade());
            }
        }

        // Not in the frame that built the scene: its first picture would be drawn in that frame too, while the cover is all
        // but whole, and the two together held the screen still for twice as long as either.
        private IEnumerable<Wait> LiftWhenMade()
        {
            yield return Wait.NextFrame;
            yield return Wait.Until(() => !Graphics.IsMakingAhead);
            FadeAway();
        }

        private void FadeAway() => Tween.To(GameObject, 1, 0, LoadingScreenManager.FadeDuration, alpha => curtain.Alpha = alpha)
            .Eased(Ease.InSine).Unscaled().Then(curtain.Destroy);
    }
}
