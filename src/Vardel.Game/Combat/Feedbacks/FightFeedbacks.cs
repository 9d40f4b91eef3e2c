namespace Vardel;

/// <summary>What the moments of a fight look and sound like.</summary>
public static class FightFeedbacks
{
    private const float AnkleHeight = 0.12f;
    private const float HandHeight = 1.1f;
    private const float DuckSeconds = 0.4f;
    private const float ShockwaveShakeMetres = 0.18f;

    /// <summary>A shock wave's ring is drawn a little inside its square, and has faded before it is full grown.</summary>
    private const float ShockwaveOversize = 1.35f;

    public static Feedbacks Miss { get; } = new(
        new GestureFeedback(Gesture.Dodge, DuckSeconds) { OnlyWhenFree = true }, new SoundFeedback(Sounds.Dodge));

    public static Feedbacks Hurt { get; } = new(new SoundFeedback(RandomSfx: [Sounds.Hurt, Sounds.Hurt2]));

    public static Feedbacks Block { get; } = new(new SoundFeedback(Sounds.Equip));

    public static Feedbacks Arrest { get; } = new(new SoundFeedback(Sounds.Cuffs));

    public static Feedbacks Fall => new(new SoundFeedback(Sounds.Fall), new ParticleFeedback(Effects.Dust, AnkleHeight));

    public static Feedbacks WeaponBreak =>
        new(new SoundFeedback(Sounds.WeaponBreak), new ParticleFeedback(Effects.Shards, HandHeight));

    /// <summary>The money that a beaten foe had on him.</summary>
    public static Feedbacks Purse => new(new SoundFeedback(Sounds.Coins), new ParticleFeedback(Effects.Glitter, HandHeight));

    public static Feedbacks Dodge(float seconds) => new(
        new GestureFeedback(Gesture.Dodge, seconds), new SoundFeedback(Sounds.Dodge),
        new ParticleFeedback(Effects.Dust, AnkleHeight));

    /// <summary>The start of an attack: a gesture timed so that its blow falls when the weapon's does.</summary>
    public static Feedbacks WindUp(WeaponConfig weapon) =>
        new(new GestureFeedback(weapon.Gesture, weapon.GestureSeconds ?? (weapon.InitialDelay / CharacterAnimator.ImpactShare)));

    /// <summary>The moment of the blow, whether it meets anybody or not.</summary>
    public static Feedbacks Swing(WeaponConfig weapon)
    {
        var sound = new SoundFeedback(RandomSfx: weapon.SwingSounds);
        if (weapon is not MeleeWeaponConfig { Shockwave: { } color, AreaSize.X: var width })
        {
            return new(sound);
        }

        var wave = Effects.Shockwave.Colored(color) with
        {
            Size = new Vector2(1, width * ShockwaveOversize),
            With = weapon.IsHeavy ? Effects.Shockwave.With : null,
        };
        return new(sound, new ParticleFeedback(wave, AnkleHeight), new ShakeFeedback(ShockwaveShakeMetres * weapon.Heft));
    }

    public static Feedbacks Hit(WeaponConfig weapon, bool byHero) => new(new ImpactFeedback(weapon, byHero));

    public static Feedbacks Landing(ThrownWeaponConfig weapon) =>
        new(new SoundFeedback(weapon.LandingSound), new ParticleFeedback(Effects.Shards.Colored(weapon.Splinters), HandHeight));
}
