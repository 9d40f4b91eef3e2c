using Vardel.Engine.UI;

namespace Vardel;

/// <summary>A fighter's name and health over his head, and the ring at his feet, in the colour of his side.</summary>
public sealed class FighterTag(CharacterPVP fighter, WorldAnchor anchor, Label name, ProgressBar bar) : Component
{
    private const float StandingHeight = 2.05f;
    private const float LyingHeight = 0.7f;
    private const float LeanPixels = 24;
    private const float DownAlpha = 0.6f;
    private const float LeftAlpha = 0.45f;

    public static Widget Create(CharacterPVP fighter, Color side)
    {
        fighter.Figure.Renderer.Ring = side;
        var name = Ui.Label(fighter.Nickname).Plain().FontSize(Theme.SmallText).Bold().Outlined().Tint(side.Lighter(0.55f));
        var bar = Ui.Bar(side, 1).Size(64, 8);
        var anchor = new WorldAnchor(fighter.Transform, StandingHeight)
            .With(Ui.Column(name, bar).AlignItems(Align.Center).Gap(0));
        anchor.Add(new FighterTag(fighter, anchor, name, bar));
        return anchor;
    }

    protected override void OnUpdate()
    {
        bar.Value = fighter.Vitals.Rate;

        // It leans away from whoever he faces, so that the names of two who trade blows do not lie on each other.
        name.Container?.Offset = new Vector2(-fighter.Transform.Forward.X * LeanPixels, 0);
        if (fighter.IsDead && bar.ActiveSelf)
        {
            bar.SetActive(false);
            (anchor.Elevation, anchor.Alpha, fighter.Figure.Renderer.Ring) = (LyingHeight, DownAlpha, Color.Clear);
        }

        if (fighter.HasLeft)
        {
            name.Text = TextLibrary.GetTerm("ArenaOut", fighter.Nickname);
            fighter.Figure.Renderer.Tint = Color.White.WithAlpha(LeftAlpha);
            Enabled = false;
        }
    }
}
