namespace Vardel;

/// <summary>What the hero's sector is doing.</summary>
public enum CheerId
{
    Quiet,
    Cheering,
    Clapping,
    Jumping,
    Swaying,
    Joy,
    Grief,
}
