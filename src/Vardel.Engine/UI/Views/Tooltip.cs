namespace Vardel.Engine.UI;

/// <summary>The one tip on screen: the name of the widget that the pointer rests on or has just pressed.</summary>
public sealed class Tooltip
{
    /// <summary>How long the pointer rests on a widget before its tip shows; a press shows it at once.</summary>
    public const float RestSeconds = 0.45f;

    private const float MaxWidth = 380;
    private const float Distance = 8;
    private const float Margin = 8;

    private Canvas? canvas;
    private Widget? panel;
    private Label? label;
    private Widget? owner;
    private float restedSeconds;

    internal Tooltip()
    {
    }

    /// <summary>The widget whose tip is shown, or null.</summary>
    public Widget? Owner => canvas is { IsAlive: true, IsShown: true } ? owner : null;

    /// <summary>The text of the tip now shown, or null.</summary>
    public string? Text => Owner is null ? null : label?.Text;

    private static Widget? OwnerOf(Widget? widget) => widget switch
    {
        null => null,
        { TipText: not null } => widget,
        _ => OwnerOf(widget.Container),
    };

    internal void Update(Widget? under, bool pressed, float seconds)
    {
        var next = OwnerOf(under);
        if (next != owner)
        {
            (owner, restedSeconds) = (next, 0);
            Hide();
        }

        if (owner is not { IsAlive: true, IsActive: true, TipText: { } text })
        {
            Hide();
            return;
        }

        restedSeconds += seconds;
        if (pressed || restedSeconds >= RestSeconds || Owner is not null)
        {
            Show(text);
        }
    }

    // After layout, when the tip knows its size: above the widget, or under it at the top of the screen, and never off it.
    internal void Place()
    {
        if (Owner is not { } shownFor || panel is null)
        {
            return;
        }

        var (around, size, screen) = (shownFor.Bounds, panel.Bounds.Size, Screen.Size);
        var x = Math.Clamp(around.Center.X - (size.X / 2), Margin, Math.Max(Margin, screen.X - size.X - Margin));
        var y = around.Y - size.Y - Distance;
        if (y < Margin)
        {
            y = Math.Min(around.Bottom + Distance, screen.Y - size.Y - Margin);
        }

        panel.Offset = new Vector2(x, y) - panel.Bounds.Position + panel.Offset;
    }

    private void Show(string text)
    {
        if (canvas is not { IsAlive: true })
        {
            Build();
        }

        if (label!.Text != text)
        {
            label.Text = text;
        }

        canvas!.SetShown(true, instantly: true);
    }

    private void Hide()
    {
        if (canvas is { IsAlive: true, IsShown: true })
        {
            canvas.SetShown(false, instantly: true);
        }
    }

    private void Build()
    {
        label = Ui.Label().MaxWidth(MaxWidth);
        panel = Ui.Column(label).Surface(Theme.GlassSurface with { Fill = Theme.Ink, Shadow = 12 }).Padding(12, 8).Named("Tip").At(Anchor.TopLeft, 0, 0);
        canvas = Ui.Canvas("Tips", CanvasOrder.Notice, panel);
        canvas.KeepAcrossScenes();
    }
}
