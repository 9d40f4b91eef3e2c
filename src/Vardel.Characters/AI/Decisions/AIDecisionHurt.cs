namespace Vardel.Characters;

/// <summary>Whether the bot has lost health since it entered its state.</summary>
public sealed class AIDecisionHurt : AIDecision
{
    private int? healthOnEntry;

    public override void OnEnterState() => healthOnEntry = Character.Health?.CurrentHealth;

    public override bool Decide() => Character.Health?.CurrentHealth < healthOnEntry;
}
