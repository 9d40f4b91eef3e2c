namespace Vardel;

/// <summary>The colours that the town is built from, so that every scene looks like the same town.</summary>
public static class Paints
{
    public static readonly Color Asphalt = 0x5F6470;
    public static readonly Color Pavement = 0xA8A49C;
    public static readonly Color Kerb = 0xCFCABE;
    public static readonly Color Grass = 0x76A04E;
    public static readonly Color Dirt = 0x8F785C;
    public static readonly Color Sand = 0xE0C88E;
    public static readonly Color Concrete = 0xB9B4A8;
    public static readonly Color Brick = 0xAE5F45;
    public static readonly Color Wood = 0xB07F4F;
    public static readonly Color Bark = 0x6E4E38;
    public static readonly Color Iron = 0x3C424E;
    public static readonly Color Steel = 0x9AA5B0;
    public static readonly Color Rust = 0x96512F;
    public static readonly Color Tar = 0x54555E;
    public static readonly Color Rubber = 0x26272D;
    public static readonly Color Glass = 0x4F7096;
    public static readonly Color Chalk = 0xF0ECE0;
    public static readonly Color Lamplight = 0xFFD68A;

    /// <summary>The pale colours of panel blocks.</summary>
    public static IReadOnlyList<Color> Walls { get; } = [0xD8CFBC, 0xC2C8CC, 0xDDBFA4, 0xBFCBB8, 0xE0D2A2];

    /// <summary>The faded paints of doors, cars and balconies.</summary>
    public static IReadOnlyList<Color> Enamels { get; } = [0x4A86B0, 0x4F9468, 0xC4513F, 0xDDAE45, 0x5BA8A4, 0xE2DCC8, 0x8C5E7E];

    /// <summary>The spray cans' colours.</summary>
    public static IReadOnlyList<Color> Sprays { get; } = [0xFF5C8A, 0x38C9E0, 0xFFD23F, 0x7BE05A, 0xFF7A1A, 0xB58CFF];

    /// <summary>The chance that makes a prop unlike its neighbours, and like itself on every visit.</summary>
    internal static Scatter DiceAt(float x, float z) => new((uint)(int)(x * 64), (int)(z * 64));
}
