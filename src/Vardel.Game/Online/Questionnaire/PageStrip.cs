namespace Vardel;

/// <summary>One half of the questionnaire: its pages, over arrows and a dot for each page.</summary>
public sealed class PageStrip : View
{
    /// <summary>How long an answer stays in sight before the next question comes.</summary>
    public const float AnswerSeconds = 0.9f;

    private readonly Pager pager = new Pager().Grow();

    // Over the pages while they turn, so that a press meant for one answer never lands on the next question.
    private readonly Widget turning = new Widget("Turning").Fill().Blocking().Visible(false);
    private float turnIn;
    private readonly Widget dots = Ui.Row();
    private readonly Button previous;
    private readonly Button next;

    public PageStrip(string name)
        : base(name, Transition.SlideLeft)
    {
        previous = Ui.SymbolButton(SymbolKind.Left, () => pager.GoTo(pager.Page - 1)).Named("Previous page").Tip(GetTerm("TipPreviousPage"));
        next = Ui.SymbolButton(SymbolKind.Right, pager.Next).Named("Next page").Tip(GetTerm("TipNextPage"));
        this.Flow(Flow.Column).Gap(Theme.Gap).With(pager, Ui.Row(previous, Ui.Spacer(), dots, Ui.Spacer(), next), turning);
    }

    public int Page => pager.Page;

    public void SetPages(IEnumerable<Widget> pages)
    {
        pager.Content.Clear();
        dots.Clear();
        pager.Content.With(pages);
        dots.With(pager.Content.Widgets.Select(_ => new Widget("Dot").Size(12).Rounded()));
        pager.GoTo(0, instantly: true);
    }

    public bool IsTurning => turning.ActiveSelf;

    /// <summary>Shows the answer for a moment, then turns to the next page; the pages take no press until it is there.</summary>
    public void TurnAfterAnswer()
    {
        if (!IsTurning)
        {
            turnIn = AnswerSeconds;
            turning.SetActive(true);
        }
    }

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        if (IsTurning && turnIn > 0)
        {
            turnIn -= seconds;
            if (turnIn <= 0)
            {
                pager.Next();
            }
        }
        else if (IsTurning && !pager.IsMoving)
        {
            turning.SetActive(false);
        }

        (previous.Interactable, next.Interactable) = (Page > 0, Page < pager.PageCount - 1);
        for (var i = 0; i < dots.Widgets.Count; i++)
        {
            dots.Widgets[i].Background(i == Page ? Theme.Flare : Theme.Line);
        }
    }
}
