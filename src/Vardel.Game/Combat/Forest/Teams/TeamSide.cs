namespace Vardel;

/// <summary>One of the two sides of a team fight.</summary>
public enum TeamSide
{
    Ally = 0,
    Enemy = 1,
}
