namespace Vardel.Engine;

/// <summary>A small unlit shape that is blended over the scene: a particle or a blob shadow.</summary>
/// <param name="Right">From the centre to the middle of its right edge.</param>
/// <param name="Up">From the centre to the middle of its top edge.</param>
/// <param name="Glow">0 covers what is behind it; 1 adds light to it.</param>
public readonly record struct Speck(Vector3 Center, Vector3 Right, Vector3 Up, Color Color, SpeckShape Shape, float Glow = 0);

/// <summary>The outline of a <see cref="Speck"/>.</summary>
public enum SpeckShape
{
    /// <summary>A disc that fades from its middle.</summary>
    Soft,
    Disc,
    Square,
    Ring,
    Star,
}
