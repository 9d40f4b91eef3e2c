/*
 * Checks that pictures explain themselves, by resting the pointer, pressing a buff and searching
 * whole HUDs for controls without words. The first two tests read the tip shown by UiSystem. The
 * last one collects buttons and uses HasTip and IsWorded to find those that offer neither a tip
 * nor text.
 */
namespace Vardel.Tests;

/// <summary>Whatever is only a picture tells a newcomer its name.</summary>
public sealed class TipTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_skill_on_the_creation_summary_is_named_where_the_pointer_rests()
    {
        // The club choice appears only after the server has answered, so the test waits for it.
        game.ReachCreation().Press("Create").WaitForServer(() => game.IsVisible("Club filter"))
            .Press("Club rechnik").Press("Confirm club");

        foreach (var skill in HeroSkills.Find().Skills)
        {
            game.RestOn($"Skill level {skill.Id}");
            Assert.Equal($"<b>{skill.Title}</b><br>{skill.Descr}", UiSystem.Current.Tips.Text);
        }
    }

    [Fact]
    public void A_buff_under_the_hud_is_named_on_a_press_and_its_tip_goes_with_it()
    {
        game.InDistrict(Locations.Slums);
        PlayerStats.Find().UseEnergy(2);
        var buff = game.Settle().Find<BuffView>("Buff charged");

        game.Click(buff.Bounds.Center).Step();
        Assert.Equal(buff, UiSystem.Current.Tips.Owner);
        Assert.StartsWith($"<b>{buff.Kind!.Title}</b>", UiSystem.Current.Tips.Text, StringComparison.Ordinal);

        game.Wait(3);
        // The tip must not outlive the buff it belongs to.
        Assert.Null(UiSystem.Current.Tips.Owner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_control_on_a_hud_is_a_bare_picture(bool inDistrict)
    {
        _ = inDistrict ? game.InDistrict(Locations.Slums).Press("Attack") : game.Inside(Locations.Pub);

        // Selects names, so that a failure tells which buttons are bare.
        var bare = game.Settle().InSight<Widget>()
            .Where(widget => widget is TouchButton or Button && !HasTip(widget) && !IsWorded(widget))
            .Select(widget => widget.Name);

        Assert.Empty(bare);
    }

    /// <summary>
    /// Looks down through active children. A label needs a letter to count: "12" alone explains
    /// nothing.
    /// </summary>
    private static bool IsWorded(Widget widget) =>
        widget is Label label ? label.ShownText.Any(char.IsLetter) : widget.Widgets.Where(child => child.IsActive).Any(IsWorded);

    /// <summary>
    /// Looks up through the containers, because a tip on a parent also serves the button inside it.
    /// </summary>
    private static bool HasTip(Widget? widget) => widget is not null && (widget.TipText is not null || HasTip(widget.Container));
}
