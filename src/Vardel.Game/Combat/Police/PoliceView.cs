/*
 * Listens for PoliceEvent and passes its rate to UpdateView, which lights the stars, picks the
 * caption and hides the panel at zero. The mobilized state it keeps decides when the siren sounds,
 * and makes OnUpdate flash the border between events.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Shows the hero's threat as stars, and sounds the alarm when the last is lit.</summary>
public sealed class PoliceView(Widget panel, IReadOnlyList<PoliceView.Star> stars, Label caption) : Component
{
    // One blow makes the hero wanted, so one star must show it.
    private const float FirstBlow = 0.01f;
    private const float StarSize = 30;
    private const float FlashesPerSecond = 3;

    private bool isMobilized;

    public static Widget Create()
    {
        var picture = new Sprite("stats/police-star");
        // A star is lit from its own rate up: 0.1 lights one, 0.3 lights two, and the fifth needs
        // the full 1.
        var stars = Array.ConvertAll([FirstBlow, 0.25f, 0.5f, 0.75f, 1], rate => new Star(rate, Ui.Picture(picture, StarSize)));
        var row = Ui.Row(
            [.. stars.Select(star => Ui.Stack(Ui.Picture(picture, StarSize).Tint(Theme.Raised.Lighter(0.1f)), star.View))]);
        var panel = Ui.Glass(row.Gap(4).AlignSelf(Align.Center), Ui.Caption().Bold().Centered().As(out var caption)).Gap(2)
            .Padding(16, 8).Named("Threat");
        return panel.With(new PoliceView(panel, stars, caption));
    }

    public void UpdateView(float rate)
    {
        // Tested against the state of the last event, before that is overwritten, so further blows
        // at full threat do not start the siren again.
        if (rate >= 1 && !isMobilized)
        {
            SoundManager.Play(Sounds.Siren);
        }

        isMobilized = rate >= 1;
        panel.Alpha = rate == 0 ? 0 : 1;
        caption.Tint(Theme.Text).Text = GetTerm(isMobilized ? "PoliceMobilized" : "PoliceWanted");
        foreach (var star in stars)
        {
            star.UpdateView(rate);
        }
    }

    /// <summary>
    /// Keeps the panel hidden until the first event brings a threat above zero.
    /// </summary>
    protected override void OnCreated() => UpdateView(0);

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<PoliceEvent>(), threat => UpdateView(threat.ThreatRate));

    protected override void OnUpdate()
    {
        if (isMobilized)
        {
            // Changes colour three times a second: the first third is one colour, the next third
            // the other.
            panel.Border((int)(Time.Now * FlashesPerSecond) % 2 == 0 ? Theme.Danger : Theme.Sky, 3);
        }
    }

    /// <summary>A star, and the threat from which it is lit.</summary>
    public sealed record Star(float Rate, Widget View)
    {
        public void UpdateView(float rate) => View.SetActive(rate >= Rate);
    }
}
