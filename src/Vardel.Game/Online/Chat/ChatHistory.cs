namespace Vardel;

/// <summary>What the chat apps carry from scene to scene. It is never saved.</summary>
public sealed class ChatHistory
{
    private static readonly RunLocal<ChatHistory> Shared = new(() => new ChatHistory());

    private readonly List<Message> globalHistory = [];
    private readonly List<TeamMessage> teamHistory = [];
    private List<string> personalContacts = [];

    public static ChatHistory Current => Shared.Value;

    public IReadOnlyList<Message> GlobalHistory => globalHistory;

    public IReadOnlyList<TeamMessage> TeamHistory => teamHistory;

    /// <summary>The player's chat partners; the last is shown on top.</summary>
    public IReadOnlyList<string> PersonalContacts => personalContacts;

    /// <summary>Whether the server's list has arrived; contacts that were added before it do not count.</summary>
    public bool HasServerContacts { get; private set; }

    public void AddGlobalMessage(Message message) => globalHistory.Add(message);

    public void AddTeamMessage(TeamMessage message) => teamHistory.Add(message);

    /// <summary>Takes the server's list, keeping whoever was added while it was on its way.</summary>
    public void SetContacts(IEnumerable<string> contacts) =>
        (personalContacts, HasServerContacts) = ([.. contacts.Union(PersonalContacts)], true);

    /// <summary>Puts a partner on top, be he new or known.</summary>
    public void RaiseContact(string name)
    {
        personalContacts.Remove(name);
        personalContacts.Add(name);
    }
}
