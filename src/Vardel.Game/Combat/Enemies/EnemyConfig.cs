using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>An archetype of fighting bot: how it looks, fights and grows with its level, and what it leaves behind.</summary>
public sealed partial record EnemyConfig
{
    /// <summary>The key in other content.</summary>
    public required string Id { get; init; }

    /// <summary>The name over its speech.</summary>
    public required string Title { get; init; }

    /// <summary>Whom it fights, and who fights it.</summary>
    public required FighterSide Side { get; init; }

    /// <summary>Whether street spawners take it; one that does not appears only where it is asked for by id.</summary>
    public bool Roams { get; init; } = true;

    /// <summary>How it looks; a broad one is also hard to shoulder aside.</summary>
    [JsonConverter(typeof(FigureTemplate.ById))]
    public required FigureTemplate Figure { get; init; }

    /// <summary>In metres a second.</summary>
    public float WalkSpeed { get; init; } = 2.6f;

    /// <summary>In metres a second.</summary>
    public float RunSpeed { get; init; } = 4.6f;

    /// <summary>How near a foe must come to be noticed.</summary>
    public float SightMetres { get; init; } = 8;

    /// <summary>The usual seconds between the end of one attack and the start of the next.</summary>
    public required float AttackDelay { get; init; }

    /// <summary>Its values by level.</summary>
    public required Stats Curves { get; init; }

    /// <summary>What it strikes with; it holds the first until its first blow.</summary>
    public required WeaponItem[] Weapons { get; init; }

    /// <summary>The chance that it has money on it.</summary>
    public float MoneyDropChance { get; init; } = 0.3f;

    /// <summary>The least and the most money it may have.</summary>
    public Vector2 MoneyAmount { get; init; } = new(0, 150);

    /// <summary>The most things it drops.</summary>
    public int DroppedItemNumber { get; init; }

    /// <summary>What it may drop, tried in order.</summary>
    public DropItem[] DropList { get; init; } = [];

    /// <summary>Makes a fighter of this archetype under a parent.</summary>
    public CharacterEx Create(int level, GameObject? parent, Vector3 localPosition = default) =>
        FighterTemplates.For(this, level).Spawn(parent, localPosition).Get<CharacterEx>();

    /// <summary>Draws a weapon by weight; none when the weights add up to nothing.</summary>
    public WeaponItem? GetRandomWeapon()
    {
        var roll = Rng.Range(0, Weapons.Sum(item => item.Weight));
        foreach (var item in Weapons)
        {
            if (roll < item.Weight)
            {
                return item;
            }

            roll -= item.Weight;
        }

        return null;
    }

    /// <summary>Draws the stacks that one fallen fighter leaves.</summary>
    public List<InventoryItem> GetDrop() =>
    [
        .. DropList.Where(drop => Rng.Value <= drop.Chance).Take(DroppedItemNumber)
            .Select(drop => drop.Item with { Quantity = drop.Count }),
    ];

    /// <summary>A way of striking.</summary>
    /// <param name="Weapon">The blow.</param>
    /// <param name="Weight">How often it is drawn, against the others' weights.</param>
    /// <param name="Model">The id of the thing in the hand; none for bare hands.</param>
    public sealed record WeaponItem(WeaponConfig Weapon, int Weight = 1, string? Model = null);

    /// <summary>A thing that may be dropped.</summary>
    /// <param name="Item">What.</param>
    /// <param name="Chance">How likely, from 0 to 1.</param>
    /// <param name="Count">How many units, or how many uses of a weapon.</param>
    public sealed record DropItem(HeroItem Item, float Chance = 1, int Count = 1);
}
