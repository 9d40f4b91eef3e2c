using System.Globalization;

namespace Vardel.Engine.UI;

/// <summary>Text that wraps at its width, is centred in its height, and shrinks when it would not fit.</summary>
public sealed class Label(string text = "") : Widget("Label")
{
    private const float ShadowDrop = 0.07f;

    private readonly TextBlock block = new();
    private (int Value, string Format)? number;

    public string Text
    {
        get;
        set
        {
            number = null;
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = new(Theme.BodyText, FontWeight.Regular);

    public Color Color { get; set; } = Theme.Text;

    public Align TextAlign { get; set; }

    /// <summary>The width of a dark edge around the letters, which keeps them readable over a picture.</summary>
    public float Outline { get; set; }

    public bool HasShadow { get; set; }

    /// <summary>Whether the text did not fit even at the smallest size, and was not meant to be cut.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>The size the text is drawn at, once it has shrunk to fit.</summary>
    public float ShownSize => block.Size;

    /// <summary>The text as it is drawn: without its tags and pictures.</summary>
    public string ShownText =>
        string.Concat(block.Glyphs.Where(glyph => glyph.Icon is null).Select(glyph => glyph.Element ?? $"{glyph.Character}"));

    public IEnumerable<Sprite> ShownIcons => block.Glyphs.Select(glyph => glyph.Icon).OfType<Sprite>();

    /// <summary>Shows a number, making a new string only when it changed: safe to call every frame.</summary>
    public void SetNumber(int value, string format = "{0}")
    {
        if (number != (value, format))
        {
            Text = string.Format(CultureInfo.InvariantCulture, format, value);
            number = (value, format);
        }
    }

    protected override float MeasureWidth()
    {
        Wrap(float.MaxValue);
        return MathF.Ceiling(block.Width);
    }

    protected override float MeasureHeight(float width)
    {
        Wrap(width);
        return Math.Clamp(block.LineWidths.Count, 1, Style.MaxLines ?? int.MaxValue) * block.LineHeight;
    }

    protected override void ArrangeContent(Rect area)
    {
        Wrap(area.Width);
        var splitsAnyway = false;
        if (!Fits(area.Height, splitsAnyway) && !Style.Elides)
        {
            // A word that is split even at the smallest size is split at any size, so shrinking for it only makes it small.
            block.Wrap(Theme.SmallText, area.Width);
            splitsAnyway = block.SplitsWord;
            Wrap(area.Width);
        }

        while (!Fits(area.Height, splitsAnyway) && !Style.Elides && block.Size > Theme.SmallText)
        {
            block.Wrap(Math.Max(Theme.SmallText, block.Size - 1), area.Width);
        }

        // A player's own text may hold a word of any length, and splitting it is no fault.
        var lines = LinesIn(area.Height);
        IsClipped = !Style.Elides && (block.LineWidths.Count > lines || (block.SplitsWord && !Style.IsPlain));
        if (block.LineWidths.Count > lines)
        {
            block.Truncate(lines, area.Width);
        }

        base.ArrangeContent(area);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var area = LocalRect.Inset(Layout.Padding);
        if (HasShadow)
        {
            DrawGlyphs(painter, area.Moved(0, Math.Max(1.5f, block.Size * ShadowDrop)), Theme.Shade, Outline);
        }

        if (Outline > 0)
        {
            DrawGlyphs(painter, area, Theme.Ink, Outline);
        }

        DrawGlyphs(painter, area, null, 0);
    }

    private void Wrap(float width)
    {
        Markup.Read(Text, Style.Weight, Style.IsPlain ? null : Theme.InlineIcons, block.Glyphs);
        block.Wrap(Style.Size, width);
    }

    private bool Fits(float height, bool splitsAnyway) =>
        block.LineWidths.Count <= LinesIn(height) && (Style.IsPlain || splitsAnyway || !block.SplitsWord) && block.Size <= height;

    private int LinesIn(float height) => Math.Clamp((int)((height + 1) / block.LineHeight), 1, Style.MaxLines ?? int.MaxValue);

    private void DrawGlyphs(Painter painter, Rect area, Color? backing, float outline) =>
        block.Draw(painter, area, Placement.Fraction(TextAlign), followsDirection: true, Color, backing, outline);
}
