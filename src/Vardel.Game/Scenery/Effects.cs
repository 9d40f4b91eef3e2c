namespace Vardel;

/// <summary>The game's particle effects. Throw one with <see cref="ParticleEffect.Burst"/>, or pour it from an emitter.</summary>
public static class Effects
{
    private static readonly Asset<Dictionary<string, ParticleEffect>> Library = new("data/scenery/effects.json");

    /// <summary>A blow that lands.</summary>
    public static ParticleEffect Sparks => Find("sparks");

    /// <summary>A blow that is blocked.</summary>
    public static ParticleEffect Parry => Find("parry");

    public static ParticleEffect Dust => Find("dust");

    public static ParticleEffect Shockwave => Find("shockwave");

    /// <summary>A bottle or a brick breaking.</summary>
    public static ParticleEffect Shards => Find("shards");

    /// <summary>Over the head of somebody stunned.</summary>
    public static ParticleEffect Stars => Find("stars");

    /// <summary>Rising glints for a cure, a buff or a new level.</summary>
    public static ParticleEffect Glitter => Find("glitter");

    /// <summary>A fountain's jet.</summary>
    public static ParticleEffect Spray => Find("spray");

    public static ParticleEffect Fire => Find("fire");

    public static ParticleEffect Flare => Find("flare");

    public static ParticleEffect Confetti => Find("confetti");

    /// <summary>Falling leaves: pour them from ten metres above whoever the camera follows.</summary>
    public static ParticleEffect Leaves => Find("leaves");

    public static ParticleEffect Find(string name) => Library.Value[name];

    public static bool Exists(string name) => Library.Value.ContainsKey(name);
}
