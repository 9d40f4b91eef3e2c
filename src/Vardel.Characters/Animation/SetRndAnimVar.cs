namespace Vardel.Characters;

/// <summary>Draws which variant of a motion is played, each time the motion begins.</summary>
/// <param name="MinValue">The lowest number drawn.</param>
/// <param name="MaxValue">One more than the highest.</param>
public sealed record SetRndAnimVar(int MinValue, int MaxValue)
{
    /// <summary>Draws from decoration's own chance, so that how people move never changes how a fight goes.</summary>
    public int Draw(ref Scatter dice) => MinValue + (int)(dice.Next() * (MaxValue - MinValue));
}
