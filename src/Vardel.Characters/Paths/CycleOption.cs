namespace Vardel.Characters;

/// <summary>What a walker does at the end of its path.</summary>
public enum CycleOption
{
    BackAndForth = 0,
    Loop = 1,
    OnlyOnce = 2,
}
