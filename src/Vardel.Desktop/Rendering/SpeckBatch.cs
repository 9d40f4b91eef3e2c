using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>A frame's specks as triangles, drawn in runs with whichever shader is in use.</summary>
internal sealed unsafe class SpeckBatch : IDisposable
{
    private const int Capacity = 4096;
    private const int CornersPerSpeck = 6;

    private readonly Corner[] corners = new Corner[Capacity * CornersPerSpeck];
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int used;

    public SpeckBatch()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        GpuMesh.Describe(sizeof(Corner), (3, Gl.Float), (4, Gl.Float), (4, Gl.UnsignedByte));
        Rlgl.DisableVertexArray();
    }

    /// <summary>Queues specks; those past the capacity are dropped.</summary>
    public void Add(params ReadOnlySpan<Speck> specks)
    {
        ReadOnlySpan<Vector2> outline = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];
        foreach (ref readonly var speck in specks[..Math.Min(specks.Length, Capacity - used)])
        {
            var paint = Vertex.Pack(speck.Color, speck.Color.A);
            for (var i = 0; i < CornersPerSpeck; i++)
            {
                var position = speck.Center + (speck.Right * outline[i].X) + (speck.Up * outline[i].Y);
                corners[(used * CornersPerSpeck) + i] =
                    new Corner(position, new(outline[i], (int)speck.Shape, speck.Glow), paint);
            }

            used++;
        }
    }

    public void Clear() => used = 0;

    /// <summary>Sends the whole queue at once: writing to the buffer between draws would make the card wait.</summary>
    public void Upload()
    {
        fixed (Corner* first = corners)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, used * CornersPerSpeck * sizeof(Corner), 0);
        }
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(first * CornersPerSpeck, Math.Clamp(used - first, 0, count) * CornersPerSpeck);
    }

    /// <summary>Draws one triangle, for a shader that stretches it over the whole picture by itself.</summary>
    public void DrawScreen()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Corner(Vector3 Position, Vector4 Detail, uint Paint);
}
