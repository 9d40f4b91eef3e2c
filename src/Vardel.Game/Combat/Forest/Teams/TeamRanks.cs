namespace Vardel;

/// <summary>The fans who wait behind a side's line: mere figures, until a fighter takes one's place.</summary>
public sealed class TeamRanks(TeamSide side)
{
    /// <summary>Turned a little to the camera, so that their faces and scarves show.</summary>
    private const float TurnToCamera = 0.45f;

    private static readonly Stance[] Moods =
        [Stance.Cheer, Stance.Guard, Stance.Clap, Stance.Cheer, Stance.Jump, Stance.Guard, Stance.Sway];

    private readonly Queue<CharacterModel> waiting = [];

    /// <summary>Stands figures up in rows, the first to be called in front.</summary>
    public void Muster(IEnumerable<FigureTemplate> figures, IClubColors club)
    {
        var yaw = Angles.YawOf(ForestLayout.Facing(side) - (Vector3.UnitZ * TurnToCamera));
        foreach (var (number, figure) in figures.Index())
        {
            var model = CharacterModel.Create(figure);
            model.GameObject.At(ForestLayout.RankPlace(side, number), yaw).Add(new Onlooker(model.AnimControl));
            model.SetupClubColors(club);
            model.ShowScarf(true);
            model.Renderer.IsExtra = true;
            model.AnimControl.Stance = Moods[number % Moods.Length];
            waiting.Enqueue(model);
        }
    }

    /// <summary>Takes the next figure away and tells where it stood; none when nobody waits.</summary>
    public Vector3? CallUp()
    {
        if (!waiting.TryDequeue(out var model))
        {
            return null;
        }

        var place = model.Transform.Position;
        model.GameObject.Destroy();
        return place;
    }

    public void Celebrate()
    {
        foreach (var model in waiting)
        {
            model.AnimControl.Stance = Stance.Celebrate;
        }
    }
}
