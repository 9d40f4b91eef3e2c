/*
 * Starts one network's adapter at most once and keeps the outcome in State and ErrorMessage. A
 * waterfall subscribes and calls Init from OpenLayer; the adapter answers through OnInitialized,
 * or the timeout settles it for now. Either way CallManagersOnInit frees the network's request
 * slot in each subscribed waterfall and runs a pass there. The adapter's reports are queued on the
 * main thread's dispatcher, since they may come from other threads.
 */
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>Follows one network's start, and wakes the waterfalls that wait for it.</summary>
public sealed class NetworkWrapper(IAdProvider? provider, MediationInfo info) : IAdProviderListener
{
    private const float InitTimeoutSeconds = 5;

    private readonly MainThreadDispatcher mainThread = NextFrameCall.Dispatcher;
    private readonly List<AdBaseManager> callOnInit = [];

    /// <summary>The adapter; none for a network that could not be made.</summary>
    public IAdProvider? Provider => provider;

    /// <summary>The network's first layer.</summary>
    public MediationInfo Info => info;

    /// <summary>Pending, then Loading, then Idle, InitFailed or Timeout. A late report still counts.</summary>
    public AdStatus State { get; private set; } = AdStatus.Pending;

    /// <summary>Why the network cannot be used.</summary>
    public string ErrorMessage { get; private set; } = "";

    private string Name => $"[{info.Network}] ";

    /// <summary>
    /// Being past Pending, such a wrapper is never started, since Init returns at once.
    /// </summary>
    public static NetworkWrapper Failed(MediationInfo info, string message) =>
        new(null, info) { State = AdStatus.InitFailed, ErrorMessage = message };

    public void SubscribeOnInit(AdBaseManager manager)
    {
        if (!callOnInit.Contains(manager))
        {
            callOnInit.Add(manager);
        }
    }

    public void Init()
    {
        if (State != AdStatus.Pending)
        {
            return;
        }

        // Set before InitMain, so a second call during the start returns at once and the timeout
        // can recognise an unanswered start.
        State = AdStatus.Loading;
        AdsManager.Log("Try init\t" + Name);
        try
        {
            provider?.InitMain(this);
            DelayedCallHandler.DelayedCall(InitCancelByTime, InitTimeoutSeconds, undestroyable: true);
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, $"{AdsSettings.LogTag}Try init\t{Name}");
            (State, ErrorMessage) = (AdStatus.InitFailed, exception.Message);
            // Left to NextFrameCall because OpenLayer marks the request slot only after Init
            // returns; freeing it now would leave that mark behind.
            NextFrameCall.Add(CallManagersOnInit);
        }
    }

    public void OnInitialized(bool success, string? message) => mainThread.Enqueue(() =>
    {
        if (success)
        {
            State = AdStatus.Idle;
            AdsManager.Log($"Initialization\t{Name}successed {message}");
            CallManagersOnInit();
            // Subscribers are dropped only on success. After a failure or a timeout they stay, so
            // a late success can still wake them.
            callOnInit.Clear();
        }
        else
        {
            Fail(AdStatus.InitFailed, message ?? "", "failed: ");
        }
    });

    public void Log(string message) => mainThread.Enqueue(() => AdsManager.Log($"Internal\t{Name}{message}"));

    public void Warning(string message) => mainThread.Enqueue(() => AdsManager.LogWarning($"Internal\t{Name}{message}"));

    private void InitCancelByTime()
    {
        if (State == AdStatus.Loading)
        {
            Fail(AdStatus.Timeout, "canceld by time out", "");
        }
    }

    private void Fail(AdStatus state, string message, string logPrefix)
    {
        (State, ErrorMessage) = (state, message);
        AdsManager.LogError($"Initialization\t{Name}{logPrefix}{message}");
        CallManagersOnInit();
    }

    private void CallManagersOnInit()
    {
        // The copy lets the list change while passes run. Each slot is freed before its pass, so
        // that pass does not find the mark left by the start.
        foreach (var manager in callOnInit.ToArray())
        {
            manager.Requesting.Remove(info.Network);
            manager.UpdateStack();
        }
    }
}
