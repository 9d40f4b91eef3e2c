namespace Vardel;

/// <summary>The key art and the logo, placed alike on every screen of the start-up.</summary>
public static class TitleArt
{
    private static readonly Sprite KeyArt = new("brand/key-art");
    private static readonly Sprite LogoArt = new("brand/logo");

    /// <summary>What a start-up screen shows first, and what is worth reading before it opens.</summary>
    public static IReadOnlyList<Sprite> Pictures { get; } = [KeyArt, LogoArt];

    public static Widget Backdrop() => Ui.Stack(Ui.Backdrop(KeyArt), Logo()).Fill();

    public static Widget Logo() => Ui.Picture(LogoArt).Size(560, 203).Place(0.5f, 0.26f);
}
