namespace Vardel;

/// <summary>The definitions of the hero's battle abilities.</summary>
/// <param name="Block">The block, which every hero has.</param>
/// <param name="Dodge">The dodge, likewise.</param>
/// <param name="Skills">The skills, in the order the screen lists them.</param>
/// <param name="DefaultSkills">The ids of those that a new hero knows and has in his slots.</param>
internal sealed record BattleAbilitiesConfig(
    BattleAbilitiesConfig.Entry<CharacterBattleAbilityBuff> Block,
    BattleAbilitiesConfig.Entry<CharacterBattleAbilityCommon> Dodge,
    BattleAbilitiesConfig.Entry<CharacterBattleAbilityCommon>[] Skills,
    string[] DefaultSkills) : ICheckedContent
{
    public void Check(ContentCheck check)
    {
        check.Unique(Skills.Select(skill => skill.Config.Id), "skills");
        check.That(
            DefaultSkills.All(id => Skills.Any(skill => skill.Config.Id == id)), "defaultSkills", "There is no such skill.");
        foreach (var (config, _, weapon, _) in Skills)
        {
            check.That(!config.Interruptable, config.Id, "A skill's own blow would interrupt it.");
            check.That(
                weapon is MeleeWeaponConfig && weapon.InitialDelay < config.Duration && config.Duration <= weapon.TimeBetweenUses,
                config.Id,
                "A skill needs a melee weapon that strikes once while it lasts.");
        }
    }

    /// <summary>One ability.</summary>
    /// <param name="Config">Its name and timing.</param>
    /// <param name="EnergyCost">The energy spent on each use.</param>
    /// <param name="Weapon">The blow of a skill.</param>
    /// <param name="Condition">What it takes to learn a skill.</param>
    internal sealed record Entry<TConfig>(
        TConfig Config, int EnergyCost, WeaponConfig? Weapon = null, AbilityCondition? Condition = null)
        where TConfig : CharacterBattleAbilityCommon
    {
        public HeroBattleAbility Create() => new(Config, EnergyCost, (Weapon as MeleeWeaponConfig)?.Unarmed, Condition);
    }
}
