/*
 * Listens to the hub's general and purchase signals and brings both to SendRemoteAnalyticsEvent,
 * the one way to the service. OnStart begins the dependency check, and OnChecked sets the flag
 * that opens that way. Until then an event waits and calls the same method again, with its
 * attempts counted by name.
 */
namespace Vardel;

/// <summary>Hands the hub's events to the analytics service; until that is ready it tries each name a few times.</summary>
public sealed class Analytic_RemoteAnalytics(IAnalyticsService service) : Component
{
    private const int MaxSentTryCount = 5;
    private const float RetrySeconds = 0.3f;
    private const string Tag = nameof(Analytic_RemoteAnalytics);

    private readonly Dictionary<string, int> eventsQueue = [];
    private bool remoteInitialized;

    public void SendRemoteAnalyticsEvent(string customEventName, Dictionary<string, object?>? parameters)
    {
        if (remoteInitialized)
        {
            // Null and empty parameters both reach the service as null.
            var sent = parameters is { Count: > 0 } ? ConvertToRemoteParameters(customEventName, parameters) : null;
            service.LogEvent(customEventName, sent);
            var text = string.Concat(sent?.Select((entry, i) => $"[{i}] = {entry.Key} - {entry.Value}, ") ?? []);
            Log.Info($"{Tag}: sent {customEventName} {text}".TrimEnd());
        }
        else if (UpdateQueue(customEventName) < MaxSentTryCount)
        {
            // Attempts one to four each wait 0.3 seconds and the fifth drops the event, so a lone
            // event lasts about 1.2 seconds without the service.
            Log.Warning($"{Tag}: the service is not initialized, {customEventName} waits");
            After(RetrySeconds, () => SendRemoteAnalyticsEvent(customEventName, parameters));
        }
        else
        {
            Log.Warning($"{Tag}: the service is not initialized, {customEventName} is dropped");
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Analytic_Master.Required.EventSendEvent, OnSendEvent);
        WhileEnabled(Analytic_Master.Required.EventSendPurchaseEvent, SendPurchaseEvent);
    }

    protected override void OnStart()
    {
        Log.Info($"{Tag}: checking dependencies");
        var check = service.CheckDependencies();
        // The result is read only after the task has completed, so the game does not block on it.
        After(Wait.Until(() => check.IsCompleted), () => OnChecked(check.Result));
    }

    private static Dictionary<string, object> ConvertToRemoteParameters(string eventName, Dictionary<string, object?> parameters)
    {
        Dictionary<string, object> converted = [];
        foreach (var (name, value) in parameters)
        {
            // An int widens to long and a float to double, so 3 goes out as 3L; a long or a string
            // passes as it is. Whatever else comes, null included, is logged and left out.
            var sent = value switch { int whole => (long)whole, float real => (double)real, long or string => value, _ => null };
            if (sent is not null)
            {
                converted.Add(name, sent);
            }
            else
            {
                Log.Info($"{Tag}: skipped the parameter {name} of {eventName}");
            }
        }

        return converted;
    }

    private void OnChecked(int status)
    {
        // With any other status the flag stays false, and events go on using up their attempts.
        remoteInitialized = status == IAnalyticsService.Available;
        if (remoteInitialized)
        {
            Log.Info($"{Tag}: the service is initialized");
        }
        else
        {
            Log.Error($"{Tag}: the dependency check failed with status {status}");
        }
    }

    /// <summary>
    /// The count belongs to the name, not to the single event: two waiting events of one name share
    /// the five attempts.
    /// </summary>
    private int UpdateQueue(string eventName) => eventsQueue[eventName] = eventsQueue.GetValueOrDefault(eventName) + 1;

    private void OnSendEvent(AnalyticEvent analyticEvent) =>
        SendRemoteAnalyticsEvent(analyticEvent.EventName, analyticEvent.Parameters);

    /// <summary>
    /// The price is a float here and becomes a double in the conversion.
    /// </summary>
    private void SendPurchaseEvent(Analytic_Master.Purchase purchase) => SendRemoteAnalyticsEvent(
        AnalyticEvent.ProductPurchased,
        new() { ["productId"] = purchase.ProductId, ["price"] = purchase.Price, ["currency"] = purchase.Currency });
}
