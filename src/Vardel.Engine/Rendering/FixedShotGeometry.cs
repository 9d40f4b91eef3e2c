/*
 * Keeps a reduced copy of the scenery's mesh, built for one view, and draws that copy each frame.
 * Draw has SeenFrom build it again only once the camera leaves the tolerance around that view. The
 * copy stays in the scenery's own coordinates, so it follows the transform, but movement of the
 * scenery alone does not rebuild it.
 */
namespace Vardel.Engine;

/// <summary>
/// Draws scenery for a camera that stands still: only the triangles in its picture and turned to it, nearest first.
/// The scenery may bob and the camera shake a little.
/// </summary>
public sealed class FixedShotGeometry(Mesh scenery) : Renderer
{
    private const float SlackMetres = 0.6f;
    private const float SlackTurn = 0.005f;

    private (Mesh Mesh, Vector3 Eye, Vector3 CornerRay)? shot;

    protected internal override void Draw(RenderFrame frame)
    {
        // The corner ray shifts with the camera's rotation, field of view and picture shape, so
        // comparing it covers a change in each.
        var (eye, cornerRay) = (frame.View.Position, frame.View.RayThrough(Vector2.Zero));
        if (shot is not { } taken
            || Vector3.Distance(eye, taken.Eye) > SlackMetres / 2 || Vector3.Distance(cornerRay, taken.CornerRay) > SlackTurn)
        {
            shot = taken = (SeenFrom(frame.View), eye, cornerRay);
        }

        frame.Add(new DrawItem(taken.Mesh, Transform.LocalToWorld) { CastsShadow = false });
    }

    private Mesh SeenFrom(CameraView view)
    {
        var placement = Transform.LocalToWorld;
        var corners = scenery.Indices;
        var (firsts, distances, count) = (new int[scenery.TriangleCount], new float[scenery.TriangleCount], 0);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (p, q, r) = (At(corners[i]), At(corners[i + 1]), At(corners[i + 2]));
            var (normal, bounds) = (Vector3.Cross(q - p, r - p), new Bounds(p, p).Including(q).Including(r));
            // The dot product is the eye's distance in front of the triangle's plane times the
            // normal's length, so a triangle seen from up to 0.6 m behind its plane is still kept.
            if (Vector3.Dot(normal, view.Position - p) > -SlackMetres * normal.Length()
                && view.Frustum.Touches(Bounds.Around(bounds.Center, bounds.Extents + new Vector3(SlackMetres))))
            {
                // By its farthest corner a wide floor or wall comes after all that stands before it.
                (firsts[count], distances[count]) = (i, MathF.Max(Far(p), MathF.Max(Far(q), Far(r))));
                count++;
            }
        }

        Array.Sort(distances, firsts, 0, count);
        var (vertices, copies, indices) = (new GrowingArray<Vertex>(), new int[scenery.Vertices.Length], new int[3 * count]);
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = corners[firsts[i / 3] + (i % 3)];
            // Entries hold the new index plus one, so 0 means not copied yet and a corner shared
            // by several triangles is copied once.
            if (copies[corner] == 0)
            {
                vertices.Add(scenery.Vertices[corner]);
                copies[corner] = vertices.Count;
            }

            indices[i] = copies[corner] - 1;
        }

        return new Mesh(vertices.Items, indices, [.. scenery.Fixtures]);

        Vector3 At(int corner) => Vector3.Transform(scenery.Vertices[corner].Position, placement);

        float Far(Vector3 point) => Vector3.DistanceSquared(point, view.Position);
    }
}
