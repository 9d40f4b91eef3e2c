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
        this.With(LoadingView.Cover()).Blocking();
        KeepAcrossScenes();
        Add(new Lift(this, target));
    }

    public override bool IsMoving => true;

    // What it hides has not been seen, so it takes no key, as it takes no click, until it begins to lift.
    protected override bool BlocksKey(Key key) => Alpha >= 1;

    /// <summary>Whether a loading cover still hides the whole screen, so that nothing under it has been seen.</summary>
    public static bool IsCovering => UiSystem.Current.ActiveWidgets().OfType<LoadingCurtain>().Any(curtain => curtain.Alpha >= 1);

    /// <summary>Covers the screen until the target has been built, and then shows it.</summary>
    public static void Cover(ScenesEnum target) => _ = new LoadingCurtain(target);

    /// <summary>Starts the fade once the target is there and what it shows first has been made.</summary>
    private sealed class Lift(LoadingCurtain curtain, ScenesEnum target) : Component
    {
        private bool isOpened;
        private bool isBuilt;

        protected override void OnCreated() => WhileAlive(Scenes.Loaded, Opened);

        // A change of scenes asked for before the target opened has taken its place, and the target never comes: the
        // loading scene that opens instead covers the screen by itself.
        private void Opened(Scene scene)
        {
            if (scene.Index == (int)ScenesEnum.LoadingScene)
            {
                curtain.Destroy();
            }

            isOpened |= scene.Index == (int)target;
        }

        // Judged in the updates, when the new scene's objects have started: a district builds its city as it starts, and
        // what the scene shows first may still be in the making then; the window would wait for it in full view. Not in the
        // frame that built the scene, either: its first picture would be drawn in that frame too, and the two together held
        // the screen still for as long as both.
        protected override void OnUpdate()
        {
            if (isBuilt && !Graphics.IsMakingAhead)
            {
                isBuilt = false;
                FadeAway();
            }

            (isBuilt, isOpened) = (isBuilt || isOpened, false);
        }

        private void FadeAway() => Tween.To(GameObject, 1, 0, LoadingScreenManager.FadeDuration, Lower)
            .Eased(Ease.InSine).Unscaled().Then(curtain.Destroy);

        private void Lower(float alpha) => (curtain.Alpha, curtain.BlocksPointer) = (alpha, alpha >= 1);
    }
}
