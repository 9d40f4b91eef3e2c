/*
 * Checks small helpers with worked values: colour blending and tinting, rounding, interface
 * layout, scene lookup and the removal of children. The colour tests compare vectors through
 * ChannelComparer, which allows for rounding to bytes. The layout and scene tests need a
 * TestEngine, and the layout is read only after a step.
 */
namespace Vardel.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Half-clear blue (128/255 = 0.502) over solid red leaves 0.498 of the red, giving 7F and 80.
    /// Over half-clear red the alpha is 0.502 + 0.502 * 0.498 = 0.752, or BF, and the colours are
    /// divided by it: red 0.25 / 0.752 gives 55, blue AA. Two clear colours give zeros, not a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", "#0000FF", "#0000FF")]
    [InlineData("#FF0000", "#0000FF00", "#FF0000")]
    [InlineData("#FF000000", "#0000FF80", "#0000FF80")]
    [InlineData("#FF0000", "#0000FF80", "#7F0080")]
    [InlineData("#FF000080", "#0000FF80", "#5500AABF")]
    [InlineData("#FF000000", "#0000FF00", "#00000000")]
    public void A_colour_laid_over_another_mixes_by_its_alpha(string bottom, string top, string expected)
    {
        var blended = PictureExtensions.AlphaBlend(Color.Hex(bottom), Color.Hex(top));

        Assert.Equal(Color.Hex(expected).ToVector(), blended.ToVector(), new ChannelComparer());
    }

    [Fact]
    public void Images_of_different_sizes_cannot_be_laid_over_each_other()
    {
        var error = Assert.Throws<ArgumentException>(() => PictureExtensions.AlphaBlend(new Color[4], new Color[3], new Color[3]));

        Assert.Equal("AlphaBlend only works with two equal sized images", error.Message);
    }

    [Fact]
    public void A_tint_multiplies_whole_bytes_and_keeps_the_alpha()
    {
        // In bytes, red is 200 * 128 / 255 = 100 with the fraction dropped. The tint's alpha of 0
        // has no effect and the picture's 0.25 stays.
        var tinted = PictureExtensions.ApplyTint(new Color(200 / 255f, 1, 0, 0.25f), new Color(128 / 255f, 0.5f, 1, 0));

        Assert.Equal(new Vector4(100 / 255f, 128 / 255f, 0, 0.25f), tinted.ToVector(), new ChannelComparer());
    }

    /// <summary>
    /// Rounding down would turn -17 into -20, not -15. A step of 0 gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(17, 5, 15)]
    [InlineData(-17, 5, -15)]
    [InlineData(17, 0, 0)]
    public void A_number_is_rounded_towards_zero_to_a_multiple(int value, int step, int expected) =>
        Assert.Equal(expected, StaticFunctions.RoundTo(value, step));

    [Fact]
    public void Edges_and_a_copied_place_follow_the_layout()
    {
        using var run = new TestEngine();
        var (edged, source, target) = (Ui.Stack().Fill(), Ui.Stack().Size(120, 40).At(Anchor.TopLeft, 300, 200), Ui.Stack());
        // The target sits in a parent placed at 50, 70 while the source is at 300, 200 on the
        // canvas, so copying raw offsets would miss: inside that parent the place is 250, 130.
        Ui.Canvas("Test", CanvasOrder.Screen, edged, source, Ui.Stack().Size(500, 500).At(Anchor.TopLeft, 50, 70).With(target));
        edged.SetLeft(10);
        edged.SetRight(20);
        edged.SetTop(30);
        edged.SetBottom(40);
        run.Step();

        source.CopySizeAndPositionTo(target);
        run.Step();

        // Left and right take 10 + 20 from the width, top and bottom 30 + 40 from the height.
        Assert.Equal(new Rect(10, 30, Screen.Size.X - 30, Screen.Size.Y - 70), edged.Bounds);
        Assert.Equal(source.Bounds, target.Bounds);
    }

    [Fact]
    public void Scenes_are_found_by_name_and_children_destroyed_from_the_first()
    {
        using var run = new TestEngine();
        Scenes.Register(new SceneDefinition(4, "Map", () => { }));
        var parent = new GameObject("parent");
        var children = Enumerable.Range(0, 3).Select(i => new GameObject($"child {i}", parent)).ToArray();

        parent.DestroyChildrenImmediate();

        Assert.Equal((4, -1), (StaticFunctions.GetSceneIndexByName("Map"), StaticFunctions.GetSceneIndexByName("Moon")));
        // No step has run since the call, so the children must be gone at once. Removing them
        // shortens the list that is being walked, which is where one could be skipped.
        Assert.Equal((0, false), (parent.Children.Count, children.Any(child => child.IsAlive)));
    }

    private sealed class ChannelComparer : IEqualityComparer<Vector4>
    {
        /// <summary>
        /// A distance of 0.01 is about two and a half steps of one byte channel.
        /// </summary>
        public bool Equals(Vector4 x, Vector4 y) => Vector4.Distance(x, y) < 0.01f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance no hash of the
        /// channels could ensure that, so it is constant.
        /// </summary>
        public int GetHashCode(Vector4 obj) => 0;
    }
}
