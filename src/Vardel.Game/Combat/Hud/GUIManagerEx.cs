/*
 * Lays the fight controls, status, money, gains and menu on one canvas, and hides that canvas when
 * one of the hero's windows opens. Menu buttons and other callers reach Open through the Show
 * methods, and Open hands the window a callback that brings the HUD back. The Update methods pass
 * values on to the status panel, while the end screens take the HUD's place through the base
 * class.
 */
namespace Vardel;

/// <summary>The HUD of a walkable scene, and the switch between it and the hero's windows.</summary>
public sealed class GUIManagerEx : GUIManager, IHeroHud
{
    private const float MenuButtonSize = 52;

    private readonly HeroStatusPanel status = HeroStatusPanel.ForFight();
    private readonly LevelupScreen levelupScreen = new();
    /// <summary>
    /// Field initializers run before the base constructor, so the abilities are looked up before
    /// the canvas exists and have to be findable by then.
    /// </summary>
    private readonly BattleAbilitiesScreen battleAbilitiesScreen = new(HeroBattleAbilities.Find());
    private readonly InventoryScreen inventoryMainScreen = new();

    /// <summary>Builds the HUD. The middle and the right of its top edge are left for the scene's own widgets.</summary>
    public GUIManagerEx(InputManagerEx input, DeathScreen deathScreen, bool showGameScreenOnStart = true)
        : base(new Canvas("Hud", CanvasOrder.Hud), deathScreen)
    {
        DeathScreen = deathScreen;
        MainCanvas.With(
            FightControls.Create(input),
            Ui.Row(status, Ui.Column(WalletView.Money(), GainsFeed.Create()).Gap(4).AlignItems(Align.Start))
                .AlignItems(Align.Start).At(Anchor.TopLeft, 16, 12),
            Menu().At(Anchor.Bottom, 0, 36));
        MainCanvas.SetShown(showGameScreenOnStart, instantly: true);
    }

    /// <summary>
    /// Handed in by the caller, unlike the arrest screen. The base class gets the same instance, so
    /// the screen that EndScreenCue settles as the hero falls is also the one told why he fell.
    /// </summary>
    public DeathScreen DeathScreen { get; }

    public ArrestedScreen ArrestedScreen { get; } = new();

    private static bool CanLearnSkill => HeroBattleAbilities.Find().GetAbilities().Exists(info => info.CanLearn);

    public void ShowGameScreen() => ShowMainScreen(true);

    public void ShowMainScreen(bool shown) => MainCanvas.SetShown(shown);

    public void ShowArrestedScreen() => ShowInPlaceOfHud(ArrestedScreen);

    public void ShowDeathScreen(bool scarfLost)
    {
        // The cause is written before the screen comes up, so that the player does not see the
        // default text first.
        DeathScreen.Tell(scarfLost);
        ShowDeathScreen();
    }

    public void ShowBattleSkillsScreen() => Open(battleAbilitiesScreen);

    public void ShowInventoryMainScreen() => Open(inventoryMainScreen);

    public void ShowLevelupScreen(Action? callback) => Open(levelupScreen, callback);

    public void UpdateEnergy(float value, float time) => status.EnergyView.Setup(value, time);

    public void InitExpView(Action callback) => status.ExpView.Init(callback);

    public void UpdateExp(int level, float expRate, int skillPoints) => status.ExpView.UpdateView(level, expRate, skillPoints);

    private void Open(HeroWindow window, Action? closed = null)
    {
        ShowMainScreen(false);
        // Combined delegates run in the order they were added, so the HUD returns before the
        // caller's callback runs. Adding null changes nothing, which leaves ShowGameScreen alone
        // for a window without a callback.
        window.Show(new Action(ShowGameScreen) + closed);
    }

    private Widget Menu()
    {
        var news = new Widget("Badge Skills").Size(16).Background(Theme.Danger)
            .Border(Theme.Text, 2).Rounded().At(Anchor.TopRight, -4, -4);
        var skills = Ui.IconButton(new Sprite("abilities/uppercut"), ShowBattleSkillsScreen, MenuButtonSize)
            .Named("Battle skills").Tip(GetTerm("TipBattle skills"));
        // The badge asks CanLearnSkill afresh when its follower runs, so it does not depend on an
        // answer taken while the menu was built.
        skills.With(news).Add(new Follower(() => news.SetActive(CanLearnSkill), MainCanvas.Shown));
        // The settings button looks up the game manager inside its lambda, at the click, so the
        // manager need not exist yet when the HUD is built.
        return Ui.Row(
            skills,
            Ui.IconButton(new Sprite("icons/bag"), ShowInventoryMainScreen, MenuButtonSize).Named("Inventory").Hotkey(Key.I)
                .Tip(GetTerm("TipInventory")),
            new PhoneButton(MenuButtonSize),
            Ui.IconButton(new Sprite("icons/settings"), () => GameManager_Master.Required.CallEventShowSettings(), MenuButtonSize)
                .Named("Settings").Hint("Esc").Tip(GetTerm("TipSettings"))).Gap(12);
    }
}
