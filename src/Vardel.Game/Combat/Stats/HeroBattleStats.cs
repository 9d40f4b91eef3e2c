/*
 * Loads the four definitions from a JSON asset, which Find hands out, and lists them in a fixed
 * order through All.
 */
namespace Vardel;

/// <summary>The definitions of the hero's four battle values.</summary>
public sealed record HeroBattleStats(HeroBattleStat Damage, HeroBattleStat Armor, HeroBattleStat Dodge, HeroBattleStat Accuracy)
{
    private static readonly Asset<HeroBattleStats> Asset = new("data/combat/battle-stats.json");

    public static HeroBattleStats Find() => Asset.Value;

    public IEnumerable<HeroBattleStat> All => [Damage, Armor, Dodge, Accuracy];
}
