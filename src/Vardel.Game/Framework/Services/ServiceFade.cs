/*
 * Moves one full-screen overlay's opacity toward a target in a per-frame routine, tells registered
 * receivers when darkening begins and when the picture is clear again, and then runs the caller's
 * callback. FadeScreen and SetAlpha both go through FinishJob first, so an interrupted fade still
 * delivers its callback before the new change begins. The running routine and its pending callback
 * live on the agent, while the receivers are kept apart from it.
 */
namespace KYV;

/// <summary>A full-screen fade over the game, in real time. One runs at a time.</summary>
public sealed class ServiceFade : AgentObject<ServiceFade>
{
    private const float DarkAlpha = 0.9f;
    private const float ClearAlpha = 0.01f;

    private static readonly RunLocal<ListenerList<IFadeCallbackReceiver>> Receivers = new(() => new(nameof(ServiceFade)));

    private readonly Widget loadingUi = Ui.Spinner().At(Anchor.Center).Visible(false);
    private Routine? fadeJob;
    private Action? whenDone;

    private Widget Overlay => field ??=
        ServiceContainer.InstantiateUI(
            Ui.Stack(loadingUi).Named("FadeScreen").Fill().Blocking().Alpha(0).Visible(false), firstChild: true);

    public static void AddReceiver(IFadeCallbackReceiver receiver) => Receivers.Value.Add(receiver);

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => Receivers.Value.Remove(receiver);

    public static void RemoveReceiver<T>() => Receivers.Value.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() where T : class => Receivers.Value.Find(receiver => receiver is T) as T;

    public static void CallEventBeganToGetDark() => Receivers.Value.Invoke(receiver => receiver.OnScreenBeganToGetDark());

    public static void CallEventBecameFullyVisible() => Receivers.Value.Invoke(receiver => receiver.OnScreenBecameFullyVisible());

    public static Routine? SceneTransition(bool open, Action? callback, float fadeTime) =>
        FadeScreen(open ? 0 : 1, fadeTime, callback);

    /// <summary>Interrupts a running fade and starts another; returns nothing when that is over at once.</summary>
    public static Routine? FadeScreen(float targetAlpha, float duration, Action? callback, Color? backgroundColor = null)
    {
        FinishJob();
        var fade = CheckAgent();
        fade.Overlay.Background(backgroundColor ?? Theme.Ink);
        // Only a target above 0.9 counts as darkening; 0.9 or less leaves the overlay's active
        // state alone and announces nothing here.
        if (targetAlpha > DarkAlpha)
        {
            CallEventBeganToGetDark();
            fade.Overlay.SetActive(true);
        }

        // Set after FinishJob, which would run it on behalf of the old fade, and before the
        // routine starts, because a fade with nothing to do can reach CallBack during the start.
        fade.whenDone = callback;
        var job = fade.StartRoutine(fade.FadeJob(Maths.Clamp01(targetAlpha), duration));
        return job.IsRunning ? fade.fadeJob = job : null;
    }

    public static void SetAlpha(float targetAlpha)
    {
        FinishJob();
        CheckAgent().Overlay.Alpha = targetAlpha;
    }

    /// <summary>Stops a running fade where it is and runs its callback.</summary>
    public static void FinishJob()
    {
        if (Agent is { fadeJob.IsRunning: true } fade)
        {
            Log.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            fade.fadeJob.Stop();
            fade.CallBack();
        }
    }

    public static void ShowLoadingUI() => Agent?.loadingUi.SetActive(true);

    public static void HideLoadingUI() => Agent?.loadingUi.SetActive(false);

    private IEnumerable<Wait> FadeJob(float alpha, float duration)
    {
        // From 0 to 1 in 0.5 s gives 2 per second, so a frame of 0.02 s moves 0.04. Zero duration
        // or zero distance gives 0, which skips the loop and jumps to the target.
        var multiplier = Utils.CalcMultiplier(Overlay.Alpha, alpha, duration);
        while (multiplier > 0 && Overlay.Alpha != alpha)
        {
            Overlay.Alpha = Maths.MoveTowards(Overlay.Alpha, alpha, Time.UnscaledDelta * multiplier);
            yield return Wait.NextFrame;
        }

        (Overlay.Alpha, fadeJob) = (alpha, null);
        if (alpha < ClearAlpha)
        {
            // The overlay is hidden before the receivers hear of it, and they hear before the
            // callback runs.
            Overlay.SetActive(false);
            CallEventBecameFullyVisible();
        }

        CallBack();
    }

    private void CallBack()
    {
        if (whenDone is { } callback)
        {
            // Cleared before the call, so that a callback which starts another fade does not have
            // its new whenDone wiped.
            whenDone = null;
            Utils.Try(callback, "Service Fade Callback");
        }
    }
}
