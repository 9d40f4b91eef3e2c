namespace Vardel;

/// <summary>A stage with a camera, on which a model of the hero stands and follows the look events.</summary>
public sealed class HeroPreview(Camera cam, GameObject container) : Component
{
    private const float DegreesPerPixel = 0.6f;
    private const float RestingYaw = 195;

    public CharacterModel? Model { get; private set; }

    /// <summary>A hidden stage that only a widget shows, seen level from the front.</summary>
    public static HeroPreview CreateStudio(float eyeHeight, float distance)
    {
        var stage = new GameObject("HeroPreview").Inactive();
        var cam = new GameObject("Camera", stage).At(new Vector3(0, eyeHeight, -distance))
            .Add(new Camera { FillsWindow = false, Layers = LayerMask.Of(Camera.PreviewLayer), ShadowRadius = 0 });
        return stage.Add(
            new HeroPreview(cam, new GameObject("Container", stage) { Layer = Camera.PreviewLayer }.At(default, RestingYaw)));
    }

    /// <summary>Replaces the model with a new one.</summary>
    public CharacterModel Setup(FigureTemplate modelTemplate)
    {
        Model?.GameObject.Destroy();
        return Model = CharacterModel.Create(modelTemplate, container);
    }

    public void Show(bool shown) => GameObject.SetActive(shown);

    /// <summary>A widget that shows the stage.</summary>
    public Widget CreateView() => TurnedBy(new CameraWidget(cam));

    /// <summary>Lets a drag across a widget turn the model round.</summary>
    public Widget TurnedBy(Widget handle) =>
        handle.On(PointerPhase.Drag, drag => container.Transform.Yaw -= drag.Delta.X * DegreesPerPixel);

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEventSkin>(), change => Model?.Apply(change));
}
