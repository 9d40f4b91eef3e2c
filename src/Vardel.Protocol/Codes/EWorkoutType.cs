namespace VardelFan.Common.Enums;

/// <summary>The kinds of workout, reserved on the wire.</summary>
public enum EWorkoutType : short
{
    Strength = 1,
    Dexterity = 2,
    Endurance = 3,
}
