/*
 * Works out how much room a widget's children need and where they go, following the parent's
 * Layout.Flow. Width adds up or compares preferred widths, while Height and Arrange share one
 * routine per flow through Run, so that measuring and placing follow the same arithmetic. The
 * routines only choose a slot for a child; Placement then deals with margin, size and alignment
 * inside it. Pinned children are placed after the flow. Nothing is remembered between calls.
 */
namespace Vardel.Engine.UI;

/// <summary>Measures and places a widget's children as a stack, a row, a column or a grid.</summary>
internal static class FlowLayout
{
    /// <summary>
    /// The width at which no child is squeezed, without the parent's padding. A growing child
    /// counts with its preferred width here, though Row later gives it a share instead. Grid
    /// columns are equal, so the widest child sets them: widths of 30 and 50 in 3 columns with a
    /// gap of 10 need 3 * 50 + 2 * 10 = 170.
    /// </summary>
    public static float Width(Widget parent)
    {
        var (sum, widest, count) = (0f, 0f, 0);
        foreach (var child in new FlowChildren(parent))
        {
            var width = Placement.OuterWidth(child);
            (sum, widest, count) = (sum + width, Math.Max(widest, width), count + 1);
        }

        return parent.Layout.Flow switch
        {
            Flow.Row => sum + Gaps(parent, count),
            Flow.Grid => (widest * parent.Layout.Columns) + Gaps(parent, parent.Layout.Columns),
            _ => widest,
        };
    }

    /// <summary>
    /// The area can have a height of 0 because no flow reads it while measuring.
    /// </summary>
    public static float Height(Widget parent, float width) => Run(parent, new Rect(0, 0, width, 0), arrange: false);

    public static void Arrange(Widget parent, Rect area)
    {
        Run(parent, area, arrange: true);
        for (var i = 0; i < parent.Widgets.Count; i++)
        {
            if (parent.Widgets[i] is { ActiveSelf: true, Layout.Pin: { } pin } child)
            {
                // A pin refers to the parent's whole rectangle, measured from its top left corner,
                // and not to the area the flow was given.
                Placement.Float(child, pin, new Rect(Vector2.Zero, parent.Rect.Size));
            }
        }
    }

    // Each flow returns the height its children need, and places them as well when asked to.
    private static float Run(Widget parent, Rect area, bool arrange) => parent.Layout.Flow switch
    {
        Flow.Row => Row(parent, area, arrange),
        Flow.Column => Column(parent, area, arrange),
        Flow.Grid => Grid(parent, area, arrange),
        _ => Stack(parent, area, arrange),
    };

    /// <summary>
    /// Children lie over one another in the same area, so the tallest one decides the height.
    /// </summary>
    private static float Stack(Widget parent, Rect area, bool arrange)
    {
        var height = 0f;
        foreach (var child in new FlowChildren(parent))
        {
            var align = AlignOf(child, parent, Align.Stretch);
            height = Math.Max(height, Placement.OuterHeight(child, area.Width, align));
            if (arrange)
            {
                Placement.Place(child, area, align, align);
            }
        }

        return height;
    }

    private static float Column(Widget parent, Rect area, bool arrange)
    {
        var (wanted, rigid, growth, count) = (0f, 0f, 0f, 0);
        foreach (var child in new FlowChildren(parent))
        {
            var height = Placement.OuterHeight(child, area.Width, AlignOf(child, parent, Align.Stretch));
            (wanted, growth, count) = (wanted + height, growth + child.Layout.Grow, count + 1);
            // Growing children count in the wanted height that is returned, but not here, since
            // they are sized from what the rigid ones leave.
            rigid += child.Layout.Grow > 0 ? 0 : height;
        }

        if (arrange)
        {
            // With a height of 300, two gaps of 10 and one rigid child of 80, 200 is spare; shares
            // of 1 and 3 then get 50 and 150. Growing children use up the spare room, so Justify
            // only counts when there are none.
            var spare = Math.Max(0, area.Height - rigid - Gaps(parent, count));
            var y = area.Y + (growth > 0 ? 0 : spare * Placement.Fraction(parent.Layout.Justify));
            foreach (var child in new FlowChildren(parent))
            {
                var align = AlignOf(child, parent, Align.Stretch);
                var grow = child.Layout.Grow;
                var height = grow > 0 ? spare * grow / growth : Placement.OuterHeight(child, area.Width, align);
                Placement.Place(child, area with { Y = y, Height = height }, align, Align.Stretch);
                y += height + parent.Layout.Gap;
            }
        }

        return wanted + Gaps(parent, count);
    }

