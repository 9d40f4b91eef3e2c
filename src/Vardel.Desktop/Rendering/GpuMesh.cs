/*
 * Uploads a mesh's vertices and indices once, in the constructor, and draws them as triangles. The
 * vertex array remembers the buffers and the layout, so Draw binds nothing else; the caller
 * chooses the shader and its values beforehand. Making, drawing and disposing all need the
 * window's context.
 */
using Raylib_cs;
using Mesh = Vardel.Engine.Mesh;

namespace Vardel.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        // Bound before the buffers are loaded, because the array records the index buffer and
        // attributes set while it is bound.
        Rlgl.EnableVertexArray(array);
        fixed (void* vertices = mesh.Vertices, indices = mesh.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(int), false);
        }

        // Must follow the order of Vertex's fields: these four start at bytes 0, 12, 24 and 28.
        Describe(sizeof(Vertex), (3, Gl.Float), (3, Gl.Float), (4, Gl.UnsignedByte), (1, Gl.Float));
    }

    /// <summary>Tells the bound vertex array what the fields of its vertices are, in order.</summary>
    public static void Describe(int stride, params ReadOnlySpan<(int Count, int Type)> fields)
    {
        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            // Bytes are normalised, so 255 reaches the shader as 1.
            var isBytes = fields[i].Type == Gl.UnsignedByte;
            Rlgl.SetVertexAttribute((uint)i, fields[i].Count, fields[i].Type, isBytes, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += fields[i].Count * (isBytes ? sizeof(byte) : sizeof(float));
        }
    }

    public void Draw(Gl gl)
    {
        Rlgl.EnableVertexArray(array);
        gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
