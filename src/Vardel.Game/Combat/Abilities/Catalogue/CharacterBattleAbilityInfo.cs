namespace Vardel;

/// <summary>An ability as the battle-skills screen shows it.</summary>
/// <param name="Id">The ability's key.</param>
/// <param name="Title">Its name.</param>
/// <param name="Descr">What it does.</param>
/// <param name="Icon">Its picture; none in the empty record.</param>
/// <param name="Learned">Whether the hero knows it.</param>
/// <param name="Active">Whether it stands in a slot.</param>
/// <param name="LevelReady">Whether the hero's level is high enough to learn it.</param>
/// <param name="ConditionReady">Whether all its conditions hold.</param>
/// <param name="Condition">The conditions, in words.</param>
/// <param name="Usage">Its cost, duration and cooldown, in words.</param>
public readonly record struct CharacterBattleAbilityInfo(
    string Id, string Title, string Descr, Sprite? Icon, bool Learned, bool Active, bool LevelReady, bool ConditionReady,
    string Condition, string Usage)
{
    public static CharacterBattleAbilityInfo Empty => new("", "", "", null, false, false, false, false, "", "");

    public bool CanLearn => !Learned && ConditionReady;
}
