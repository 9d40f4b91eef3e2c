namespace Vardel;

/// <summary>What the hero needs before he can learn an ability. Levels count from 0 here and are shown from 1.</summary>
/// <param name="Level">The hero's own level.</param>
/// <param name="Stats">Other stats.</param>
/// <param name="Skills">Passive skills.</param>
public sealed record AbilityCondition(ConditionStat Level, ConditionStat[]? Stats = null, ConditionSkill[]? Skills = null)
{
    public bool LevelReady => Level.Ready;

    public bool Ready() => LevelReady && (Stats ?? []).All(entry => entry.Ready) && (Skills ?? []).All(entry => entry.Ready);

    public string GetMessage() => $"{Level.Stat.Title}: {Level.MinLevel + 1}"
        + Listing("AbilityConditionStats", Stats?.Select(entry => Line(entry.Stat.Title, entry.MinLevel)))
        + Listing("AbilityConditionSkills", Skills?.Select(entry => Line(entry.Skill.Title, entry.MinLevel)));

    private static string Line(string title, int minLevel) => GetTerm("AbilityConditionLevel", title, minLevel + 1);

    private static string Listing(string term, IEnumerable<string>? lines) =>
        string.Join(", ", lines ?? []) is { Length: > 0 } joined ? GetTerm(term, joined) : "";
}
