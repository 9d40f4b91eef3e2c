namespace Vardel.Engine;

/// <summary>The motions of one kind of skeleton, each baked when it is first shown.</summary>
public sealed record PoseLibrary
{
    private readonly Dictionary<ClipDefinition, PoseClip> baked = new(ReferenceEqualityComparer.Instance);

    /// <summary>Named poses that the clips' keys start from.</summary>
    public required IReadOnlyDictionary<string, PoseKey> Poses { get; init; }

    /// <summary>The variants of each motion, by its name.</summary>
    public required IReadOnlyDictionary<string, ClipDefinition[]> Clips { get; init; }

    /// <summary>A variant of a motion; the number wraps round those there are.</summary>
    public PoseClip Clip(Skeleton skeleton, string name, int variant = 0)
    {
        var variants = Clips[name];
        var definition = variants[variant % variants.Length];
        lock (baked)
        {
            return baked.TryGetValue(definition, out var clip)
                ? clip
                : baked[definition] = new ClipBaker(skeleton, Poses).Bake(definition);
        }
    }
}
