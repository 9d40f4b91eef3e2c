namespace Vardel.Engine;

/// <summary>
/// The value of a static member, kept by the running engine and not by the process: a restarted game starts clean, and two
/// games in one process never meet. The value is made on first use and, when disposable, disposed with the run.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int slot = RunLocalStore.ReserveSlot();

    /// <summary>A value that starts as the default of its type.</summary>
    public RunLocal()
        : this(() => default!)
    {
    }

    public T Value
    {
        get
        {
            var store = GameEngine.Current.Locals;
            return (store[slot] as Cell ?? Fill(store, create())).Value;
        }

        set
        {
            var store = GameEngine.Current.Locals;
            (store[slot] as Cell ?? Fill(store, value)).Value = value;
        }
    }

    private Cell Fill(RunLocalStore store, T value)
    {
        var cell = new Cell { Value = value };
        store[slot] = cell;
        return cell;
    }

    /// <summary>The value as one run holds it.</summary>
    private sealed class Cell : IDisposable
    {
        public required T Value { get; set; }

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
