namespace Vardel;

/// <summary>A disc that stands for a player, in a colour that his nickname always gets.</summary>
public sealed class Avatar : Widget
{
    private static readonly Color[] Palette =
    [
        Color.Hex("#FF9F5A"), Color.Hex("#6FD394"), Color.Hex("#7DBBFF"), Color.Hex("#F5D06B"),
        Color.Hex("#FF8D90"), Color.Hex("#C4A3FF"), Color.Hex("#62D6D0"), Color.Hex("#F59BD2"),
    ];

    public Avatar(string nickname, float size)
        : base("Avatar") =>
        this.Size(size).Background(ColorOf(nickname)).Rounded()
            .With(Ui.Picture(new Sprite("icons/user"), MathF.Round(size * 0.6f))
                .Tint(Theme.Ink.WithAlpha(0.7f)).At(Anchor.Center));

    // A string's own hash code differs from run to run.
    public static Color ColorOf(string nickname) =>
        Palette[nickname.Aggregate(0, (hash, letter) => ((hash * 31) + letter) % 1009) % Palette.Length];
}
