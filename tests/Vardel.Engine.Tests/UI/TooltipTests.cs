/*
 * Checks when a tip appears, whom it belongs to and when it goes. Tips is looked up through the
 * current interface system on each use, so it follows the engine built for the test. Text tells
 * whether a tip is showing, and Owner which widget it speaks for.
 */
namespace Vardel.Engine.Tests;

public sealed class TooltipTests : UiTest
{
    private static Tooltip Tips => UiSystem.Current.Tips;

    [Fact]
    public void A_picture_names_itself_when_the_pointer_rests_on_it_or_presses_it_and_not_elsewhere()
    {
        var picture = Ui.Picture(null, 48).Tip("Сила");
        var other = Ui.Picture(null, 48).Tip("Ловкость");
        Show(Ui.Row(picture, other, Ui.Picture(null, 48).Named("Plain")).At(Anchor.Center));

        Feed.Pointer = picture.Bounds.Center;
        // Half the rest time shows nothing. The full one added below makes one and a half, safely
        // past the limit.
        Run.Wait(Tooltip.RestSeconds / 2);
        Assert.Null(Tips.Text);
        Run.Wait(Tooltip.RestSeconds);
        Assert.Equal(("Сила", picture), (Tips.Text, Tips.Owner));

        // Moving to another picture hides the tip at once, and the new one has not rested long
        // enough to show its own. A press shows it without the rest.
        Feed.Pointer = other.Bounds.Center;
        Run.Step();
        Assert.Null(Tips.Text);
        Click(other);
        Assert.Equal("Ловкость", Tips.Text);

        Feed.Pointer = Vector2.Zero;
        Run.Wait(1);
        Assert.Null(Tips.Owner);
    }

    [Fact]
    public void A_tip_stays_on_screen_and_a_named_button_still_clicks()
    {
        var clicks = 0;
        var button = Ui.Button("", () => clicks++).Size(48).Tip("Настройки, и очень длинное объяснение того, что там внутри");
        Show(button.At(Anchor.TopRight));

        Click(button);
        // With no owner there is no widget named "Tip" and First would throw, so an empty
        // rectangle lets the assertion on the owner report the failure.
        var tip = Tips.Owner is null ? default : UiSystem.Current.ActiveWidgets().First(widget => widget.Name == "Tip").Bounds;

        Assert.Equal((1, button), (clicks, Tips.Owner));
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(tip), $"{tip}");
        // The button sits at the top edge, which leaves the tip no room above it.
        Assert.True(tip.Y >= button.Bounds.Bottom, "A tip that has no room above goes below.");
    }

    [Fact]
    public void A_tip_goes_with_its_widget()
    {
        var picture = Ui.Picture(null, 48).Tip("Бафф");
        Show(picture.At(Anchor.Center));
        Click(picture);
        Assert.NotNull(Tips.Owner);

        picture.SetActive(false);
        Run.Step();
        Assert.Null(Tips.Owner);
    }
}
