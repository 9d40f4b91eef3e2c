namespace Vardel;

/// <summary>The hospital's door, through which the hero comes out with a buff.</summary>
public sealed class HospitalSpawnPoint(CharacterBuff buff) : HeroSpawnPoint(Type.Hospital)
{
    public override void Setup(Hero hero) => hero.FindSibling<CharacterBuffs>()?.Add(buff.Create(hero.GameObject, Time.Now));
}
