/*
 * Checks the test driver itself: windows are filled through Open, and controls are pressed by
 * their visible text. A refused press and an error inside a button's handler must both surface as
 * a PlaytestException that carries the reason, so a scenario cannot run past them. The audit is
 * checked through ShotsReport, which plays a scenario and sums up what its shots show.
 */
namespace Vardel.Tests;

/// <summary>Scenarios trust the driver to refuse what a player could not do, and the audit to see a broken screen.</summary>
public sealed class DriverTests
{
    [Fact]
    public void A_control_far_down_a_list_is_scrolled_to_and_clicked()
    {
        using var game = new TestGame().Wait(1);
        List<int> pressed = [];
        Open(Ui.Scroll(Enumerable.Range(0, 40).Select(row => Ui.Button($"Строка {row}", () => pressed.Add(row)))));

        // Going to the last row first makes the second press look back towards the top of the
        // list.
        game.Press("Строка 39").Press("Строка 2");

        Assert.Equal([39, 2], pressed);
    }

    [Theory]
    [InlineData("Под окном", "covered")]
    [InlineData("Выключена", "disabled")]
    [InlineData("Спрятана", "not shown")]
    public void A_control_out_of_the_players_reach_is_refused(string text, string reason)
    {
        using var game = new TestGame().Wait(1);
        Open(Ui.Button("Под окном"));
        // The second window opens in the same order as the first and so covers its button, while
        // its own two buttons are refused for their state.
        Open(Ui.Button("Выключена").Enabled(false), Ui.Button("Спрятана").Visible(false));

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Press(text)).Message);
    }

    [Fact]
    public void An_error_in_a_button_fails_the_press()
    {
        using var game = new TestGame().Wait(1);
        Open(Ui.Button("Сломана", () => throw new InvalidOperationException("broken")));

        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => game.Press("Сломана")).Message);
    }

    [Fact]
    public void The_audit_names_what_is_cut_spilled_or_missing()
    {
        var report = new ShotsReport();

        report.Play(new Scenario("Broken", game =>
        {
            game.Wait(1);
            Open(
                Ui.Label("Слишком длинная строка").Size(60, 24),
                Ui.Picture(new Sprite("no/such"), 20).Width(900),
                Ui.Label(TextLibrary.GetTerm("NoSuchTerm")));
            game.Shoot("broken");
        }));

        // The label squeezed into 60 by 24 and the 900 wide picture make the two clipped; the
        // unknown term and the unknown sprite count once each.
        Assert.Equal("shots=1 clipped=2 missing_terms=1 missing_pictures=1 errors=0", report.Figures);
    }

    private static void Open(params Widget[] content) =>
        new Window("Test", "Окно", order: CanvasOrder.Loading).Containing(content).Show();
}
