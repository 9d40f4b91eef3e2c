namespace Vardel.Engine.UI;

/// <summary>Chainable setters for any widget's content, look and answers to the pointer.</summary>
public static class WidgetSetters
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Appends children, skipping nulls.</summary>
        public T With(params IEnumerable<Widget?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(widget);
            }

            return widget;
        }

        /// <summary>Hands out the widget from the middle of a layout expression.</summary>
        public T As(out T reference) => reference = widget;

        public T Visible(bool visible)
        {
            widget.SetActive(visible);
            return widget;
        }

        public T Enabled(bool enabled)
        {
            widget.Interactable = enabled;
            return widget;
        }

        public T Alpha(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        /// <summary>Stops clicks from reaching what is behind the widget.</summary>
        public T Blocking(bool blocks = true)
        {
            widget.BlocksPointer = blocks;
            return widget;
        }

        /// <summary>
        /// Names the widget in a tip when the pointer rests on it or presses it; a picture alone needs one. It takes the pointer
        /// for that, and a click still goes to the control around it.
        /// </summary>
        public T Tip(string? text)
        {
            (widget.TipText, widget.BlocksPointer) = (text, widget.BlocksPointer || text is not null);
            return widget;
        }

        /// <summary>A tip of a bold name and a line about it.</summary>
        public T Tip(string title, string? text) => widget.Tip(string.IsNullOrEmpty(text) ? $"<b>{title}</b>" : $"<b>{title}</b><br>{text}");

        public T Surface(Surface surface)
        {
            widget.Surface = surface;
            return widget;
        }

        public T Background(Color color) => widget.Surface(widget.Surface with { Fill = color, FillBottom = null });

        public T Gradient(Color top, Color bottom) => widget.Surface(widget.Surface with { Fill = top, FillBottom = bottom });

        public T Rounded(float radius = Theme.Round) => widget.Surface(widget.Surface with { Radius = radius });

        public T Border(Color color, float width = 2) =>
            widget.Surface(widget.Surface with { Border = color, BorderWidth = width });

        public T Shadow(float blur = 12) => widget.Surface(widget.Surface with { Shadow = blur });

        /// <summary>Listens to one thing the pointer does to the widget, for as long as the widget lives.</summary>
        public T On(PointerPhase phase, Action<PointerEvent> handler)
        {
            widget.KeepsDrags |= phase is PointerPhase.Drag or PointerPhase.DragEnd;
            widget.HandlesLongPress |= phase is PointerPhase.LongPress;
            widget.Pointed.Add(pointer =>
            {
                if (pointer.Phase == phase)
                {
                    handler(pointer);
                }
            });
            return widget;
        }
    }
}
