namespace Vardel;

/// <summary>A skill as the level-up window lists it, with the cost of its next level.</summary>
public readonly record struct CharacterSkillInfo(
    string Id, string Title, string Descr, Sprite Icon, int Level, int LevelupPoints, bool IsMaxLevel, bool IsPointsEnough);
