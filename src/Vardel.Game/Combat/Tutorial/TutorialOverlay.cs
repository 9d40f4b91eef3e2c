/*
 * Builds the keys panel and the exit hint into the HUD canvas it is given, and the film bars on a
 * separate canvas. ShowKeys swaps the bars for the keys and HideKeys takes the keys away. PointTo
 * then shows the hint, whose arrow a Compass turns each frame, and puts a marker on the exit
 * itself.
 */
namespace Vardel;

/// <summary>
/// What the tutorial lays over the yard: film bars for the quarrel, the keys for the fight, and then the way out.
/// </summary>
public sealed class TutorialOverlay
{
    private const float BarHeight = 64;

    private readonly Canvas bars = Ui.Canvas("Film bars", CanvasOrder.Screen, Bar(Anchor.Top), Bar(Anchor.Bottom));
    private readonly View keys = Ui.View("Tutorial keys", Transition.SlideLeft, KeysPanel().At(Anchor.TopRight, 16, 12));
    private readonly Symbol arrow = Ui.Symbol(SymbolKind.Up, 28).Tint(Theme.Grass);
    private readonly View way;

    public TutorialOverlay(Canvas hud)
    {
        // The arrow is a field because PointTo hands this same widget to the Compass.
        var hint = Ui.Glass(Ui.Row(arrow, Ui.Label(GetTerm("TutorialGoToExit")).Bold()).Gap(12));
        way = Ui.View("Tutorial exit", Transition.SlideLeft, hint.At(Anchor.TopRight, 16, 12));
        hud.With(keys, way);
    }

    public void ShowKeys()
    {
        bars.Hide();
        keys.Show();
    }

    public void HideKeys() => keys.Hide();

    public void PointTo(Transform exit)
    {
        way.Add(new Compass(arrow, exit));
        way.Show();
        // The marker is a child of the exit's object, not of the HUD.
        exit.GameObject.AddChild(Ui.Canvas("Way out", CanvasOrder.World, new WayPointer(exit, new Sprite("icons/exit"), Theme.Grass)));
    }

    private static Widget Bar(Anchor side) => new Widget("Bar").Height(BarHeight).Background(Theme.Ink).Dock(side);

    private static Widget KeysPanel() => Ui.Glass(
        Ui.Heading(GetTerm("TutorialFight")).Tint(Theme.Flare),
        KeyRow("WASD", "TutorialKeyMove"),
        KeyRow("J", "TutorialKeyAttack"),
        KeyRow("K", "TutorialKeyBlock"),
        KeyRow("Space", "TutorialKeyDodge"),
        KeyRow("1", "TutorialKeySkill"),
        Ui.Divider(),
        Ui.Caption(GetTerm("TutorialTelegraph")).Tint(Theme.Text)).Gap(6).Width(312);

    private static Widget KeyRow(string key, string term) =>
        Ui.Row(Ui.KeyCap(key).Background(Theme.Line).Width(64), Ui.Label(GetTerm(term)).FontSize(18));

    /// <summary>Turns an arrow toward its target.</summary>
    private sealed class Compass(Widget arrow, Transform target) : Component
    {
        protected override void OnLateUpdate()
        {
            // With no camera or no revealed hero, the arrow keeps its last angle.
            if (Camera.Main?.Revealed is { } hero)
            {
                // Taking off the view's yaw makes the angle relative to the screen: a target at
                // yaw 90 under a view yaw of 90 gives 0, the upright arrow.
                arrow.Angle = Angles.YawOf(target.Position - hero.Position) - InputManager.ViewYaw;
            }
        }
    }
}
