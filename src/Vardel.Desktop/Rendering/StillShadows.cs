using System.Runtime.InteropServices;
using Mesh = Vardel.Engine.Mesh;

namespace Vardel.Desktop;

/// <summary>
/// The depth of the still casters as one camera's sun saw them last, kept until the sun's box or the casters change; a
/// standing camera then redraws only what moves.
/// </summary>
internal sealed class StillShadows(Gl gl) : IDisposable
{
    private readonly List<(Mesh Mesh, Matrix4x4 Placement)> drawn = [];
    private Matrix4x4 sunView;
    private bool isDrawn;

    public ShadowMap Map { get; } = new(gl);

    public static bool AreIn(RenderFrame frame) => frame.ShadowCasters.Exists(item => item.IsStill);

    /// <summary>Whether the map holds what the frame's still casters look like from its sun.</summary>
    public bool Hold(RenderFrame frame)
    {
        if (!isDrawn || frame.Sun?.ViewProjection != sunView)
        {
            return false;
        }

        var count = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(frame.ShadowCasters))
        {
            if (item.IsStill && (count >= drawn.Count || drawn[count++] != (item.Mesh, item.Placement)))
            {
                return false;
            }
        }

        return count == drawn.Count;
    }

    /// <summary>Notes that the map now holds the frame's still casters.</summary>
    public void Remember(RenderFrame frame)
    {
        (sunView, isDrawn) = (frame.Sun?.ViewProjection ?? default, true);
        drawn.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(frame.ShadowCasters))
        {
            if (item.IsStill)
            {
                drawn.Add((item.Mesh, item.Placement));
            }
        }
    }

    public void Dispose() => Map.Dispose();
}
