namespace Vardel;

/// <summary>One thing that an activity gives or, with a negative value, takes.</summary>
/// <param name="Value">The amount, before the bonus of the home city.</param>
/// <param name="CharacterStat">The stat that receives it.</param>
/// <param name="Variable">The balance that receives it.</param>
public sealed record ActivityReward(int Value, HeroStat? CharacterStat = null, RewardVariable? Variable = null)
{
    /// <summary>
    /// The amount that is shown and paid: in a home game, with the bonus of the hero who is first in his own town.
    /// </summary>
    public int RealValue => GameManager_Master.Required.IsHomeCityGame
        ? HeroSkills.Find().GetSkills<HeroSkillFirst>().Aggregate(Value, (value, skill) => skill.GetMoney(value))
        : Value;

    public Sprite? Icon => CharacterStat?.Icon ?? Variable?.Icon;

    /// <summary>The term of the receiver's name in the dative, as it reads after "к".</summary>
    public string ReceiverTerm => CharacterStat is { } stat ? $"StatReward_{stat.Id}" : Variable?.Term ?? "";

    public void Pay()
    {
        var value = RealValue;
        CharacterStat?.Change(value);
        Variable?.Balance.Value += value;
    }
}
