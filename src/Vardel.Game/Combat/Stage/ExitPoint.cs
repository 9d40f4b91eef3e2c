namespace Vardel;

/// <summary>
/// Takes the hero who walks into it back to the map. The forest's offers the questionnaire first, until it is answered.
/// </summary>
public sealed class ExitPoint(Collider trigger) : Component
{
    private const float Radius = 1.2f;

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

    private static void OnEntered(Collider other)
    {
        if (other.FindSibling<Hero>() is null)
        {
            return;
        }

        if (ProjectConstants.ActiveScene != ScenesEnum.Forest || !QuestionnaireManager_Master.TryOffer())
        {
            LoadMap();
        }
    }
}
