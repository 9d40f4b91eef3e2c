/*
 * Builds the bubble once, as a column of tail, name and words anchored above the speaker. It stays
 * hidden until ShowMessage fills in both texts and shows it, so one view serves all of a speaker's
 * lines.
 */
namespace Vardel;

/// <summary>A speech bubble, which follows its speaker's head.</summary>
public sealed class CharacterDialogView : Canvas
{
    private const float HeadHeight = 2.35f;
    private const float GreatestWidth = 400;
    private const float TailSize = 18;

    private static readonly Color NameColor = Color.Hex("#C24E00");

    private readonly Label characterNameText = Ui.Caption().Bold().Tint(NameColor);
    private readonly Label dialogText = Ui.Label().Tint(Theme.Ink);

    public CharacterDialogView(GameObject speaker)
        : base("Speech", CanvasOrder.World)
    {
        // A square turned by 45 degrees, in the bubble's own colour, so that one corner points
        // down as the tail.
        var tail = new Widget("Tail") { Angle = 45 }.Size(TailSize).Background(Theme.Text).Rounded(3).At(Anchor.Bottom, 0, -7);
        var words = Ui.Column(tail, characterNameText, dialogText).Gap(0).Padding(16, 10).MaxWidth(GreatestWidth)
            .Background(Theme.Text).Rounded(Theme.PanelRadius).Margin(0, 10);
        this.With(new WorldAnchor(speaker.Transform, HeadHeight).With(words));
        // Hidden without a transition, since there are no words to show yet.
        SetShown(false, instantly: true);
        SetParent(speaker);
    }

    public void ShowMessage(string name, string text)
    {
        (characterNameText.Text, dialogText.Text) = (name, text);
        Show();
    }
}
