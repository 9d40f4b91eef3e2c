using System.Runtime.InteropServices;
using Mesh = Vardel.Engine.Mesh;

namespace Vardel.Desktop;

/// <summary>The still casters whose depth a shadow map holds, and the sun's box they were seen in.</summary>
internal sealed class StillCasters
{
    private readonly List<(Mesh Mesh, Matrix4x4 Placement)> drawn = [];
    private Matrix4x4? sunView;

    public static bool AreIn(RenderFrame frame) => frame.ShadowCasters.Exists(item => item.IsStill);

    /// <summary>Whether the map holds what the frame's still casters look like from its sun.</summary>
    public bool Hold(RenderFrame frame)
    {
        if (sunView is null || frame.Sun?.ViewProjection != sunView)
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
        sunView = frame.Sun?.ViewProjection;
        drawn.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(frame.ShadowCasters))
        {
            if (item.IsStill)
            {
                drawn.Add((item.Mesh, item.Placement));
            }
        }
    }
}
