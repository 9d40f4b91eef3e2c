using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>A kind of buff, which makes live buffs for characters. Content names one by its id.</summary>
[JsonConverter(typeof(ById))]
public abstract record CharacterBuff
{
    private static readonly Catalogue<CharacterBuff, BuffFile> Kinds =
        new("data/hero/buffs.json", "buff", kind => kind.Id, file => file.All);

    /// <summary>A character holds one live buff of each id at most.</summary>
    public required string Id { get; init; }

    /// <summary>The display name.</summary>
    public required string Title { get; init; }

    /// <summary>What it does.</summary>
    public required string Descr { get; init; }

    /// <summary>Its picture in the status row.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The seconds it lasts; 0 for no end.</summary>
    public float Duration { get; init; } = 1;

    public static CharacterBuff? Load(string id) => Kinds.Find(id);

    /// <exception cref="KeyNotFoundException">There is no such kind.</exception>
    public static CharacterBuff Get(string id) => Kinds.Get(id);

    public ICharacterBuff? Create(GameObject target, float startTime) => Create(target, startTime, Duration);

    /// <summary>A live buff, not yet applied; none when the target lacks what this kind works on.</summary>
    public virtual ICharacterBuff? Create(GameObject target, float startTime, float duration) =>
        new LiveBuff(this, startTime, duration);

    private sealed class ById() : ContentConverter<string, CharacterBuff>(Get);

    /// <summary>The kinds, listed by what they do.</summary>
    private sealed record BuffFile(
        CharacterBuffEmpty[] Empty,
        CharacterBuffCured[] Cured,
        CharacterBuffBattleStats[] BattleStats,
        CharacterBuffShock[] Shock,
        CharacterBuffEncrypted[] Encrypted)
    {
        public IEnumerable<CharacterBuff> All => [.. Empty, .. Cured, .. BattleStats, .. Shock, .. Encrypted];
    }
}
