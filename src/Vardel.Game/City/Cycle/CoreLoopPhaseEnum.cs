namespace Vardel;

/// <summary>The phases of the match cycle, in their order.</summary>
[SaveType("phase")]
public enum CoreLoopPhaseEnum
{
    None,
    UsualLife,
    Prepare,
    Match,
    Fight,
    LastPhase,
}