    private static float Row(Widget parent, Rect area, bool arrange)
    {
        var (rigid, growth, count) = (0f, 0f, 0);
        foreach (var child in new FlowChildren(parent))
        {
            (growth, count) = (growth + child.Layout.Grow, count + 1);
            rigid += child.Layout.Grow > 0 ? 0 : Placement.OuterWidth(child);
        }

        var room = area.Width - Gaps(parent, count);
        var spare = Math.Max(0, room - rigid);
        // The tolerance keeps a rounding error from narrowing a row that really fits, which could
        // wrap its text.
        var limit = rigid > room + Placement.Tolerance ? WidthLimit(parent, room) : float.MaxValue;
        var x = area.X + (growth > 0 ? 0 : spare * Placement.Fraction(parent.Layout.Justify));
        var height = 0f;
        foreach (var child in new FlowChildren(parent))
        {
            var width = child.Layout.Grow > 0 ? spare * child.Layout.Grow / growth : LimitedWidth(child, limit);
            // Measured only once the width is settled, because a narrowed child may need more
            // height.
            height = Math.Max(height, Placement.OuterHeight(child, width, Align.Stretch));
            if (arrange)
            {
                Placement.Place(child, area with { X = x, Width = width }, Align.Stretch, AlignOf(child, parent, Align.Center));
            }

            x += width + parent.Layout.Gap;
        }

        return height;
    }

    // A row that is too long narrows its widest children first, so a long text wraps and a short button stays whole.
    private static float WidthLimit(Widget parent, float room)
    {
        // Halves the range until the limit is known to within the tolerance: in a room of 100,
        // children of 80 and 40 lead to a limit near 60, and only the first is narrowed. Returning
        // the low end keeps the total within the room, unless fixed widths alone exceed it; the
        // limit is then 0.
        var (low, high) = (0f, Math.Max(0, room));
        while (high - low > Placement.Tolerance)
        {
            var (limit, total) = ((low + high) / 2, 0f);
            foreach (var child in new FlowChildren(parent))
            {
                total += child.Layout.Grow > 0 ? 0 : LimitedWidth(child, limit);
            }

            (low, high) = total > room ? (low, limit) : (limit, high);
        }

        return low;
    }

    /// <summary>
    /// The limit includes the child's margin. A child with a fixed width is exempt and keeps its
    /// size even in a row that is too long.
    /// </summary>
    private static float LimitedWidth(Widget child, float limit) =>
        child.Layout.Width is null ? Math.Min(Placement.OuterWidth(child), limit) : Placement.OuterWidth(child);

    /// <summary>
    /// Needs at least one column, which the Columns setter ensures. All cells get an equal width
    /// and the height of the tallest child, so spare height in the area is left below the last row.
    /// </summary>
    private static float Grid(Widget parent, Rect area, bool arrange)
    {
        var (columns, gap) = (parent.Layout.Columns, parent.Layout.Gap);
        var cell = new Vector2(Math.Max(0, area.Width - Gaps(parent, columns)) / columns, 0);
        foreach (var child in new FlowChildren(parent))
        {
            cell.Y = Math.Max(cell.Y, Placement.OuterHeight(child, cell.X, AlignOf(child, parent, Align.Stretch)));
        }

        var count = 0;
        foreach (var child in new FlowChildren(parent))
        {
            if (arrange)
            {
                // Children fill the grid row by row: with 3 columns, the child counted as 4 from 0
                // goes to column 1 of row 1.
                var corner = area.Position + (new Vector2(count % columns, count / columns) * (cell + new Vector2(gap)));
                var align = AlignOf(child, parent, Align.Stretch);
                Placement.Place(child, new Rect(corner, cell), align, align);
            }

            count++;
        }

        // Rounds up, so a part-filled row counts whole: 7 children in 3 columns make (7 + 2) / 3 =
        // 3 rows, and no children make 0.
        var rows = (count + columns - 1) / columns;
        return (rows * cell.Y) + Gaps(parent, rows);
    }

    /// <summary>
    /// The child's own choice wins over the parent's; the flow's usual alignment applies when both
    /// are unset.
    /// </summary>
    private static Align AlignOf(Widget child, Widget parent, Align usual) =>
        child.Layout.AlignSelf ?? parent.Layout.AlignItems ?? usual;

    private static float Gaps(Widget parent, int count) => Math.Max(0, count - 1) * parent.Layout.Gap;

    /// <summary>Walks the children that take up room, without allocating.</summary>
    private struct FlowChildren(Widget parent)
    {
        /// <summary>
        /// Stands before the first child, so Current may only be read after MoveNext has returned
        /// true.
        /// </summary>
        private int index = -1;

        public readonly Widget Current => parent.Widgets[index];

        /// <summary>
        /// The foreach pattern needs no interface, so the struct is copied rather than boxed.
        /// </summary>
        public readonly FlowChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < parent.Widgets.Count)
            {
                if (Current.IsInFlow)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
