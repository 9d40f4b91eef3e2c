/*
 * Hangs a name and a bar on an anchor that follows the fighter, and colours his ring. Create
 * builds the widgets and adds the tag to the anchor as the component that updates them. Each frame
 * the tag moves from standing to fallen to left as the fighter does, and the last of these
 * switches it off for good.
 */
namespace Vardel;

/// <summary>A fighter's name and health over his head, and the ring at his feet, in the colour of his side.</summary>
public sealed class FighterTag(
    CharacterPVP fighter, IReadOnlyList<CharacterPVP> everybody, WorldAnchor anchor, Label name, ProgressBar bar) : Component
{
    /// <summary>
    /// Elevations of the anchor above the fighter's transform: over the head of one who stands, and
    /// close above one who lies.
    /// </summary>
    private const float StandingHeight = 2.05f;
    private const float LyingHeight = 0.7f;
    private const float CrowdedMetres = 2.6f;
    private const float FadeSharpness = 8;
    private const float DownAlpha = 0.6f;
    private const float LeftAlpha = 0.45f;

    public static Widget Create(CharacterPVP fighter, IReadOnlyList<CharacterPVP> everybody, Color side)
    {
        fighter.Figure.Renderer.Ring = side;
        var name = Ui.Label(fighter.Nickname).Plain().FontSize(Theme.SmallText).Bold().Outlined().Tint(side.Lighter(0.55f));
        var bar = Ui.Bar(side, 1).Size(64, 8);
        var anchor = new WorldAnchor(fighter.Transform, StandingHeight)
            .With(Ui.Column(name, bar).AlignItems(Align.Center).Gap(0));
        anchor.Add(new FighterTag(fighter, everybody, anchor, name, bar));
        return anchor;
    }

    protected override void OnUpdate()
    {
        bar.Value = fighter.Vitals.Rate;

        // In a scrum names would lie on each other and on the blows, so only the bars stay.
        name.Alpha = float.Lerp(name.Alpha, IsCrowded() ? 0 : 1, Maths.Damping(FadeSharpness, Time.Delta));
        // The hidden bar marks this as done, so the fall is applied once.
        if (fighter.IsDead && bar.ActiveSelf)
        {
            bar.SetActive(false);
            (anchor.Elevation, anchor.Alpha, fighter.Figure.Renderer.Ring) = (LyingHeight, DownAlpha, Color.Clear);
        }

        // This comes after the fade, so that the full alpha set here is the last written; with the
        // tag disabled no later frame fades the name again.
        if (fighter.HasLeft)
        {
            (name.Text, name.Alpha) = (GetTerm("ArenaOut", fighter.Nickname), 1);
            fighter.Figure.Renderer.Tint = Color.White.WithAlpha(LeftAlpha);
            Enabled = false;
        }
    }

    private bool IsCrowded()
    {
        for (var i = 0; i < everybody.Count; i++)
        {
            var other = everybody[i];
            // A fallen fighter does not crowd a living one, but anybody crowds the fallen. At 2.5
            // metres the living man's name stays and the lying man's goes.
            if (other != fighter && (fighter.IsDead || !other.IsDead)
                && Vector3.Distance(other.Transform.Position, fighter.Transform.Position) < CrowdedMetres)
            {
                return true;
            }
        }

        return false;
    }
}
