/*
 * Passes the application's signals on to static events whose handlers live in per-run lists.
 * Subscribing creates the agent if none is alive, and the agent forwards the signals while it is
 * enabled.
 */
namespace KYV;

/// <summary>Offers the application's pause, focus and quit as safe events to code that is no component.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static readonly RunLocal<SafeEvent<Action<bool>>> Pause = new(() => new());
    private static readonly RunLocal<SafeEvent<Action<bool>>> Focus = new(() => new());
    private static readonly RunLocal<SafeEvent> Quit = new(() => new());

    public static event Action<bool> OnPause { add => Subscribe(Pause.Value, value); remove => Pause.Value.Remove(value); }

    public static event Action<bool> OnFocus { add => Subscribe(Focus.Value, value); remove => Focus.Value.Remove(value); }

    public static new event Action OnQuit { add => Subscribe(Quit.Value, value); remove => Quit.Value.Remove(value); }

    /// <summary>
    /// The handlers are kept outside the agent, so a new agent would serve the subscriptions
    /// already made in the run.
    /// </summary>
    protected override void OnEnabled()
    {
        WhileEnabled(Application.PauseChanged, paused => Pause.Value.Invoke(handler => handler(paused)));
        WhileEnabled(Application.FocusChanged, focused => Focus.Value.Invoke(handler => handler(focused)));
        WhileEnabled(Application.Quitting, Quit.Value.Invoke);
    }

    private static void Subscribe<T>(SafeEvent<T> safeEvent, T handler) where T : Delegate
    {
        // Without a live agent nothing would forward the signals to the handler added below.
        CheckAgent();
        safeEvent.Add(handler);
    }
}
