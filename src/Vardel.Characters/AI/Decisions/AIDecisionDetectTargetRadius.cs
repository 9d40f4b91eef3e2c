namespace Vardel.Characters;

/// <summary>The settings of a look round for a target; a subclass does the looking.</summary>
public abstract class AIDecisionDetectTargetRadius(float radius, LayerMask targetLayers) : AIDecision
{
    public float Radius => radius;

    public LayerMask TargetLayers => targetLayers;

    /// <summary>The layers that hide a target.</summary>
    public LayerMask ObstacleLayers { get; init; }

    public Vector3 DetectionOriginOffset { get; init; }

    /// <summary>Seconds between two looks.</summary>
    public float CheckFrequency { get; init; } = 0.3f;

    public override bool Decide() => DetectTarget();

    protected abstract bool DetectTarget();
}
