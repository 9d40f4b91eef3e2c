using VardelFan;

namespace Vardel;

/// <summary>The arena's data.</summary>
public static class ArenaConfig
{
    private static readonly Asset<ArenaRules> RulesAsset = new("data/arena/rules.json");

    /// <summary>The same numbers that the server judges by.</summary>
    public static ArenaRules Rules => RulesAsset.Value;
}
