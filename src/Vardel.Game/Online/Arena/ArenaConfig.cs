using System.Text.Json.Serialization;
using VardelFan;

namespace Vardel;

/// <summary>How the game shows the fights that the server judges by <see cref="Rules"/>.</summary>
/// <param name="Scale">The metres in one of the server's units.</param>
/// <param name="SmoothTime">The seconds by which a fighter trails the position that the server reports.</param>
/// <param name="AttackDelay">The seconds by which the damage of a special attack is held back.</param>
/// <param name="Stranger">The outfit of every fighter but the player's.</param>
/// <param name="Fists">The look and sound of the plain blow.</param>
/// <param name="Block">The block.</param>
/// <param name="Dodge">The dodge.</param>
/// <param name="Skills">The special attacks, in the server's order.</param>
public sealed record ArenaConfig(
    float Scale,
    float SmoothTime,
    float AttackDelay,
    [property: JsonConverter(typeof(FigureTemplate.ById))] FigureTemplate Stranger,
    WeaponConfig Fists,
    ArenaConfig.Ability Block,
    ArenaConfig.Ability Dodge,
    ArenaConfig.Ability[] Skills) : ICheckedContent
{
    private static readonly Asset<ArenaRules> RulesAsset = new("data/arena/rules.json");
    private static readonly Asset<ArenaConfig> Asset = new("data/arena/fighters.json");

    public static ArenaConfig Find() => Asset.Value;

    public static ArenaRules Rules => RulesAsset.Value;

    public void Check(ContentCheck check)
    {
        check.That(Skills.Length == Rules.Specials.Count, "skills", "The server knows another number of special attacks.");
        foreach (var (weapon, move) in Skills.Select(skill => skill.Weapon).Zip(Rules.Specials).Append((Fists, Rules.Attack)))
        {
            check.That(
                weapon is MeleeWeaponConfig && weapon.InitialDelay == move.WindUp,
                weapon?.Id ?? "weapon",
                "A blow needs a melee weapon that strikes when the server does.");
        }
    }

    /// <summary>A block, a dodge or a special attack, as the player knows it.</summary>
    /// <param name="Title">Its name.</param>
    /// <param name="Descr">What it does, in a few words.</param>
    /// <param name="Icon">The picture on its button.</param>
    /// <param name="Weapon">The look and sound of its blow, if it strikes one.</param>
    public sealed record Ability(string Title, string Descr, Sprite Icon, WeaponConfig? Weapon = null)
    {
        public CharacterBattleAbilityCommon TimedAs(ArenaMove move) => new()
        {
            Id = Title,
            Title = Title,
            Descr = Descr,
            Icon = Icon,
            Duration = move.Duration,
            Cooldown = move.Cooldown,
        };
    }
}
