/*
 * Compares the work SQLite does to list a player's chats before and after each conversation grows
 * from one or two messages to about a thousand, then checks the order and paging of the list. Both
 * stores share one in-memory database, and Write moves a fake clock on so that messages differ in
 * time. WorkOf counts database steps while a query runs, so the small count must be taken before
 * the bulk writes.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using SQLitePCL;

namespace Vardel.Server.Tests;

/// <summary>What a player's list of chats costs the server, which he may ask for as often as any other page.</summary>
public sealed class ChatListTests : IDisposable
{
    private readonly FakeTimeProvider clock = new();
    private readonly Database database = new(ServerOptions.InMemory);
    private readonly AccountStore accounts;
    private readonly MessageStore messages;

    /// <summary>
    /// The bounds are 1000 messages a conversation and 2000 a sender; Reader writes 1 + 1 + 999 +
    /// 499 = 1500 in all.
    /// </summary>
    public ChatListTests() => (accounts, messages) = (new AccountStore(database), new MessageStore(database, clock, 1000, 2000));

    public void Dispose() => database.Dispose();

    [Fact]
    public void A_chat_list_reads_no_more_for_a_thousand_messages_a_partner_than_for_one()
    {
        var reader = accounts.Create("Reader", [1]).Id;
        var (anna, boris, vera) = (Register("Anna"), Register("Boris"), Register("Vera"));
        Write(anna, reader, 1);
        Write(reader, boris, 1);
        Write(vera, reader, 1);
        Write(reader, vera, 1);
        var few = WorkOf(() => messages.Contacts(reader, byName: false, new Page(0, 100)));

        Write(anna, reader, 999);
        Write(reader, boris, 999);
        Write(vera, reader, 500);
        Write(reader, vera, 499);
        // One more line makes Anna's conversation the newest. Without it Vera would lead the list
        // by time.
        Write(anna, reader, 1);

        var many = WorkOf(() => messages.Contacts(reader, byName: false, new Page(0, 100)));
        var byName = WorkOf(() => messages.Contacts(reader, byName: true, new Page(0, 100)));
        Assert.True(many < 2 * few, $"A list of three chats took {many} steps of the database, against {few} before.");
        Assert.True(byName < 2 * few, $"A list of three chats by name took {byName} steps, against {few} before.");
        Assert.Equal(["Anna", "Vera", "Boris"], messages.Contacts(reader, byName: false, new Page(0, 100)));
        Assert.Equal(["Anna", "Boris", "Vera"], messages.Contacts(reader, byName: true, new Page(0, 100)));
        Assert.Equal(["Vera"], messages.Contacts(reader, byName: false, new Page(1, 1)));
        Assert.Equal(["Reader"], messages.Contacts(boris, byName: true, new Page(0, 100)));
    }

    private long Register(string nickname) => accounts.Create(nickname, [2]).Id;

    private void Write(long sender, long receiver, int count)
    {
        for (var left = count; left > 0; left--)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            messages.Add(sender, receiver, "на сектор?");
        }
    }

    // The database's virtual machine counts its steps, which grow with the rows that a query reads, and never vary by run.
    private long WorkOf(Action query)
    {
        // The field is found by its name, so renaming it in Database breaks this only at run time.
        var connection = (SqliteConnection)typeof(Database)
            .GetField("connection", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(database)!;
        var steps = 0L;
        // The handler runs after each single step, and its zero lets the query go on; any other
        // value would interrupt it.
        raw.sqlite3_progress_handler(connection.Handle, 1, _ =>
        {
            steps++;
            return 0;
        }, null);
        try
        {
            query();
        }
        finally
        {
            // Removed even when the query throws, or later queries would still call it.
            raw.sqlite3_progress_handler(connection.Handle, 0, null, null);
        }

        return steps;
    }
}
