namespace Vardel.Engine.UI;

/// <summary>Chainable setters for a widget's size and place; they may be called again at any time.</summary>
public static class LayoutSetters
{
    private static readonly Vector2 Middle = new(0.5f);

    extension<T>(T widget) where T : Widget
    {
        public T Size(float width, float height) => widget.Set(widget.Layout with { Width = width, Height = height });

        public T Size(float side) => widget.Size(side, side);

        public T Width(float? width) => widget.Set(widget.Layout with { Width = width });

        public T Height(float? height) => widget.Set(widget.Layout with { Height = height });

        public T MinWidth(float width) => widget.Set(widget.Layout with { MinSize = widget.Layout.MinSize with { X = width } });

        public T MinHeight(float height) =>
            widget.Set(widget.Layout with { MinSize = widget.Layout.MinSize with { Y = height } });

        public T MaxWidth(float width) => widget.Set(widget.Layout with { MaxWidth = width });

        /// <summary>Takes a share of the room its row or column has left, be that more or less than it would like.</summary>
        public T Grow(float share = 1) => widget.Set(widget.Layout with { Grow = share });

        public T Padding(float all) => widget.Padding(all, all);

        public T Padding(float horizontal, float vertical) => widget.Padding(horizontal, vertical, horizontal, vertical);

        public T Padding(float left, float top, float right, float bottom) =>
            widget.Set(widget.Layout with { Padding = new Edges(left, top, right, bottom) });

        public T Margin(float all) => widget.Margin(all, all);

        public T Margin(float horizontal, float vertical) => widget.Margin(horizontal, vertical, horizontal, vertical);

        public T Margin(float left, float top, float right, float bottom) =>
            widget.Set(widget.Layout with { Margin = new Edges(left, top, right, bottom) });

        public T Gap(float gap) => widget.Set(widget.Layout with { Gap = gap });

        public T Flow(Flow flow) => widget.Set(widget.Layout with { Flow = flow });

        public T Columns(int count) => widget.Set(widget.Layout with { Flow = UI.Flow.Grid, Columns = Math.Max(1, count) });

        /// <summary>Places the children across the flow.</summary>
        public T AlignItems(Align align) => widget.Set(widget.Layout with { AlignItems = align });

        /// <summary>Places the children along the flow.</summary>
        public T Justify(Align align) => widget.Set(widget.Layout with { Justify = align });

        public T AlignSelf(Align align) => widget.Set(widget.Layout with { AlignSelf = align });

        /// <summary>Floats at a corner, side or the centre of the parent, moved inwards (from a middle: right, down).</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var point = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            return widget.Float(new Pin(point, point, new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y), false));
        }

        /// <summary>Floats with its centre at fractions of the parent's width and height.</summary>
        public T Place(float x, float y) => widget.Float(new Pin(new Vector2(x, y), Middle, Vector2.Zero, false));

        /// <summary>Floats over the whole parent, padding and all.</summary>
        public T Fill() => widget.Float(new Pin(Middle, Middle, Vector2.Zero, true));

        /// <summary>Floats along one side of the parent; give it a height, or a width at the left and right.</summary>
        public T Dock(Anchor side) => widget.Float(widget.At(side).Layout.Pin.GetValueOrDefault() with { Stretches = true });

        /// <summary>Floats centred with these proportions, so that what is placed on it stays on its spot of a picture.</summary>
        public T Aspect(float ratio, Fit fit = Fit.Contain) => widget.Set(widget.Fill().Layout with { Aspect = (ratio, fit) });

        private T Float(Pin pin) => widget.Set(widget.Layout with { Pin = pin });

        private T Set(in LayoutRules rules)
        {
            widget.Layout = rules;
            return widget;
        }
    }
}
