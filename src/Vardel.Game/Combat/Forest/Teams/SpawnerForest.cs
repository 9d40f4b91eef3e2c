namespace Vardel;

/// <summary>One side of the forest's fight: a few on the field, each replaced from the reserve as he falls.</summary>
public sealed class SpawnerForest(TeamSide side, ForestConfig.Team team) : SpawnerVardel(team.Archetypes)
{
    private int reserve;

    /// <summary>The reserve, as it stands waiting behind the line.</summary>
    public TeamRanks Ranks { get; } = new(side);

    /// <summary>How many are on their feet, the reserve included.</summary>
    public int Left => reserve + Characters.Count;

    protected override bool CanSpawn => base.CanSpawn && reserve > 0;

    protected override int Level => Math.Max(0, base.Level + Rng.Range((int)team.LevelOffset.X, (int)team.LevelOffset.Y + 1));

    public static SpawnerForest Create(TeamSide side, ForestConfig.Team team) => new GameObject($"{side} team")
        .With(new BotRoutes(() => new TeamBotPath(side) { CycleOption = CycleOption.OnlyOnce }))
        .Add(new SpawnerForest(side, team));

    public override void Setup(ClubConfig fansClub)
    {
        reserve = team.TotalCount;
        base.Setup(fansClub);
        var archetypes = team.Archetypes;
        var turns = Enumerable.Range(Characters.Count, reserve);
        Ranks.Muster(turns.Select(turn => archetypes[turn % archetypes.Length].Figure), fansClub);
    }

    protected override void CharacterSpawned(CharacterEx character)
    {
        reserve--;
        base.CharacterSpawned(character);
        character.Rotate(ForestLayout.Facing(side));
        if (Ranks.CallUp() is { } place)
        {
            character.Transform.Position = place;
            character.Sibling<TeamBotPath>().WalksOn = true;
        }
    }
}
