namespace Vardel;

/// <summary>The game's particle effects. Throw one with <see cref="ParticleEffect.Burst"/>, or pour it from an emitter.</summary>
public static class Effects
{
    private static readonly Asset<Dictionary<string, ParticleEffect>> Library = new("data/scenery/effects.json");

    /// <summary>A blow that lands.</summary>
    public static ParticleEffect Sparks => Get("sparks");

    /// <summary>A blow that is blocked.</summary>
    public static ParticleEffect Parry => Get("parry");

    public static ParticleEffect Dust => Get("dust");

    public static ParticleEffect Shockwave => Get("shockwave");

    /// <summary>A bottle or a brick breaking.</summary>
    public static ParticleEffect Shards => Get("shards");

    /// <summary>Over the head of somebody stunned.</summary>
    public static ParticleEffect Stars => Get("stars");

    /// <summary>Rising glints for a cure, a buff or a new level.</summary>
    public static ParticleEffect Glitter => Get("glitter");

    /// <summary>A fountain's jet.</summary>
    public static ParticleEffect Spray => Get("spray");

    public static ParticleEffect Fire => Get("fire");

    public static ParticleEffect Flare => Get("flare");

    public static ParticleEffect Confetti => Get("confetti");

    /// <summary>Falling leaves: pour them from ten metres above whoever the camera follows.</summary>
    public static ParticleEffect Leaves => Get("leaves");

    public static ParticleEffect Get(string name) => Library.Value[name];

    public static bool Exists(string name) => Library.Value.ContainsKey(name);
}
