/*
 * Points the follow camera at a target and exposes its rig.
 */
namespace Vardel;

/// <summary>A walkable scene's camera.</summary>
public sealed class DistrictCamera(FollowCamera rig) : Component
{
    public FollowCamera Rig => rig;

    public void Follow(Transform target) => rig.Target = target;
}
