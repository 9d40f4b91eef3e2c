namespace Vardel;

/// <summary>The key art and the logo, placed alike on every screen of the start-up.</summary>
public static class TitleArt
{
    public static Widget Backdrop() => Ui.Stack(Ui.Backdrop(new Sprite("brand/key-art")), Logo()).Fill();

    public static Widget Logo() => Ui.Picture(new Sprite("brand/logo")).Size(560, 203).Place(0.5f, 0.26f);
}
