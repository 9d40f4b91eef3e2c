namespace Vardel.Characters;

/// <summary>The typed event bus: one run-long signal for each type of event record.</summary>
public static class EventBus
{
    /// <summary>
    /// The signal of an event type, to subscribe to: <c>WhileEnabled(EventBus.Of&lt;HeroEvent&gt;(), OnHeroEvent)</c>.
    /// </summary>
    public static Signal<TEvent> Of<TEvent>() => Channel<TEvent>.Signal.Value;

    public static void Post<TEvent>(TEvent record) => Of<TEvent>().Raise(record);

    /// <summary>Gives each event type a static of its own, so that finding its signal costs no look-up.</summary>
    private static class Channel<TEvent>
    {
        public static readonly RunLocal<Signal<TEvent>> Signal = new(() => new Signal<TEvent>());
    }
}
