namespace Vardel.Characters;

/// <summary>The bones of a person; each left one comes just before its right one.</summary>
public enum HumanBone
{
    Hips, Chest, Head, Eyes, Scarf, ArmL, ArmR, ForearmL, ForearmR, HandL, HandR, ThighL, ThighR, ShinL, ShinR, FootL, FootR,
}
