namespace Vardel;

/// <summary>
/// Takes the hero who walks into it back to the map. The forest's offers the questionnaire first, until it is answered.
/// </summary>
public sealed class ExitPoint(Collider trigger) : Component
{
    private const float Radius = 1.2f;

    private Hero? pushedIn;

    /// <summary>A marked exit whose arrows point along a yaw.</summary>
    public static GameObject Create(Vector3 position, float yaw, GameObject? parent = null)
    {
        var trigger = CreateMarker(position, yaw, parent);
        return trigger.GameObject.With(new ExitPoint(trigger));
    }

    /// <summary>The ring, the signpost and the trigger of an exit, for a scene that has its own way of being left.</summary>
    public static Collider CreateMarker(Vector3 position, float yaw, GameObject? parent = null) => new GameObject("Exit", parent)
        .At(position)
        .With(new MeshRenderer(new MeshBuilder().ExitMarker(0, 0, GetTerm("ExitSign"), yaw).Build()))
        .Add(new SphereCollider(Radius) { IsTrigger = true });

    public static void LoadMap() => LoadingScreenManager.LoadScene(ScenesEnum.Map);

    protected override void OnEnabled()
    {
        WhileEnabled(trigger.Entered, OnEntered);
        WhileEnabled(QuestionnaireManager_Master.Instance?.EventHideQuestionnaire, LoadMap);
    }

    // Leaving is the player's move: a hero whom a blow carries in leaves only when his own steps take him further in.
    protected override void OnUpdate()
    {
        if (pushedIn is not { } hero)
        {
            return;
        }

        var controller = hero.Controller;
        if (!hero.IsAlive || !controller.Collider.IsRunning || !trigger.Volume.Overlaps(controller.Collider.Volume))
        {
            pushedIn = null;
        }
        else if (!controller.IsPushed && IsWalkingIn(controller))
        {
            pushedIn = null;
            Leave();
        }
    }

    private static void Leave()
    {
        if (ProjectConstants.ActiveScene != ScenesEnum.Forest || !QuestionnaireManager_Master.TryOffer())
        {
            LoadMap();
        }
    }

    private bool IsWalkingIn(CharacterController controller) =>
        Vector3.Dot(controller.CurrentMovement.Flat(), (Transform.Position - controller.Transform.Position).Flat()) > 0;

    private void OnEntered(Collider other)
    {
        if (other.FindSibling<Hero>() is not { } hero)
        {
            return;
        }

        if (hero.Controller.IsPushed)
        {
            pushedIn = hero;
            return;
        }

        Leave();
    }
}
