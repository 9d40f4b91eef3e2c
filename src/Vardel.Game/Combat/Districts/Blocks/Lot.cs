namespace Vardel;

/// <summary>
/// One cell of a district while it is being built on: where it is, its share of chance, and its spots for play.
/// </summary>
public sealed class Lot(MeshBuilder mesh, GameObject block, DistrictConfig district, Dealer dealer)
{
    /// <summary>The half-width of the square in which a quest's item may lie.</summary>
    private const float QuestPointRadius = 0.3f;

    private const float RegularChance = 0.7f;

    public DistrictConfig District => district;

    public Dealer Dealer => dealer;

    /// <summary>How many storeys a house here may have without hiding a yard.</summary>
    public int Storeys { get; init; }

    /// <summary>Whether the cell is in the district proper, not in a gateway or in the view round it.</summary>
    public bool IsInside { get; init; }

    /// <summary>
    /// The builder, and the middle of the cell. Props are placed in world coordinates, from which they take their looks.
    /// </summary>
    public void Deconstruct(out MeshBuilder builder, out float x, out float z) =>
        (builder, x, z) = (mesh, block.Transform.Position.X, block.Transform.Position.Z);

    /// <summary>An object at an offset from the middle of the cell.</summary>
    public GameObject Spot(string name, float dx, float dz) => new GameObject(name, block).At(new Vector3(dx, 0, dz));

    public Lot QuestPoint(QuestSpawnPointType type, float dx, float dz)
    {
        Spot("Quest point", dx, dz).Add(new QuestSpawnPoint(type, QuestPointRadius));
        return this;
    }

    /// <summary>An open spot, to which townspeople stroll and where a quest's item is easily seen.</summary>
    public Lot Open(float dx, float dz)
    {
        Spot("Stroll point", dx, dz).Add(new DistrictPoint());
        return QuestPoint(QuestSpawnPointType.Medium, dx, dz);
    }

    /// <summary>A spot out of the way, where a quest's item has to be looked for.</summary>
    public Lot Nook(float dx, float dz) => QuestPoint(QuestSpawnPointType.Hard, dx, dz);

    /// <summary>Now and then, one of some kinds of townspeople passes the day here, facing the camera unless turned.</summary>
    public Lot Regular(Stance stance, float dx, float dz, float turn, params ReadOnlySpan<string> kinds)
    {
        if (IsInside && dealer.Chance(RegularChance))
        {
            var config = CitizenCatalogue.Get(kinds[(int)dealer.Range(0, kinds.Length)]);
            Spot("Regular", dx, dz).At(new Vector3(dx, 0, dz), 180 + turn).Add(new CitizenPost(config, stance));
        }

        return this;
    }

    public Lot Littered(float dx, float dz, float radius)
    {
        Spot("Litter", dx, dz).Add(new DistrictBlockTrash(TrashPieces.All, radius, (10, 18)));
        return this;
    }
}
