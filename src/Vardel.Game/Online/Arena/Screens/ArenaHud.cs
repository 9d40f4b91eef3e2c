/*
 * Builds the fight canvas hidden and keeps it so until it is shown from outside. Begin binds it to
 * one client's fight: it hands the players and the club to the scoreboard, which then runs by
 * itself, and has the hero's HeroEnergyPVP show on the energy view. After that Tick copies the
 * hero's vitals into the bar and the figure on it.
 */
namespace Vardel;

/// <summary>The HUD of an arena fight: the controls, the scoreboard, and the health and energy of the player's fighter.</summary>
public sealed class ArenaHud : Canvas
{
    private readonly ArenaScoreboard scoreboard = new();
    private readonly ProgressBar health = Ui.Bar(Theme.Danger, 1).Height(22).Grow();
    private readonly Label healthFigure = Ui.Caption().Tint(Theme.Text).Bold().Outlined(1).At(Anchor.Center);
    private readonly EnergyView energy = new();
    private CharacterPVP? own;

    public ArenaHud(InputManagerEx input)
        : base("Arena HUD", CanvasOrder.Hud)
    {
        this.With(
            FightControls.Create(input, InputManagerEx.SchemeType.Battle),
            scoreboard.At(Anchor.Top, 0, 12),
            Ui.Glass(Ui.Row(Ui.Picture(HeroStats.Health.Icon, 22), health.With(healthFigure)).Gap(6), energy)
                .Gap(2).Padding(12, 8).Width(360).At(Anchor.Bottom, 0, 28));
        SetShown(false, instantly: true);
    }

    public void Begin(PVPClient client)
    {
        scoreboard.Begin(client.Players, client.Club);
        own = client.Hero;
        own?.Sibling<HeroEnergyPVP>().ShowOn(energy);
    }

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        // There is no fighter before Begin, nor after it when the client has no hero; the bar is
        // then left as it is.
        if (own is not null)
        {
            health.Value = own.Vitals.Rate;
            healthFigure.SetNumber(own.Vitals.CurrentHealth);
        }
    }
}
