/*
 * Pairs a fixed set of actions with ordered exits, and the brain asks FindNext for a way out
 * before it calls Perform on the state it is then in.
 */
namespace Vardel.Characters;

/// <summary>A state of a bot: what it does, and the ways out, which are tried in the order they were given.</summary>
public sealed class AIState(string name, params AIAction[] actions)
{
    private readonly List<(AIDecision Decision, bool Answer, AIState Next)> transitions = [];

    public string Name => name;

    internal List<AINode> Nodes { get; } = [.. actions];

    public AIState When(AIDecision decision, AIState next) => Leave(decision, answer: true, next);

    public AIState Unless(AIDecision decision, AIState next) => Leave(decision, answer: false, next);

    internal AIState? FindNext()
    {
        foreach (var (decision, answer, next) in transitions)
        {
            if (decision.Decide() == answer)
            {
                return next;
            }
        }

        return null;
    }

    internal void Perform()
    {
        foreach (var action in actions)
        {
            action.PerformAction();
        }
    }

    /// <summary>
    /// The brain lists its states' nodes once, when it is constructed, so exits must be added
    /// before that or their decisions never join the bot's object.
    /// </summary>
    private AIState Leave(AIDecision decision, bool answer, AIState next)
    {
        transitions.Add((decision, answer, next));
        Nodes.Add(decision);
        return this;
    }
}
