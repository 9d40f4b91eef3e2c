namespace Vardel.Characters;

/// <summary>Turns keys, mouse and on-screen controls into the stick and the buttons that the player's character reads.</summary>
public class InputManager : Component
{
    public const string PlayerId = "Player1";

    private static readonly RunLocal<InputManager?> Instance = new();

    private readonly List<InputButton> buttons = [];

    public InputManager()
    {
        ShootButton = AddButton("Shoot", Key.J, PointerButton.Left);
        RunButton = AddButton("Run", Key.Shift);
    }

    /// <summary>The scene's input manager, if it has one.</summary>
    public static InputManager? Current => Instance.Value is { IsAlive: true } manager ? manager : null;

    public InputButton ShootButton { get; }

    public InputButton RunButton { get; }

    /// <summary>Where the on-screen stick is held: x to the right and y up the screen, at most 1 long.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>The stick or the keys, whichever is in use.</summary>
    public Vector2 PrimaryMovement { get; private set; }

    /// <summary>The camera's yaw in degrees: up the screen is away from it.</summary>
    public static float ViewYaw => Camera.Main?.Transform.Yaw ?? 0;

    public Vector3 WorldMovement => Vector3.Transform(PrimaryMovement.OnGround(), Angles.FromYaw(ViewYaw));

    /// <summary>While this is off, as in a scripted scene or under a full-screen window, the player steers nothing.</summary>
    public bool InputDetectionActive { get; set; } = true;

    /// <summary>The button with an id, given without the player's.</summary>
    public InputButton? GetButton(string buttonId) => buttons.Find(button => button.Id == FullId(buttonId));

    protected InputButton AddButton(string buttonId, Key key, PointerButton? pointerButton = null)
    {
        buttons.Add(new InputButton(FullId(buttonId), key, pointerButton));
        return buttons[^1];
    }

    protected override void OnCreated() => Instance.Value = this;

    protected override void OnUpdate()
    {
        var muted = !InputDetectionActive || Input.IsCapturedByUi;
        var keys = new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
        PrimaryMovement = muted ? default : keys != default ? keys.Normalized() : Stick;
        foreach (var button in buttons)
        {
            button.ReadDevices(muted);
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var button in buttons)
        {
            button.EndFrame();
        }
    }

    private static string FullId(string buttonId) => $"{PlayerId}_{buttonId}";

    private static float Axis(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
