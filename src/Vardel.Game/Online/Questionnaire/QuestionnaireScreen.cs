/*
 * Builds the questionnaire's window and hangs its hub, references and controller on one game
 * object. They must share it, since the controller finds the hub as its sibling. The hub is made
 * first because the window's close handler already needs it.
 */
namespace Vardel;

/// <summary>The layout of the questionnaire.</summary>
public static class QuestionnaireScreen
{
    // In front of a fight's end screens, which offer it, and behind the dialogs.
    private const int Order = CanvasOrder.Dialog - 10;

    public static void Install(GameObject game)
    {
        var hub = new QuestionnaireManager_Master();
        var offer = Ui.Column(
            Ui.Spacer(),
            Ui.Picture(new Sprite("apps/questionnaire"), 128).AlignSelf(Align.Center),
            Ui.Heading(GetTerm("QuestionnaireOfferTitle")).Centered(),
            Ui.Label(GetTerm("QuestionnaireOffer")).Muted().Centered(),
            Ui.Well(Ui.Heading(GetTerm("QuestionnaireReward", QuestionnaireController.Reward)).Tint(Theme.Gold))
                .Padding(24, 12).AlignSelf(Align.Center),
            Ui.Spacer(),
            Ui.Row(
                Ui.Button(GetTerm("QuestionnaireNo")).Named("Decline").Hint("Esc").Grow().As(out var no),
                Ui.Primary(GetTerm("QuestionnaireYes")).Named("Answer").Hotkey(Key.Enter).Grow().As(out var yes)).Gap(12))
            .Gap(12);
        // The offer and both strips are stacked in the same space, and the controller decides
        // which of them is seen.
        var (ratings, boxes) = (new PageStrip("Ratings"), new PageStrip("Check boxes"));
        var window = new Window("Questionnaire", GetTerm("QuestionnaireTitle"), width: 760, Order)
            .OnClose(hub.CallEventHideQuestionnaire)
            .Containing(Ui.Stack(offer, ratings, boxes).Height(416));
        // The two offer buttons have no action yet; the controller attaches theirs when it is
        // created.
        var refs = new QuestionnaireRefs
        {
            QuestionnaireView = window,
            OverHeadPanel = offer,
            ButtonYes = yes,
            ButtonNo = no,
            RatingQuestionsView = ratings,
            CheckBoxView = boxes,
        };
        // The controller takes the same refs object that is added beside it, so both point at
        // these widgets.
        new GameObject("QuestionnaireManager", game).With(hub, refs, new QuestionnaireController(refs));
    }
}
