namespace Vardel;

/// <summary>One half of the questionnaire: its pages, over arrows and a dot for each page.</summary>
public sealed class PageStrip : View
{
    private readonly Pager pager = new Pager().Grow();
    private readonly Widget dots = Ui.Row();
    private readonly Button previous;
    private readonly Button next;

    public PageStrip(string name)
        : base(name, Transition.SlideLeft)
    {
        previous = Ui.SymbolButton(SymbolKind.Left, () => pager.GoTo(pager.Page - 1)).Named("Previous page").Tip(GetTerm("TipPreviousPage"));
        next = Ui.SymbolButton(SymbolKind.Right, pager.Next).Named("Next page").Tip(GetTerm("TipNextPage"));
        this.Flow(Flow.Column).Gap(Theme.Gap).With(pager, Ui.Row(previous, Ui.Spacer(), dots, Ui.Spacer(), next));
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

    public void GoTo(int page) => pager.GoTo(page);

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        (previous.Interactable, next.Interactable) = (Page > 0, Page < pager.PageCount - 1);
        for (var i = 0; i < dots.Widgets.Count; i++)
        {
            dots.Widgets[i].Background(i == Page ? Theme.Flare : Theme.Line);
        }
    }
}
