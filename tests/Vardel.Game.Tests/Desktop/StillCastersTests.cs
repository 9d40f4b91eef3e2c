using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>A kept shadow that outlived its scenery or its sun's box would show shadows of what is not there.</summary>
public sealed class StillCastersTests
{
    private const float Aspect = 16 / 9f;

    [Fact]
    public void The_kept_depth_holds_only_while_the_suns_box_and_the_still_casters_stay()
    {
        using var game = new TestGame().InDistrict(Locations.City).Wait(3);
        Graphics.QualityLevel = 1;
        var (frame, casters, camera) = (new RenderFrame(), new StillCasters(), Camera.Main!);
        frame.Capture(camera, Aspect);
        Assert.Contains(frame.ShadowCasters, item => item.IsStill);
        Assert.Contains(frame.ShadowCasters, item => !item.IsStill);
        Assert.False(casters.Hold(frame));

        // People walk about and the hero breathes, but the street is the same.
        casters.Remember(frame);
        game.Wait(1);
        frame.Capture(camera, Aspect);
        Assert.True(casters.Hold(frame));

        var hero = game.Hero().Transform.Position;
        var shed = new GameObject("Shed") { Transform = { Position = hero + new Vector3(1, 0, 1) } };
        shed.Add(new StaticGeometry(new MeshBuilder().Block(Color.White, default, new Vector3(1, 2, 1)).Build()));
        frame.Capture(camera, Aspect);
        Assert.False(casters.Hold(frame));

        casters.Remember(frame);
        shed.SetActive(false);
        frame.Capture(camera, Aspect);
        Assert.False(casters.Hold(frame));

        // A walk down the street moves the sun's box, though the same scenery casts in it.
        casters.Remember(frame);
        game.WalkTo(hero + new Vector3(8, 0, 0), within: 0.3f, fightsBack: false).Wait(2);
        frame.Capture(camera, Aspect);
        Assert.False(casters.Hold(frame));
    }

    [Fact]
    public void Swaying_trees_cast_with_the_scenery_and_keep_the_forests_depth()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Fight).ReachForest();
        Graphics.QualityLevel = 1;
        var (frame, casters, camera) = (new RenderFrame(), new StillCasters(), Camera.Main!);
        frame.Capture(camera, Aspect);
        Assert.Contains(frame.ShadowCasters, item => item is { IsStill: true, Bones: not null });
        Assert.All(frame.ShadowCasters.Where(item => !item.IsStill),
            person => Assert.Equal(HumanSkeleton.BoneCount, person.Bones?.Length));

        casters.Remember(frame);
        game.Wait(1);
        frame.Capture(camera, Aspect);
        Assert.True(casters.Hold(frame));
    }
}
