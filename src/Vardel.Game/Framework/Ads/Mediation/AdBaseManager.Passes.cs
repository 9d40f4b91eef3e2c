/*
 * Runs passes over the layers and decides when the next one comes. UpdateStack checks that a pass
 * is allowed, has UpdateStackInfo fill the stack, and hands the result to PlanNextPass. That
 * lowers the target level and runs again after a second, keeps a two-second check going while
 * agents wait, or stops. Both timers share checkIntervalsLoop, so one must be stopped before the
 * other can take its place.
 */
namespace KYV.ADS.Core;

/// <summary>When passes run, and how the waterfall falls from level to level.</summary>
public abstract partial class AdBaseManager
{
    private const int ParallelRequests = 2;
    private const float IntervalSeconds = 2;
    private const float RetrySeconds = 1;

    private readonly int minimumLevel;
    private int targetLevel;
    private int updateStackVersion;
    private Routine? checkIntervalsLoop;
    private Routine? waitNetworkReachable;

    private bool AnyAgentWaits => agents.Exists(agent => agent?.IsWaitingOperation() == true);

    /// <summary>A pass: it decides which layers request an ad now.</summary>
    public void UpdateStack()
    {
        if (!Enabled)
        {
            return;
        }

        if (Type != AdType.Small && ActiveIndex != NoLayer)
        {
            Log("Update stack are skipped. Already shown right now.", ActiveIndex);
            return;
        }

        // Stopped before a new one is set, so repeated calls while offline leave a single retry
        // pending.
        waitNetworkReachable?.Stop();
        if (!Device.Current.IsOnline)
        {
            waitNetworkReachable = DelayedCallHandler.DelayedCall(UpdateStack, RetrySeconds, undestroyable: true);
            return;
        }

        // An adapter may start a pass from inside this one; the version tells this one that it has been overtaken.
        var version = ++updateStackVersion;
        var stack = UpdateStackInfo(fromBelow: false, version);
        if (targetLevel == minimumLevel && AdsSettings.LoadingMode < LoadingManagerMode.Optimal && !AnyLayerIsReady())
        {
            UpdateStackInfo(fromBelow: true, version);
        }

        if (version == updateStackVersion)
        {
            PlanNextPass(stack);
        }
    }

    private void PlanNextPass(StackInfo stack)
    {
        Log($"Update Stack status. Is filled: {stack.InStack}/{stack.Capacity}");
        if (minimumLevel < targetLevel && (stack.ReadyOne || stack.Capacity < 1 || stack.InStack < stack.Capacity))
        {
            // The decrement sits inside the log text, so this line cannot be removed as mere
            // logging. With minimum 0, target 3 and one of two places filled, the target becomes
            // 2.
            Log($"After Update: Target level has been reduced to {--targetLevel}");
            StopIntervals();
            checkIntervalsLoop = DelayedCallHandler.DelayedCall(PassAfterReduction, RetrySeconds, undestroyable: true);
        }
        else if (stack.NeedUpdateMore || AnyAgentWaits)
        {
            StartHandlerIntervals();
        }
        else
        {
            StopIntervals();
        }
    }

    private void PassAfterReduction()
    {
        // The one-off call has fired, but its routine is still in the field, where it would keep
        // StartHandlerIntervals from starting the loop.
        StopIntervals();
        UpdateStack();
    }

    private void StartHandlerIntervals() =>
        checkIntervalsLoop ??=
            DelayedCallHandler.InvokeRepeating(HandleIntervals, IntervalSeconds, realtime: true, undestroyable: true);

    private void StopIntervals()
    {
        checkIntervalsLoop?.Stop();
        checkIntervalsLoop = null;
    }

    private void HandleIntervals()
    {
        var prepareAll = AdsSettings.ForcePrepareAllNetworksMode;
        if (!prepareAll && !AnyAgentWaits)
        {
            StopIntervals();
        }

        var changed = false;
        foreach (var agent in agents.ToArray())
        {
            // The |= does not short-circuit, so each waiting agent gets its CheckState even after
            // another has changed.
            changed |= agent is not null && agent.IsWaitingOperation() && agent.CheckState(Time.Now);
        }

        if (changed || prepareAll)
        {
            UpdateStack();
        }
    }
}
