/*
 * Draws small signs from tables of strokes on a square that runs from -1 to 1, with y pointing
 * down. The static Draw scales a table to a rectangle and paints it line by line; the widget calls
 * it for its padded area, and Toggle calls it directly for its tick, with no Symbol widget needed.
 */
namespace Vardel.Engine.UI;

/// <summary>The signs that controls are marked with.</summary>
public enum SymbolKind
{
    Close,
    Check,
    Plus,
    Minus,
    Left,
    Right,
    Up,
    /// <summary>
    /// Drawn by the fallback arm of the switch in Draw, so a kind added without an arm of its own
    /// would also appear as this chevron.
    /// </summary>
    Down,
}

/// <summary>A cross, tick, plus or chevron, drawn in strokes of any colour.</summary>
public sealed class Symbol(SymbolKind kind) : Widget("Symbol")
{
    private const float StrokeShare = 0.15f;

    public SymbolKind Kind { get; set; } = kind;

    public Color Color { get; set; } = Theme.Text;

    public Symbol Tint(Color color)
    {
        Color = color;
        return this;
    }

    internal static void Draw(Painter painter, SymbolKind kind, Rect rect, Color color)
    {
        // Each stroke is two points, from -1 to 1 across the square.
        ReadOnlySpan<float> strokes = kind switch
        {
            SymbolKind.Close => [-0.65f, -0.65f, 0.65f, 0.65f, -0.65f, 0.65f, 0.65f, -0.65f],
            SymbolKind.Check => [-0.7f, 0.05f, -0.2f, 0.55f, -0.2f, 0.55f, 0.75f, -0.5f],
            SymbolKind.Plus => [-0.75f, 0, 0.75f, 0, 0, -0.75f, 0, 0.75f],
            SymbolKind.Minus => [-0.75f, 0, 0.75f, 0],
            SymbolKind.Left => [0.3f, -0.7f, -0.4f, 0, -0.4f, 0, 0.3f, 0.7f],
            SymbolKind.Right => [-0.3f, -0.7f, 0.4f, 0, 0.4f, 0, -0.3f, 0.7f],
            SymbolKind.Up => [-0.7f, 0.3f, 0, -0.4f, 0, -0.4f, 0.7f, 0.3f],
            _ => [-0.7f, -0.3f, 0, 0.4f, 0, 0.4f, 0.7f, -0.3f],
        };
        // The shorter side sets the scale, so a sign keeps its proportions and is centred in an
        // oblong rectangle.
        var side = Math.Min(rect.Width, rect.Height);
        // Each pass uses up four numbers, so a table's length must be a multiple of four or the
        // slice throws.
        for (; !strokes.IsEmpty; strokes = strokes[4..])
        {
            var (from, to) = (new Vector2(strokes), new Vector2(strokes[2..]));
            // Halving fits the span of 2 to the side: at a side of 20, the minus runs from 10 -
            // 7.5 to 10 + 7.5 and is 3 thick.
            painter.Line(rect.Center + (from * side / 2), rect.Center + (to * side / 2), side * StrokeShare, color);
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        Draw(painter, Kind, LocalRect.Inset(Layout.Padding), Color);
    }
}
