namespace Vardel.Engine.UI;

/// <summary>The colours, measures and styles of the whole interface.</summary>
public static class Theme
{
    public const float SmallText = 16;
    public const float BodyText = 20;
    public const float HeadingText = 24;
    public const float TitleText = 32;
    public const float LineHeight = 1.25f;

    public const float Gap = 8;
    public const float ControlHeight = 48;
    public const float SmallControlHeight = 40;
    public const float ControlRadius = 10;
    public const float PanelRadius = 16;

    /// <summary>A radius that turns any box into a pill or a disc.</summary>
    public const float Round = 10_000;

    public const float DisabledAlpha = 0.42f;
    public const float TransitionSeconds = 0.18f;
    public const float LongPressSeconds = 0.6f;

    /// <summary>The longest pause between two clicks that make a double click.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>How much of the remaining way a hover, a knob or a scroll covers in a second, as an exponent.</summary>
    public const float Responsiveness = 22;

    public static readonly Color Ink = Color.Hex("#14171F");
    public static readonly Color Panel = Color.Hex("#1F2430");
    public static readonly Color Raised = Color.Hex("#2B3242");
    public static readonly Color Line = Color.Hex("#414B61");
    public static readonly Color Text = Color.Hex("#F2EFE8");
    public static readonly Color Muted = Color.Hex("#9AA3B5");
    public static readonly Color Flare = Color.Hex("#FF7A1A");
    public static readonly Color Grass = Color.Hex("#3DBE6C");
    public static readonly Color Danger = Color.Hex("#E5484D");
    public static readonly Color Gold = Color.Hex("#F5C542");
    public static readonly Color Sky = Color.Hex("#4DA3FF");
    public static readonly Color Hairline = Color.White.WithAlpha(0.08f);
    public static readonly Color Shade = Color.Black.WithAlpha(0.45f);
    public static readonly Color Backdrop = Color.Hex("#090B10").WithAlpha(0.72f);

    public static readonly Surface PanelSurface = new(Color.Hex("#242A38"), PanelRadius)
    {
        FillBottom = Panel,
        Border = Hairline,
        BorderWidth = 1,
        Shadow = 20,
    };

    public static readonly Surface CardSurface = new(Raised, 12) { Border = Hairline, BorderWidth = 1 };
    public static readonly Surface WellSurface = new(Ink.WithAlpha(0.7f), ControlRadius);
    public static readonly Surface GlassSurface = new(Ink.WithAlpha(0.92f), 14) { Border = Hairline, BorderWidth = 1 };

    public static readonly ButtonStyle Primary = new(Flare, Ink);
    public static readonly ButtonStyle Secondary = new(Color.Hex("#45516B"), Text);
    public static readonly ButtonStyle Destructive = new(Color.Hex("#D63C42"), Color.White);
    public static readonly ButtonStyle Positive = new(Grass, Ink);
    public static readonly ButtonStyle Premium = new(Gold, Ink);
    public static readonly ButtonStyle Tile = new(Raised, Text, IsFlat: true);
    public static readonly ButtonStyle Ghost = new(Color.White.WithAlpha(0), Text, IsFlat: true);

    /// <summary>The pictures that the tag &lt;sprite=N&gt; stands for, unless a label has its own.</summary>
    public static readonly IReadOnlyList<Sprite> InlineIcons =
        [new("stats/exp"), new("stats/activity"), new("stats/premium"), new("stats/money")];

    private static readonly RunLocal<(Color, Color)> ScarfColors = new(() => (Flare, Text));

    /// <summary>The two colours of the scarf motif: the hero's club's, once he has one.</summary>
    public static (Color Main, Color Stripe) Scarf
    {
        get => ScarfColors.Value;
        set => ScarfColors.Value = value;
    }
}
