using System.Text.Json;

namespace Vardel;

/// <summary>What the chat apps carry from scene to scene. Only the marks of unread conversations are saved.</summary>
public sealed class ChatHistory
{
    /// <summary>
    /// The newest lines of each chat that are kept, as many as its list shows: a busy server's chat, or one flooded from many
    /// accounts, would otherwise grow the game's memory for as long as it runs.
    /// </summary>
    public const int MaxMessages = ChatPane.MaxRows;

    private const string UnreadKey = "UnreadContacts";

    private static readonly RunLocal<ChatHistory> Shared = new(() => new ChatHistory());

    private readonly List<Message> globalHistory = [];
    private readonly List<TeamMessage> teamHistory = [];
    private readonly HashSet<string> unread = LoadUnread();
    private List<string> personalContacts = [];

    public static ChatHistory Current => Shared.Value;

    public IReadOnlyList<Message> GlobalHistory => globalHistory;

    public IReadOnlyList<TeamMessage> TeamHistory => teamHistory;

    /// <summary>The player's chat partners, the one written with last at the end; the last is shown on top.</summary>
    public IReadOnlyList<string> PersonalContacts => personalContacts;

    /// <summary>Whether the server's list has arrived; contacts that were added before it do not count.</summary>
    public bool HasServerContacts { get; private set; }

    /// <summary>The partners who wrote something that the player has not seen yet.</summary>
    public IReadOnlySet<string> Unread => unread;

    public void AddGlobalMessage(Message message) => Keep(globalHistory, message);

    public void AddTeamMessage(TeamMessage message) => Keep(teamHistory, message);

    /// <summary>
    /// Takes the server's list, newest first, keeping on top whoever was added while it was on its way.
    /// </summary>
    public void SetContacts(IEnumerable<string> newestFirst) =>
        (personalContacts, HasServerContacts) = ([.. newestFirst.Reverse().Except(personalContacts), .. personalContacts], true);

    /// <summary>Puts a partner on top, be he new or known.</summary>
    public void RaiseContact(string name)
    {
        personalContacts.Remove(name);
        personalContacts.Add(name);
    }

    // Saved, because the server counts a message read once it has been fetched, and the game fetches a conversation
    // whenever a message arrives, whether the player looks or not.
    public void MarkUnread(string name, bool isUnread)
    {
        if (isUnread ? unread.Add(name) : unread.Remove(name))
        {
            Preferences.SetString(UnreadKey, JsonSerializer.Serialize(unread));
        }
    }

    private static void Keep<T>(List<T> history, T message)
    {
        if (history.Count == MaxMessages)
        {
            history.RemoveAt(0);
        }

        history.Add(message);
    }

    private static HashSet<string> LoadUnread()
    {
        try
        {
            return JsonSerializer.Deserialize<HashSet<string>>(Preferences.GetString(UnreadKey, "[]")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
