/*
 * Turns calls from the game into typed signals: each call packs its arguments into a record, if it
 * takes any, and raises the matching signal at once. Analytic_RemoteAnalytics listens to the
 * general and the purchase signal while it is enabled. Nothing is stored here, so the hub itself
 * replays nothing to a listener that subscribes late.
 */
namespace Vardel;

/// <summary>The hub on which the game reports moments of play. It knows nothing of where they go.</summary>
public sealed class Analytic_Master : Singleton<Analytic_Master>
{
    public Signal<AnalyticEvent> EventSendEvent { get; } = new();

    public Signal<Purchase> EventSendPurchaseEvent { get; } = new();

    public Signal<CurrencyFlow> EventGameAnalyticsSink { get; } = new();

    public Signal<CurrencyFlow> EventGameAnalyticsSource { get; } = new();

    public Signal EventGameAnalyticsAds { get; } = new();

    public void CallEventSendEvent(AnalyticEvent analyticEvent) => EventSendEvent.Raise(analyticEvent);

    public void CallEventSendEvent(string eventName, Dictionary<string, object?>? parameters = null) =>
        CallEventSendEvent(new AnalyticEvent(eventName, parameters));

    public void CallEventSendEvent(string eventName, string? paramName, object? paramValue) =>
        CallEventSendEvent(new AnalyticEvent(eventName, paramName, paramValue));

    /// <summary>
    /// The receipt goes to the listeners with the rest, but Analytic_RemoteAnalytics leaves it out
    /// of the event it sends.
    /// </summary>
    public void CallEventSendPurchaseEvent(string productId, float price, string currency, string receipt) =>
        EventSendPurchaseEvent.Raise(new Purchase(productId, price, currency, receipt));

    /// <summary>
    /// The amount is passed on unchanged; only the choice of signal tells spending from earning.
    /// </summary>
    public void CallEventGameAnalyticsSink(string currency, string itemType, string itemId, float amount) =>
        EventGameAnalyticsSink.Raise(new CurrencyFlow(currency, itemType, itemId, amount));

    public void CallEventGameAnalyticsSource(string currency, string itemType, string itemId, float amount) =>
        EventGameAnalyticsSource.Raise(new CurrencyFlow(currency, itemType, itemId, amount));

    public void CallEventGameAnalyticsAds() => EventGameAnalyticsAds.Raise();

    /// <summary>Something bought for real money.</summary>
    public sealed record Purchase(string ProductId, float Price, string Currency, string Receipt);

    /// <summary>Game currency spent on an item or earned through one.</summary>
    public sealed record CurrencyFlow(string Currency, string ItemType, string ItemId, float Amount);
}
