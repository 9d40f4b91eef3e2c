/*
 * Admits components and drives their start and per-frame hooks. Those added inside Compose wait
 * until the whole batch is created and are then woken; others are created and woken at once.
 * Enabling leads through Component.Refresh to Schedule, which queues the first start and lists the
 * component under each frame hook it overrides. Run passes over components that Start has not yet
 * reached.
 */
using System.Reflection;

namespace Vardel.Engine;

/// <summary>Wakes new components and calls the per-frame hooks of the running ones, in the order they were enabled.</summary>
internal sealed class ComponentScheduler
{
    private static readonly FramePhase[] FramePhases = [FramePhase.FixedUpdate, FramePhase.Update, FramePhase.LateUpdate];

    private readonly Dictionary<Type, FramePhase> overriddenHooks = [];
    private readonly List<Component>[] lists = [[], [], []];
    private readonly Queue<Component> starting = new();
    private List<Component>? composing;

    public void Compose(Action build)
    {
        // Nested calls each fill a batch of their own, and the outer one is restored even when
        // build throws.
        var outer = composing;
        var added = composing = [];
        try
        {
            build();

            // By index: a creation hook may add further components, and they join the same batch.
            for (var i = 0; i < added.Count; i++)
            {
                added[i].Create();
            }

            // From here a component added by an OnEnabled hook is admitted at once, so the batch
            // does not change under ForEach.
            composing = null;
            added.ForEach(component => component.Wake());
        }
        finally
        {
            composing = outer;
        }
    }

    public void Admit(Component component)
    {
        if (composing is not null)
        {
            composing.Add(component);
            return;
        }

        component.Create();
        component.Wake();
    }

    public void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        // The Listed bits keep a component switched off and on between runs from being listed
        // twice.
        var missing = HooksOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var i = 0; i < FramePhases.Length; i++)
        {
            if ((missing & FramePhases[i]) != 0)
            {
                lists[i].Add(component);
            }
        }
    }

    public void Start()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component enabled twice before starting is queued twice, hence the HasStarted
            // test. One that is off is dropped, and Schedule queues it again when it is next
            // enabled.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Run(FramePhase.Start);
            }
        }
    }

    public void Run(FramePhase phase)
    {
        var list = lists[Array.IndexOf(FramePhases, phase)];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }

            // Running components slide down over stopped ones: of A, B, C with B stopped, C moves
            // to index 1 and one entry is cut.
            list[kept++] = component;
            if (component.HasStarted)
            {
                component.Run(phase);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    // Most components have no per-frame work; they are never listed and cost nothing.
    private FramePhase HooksOf(Type type)
    {
        if (!overriddenHooks.TryGetValue(type, out var hooks))
        {
            foreach (var phase in FramePhases)
            {
                // The hook is found by name, so FramePhase names must match the On methods. If
                // Component itself declares the method found, the type does not override it.
                var method = type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                hooks |= method?.DeclaringType == typeof(Component) ? FramePhase.None : phase;
            }

            overriddenHooks[type] = hooks;
        }

        return hooks;
    }
}
