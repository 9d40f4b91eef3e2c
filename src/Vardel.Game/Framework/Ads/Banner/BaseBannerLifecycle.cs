/*
 * Hides the banner when the screen begins to darken, and decides afresh for the active scene once
 * it is fully visible. Wanting a banner and showing it are two steps: Show registers it with
 * OrderedViewsManager, and OnVisibilityChanged then shows or hides it as other views come and go.
 * Hide undoes both at once. Overrides for visibility, position and size come before the scene's
 * answers and are cleared at the end of a refresh that gets past the enabled check.
 */
namespace KYV.ADS.Core;

/// <summary>Decides, scene by scene, whether a banner is wanted, where and how large. It yields to every other overlay.</summary>
public abstract class BaseBannerLifecycle(AdSize defaultSize) : IOrderedView, IFadeCallbackReceiver
{
    private const string SceneWithoutBanner = "InitScene";

    /// <summary>
    /// Null leaves the decision to the scene, while true or false overrules it.
    /// </summary>
    private bool? allowNextShow;
    private AdPosition nextShowPosition = AdPosition.Undefined;
    private AdSize nextShowSize;
    private AdSize size = defaultSize;

    /// <summary>The banner is wanted on screen.</summary>
    public bool ShouldVisible { get; private set; }

    /// <summary>It is wanted and nothing stands above it.</summary>
    public bool VisibleNow { get; private set; }

    public AdPosition Position { get; private set; } = AdPosition.Bottom_Centered;

    public AdSize GetSize() => nextShowSize.Or(size);

    public AdPosition GetPosition(string sceneName) =>
        nextShowPosition == AdPosition.Undefined ? GetPositionOnScene(sceneName) : nextShowPosition;

    public void Show()
    {
        // The wish is noted even while the banner is disabled. VisibleNow is left alone, as
        // OnVisibilityChanged sets it.
        ShouldVisible = true;
        if (IsInternalEnabled())
        {
            OrderedViewsManager.AddView(this, GetVisibleOrder());
        }
    }

    public void Hide()
    {
        // The flags are cleared before the view is removed, so a visibility report raised by the
        // removal is ignored and InternalHide runs once, from here.
        VisibleNow = ShouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        InternalHide();
    }

    /// <summary>Takes whichever of the two is given. True when that changed something.</summary>
    public virtual bool Refresh(AdPosition adPosition, AdSize adSize)
    {
        var before = (Position, size);
        Position = adPosition == AdPosition.Undefined ? Position : adPosition;
        size = adSize.Or(size);
        return before != (Position, size);
    }

    public void RefreshForCurrentScene()
    {
        // Returning here keeps the overrides for a later refresh. The other paths use them up,
        // even on a platform that shows no banner.
        if (!IsInternalEnabled())
        {
            Log("Hidden because Internal manager are Disabled!");
            return;
        }

        var scene = Scenes.Active.Name;
        if (!Utils.IsMobilePlatform)
        {
            Log("Hidden because current runtime platform not supported!");
        }
        else if (IsVisible(scene))
        {
            Log($"Visible on Scene {scene} with position {GetPosition(scene)}");
            // The placement is set before Show, so the banner comes up in its new place.
            Refresh(GetPosition(scene), GetSize());
            Show();
        }
        else
        {
            Hide();
        }

        ResetOverride();
    }

    /// <summary>Overrules the scene's own answers for the next refresh only.</summary>
    public void OverrideSettings(bool? visible, AdPosition adPosition, AdSize adSize)
    {
        (allowNextShow, nextShowPosition, nextShowSize) = (visible, adPosition, adSize);
        Log($"Set Behaviour overrides to Visible {visible?.ToString() ?? "undefined"} pos: {adPosition} size: {adSize}");
    }

    public void ResetOverride()
    {
        (allowNextShow, nextShowPosition, nextShowSize) = (null, AdPosition.Undefined, default);
        Log("Reset behaviour overrides");
    }

    public bool IsVisible(string sceneName)
    {
        // An override of true shows the banner even in the scene that otherwise goes without.
        var visible = allowNextShow ?? (sceneName != SceneWithoutBanner && IsVisibleOnScene(sceneName));
        if (!visible)
        {
            Log(allowNextShow is null
                ? $"Hidden because Scene {sceneName} in black list!"
                : "Hidden because the behavior is overridden for the current one shown!");
        }

        return visible;
    }

    public void OnScreenBeganToGetDark() => Hide();

    public void OnScreenBecameFullyVisible() => RefreshForCurrentScene();

    public void OnVisibilityChanged(bool visible)
    {
        // Reports that change nothing, or that come after Hide, must not show or hide the banner
        // again.
        if (!ShouldVisible || visible == VisibleNow)
        {
            return;
        }

        VisibleNow = visible;
        if (visible)
        {
            InternalShow();
        }
        else
        {
            Log("Hidden because found view with higher order!");
            InternalHide();
        }
    }

    /// <summary>All lifecycles of one class stand for the same banner.</summary>
    public sealed override bool Equals(object? obj) => obj?.GetType() == GetType();

    /// <summary>
    /// Must agree with Equals, which looks at the type alone.
    /// </summary>
    public sealed override int GetHashCode() => GetType().GetHashCode();

    protected abstract void InternalShow();

    protected abstract void InternalHide();

    protected abstract bool IsInternalEnabled();

    protected abstract bool IsVisibleOnScene(string sceneName);

    /// <summary>
    /// The lowest possible order, so a view with any higher one stands above the banner.
    /// </summary>
    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual AdPosition GetPositionOnScene(string sceneName) => AdPosition.Bottom_Centered;

    protected void Log(string message) => AdsManager.Log($"{GetType().Name} {message}");
}
