/*
 * Lays out the arena's entrance: the player's club, the moves with their keys and energy costs,
 * and a tile for each mode. The screen decides nothing itself but raises ModeChosen or ExitChosen
 * for its owner. It starts hidden, and choosing a mode hides it, while leaving only raises the
 * signal.
 */
namespace Vardel;

/// <summary>The choice of a mode, with a word on the rules and the way back to the map.</summary>
public sealed class PVPStartScreen : Component
{
    private const int Modes = 3;

    private readonly Canvas canvas;

    public PVPStartScreen(ClubConfig club)
    {
        // Icons and texts come from the config and costs from the rules. They are paired by
        // position: the first skill takes the cost of Specials[0] and the key 1, so both lists
        // must keep the same order.
        var (config, rules) = (ArenaConfig.Find(), ArenaConfig.Rules);
        canvas = Ui.Canvas(
            "Arena start",
            CanvasOrder.Screen,
            Ui.Glass(
                Ui.Row(Ui.Picture(new Sprite("apps/arena"), 56), Ui.Title(GetTerm("ArenaTitle"))).Gap(12),
                Ui.Scarf(),
                Ui.Label(GetTerm("ArenaIntro")).FontSize(18),
                Ui.Row(
                    Ui.Picture(club.Icon, 48),
                    Ui.Column(Ui.Caption(GetTerm("ArenaYourSide")), Ui.Heading(club.Title).Lines(1)).Gap(0).Grow())
                        .Gap(12))
                .Gap(12).Width(392).At(Anchor.TopLeft, 24, 24),
            Ui.Glass([
                Move(config.Block, rules.Block.Energy, "K"),
                Move(config.Dodge, rules.Evasion.Energy, "Space"),
                .. config.Skills.Select((skill, index) => Move(skill, rules.Specials[index].Energy, $"{index + 1}"))])
                .Width(392).At(Anchor.TopRight, 24, 24),
            Ui.Row(Enumerable.Range(0, Modes).Select(Mode)).Gap(16).At(Anchor.Bottom, 0, 24),
            Ui.Button(GetTerm("ArenaToMap"), ExitChosen.Raise).WithIcon(new Sprite("icons/map")).Named("To map")
                .At(Anchor.BottomLeft, 24, 24));
        // Escape does the same as the map button.
        canvas.OnEscape = ExitChosen.Raise;
        canvas.SetShown(false, instantly: true);
    }

    /// <summary>
    /// Carries the mode counted from zero, which is one less than the fighters on a side.
    /// </summary>
    public Signal<int> ModeChosen { get; } = new();

    public Signal ExitChosen { get; } = new();

    public void Show() => canvas.Show();

    public void Hide() => canvas.Hide();

    private static Widget Move(ArenaConfig.Ability ability, int energy, string key) => Ui.Row(
        Ui.Picture(ability.Icon, 40),
        Ui.Column(Ui.Row(Ui.Label(ability.Title).Bold(), Ui.KeyCap(key)), Ui.Caption(ability.Descr)).Gap(0).Grow(),
        Ui.Label(GetTerm("ArenaEnergyCost", energy)).Bold()).Gap(12);

    private static Widget Side(int size, Color color) =>
        Ui.Row(Enumerable.Range(0, size).Select(_ => Ui.Picture(new Sprite("icons/user"), 32).Tint(color))).Gap(0);

    /// <summary>
    /// Mode 1 draws two green and two red figures, reads the terms ArenaMode1 and ArenaModeText1,
    /// is named Mode 2x2 and raises 1.
    /// </summary>
    private Widget Mode(int mode) => Ui.Tile(
            Ui.Row(Side(mode + 1, Theme.Grass), Side(mode + 1, Theme.Danger)).Gap(20).Justify(Align.Center),
            Ui.Title(GetTerm($"ArenaMode{mode}")).Centered(),
            Ui.Caption(GetTerm($"ArenaModeText{mode}")).Centered())
        .OnClick(() =>
        {
            // Hidden before the signal, so that a listener who shows this screen again has the
            // last word.
            Hide();
            ModeChosen.Raise(mode);
        })
        .Named($"Mode {mode + 1}x{mode + 1}").Gap(4).Width(256).Shadow();
}
