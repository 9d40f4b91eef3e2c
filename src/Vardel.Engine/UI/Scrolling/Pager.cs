/*
 * Keeps a horizontal scroll view lined up with whole pages. Wheel steps, released scrolling and
 * direct calls all go through GoTo, which clamps the page, scrolls to it and reports a change.
 * ArrangeContent realigns the strip when layout alters its length.
 */
namespace Vardel.Engine.UI;

/// <summary>A strip of pages, each as large as the pager, that always comes to rest on one; pages go in its content.</summary>
public sealed class Pager : ScrollView
{
    public Pager() : base(isHorizontal: true)
    {
        Name = "Pager";
        Content.Gap(0).AlignItems(Align.Stretch);
    }

    public Signal<int> PageChanged { get; } = new();

    public int Page { get; private set; }

    public int PageCount => Content.Widgets.Count;

    protected override bool HasBar => false;

    public void Next() => GoTo(Page + 1);

    public void GoTo(int page, bool instantly = false)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        // Brings ViewLength up to date before it is used, for instance after pages were added in
        // the same frame.
        UiSystem.Current.UpdateLayout();
        ScrollTo(Page * ViewLength, instantly);
        if (Page != before)
        {
            PageChanged.Raise(Page);
        }
    }

    protected internal override void ScrollByWheel(float notches) => GoTo(Page - (IsMoving ? 0 : Math.Sign(notches)));

    protected override float RestingPlace(float distance)
    {
        // With pages 400 long, a distance of 900 is 2.25 pages, so it rests on page 2 at 800.
        GoTo((int)MathF.Round(distance / ViewLength));
        return Page * ViewLength;
    }

    protected override float MeasureWidth() => 0;

    protected override float MeasureHeight(float width) => Content.HeightFor(ContentSize(new Vector2(width, 0)).X);

    protected override Vector2 ContentSize(Vector2 room)
    {
        for (var i = 0; i < PageCount; i++)
        {
            Content.Widgets[i].Grow();
        }

        // Equal shares of this width make each page as wide as the room; an empty pager keeps the
        // width of one page.
        return room with { X = room.X * Math.Max(1, PageCount) };
    }

    protected override void ArrangeContent(Rect area)
    {
        // Read before the base call, which can change both.
        var (wasMoving, before) = (IsMoving, MaxScroll);
        base.ArrangeContent(area);
        Page = Math.Min(Page, Math.Max(0, PageCount - 1));
        if (MaxScroll != before)
        {
            // Calls ScrollTo because GoTo would ask for another layout from inside this one.
            ScrollTo(Page * ViewLength, instantly: !wasMoving);
        }
    }
}
