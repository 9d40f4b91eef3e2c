/*
 * Turns yards drawn from DistrictPoints into routed legs before the base class initializes.
 */
namespace Vardel;

/// <summary>A stroll between a few yards.</summary>
public sealed class DistrictBotPathPoints : DistrictBotPath
{
    public int MaxPoints { get; init; } = 3;

    protected override void Initialization()
    {
        if (Scenes.Find<DistrictPoints>() is not { } yards)
        {
            Log.Info("DistrictPoints not found!");
            return;
        }

        // With fewer yards than MaxPoints, no legs are routed, but base initialization still runs.
        if (yards.GetRandomPath(MaxPoints, out var points))
        {
            Route(points);
        }

        base.Initialization();
    }
}
