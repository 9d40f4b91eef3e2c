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

    /// <summary>A fighter of the online arena, whose blows only the server can land.</summary>
    public const int Arena = 17;

    public static LayerMask Obstacles => LayerMask.Of(Scenery);

    /// <summary>Whom the hero turns to, and whose nearness means a fight.</summary>
    public static LayerMask HeroFoes => LayerMask.Of(Rival, Bandit, PoliceAlert);

    public static LayerMask HeroVictims => HeroFoes | LayerMask.Of(Police);

    public static int Of(FighterSide side) => side switch
    {
        FighterSide.Ally => Ally,
        FighterSide.Rival => Rival,
        FighterSide.Bandit => Bandit,
        _ => Police,
    };

    /// <summary>Whom a side's bots go for. Officers choose among these by the crime book.</summary>
    public static LayerMask FoesOf(FighterSide side) => side switch
    {
        FighterSide.Ally => LayerMask.Of(Rival, Bandit, PoliceAlert),
        FighterSide.Rival => LayerMask.Of(Hero, Ally, PoliceAlert),
        FighterSide.Bandit => LayerMask.Of(Hero, HeroDisguised, Ally, PoliceAlert),
        _ => LayerMask.Of(Hero, HeroDisguised, Ally, Rival, Bandit),
    };

    /// <summary>Whom the blows of somebody on a layer hurt; nobody, for a layer that takes no part in street fights.</summary>
    public static LayerMask VictimsOf(int layer) => layer switch
    {
        Hero or HeroDisguised => HeroVictims,
        Ally => FoesOf(FighterSide.Ally),
        Rival => FoesOf(FighterSide.Rival),
        Bandit => FoesOf(FighterSide.Bandit),
        Police or PoliceAlert => FoesOf(FighterSide.Police),
        _ => LayerMask.None,
    };
}
