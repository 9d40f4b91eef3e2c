namespace Vardel;

/// <summary>Keeps a trained stat near the hero's level.</summary>
/// <param name="CharacterLevel">The level.</param>
/// <param name="CharacterStat">The trained stat.</param>
/// <param name="MaxExcess">How far above the level the stat may be for another start.</param>
public sealed record ActivityRestrictions(HeroStat CharacterLevel, HeroStat CharacterStat, int MaxExcess)
{
    public bool IsRestricted => CharacterStat.Value - CharacterLevel.Value > MaxExcess;
}
