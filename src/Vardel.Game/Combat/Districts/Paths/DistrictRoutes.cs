namespace Vardel;

/// <summary>Where the people of a district walk.</summary>
public static class DistrictRoutes
{
    /// <summary>Between the parked cars.</summary>
    private const float RoadwayMetres = 0.7f;

    private const float StrollerShare = 0.3f;

    /// <summary>Fighters keep to the roadway, which leaves the pavements and yards to a hero who wants no trouble.</summary>
    public static BotRoutes Roadway() =>
        new(() => new DistrictBotPathWaypoints { Lane = Rng.InsideCircle(RoadwayMetres), StartsUnseen = true });

    /// <summary>Townspeople use the pavements and crossings, or stroll from yard to yard.</summary>
    public static BotRoutes Footways() => new(() => Rng.Chance(StrollerShare)
        ? new DistrictBotPathPoints { PathCycleDelayRange = new(20, 40) }
        : new DistrictBotPathWaypoints { Lane = EitherFootway(), PathCycleDelayRange = default });

    private static Vector3 EitherFootway() => (Streets.Footway * new Vector2(EitherSide(), EitherSide())).OnGround();

    private static int EitherSide() => Rng.Chance(0.5f) ? 1 : -1;
}
