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

    /// <summary>Starts the fade once the target is there.</summary>
    private sealed class Lift(LoadingCurtain curtain, ScenesEnum target) : Component
    {
        protected override void OnCreated() => WhileAlive(Scenes.Loaded, Opened);

        private void Opened(Scene scene)
        {
            if (scene.Index != (int)target)
            {
                return;
            }

            // What the scene shows first may still be in the making, and the window would wait for it in full view.
            if (Graphics.IsMakingAhead)
            {
                StartRoutine(LiftWhenMade());
            }
            else
            {
                FadeAway();
            }
        }

        private IEnumerable<Wait> LiftWhenMade()
        {
            yield return Wait.Until(() => !Graphics.IsMakingAhead);
            FadeAway();
        }

        private void FadeAway() => Tween.To(GameObject, 1, 0, LoadingScreenManager.FadeDuration, alpha => curtain.Alpha = alpha)
            .Eased(Ease.InSine).Unscaled().Then(curtain.Destroy);
    }
}
