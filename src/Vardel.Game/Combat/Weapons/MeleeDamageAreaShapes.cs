namespace Vardel;

/// <summary>The shape of a melee weapon's damage area.</summary>
public enum MeleeDamageAreaShapes
{
    Box = 0,
    Sphere = 1,
}
