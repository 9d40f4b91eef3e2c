namespace Vardel.Characters;

/// <summary>How a measured value must stand to a set one.</summary>
public enum Comparison
{
    StrictlyLower,
    LowerOrEqual,
    Equal,
    GreaterOrEqual,
    StrictlyGreater,
}
