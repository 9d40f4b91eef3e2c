namespace Vardel;

/// <summary>Whose side a fighting bot is on.</summary>
public enum FighterSide
{
    /// <summary>A fan of the hero's club.</summary>
    Ally,
    Rival,
    Bandit,
    Police,
}
