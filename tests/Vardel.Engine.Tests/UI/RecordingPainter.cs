/*
 * Turns drawing calls into a list that tests can read: a glyph or a run of text becomes one entry,
 * in the order of the calls, while boxes, borders, shadows, rings, pictures and scenes leave no
 * trace.
 */
namespace Vardel.Engine.Tests;

/// <summary>Notes what the interface draws: each letter and run of text, and where its pen stands.</summary>
public sealed class RecordingPainter : Painter
{
    /// <summary>
    /// Grows over repeated draws and is not cleared here, so use a new painter for a new drawing.
    /// </summary>
    public List<(string Text, float X, bool IsRightToLeft)> Drawn { get; } = [];

    /// <summary>
    /// A glyph comes with no direction and is noted as left to right.
    /// </summary>
    public override void Glyph(char character, FontWeight weight, float size, Vector2 pen, Color color, float outline) =>
        Drawn.Add(($"{character}", pen.X, false));

    public override void Text(
        string text, FontWeight weight, float size, Vector2 pen, Color color, float outline, bool isRightToLeft) =>
        Drawn.Add((text, pen.X, isRightToLeft));

    public override void Box(Rect rect, float radius, Color top, Color bottom)
    {
    }

    public override void Border(Rect rect, float radius, float width, Color color)
    {
    }

    public override void Shadow(Rect rect, float radius, float blur, Color color, bool isCovered)
    {
    }

    public override void Ring(Rect rect, float width, Color color, Portion portion)
    {
    }

    public override void Picture(Rect rect, Sprite sprite, Fit fit, float radius, Color tint, Portion portion)
    {
    }

    public override void Scene(Rect rect, Camera camera)
    {
    }
}
