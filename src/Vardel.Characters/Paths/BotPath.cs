namespace Vardel.Characters;

/// <summary>The round that a bot walks, and its place on it. The bot starts its life on the first element.</summary>
public class BotPath : Component
{
    private int index;
    private int step = 1;

    public List<PathElement> Elements { get; init; } = [];

    public CycleOption CycleOption { get; set; }

    public bool EndReached { get; private set; }

    /// <summary>The element to walk to; none before the path is initialised, when it is empty, or past its end.</summary>
    public PathElement? Current => IsInitialized && !EndReached ? Elements[index] : null;

    private bool IsInitialized { get; set; }

    /// <summary>Moves on from the current element.</summary>
    public void Advance()
    {
        if (index + step >= 0 && index + step < Elements.Count)
        {
            index += step;
        }
        else if (CycleOption == CycleOption.OnlyOnce || Elements.Count == 1)
        {
            EndReached = true;
        }
        else if (CycleOption == CycleOption.Loop)
        {
            index = 0;
        }
        else
        {
            step = -step;
            index += step;
        }
    }

    protected sealed override void OnStart() => Initialization();

    /// <summary>Runs in the bot's first frame. A subclass fills the elements and then calls this.</summary>
    protected virtual void Initialization()
    {
        IsInitialized = Elements.Count > 0;
        if (IsInitialized)
        {
            Transform.Position = Elements[0].Position.Flat();
        }
    }
}
