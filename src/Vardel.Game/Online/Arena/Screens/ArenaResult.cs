namespace Vardel;

/// <summary>How an arena fight ended for the player's side. Each name is also the key of its terms.</summary>
public enum ArenaResult
{
    Victory,
    Defeat,
    Draw,
}
