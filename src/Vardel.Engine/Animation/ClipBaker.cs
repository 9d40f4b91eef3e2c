/*
 * Bakes a clip's sparse keys into evenly spaced poses over the time from 0 to 1. Resolve first
 * fills in every channel of a key, then Bake adds mirrored keys for an alternating clip and extra
 * keys beyond both ends. Sample finds the two keys around a moment and blends them along a cubic
 * curve, whose speeds at the keys come from Slope. The search needs key times in rising order.
 */
namespace Vardel.Engine;

/// <summary>Turns authored key poses into clips.</summary>
/// <param name="namedPoses">The poses that keys can start from.</param>
public sealed class ClipBaker(Skeleton skeleton, IReadOnlyDictionary<string, PoseKey> namedPoses)
{
    /// <summary>
    /// Both ends are sampled, so 41 frames make 40 steps of 0.025, and a key at 0.5 falls on frame
    /// 20.
    /// </summary>
    private const int FrameCount = 41;
    private const string ShiftChannel = "shift";
    private static readonly Vector3 MirroredTurn = new(1, -1, -1);

    // A key has one channel for each bone's angles and a last one for the shift.
    private readonly int shift = skeleton.Bones.Length;

    public PoseClip Bake(ClipDefinition clip)
    {
        List<Key> keys = [];
        foreach (var key in clip.Keys)
        {
            keys.Add(new Key(key.At, Resolve(key, keys.LastOrDefault()?.Channels)));
        }

        if (clip.Alternates)
        {
            // Keys at 0 and 0.25 gain mirrored ones at 0.5 and 0.75, so authored keys must span
            // less than half the clip to stay in order. The inner list is finished before AddRange
            // changes the one it reads.
            keys.AddRange([.. keys.Select(key => new Key(key.At + 0.5f, Mirror(key.Channels)))]);
        }

        // A loop's copies give keys at the seam their true neighbours: one at 0.75 also stands at
        // -0.25 and 1.75. Otherwise the end poses are held outwards. A clip without keys throws.
        keys = clip.Loops
            ? [.. keys.Select(key => key with { At = key.At - 1 }), .. keys, .. keys.Select(key => key with { At = key.At + 1 })]
            : [keys[0] with { At = -1 }, .. keys, keys[^1] with { At = 2 }];
        var frames = Enumerable.Range(0, FrameCount).Select(i => Sample(keys, i / (FrameCount - 1f)));
        return new PoseClip(skeleton, [.. frames], clip);
    }

    // The speed through a key is zero wherever a channel turns back or rests, so that no curve overshoots its keys.
    private static Vector3 Slope(List<Key> keys, int index, int channel)
    {
        if (index == 0 || index == keys.Count - 1)
        {
            return Vector3.Zero;
        }

        var (before, key, after) = (keys[index - 1], keys[index], keys[index + 1]);
        var arriving = (key.Channels[channel] - before.Channels[channel]) / (key.At - before.At);
        var leaving = (after.Channels[channel] - key.Channels[channel]) / (after.At - key.At);
        // Speeds of 1 and 3 give 1.5, axis by axis. Opposite speeds can divide by zero here, but
        // the selection below discards that result.
        var harmonicMean = 2 * arriving * leaving / (arriving + leaving);
        return Vector3.ConditionalSelect(Vector3.GreaterThan(arriving * leaving, Vector3.Zero), harmonicMean, Vector3.Zero);
    }

    private Pose Sample(List<Key> keys, float at)
    {
        // The limit leaves a key to blend towards: a loop with its only key at 0 has keys at -1, 0
        // and 1, and time 1 uses the last two.
        var index = Math.Min(keys.FindLastIndex(key => key.At <= at), keys.Count - 2);
        var span = keys[index + 1].At - keys[index].At;
        var t = (at - keys[index].At) / span;
        var pose = new Pose(shift) { Shift = Channel(shift) };
        for (var bone = 0; bone < shift; bone++)
        {
            var angles = Vector3.DegreesToRadians(Channel(bone));
            pose.Turns[bone] = Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        }

        return pose;

        // The second term bends the curve to the slopes, scaled by the span, and vanishes at t = 0
        // and 1, so keys are met exactly.
        Vector3 Channel(int channel) =>
            Vector3.Lerp(keys[index].Channels[channel], keys[index + 1].Channels[channel], t * t * (3 - (2 * t)))
            + (span * t * (1 - t) * ((Slope(keys, index, channel) * (1 - t)) - (Slope(keys, index + 1, channel) * t)));
    }

    private Vector3[] Resolve(PoseKey key, Vector3[]? previous)
    {
        // A named pose replaces what the previous key would hand on. The copy keeps this key's
        // changes out of the previous one.
        var channels = key.From is null ? previous?.ToArray() ?? new Vector3[shift + 1]
            : namedPoses.TryGetValue(key.From, out var named) ? Resolve(named, null)
            : throw new InvalidDataException($"There is no pose named '{key.From}'.");
        foreach (var (name, numbers) in key.Set)
        {
            var value = new Vector3(numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));
            foreach (var channel in ChannelsNamed(name))
            {
                // Angles are written for the right side: (30, 10, 5) on a pair gives the left bone
                // (30, -10, -5). The shift is tested first because its index lies past the last
                // bone.
                channels[channel] = channel != shift && skeleton.Bones[channel].Name is [.., 'L'] ? value * MirroredTurn : value;
            }
        }

        return channels;
    }

    /// <summary>
    /// An exact bone name wins over a pair's shared name.
    /// </summary>
    private int[] ChannelsNamed(string name) =>
        name == ShiftChannel ? [shift]
        : skeleton.IndexOf(name) is >= 0 and var bone ? [bone]
        : skeleton.IndexOf(name + 'L') is >= 0 and var left ? [left, skeleton.Opposite(left)]
        : throw new InvalidDataException($"There is no bone named '{name}'.");

    private Vector3[] Mirror(Vector3[] channels) =>
    [
        .. Enumerable.Range(0, shift).Select(bone => channels[skeleton.Opposite(bone)] * MirroredTurn),
        channels[shift] * new Vector3(-1, 1, 1),
    ];

    /// <summary>A key pose with every channel filled in.</summary>
    private sealed record Key(float At, Vector3[] Channels);
}
