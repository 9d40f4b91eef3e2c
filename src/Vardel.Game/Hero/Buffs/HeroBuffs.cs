namespace Vardel;

/// <summary>The hero's live buffs, each change of which is announced. His status records expire on the same beat.</summary>
public sealed class HeroBuffs(PlayerBuffs playerBuffs) : CharacterBuffs
{
    protected override void OnEnabled()
    {
        playerBuffs.Live = this;
        WhenDisabled(() => playerBuffs.Live = null);
    }

    protected override void AddBuff(ICharacterBuff buff)
    {
        base.AddBuff(buff);
        HeroEventBuff.Trigger(HeroEventBuff.Type.BuffAdded, buff);
    }

    protected override void RemoveBuff(ICharacterBuff buff)
    {
        base.RemoveBuff(buff);
        HeroEventBuff.Trigger(HeroEventBuff.Type.BuffRemoved, buff);
    }

    protected override void Tick() => playerBuffs.Check();
}
