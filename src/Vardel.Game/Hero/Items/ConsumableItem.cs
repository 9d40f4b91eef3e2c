namespace Vardel;

/// <summary>An item that is used up for its effect on the hero, when his state allows it.</summary>
public abstract record ConsumableItem : TradableItem
{
    public sealed override bool Usable => true;

    public sealed override bool Use()
    {
        var stats = PlayerStats.Find();
        if (GetRefusal(stats) is { } term)
        {
            return Refuse(term);
        }

        Apply(stats);
        return true;
    }

    /// <summary>The term that says why the item cannot be used now, or none when it can.</summary>
    protected abstract string? GetRefusal(PlayerStats stats);

    protected abstract void Apply(PlayerStats stats);
}
