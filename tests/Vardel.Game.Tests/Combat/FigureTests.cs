/*
 * Checks the human figure from its parts to what is drawn: skins, baked meshes, motion and the box
 * it is culled by. One male model is shared by the steps of a test, while TestGame supplies the
 * passing time that its animation needs. Meshes are examined through MeshBakeVardel, poses by
 * solving the skeleton, and the culling box through a captured render frame.
 */
namespace Vardel.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Has to stay below the game field: initializers run in the order written, and the model is
    /// created within a running game.
    /// </summary>
    private readonly CharacterModel model = CharacterModel.Create(FigureTemplate.Get("male"));

    /// <summary>
    /// Without this the model would go with the scene it was created in when the next one loads.
    /// </summary>
    public FigureTests() => model.GameObject.KeepAcrossScenes();

    [Fact]
    public void A_slot_shows_the_skin_asked_for_and_nothing_for_an_unknown_id()
    {
        model.ShowHair("mohawk");
        model.ShowHat("ushanka");
        model.ShowBody("");
        model.ShowLegs("skirt");

        // The male template has no skirt, so that slot ends up empty, just as the one given an
        // empty id does.
        Assert.Equal(("mohawk", "ushanka", "", ""), (model.Look.Hair, model.Look.Hat, model.Look.Body, model.Look.Legs));
    }

    [Fact]
    public void A_random_skin_changes_only_the_hair_and_never_draws_the_spare()
    {
        var (before, drawn) = (model.Look, new HashSet<string>());
        for (var i = 0; i < 200; i++)
        {
            model.ShowRandomSkin();
            drawn.Add(model.Look.Hair);
        }

        // The last hair skin is the spare. Equal sets mean both that it never came up and that 200
        // draws reached all the others.
        Assert.Equal(model.Template.HairSkins.SkipLast(1).ToHashSet(), drawn);
        // Puts the old hair back into the copy, so that any other changed slot makes the two looks
        // differ.
        Assert.Equal(before, model.Look with { Hair = before.Hair });
    }

    [Fact]
    public void A_mesh_is_baked_once_for_each_weapon_and_anew_for_another_club()
    {
        var baker = new MeshBakeVardel(model);
        var unarmed = baker.MeshAt(0.1f);
        model.ShowWeapon("bat");
        Assert.True(baker.MeshAt(0.1f).TriangleCount > unarmed.TriangleCount);
        model.ShowWeapon(null);
        // The same object rather than an equal one, which proves that the mesh came from the
        // cache.
        Assert.Same(unarmed, baker.MeshAt(0.1f));

        var club = ClubsConfig.Find().Clubs[0];
        model.SetupClubColors(club);
        Assert.Contains(baker.MeshAt(0.1f).Vertices.ToArray(), vertex => vertex.Paint == Vertex.Pack(club.PrimaryColor, 0));
    }

    [Fact]
    public void Every_outfit_is_modelled_at_every_distance_and_is_light_enough_for_a_crowd()
    {
        foreach (var template in FigureTemplate.All)
        {
            var baker = new MeshBakeVardel(CharacterModel.Create(template));
            var (far, usual, close) = (baker.MeshAt(0.02f), baker.MeshAt(0.08f), baker.MeshAt(0.4f));

            // A larger argument means a closer view, so the usual mesh has at least the far one's
            // triangles and no more than 1300.
            Assert.InRange(usual.TriangleCount, far.TriangleCount, 1300);
            Assert.All([far, usual, close], mesh => Assert.InRange(mesh.Bounds.Extents.Length(), 0.1f, 2));
        }
    }

    [Fact]
    public void Every_motion_plays_and_only_a_fall_puts_the_head_on_the_ground()
    {
        foreach (var stance in Enum.GetValues<Stance>())
        {
            model.AnimControl.Stance = stance;
            // The equality works both ways: fallen must bring the head below 0.4, and any other
            // stance must not.
            Assert.Equal(stance == Stance.Fallen, HeadHeightAfter(1.5f) < 0.4f);
        }

        // Gestures play over the last stance the loop above has set, so a lying stance at the end
        // of the enum would fail the upright check below.
        foreach (var gesture in Enum.GetValues<Gesture>())
        {
            model.AnimControl.Play(gesture, 0.5f);
            Assert.InRange(HeadHeightAfter(0.2f), 0.1f, 2.5f);
            // By now 0.6 seconds have passed, longer than the gesture's 0.5, so the head has to be
            // back at standing height.
            Assert.InRange(HeadHeightAfter(0.4f), 1, 2);
        }
    }

    [Fact]
    public void A_flinch_does_not_cut_a_blow_short_but_a_fall_does()
    {
        var animator = model.AnimControl;
        animator.Play(Gesture.Punch, 1);
        animator.Play(Gesture.Flinch, 1);
        Assert.Equal(Gesture.Punch, animator.Gesture);

        animator.Stance = Stance.Fallen;
        animator.Play(Gesture.Kick, 1);
        // Covers two rules at once: the fall ended the punch, and the kick asked for afterwards
        // was not taken up.
        Assert.Null(animator.Gesture);
    }

    [Theory]
    [InlineData(Stance.Idle, null)]
    [InlineData(Stance.Fallen, null)]
    [InlineData(Stance.Guard, Gesture.Swing)]
    public void A_person_is_culled_by_a_box_that_holds_the_whole_pose_and_the_weapon(Stance stance, Gesture? gesture)
    {
        model.ShowWeapon(gesture is null ? null : "bat");
        model.AnimControl.Stance = stance;
        game.Wait(1);
        if (gesture is { } blow)
        {
            model.AnimControl.Play(blow, 1);
            // Stops 0.4 into a blow lasting 1, while the bat is still swinging.
            game.Wait(0.4f);
        }

        var camera = FollowCamera.Create(new Lighting(), model.Transform).Camera;
        game.Wait(1);
        var frame = new RenderFrame();
        frame.Capture(camera, 16 / 9f);

        // Only a skinned figure carries bones; Single also fails if the figure was culled
        // altogether.
        var drawn = Assert.Single(frame.Opaque, item => item.Bones is not null);
        var slack = new Vector3(0.001f);
        Assert.All(drawn.Mesh.Vertices.ToArray(), vertex =>
        {
            // The bone's matrix poses the vertex within the model, and the placement then carries
            // it into the world, where the bounds are.
            var at = Vector3.Transform(Vector3.Transform(vertex.Position, drawn.Bones![(int)vertex.Bone]), drawn.Placement);
            // Clamping leaves a point unchanged only if it is inside the box, and the slack
            // absorbs rounding.
            Assert.Equal(at, Vector3.Clamp(at, drawn.Bounds.Min - slack, drawn.Bounds.Max + slack));
        });
        // Keeps the box from passing merely by being huge.
        Assert.True(drawn.Bounds.Extents.X < 1.5f && drawn.Bounds.Extents.Z < 1.5f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Lets the time pass first, then samples the pose and solves the bones to read the height of
    /// the eyes. Both arrays need one entry for each bone.
    /// </summary>
    private float HeadHeightAfter(float seconds)
    {
        game.Wait(seconds);
        var (pose, bones) = (new Pose(HumanSkeleton.BoneCount), new Matrix4x4[HumanSkeleton.BoneCount]);
        model.AnimControl.Sample(pose);
        HumanSkeleton.Standard.Solve(pose, bones);
        return bones[(int)HumanBone.Eyes].Translation.Y;
    }
}
