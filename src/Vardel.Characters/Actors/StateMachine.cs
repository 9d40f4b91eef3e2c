namespace Vardel.Characters;

/// <summary>One of an enumeration's states at a time.</summary>
public sealed class StateMachine<TState>(TState initial)
    where TState : struct, Enum
{
    public TState CurrentState { get; private set; } = initial;

    public bool Is(TState state) => EqualityComparer<TState>.Default.Equals(CurrentState, state);

    public void ChangeState(TState state) => CurrentState = state;
}
