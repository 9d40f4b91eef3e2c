using System.Runtime.InteropServices;

namespace Vardel.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
/// <param name="Position">Where it is, in the mesh's own space.</param>
/// <param name="Normal">The direction its surface faces.</param>
/// <param name="Paint">Red, green, blue and glow, a byte each, red lowest.</param>
/// <param name="Bone">The index of the bone that carries it in a posed mesh.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Paint, float Bone)
{
    public static uint Pack(Color color, float glow) =>
        ToByte(color.R) | (ToByte(color.G) << 8) | (ToByte(color.B) << 16) | (ToByte(glow) << 24);

    /// <summary>The paint halfway between two: each byte's average, without carries between them.</summary>
    public static uint Mix(uint one, uint other) => (one & other) + (((one ^ other) & 0xFEFEFEFE) >> 1);

    private static uint ToByte(float share) => (uint)((Math.Clamp(share, 0, 1) * byte.MaxValue) + 0.5f);
}
