namespace Vardel;

/// <summary>Cheers louder.</summary>
public sealed class HeroSkillRoarer(HeroSkillRoarer.Config config) : HeroSkill<HeroSkillRoarer.Config>(config), ISkillCheer
{
    public int GetCheer() => Level * Rules.Cheer;

    public int GetCheer(string itemId) => 0;

    public float GetTime(string buffId) => Rules.Buffs.Any(buff => buff.Id == buffId) ? -(Rules.BuffDelay * Level) : 0;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="Buffs">The buffs whose time it shortens.</param>
    /// <param name="Cheer">The goal points added to every tally, per level.</param>
    /// <param name="BuffDelay">The seconds taken off those buffs per level.</param>
    public sealed record Config(CharacterBuff[] Buffs, int Cheer = 1, float BuffDelay = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillRoarer(this);
    }
}
