namespace Vardel;

/// <summary>Puts built scenery into the scene.</summary>
public static class SceneryPlacement
{
    /// <summary>Makes an object that draws all that was built, with a collider under it for each obstacle.</summary>
    public static GameObject Place(this MeshBuilder builder, string name, GameObject? parent = null)
    {
        var (scenery, mesh) = (new GameObject(name, parent), builder.Build());
        scenery.Add(new StaticGeometry(mesh));
        foreach (var obstacle in mesh.Fixtures.OfType<Obstacle>())
        {
            var solid = new GameObject("Obstacle", scenery);
            solid.Transform.LocalPosition = obstacle.Position;
            solid.Transform.LocalRotation = Angles.FromYaw(obstacle.Yaw);
            solid.Add(new BoxCollider(obstacle.Size));
        }

        return scenery;
    }
}
