namespace Vardel;

/// <summary>Grass, earth and sand: mottled, and fading into each other. They lie under the <see cref="Grounds"/>.</summary>
public static class Soils
{
    private const float BladeHeight = 0.002f;
    private const float FringeHeight = 0.004f;
    private const float PatchHeight = 0.008f;
    private const float GritHeight = 0.012f;
    private const int LeastSides = 6;

    private static readonly Color Damp = 0x1E3A34;
    private static readonly Color Dry = 0xF0DC8C;

    extension(MeshBuilder b)
    {
        /// <summary>Open ground, with enough on it that movement over it shows.</summary>
        public MeshBuilder Terrain(float x, float z, float width, float depth, Color color)
        {
            const float Cell = 2.5f;
            var (columns, rows) = ((int)MathF.Ceiling(width / Cell) + 1, (int)MathF.Ceiling(depth / Cell) + 1);
            var (points, colors) = (new Vector3[columns * rows], new Color[columns * rows]);
            var dice = Paints.DiceAt(x, z);
            for (var i = 0; i < points.Length; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                points[i] = new(x + (width * (0.5f - (column / (columns - 1f)))), 0, z + (depth * ((row / (rows - 1f)) - 0.5f)));
                colors[i] = b.Mottled(color, points[i]);
                for (var tuft = 0; tuft < 2 && row > 0 && column > 0; tuft++)
                {
                    var spot = points[i] + new Vector3(dice.Next() * Cell, BladeHeight, -dice.Next() * Cell);
                    b.Blades(tuft == 0 ? colors[i].Darker(0.14f) : Color.Lerp(colors[i], Dry, 0.2f), spot, ref dice);
                }
            }

            b.Ground = color;
            return b.Wash(points, colors, columns);
        }

        /// <summary>An uneven blot of another soil: trodden earth, sand, darker grass.</summary>
        public MeshBuilder Patch(float x, float z, float radius, Color color)
        {
            var (center, around) = (new Vector3(x, 0, z), b.Ground ?? Paints.Grass);
            var dice = Paints.DiceAt(x, z);
            var (columns, rings) = (11 + (int)(radius * 6), 1 + (int)(radius / 2));
            var (phase, fringe) = (dice.Range(0, 2), MathF.Min(0.45f, radius * 0.25f));

            // Patches that overlap would flicker at one height.
            var height = PatchHeight + dice.Range(0, 0.003f);
            var (points, reaches) = (new Vector3[2 * columns], new float[columns]);
            var colors = new Color[points.Length];
            for (var column = 0; column < columns; column++)
            {
                var turn = (float)column / (columns - 1);
                var outwards = Angles.DirectionOf(turn * 360);
                var ragged = turn is 0 or 1 ? 0 : dice.Range(-0.5f, 0.5f) * fringe;
                var wobble = 0.88f + (0.09f * float.SinPi((4 * turn) + phase)) + (0.07f * float.SinPi((10 * turn) - phase));
                var reach = reaches[column] = (radius * wobble) + ragged;
                points[column] = center + (outwards * (reach + fringe - ragged)) + new Vector3(0, FringeHeight, 0);
                colors[column] = b.Mottled(around, points[column]);
                points[columns + column] = center + (outwards * reach) + new Vector3(0, height, 0);
                colors[columns + column] = b.Mottled(color, points[columns + column]);
                var edge = center + (outwards * (reach + dice.Range(0, fringe))) + new Vector3(0, PatchHeight - 0.001f, 0);
                b.Blades(colors[column].Darker(dice.Range(0, 0.15f)), edge, ref dice);
            }

            b.Inside(color, center with { Y = height }, reaches, rings, points.AsSpan(columns), colors.AsSpan(columns));

            // The fringe is laid apart and lower, so that it never shows on top of a neighbouring patch.
            foreach (ref var point in points.AsSpan(columns, columns))
            {
                point.Y = FringeHeight + ((height - PatchHeight) / 2);
            }

            return b.Wash(points, colors, columns).Grit(color, center, radius * 0.75f, ref dice);
        }

        // Ring by ring towards the middle, each with only as many points as keep it round: the edge's outline needs them all,
        // the mottling inside far fewer, and small triangles are what a frame pays for.
        private void Inside(Color color, Vector3 center, float[] reaches, int rings, ReadOnlySpan<Vector3> edge,
            ReadOnlySpan<Color> edgeColors)
        {
            var (outer, outerColors) = (edge.ToArray(), edgeColors.ToArray());
            for (var ring = 1; ring <= rings; ring++)
            {
                var share = (float)(rings - ring) / rings;
                var sides = Math.Clamp((int)MathF.Round(MathF.Tau * (rings - ring)), LeastSides, reaches.Length - 1);
                var count = ring == rings ? 1 : sides + 1;
                var (inner, innerColors) = (new Vector3[count], new Color[count]);
                for (var i = 0; i < count; i++)
                {
                    var turn = count == 1 ? 0 : i / (count - 1f);
                    var along = turn * (reaches.Length - 1);
                    var column = Math.Min((int)along, reaches.Length - 2);
                    var reach = float.Lerp(reaches[column], reaches[column + 1], along - column);
                    inner[i] = center + (Angles.DirectionOf(turn * 360) * reach * share);
                    innerColors[i] = b.Mottled(color, inner[i]);
                }

                b.Band(outer, outerColors, inner, innerColors);
                (outer, outerColors) = (inner, innerColors);
            }
        }

        // Drawn flat, so that a road laid on top hides them; from the usual camera they seem to stand.
        private void Blades(Color color, Vector3 root, ref Scatter dice)
        {
            for (var blade = -1; blade <= 1; blade++)
            {
                var foot = root + new Vector3(blade * 0.07f, 0, 0);
                b.Face(color, foot - new Vector3(0.045f, 0, 0), foot + new Vector3(blade * 0.1f, 0, dice.Range(0.2f, 0.38f)),
                    foot + new Vector3(0.045f, 0, 0));
            }
        }

        private MeshBuilder Grit(Color soil, Vector3 center, float radius, ref Scatter dice)
        {
            for (var i = 0; i < radius * radius * 3; i++)
            {
                var spot = center + (Angles.DirectionOf(dice.Range(0, 360)) * radius * MathF.Sqrt(dice.Next()));
                var (size, shade) = (dice.Range(0.05f, 0.13f), b.Mottled(soil, spot));
                var (along, across) = (new Vector3(size, 0, dice.Range(-0.4f, 0.4f) * size), new Vector3(0, 0, size * 0.7f));
                spot.Y = GritHeight;
                b.Face(i % 3 == 0 ? shade.Lighter(0.2f) : shade.Darker(0.16f),
                    spot - along, spot + across, spot + along, spot - across);
            }

            return b;
        }

        // The same at the same spot whatever is being laid, so that separate pieces meet without a seam.
        private Color Mottled(Color color, Vector3 point)
        {
            var at = b.Locate(point);
            var wave = (0.6f * MathF.Sin((0.43f * at.X) + (1.7f * MathF.Sin(0.29f * at.Z))))
                + (0.4f * MathF.Sin((0.71f * at.Z) + (1.3f * MathF.Sin(0.53f * at.X))));
            return Color.Lerp(color, wave > 0 ? Dry : Damp, MathF.Abs(wave) * 0.15f);
        }
    }
}
