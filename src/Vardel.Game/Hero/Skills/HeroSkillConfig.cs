using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>The definition of a skill. Its "kind" says what it does, and brings that kind's numbers.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(HeroSkillArgumentator.Config), "Argumentator")]
[JsonDerivedType(typeof(HeroSkillBumble.Config), "Bumble")]
[JsonDerivedType(typeof(HeroSkillFirst.Config), "First")]
[JsonDerivedType(typeof(HeroSkillFootballism.Config), "Footballism")]
[JsonDerivedType(typeof(HeroSkillMagician.Config), "Magician")]
[JsonDerivedType(typeof(HeroSkillPrecise.Config), "Precise")]
[JsonDerivedType(typeof(HeroSkillRoarer.Config), "Roarer")]
[JsonDerivedType(typeof(HeroSkillRoseHero.Config), "RoseHero")]
[JsonDerivedType(typeof(HeroSkillSlippy.Config), "Slippy")]
[JsonDerivedType(typeof(HeroSkillSoulfulness.Config), "Soulfulness")]
[JsonDerivedType(typeof(HeroSkillTinker.Config), "Tinker")]
[JsonDerivedType(typeof(HeroSkillWall.Config), "Wall")]
public abstract record HeroSkillConfig
{
    /// <summary>The name in other content and of the save file.</summary>
    public required string Id { get; init; }

    /// <summary>The display name.</summary>
    public required string Title { get; init; }

    /// <summary>What each level gives.</summary>
    public required string Descr { get; init; }

    /// <summary>Its picture.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The number of levels.</summary>
    public int MaxLevel { get; init; } = 30;

    public abstract HeroSkill Create();
}
