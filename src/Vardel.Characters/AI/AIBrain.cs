namespace Vardel.Characters;

/// <summary>Drives a bot through a graph of states, starting in the first. It rests while the bot cannot act.</summary>
public sealed class AIBrain(params AIState[] states) : Component
{
    private readonly List<AINode> nodes = [.. states.SelectMany(state => state.Nodes).Distinct()];
    private Character? character;
    private float enteredAt;

    public bool BrainActive { get; set; } = true;

    public Transform? Target { get; set; }

    /// <summary>None until the brain's first active frame.</summary>
    public AIState? CurrentState { get; private set; }

    public float TimeInState => Time.Now - enteredAt;

    public float DistanceToTarget =>
        Target is null ? float.PositiveInfinity : Ground.Distance(Transform.Position, Target.Position);

    protected override void OnCreated() => nodes.ForEach(node => GameObject.Add(node));

    protected override void OnStart()
    {
        character = FindSibling<Character>();
        nodes.ForEach(node => node.Initialization());
    }

    protected override void OnUpdate()
    {
        if (!BrainActive || character?.CanAct == false)
        {
            return;
        }

        // Decisions come first, so that a state can be left the moment its work is done, before its actions start it again.
        if ((CurrentState is null ? states[0] : CurrentState.FindNext()) is { } next)
        {
            CurrentState?.Nodes.ForEach(static node => node.OnExitState());
            (CurrentState, enteredAt) = (next, Time.Now);
            next.Nodes.ForEach(static node => node.OnEnterState());
        }

        CurrentState?.Perform();
    }
}
