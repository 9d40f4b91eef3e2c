namespace Vardel;

/// <summary>The object layers of the walkable scenes, which say who stands in whose way and who fights whom.</summary>
public static class Layers
{
    /// <summary>Where an object is unless it is put elsewhere: walls, fences and props. They block blows and sight.</summary>
    public const int Scenery = 0;

    /// <summary>Roads, pavements and lawns.</summary>
    public const int Ground = 8;
    public const int Hero = 9;

    /// <summary>The hero while rival fans do not know him for what he is.</summary>
    public const int HeroDisguised = 10;
    public const int Ally = 11;
    public const int Rival = 12;
    public const int Bandit = 13;

    /// <summary>An officer on his beat: he can be hit, but nobody picks a fight with him.</summary>
    public const int Police = 14;
    public const int PoliceAlert = 15;
    public const int Citizen = 16;

    public static LayerMask Obstacles => LayerMask.Of(Scenery);

    /// <summary>Whom the hero turns to, and whose nearness means a fight.</summary>
    public static LayerMask HeroFoes => LayerMask.Of(Rival, Bandit, PoliceAlert);

    public static LayerMask HeroVictims => HeroFoes | LayerMask.Of(Police);
}
