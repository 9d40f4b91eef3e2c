namespace Vardel.Characters;

/// <summary>Shakes the camera by some metres.</summary>
public sealed record ShakeFeedback(float Metres) : Feedback
{
    protected internal override void Play(GameObject owner, Vector3 position) => Camera.Main?.Shake(Metres);
}
