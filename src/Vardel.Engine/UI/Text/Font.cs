using System.Buffers.Binary;

namespace Vardel.Engine.UI;

/// <summary>The weights of the game's typeface; each is a font file of that name.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Black,
}

/// <summary>The advances of one font file, read here so that text measures the same with and without a window.</summary>
public sealed class Font
{
    /// <summary>The height of capital letters, as a part of the text size.</summary>
    public const float CapHeight = 0.711f;

    private const float Absent = -1;

    private static readonly IReadOnlyList<Font> Weights = [.. Enum.GetValues<FontWeight>().Select(weight => new Font(weight))];

    private readonly float[] advances = new float[char.MaxValue + 1];

    private Font(FontWeight weight)
    {
        var file = File.ReadAllBytes(PathOf(weight));
        var unitsPerEm = (float)Word(Table(file, "head"u8), 18);
        var metricCount = Word(Table(file, "hhea"u8), 34);
        var metrics = Table(file, "hmtx"u8);
        var map = BasicPlaneMap(Table(file, "cmap"u8));
        var stride = Word(map, 6);
        Array.Fill(advances, Absent);

        // The map is four parallel arrays of segments: last codes, first codes, glyph deltas, offsets to glyph lists.
        for (var at = 14; at < 14 + stride; at += 2)
        {
            var first = Word(map, at + 2 + stride);
            var delta = Word(map, at + 2 + (2 * stride));
            var listAt = at + 2 + (3 * stride);
            var list = Word(map, listAt);
            for (var code = first; code <= Math.Min(Word(map, at), char.MaxValue - 1); code++)
            {
                var glyph = list == 0 ? code : Word(map, listAt + list + (2 * (code - first)));
                if (glyph != 0)
                {
                    advances[code] = Word(metrics, 4 * Math.Min((ushort)(glyph + delta), metricCount - 1)) / unitsPerEm;
                }
            }
        }
    }

    public static Font Of(FontWeight weight) => Weights[(int)weight];

    public static string PathOf(FontWeight weight) => Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");

    public bool Has(char character) => advances[character] != Absent;

    /// <summary>How far the character moves the pen, as a part of the text size.</summary>
    public float Advance(char character) => Math.Max(0, advances[character]);

    private static int Word(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (var at = 12; at < 12 + (16 * Word(file, 4)); at += 16)
        {
            if (file[at..].StartsWith(tag))
            {
                return file[BinaryPrimitives.ReadInt32BigEndian(file[(at + 8)..])..];
            }
        }

        throw new InvalidDataException("A font file lacks one of the tables needed to measure text.");
    }

    private static ReadOnlySpan<byte> BasicPlaneMap(ReadOnlySpan<byte> maps)
    {
        const int SegmentedFormat = 4;
        for (var at = 4; at < 4 + (8 * Word(maps, 2)); at += 8)
        {
            var map = maps[BinaryPrimitives.ReadInt32BigEndian(maps[(at + 4)..])..];
            if (Word(map, 0) == SegmentedFormat)
            {
                return map;
            }
        }

        throw new InvalidDataException("A font file has no character map for the basic plane.");
    }
}
