/*
 * Stacks dialogs and sends clicks and keys faster than the dialogs open or close, to check that a
 * press answers only a dialog that the player could see. The callbacks add to a list, whose
 * contents show which dialog was answered and how often. Settle lets the dialogs come to rest, so
 * presses sent without it in between fall in the middle of a change.
 */
namespace Vardel.Tests;

public sealed class DialogTests
{
    private static GameManager_Master Hub => GameManager_Master.Required;

    [Fact]
    public void A_double_click_on_an_answer_does_not_also_answer_the_dialog_that_it_opens_in_the_same_place()
    {
        using var game = new TestGame().InBareScene();
        var answers = new List<string>();
        // The second message opens from the first one's button, so its own button comes up under
        // the pointer between the two clicks.
        Hub.CallEventShowMessage("Первое", "Прочитано.", "Понятно", () =>
            Hub.CallEventShowMessage("Второе", "Ещё не прочитано.", "Понятно", () => answers.Add("second")));

        game.PressRapidly("Ok", 2).Settle();

        Assert.Empty(answers);
        Assert.True(game.Sees("Ещё не прочитано."));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_key_that_closes_a_dialog_and_the_next_key_leave_the_dialog_beneath_alone(Key first)
    {
        using var game = new TestGame().InBareScene();
        var answers = new List<string>();
        Hub.CallEventShowYesNoDialog("Внизу", "Точно?", () => answers.Add("beneath"));
        Hub.CallEventShowYesNoDialog("Сверху", "Точно?", () => answers.Add("top"));
        game.Settle();

        game.Key(first).Key(Key.Enter).Settle();

        // Esc closes the upper question without calling its answer, and Enter gives it; the Enter
        // that follows must not reach "beneath" in either case.
        Assert.Equal(first == Key.Enter ? ["top"] : [], answers);
        Assert.True(game.Sees("Внизу"));
    }

    [Fact]
    public void Esc_that_closes_a_message_and_the_next_Esc_give_the_question_beneath_no_answer_until_it_is_in_sight()
    {
        using var game = new TestGame().InBareScene();
        var answers = new List<string>();
        // Esc here picks "quit", so a key that slipped through to this question would show in the
        // list.
        Hub.CallEventShowDialog("Внизу", "Выйти?", "Остаться", () => answers.Add("stay"), "Выйти", () => answers.Add("quit"));
        Hub.CallEventShowMessage("Сверху", "Прочитано.");
        game.Settle();

        game.Key(Key.Escape).Key(Key.Escape).Settle();
        Assert.Empty(answers);
        Assert.True(game.Sees("Выйти?"));

        game.Key(Key.Escape).Settle();
        Assert.Equal(["quit"], answers);
    }

    [Fact]
    public void A_click_on_an_answer_and_Enter_in_the_same_frame_answer_once()
    {
        using var game = new TestGame().InBareScene();
        var answers = new List<string>();
        Hub.CallEventShowYesNoDialog("Внизу", "Точно?", () => answers.Add("beneath"));
        Hub.CallEventShowYesNoDialog("Сверху", "Точно?", () => answers.Add("top"));
        game.Settle();

        // Enter goes down while the mouse button is held, so both ways of answering meet on the
        // same dialog.
        game.PointAt(game.Find<Button>("Yes").VisibleBounds.Center).MouseDown().SetKey(Key.Enter, down: true).MouseUp()
            .SetKey(Key.Enter, down: false).Settle();

        Assert.Equal(["top"], answers);
        Assert.True(game.Sees("Внизу"));
    }
}
