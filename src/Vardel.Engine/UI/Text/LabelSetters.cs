namespace Vardel.Engine.UI;

/// <summary>Chainable setters for a label.</summary>
public static class LabelSetters
{
    extension(Label label)
    {
        public Label FontSize(float size) => label.Set(label.Style with { Size = size });

        public Label Weight(FontWeight weight) => label.Set(label.Style with { Weight = weight });

        public Label Bold() => label.Weight(FontWeight.Bold);

        /// <summary>Shows tags as written: for anything a player typed.</summary>
        public Label Plain() => label.Set(label.Style with { IsPlain = true });

        /// <summary>Shrinks the text rather than letting it take more lines than this.</summary>
        public Label Lines(int most) => label.Set(label.Style with { MaxLines = most });

        /// <summary>Cuts the text short with an ellipsis when it would take more lines than this.</summary>
        public Label Elided(int lines = 1) => label.Set(label.Style with { MaxLines = lines, Elides = true });

        public Label Muted() => label.Tint(Theme.Muted);

        public Label Tint(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label Centered() => label.TextAlign(Align.Center);

        public Label TextAlign(Align align)
        {
            label.TextAlign = align;
            return label;
        }

        /// <summary>Gives the letters a dark edge and a shadow, for text over a picture or the world.</summary>
        public Label Outlined(float width = 2)
        {
            (label.Outline, label.HasShadow) = (width, true);
            return label;
        }

        private Label Set(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }
}
