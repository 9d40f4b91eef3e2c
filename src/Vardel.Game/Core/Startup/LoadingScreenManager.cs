namespace Vardel;

/// <summary>The one road between scenes: through the loading scene, behind a fade and a progress bar.</summary>
/// <remarks>
/// The bar follows the work there is: the content that the run has not read yet, then the scene itself, which is built behind
/// the covered screen and shown by the <see cref="LoadingCurtain"/> fading away.
/// </remarks>
public sealed class LoadingScreenManager(LoadingView view, SceneLoadMode loadSceneMode) : Component
{
    public const float FadeDuration = 1;

    private const float SeenThroughAlpha = 0.1f;
    private const float BarStepSeconds = 0.4f;

    private static readonly RunLocal<ScenesEnum> Target = new(() => ScenesEnum.None);

    private Tween? fade;
    private Tween? bar;

    /// <summary>The target of the latest scene change.</summary>
    public static ScenesEnum SceneToLoad => Target.Value;

    public static void LoadScene(ScenesEnum scene)
    {
        ShowAds(scene);
        Target.Value = scene;
        Scenes.Load((int)ScenesEnum.LoadingScene);
    }

    protected override void OnStart()
    {
        if (SceneToLoad != ScenesEnum.None)
        {
            Time.Scale = 1;
            StartRoutine(LoadAsync(SceneToLoad));
        }
    }

    private static void ShowAds(ScenesEnum target)
    {
        if (AdsController.Instance is { } ads
            && ProjectConstants.ActiveScene is not (ScenesEnum.Boot or ScenesEnum.Customization or ScenesEnum.Tutorial)
            && target is not (ScenesEnum.LoadingScene or ScenesEnum.Customization or ScenesEnum.Tutorial or ScenesEnum.Agreement))
        {
            ads.ShowInterstitial();
        }
    }

    private IEnumerable<Wait> LoadAsync(ScenesEnum scene)
    {
        FadeTo(0);
        yield return Wait.Until(() => view.FadeOverlay.Alpha <= SeenThroughAlpha);

        var isAdditive = loadSceneMode == SceneLoadMode.Additive;
        var operation = Scenes.Load((int)scene, loadSceneMode);
        operation.AllowActivation = isAdditive;

        // Until the scene is let in, the part of the bar before it is the content that is still to be read.
        float Progress() => Math.Min(operation.Progress, SceneLoad.ReadyProgress * ContentPreload.Progress);
        var shown = 0f;
        while (isAdditive ? !operation.IsDone : Progress() < SceneLoad.ReadyProgress)
        {
            if (Progress() > shown)
            {
                FillTo(shown = Progress(), BarStepSeconds);
            }

            yield return Wait.NextFrame;
        }

        view.LoadingIcon.SetActive(false);
        view.LoadingDoneIcon.SetActive(true);
        FillTo(1, BarStepSeconds);
        fade?.Complete();
        yield return Wait.For(FadeTo(1));

        // Nothing may happen to the hero behind a poster.
        yield return Wait.Until(() => !PosterScreen.IsOpen);
        LoadingCurtain.Cover(scene);
        operation.AllowActivation = true;
        if (isAdditive)
        {
            Scenes.Unload((int)ScenesEnum.LoadingScene);
        }
    }

    private Tween FadeTo(float alpha) => fade =
        Tween.To(GameObject, view.FadeOverlay.Alpha, alpha, FadeDuration, now => view.FadeOverlay.Alpha = now)
            .Eased(Ease.InSine).Unscaled();

    private void FillTo(float amount, float seconds)
    {
        bar?.Stop();
        bar = Tween.To(GameObject, view.ProgressBar.Value, amount, seconds, now => view.ProgressBar.Value = now).Unscaled();
    }
}
