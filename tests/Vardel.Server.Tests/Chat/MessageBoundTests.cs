using Microsoft.Extensions.Time.Testing;

namespace Vardel.Server.Tests;

/// <summary>How many personal messages the server keeps of a conversation.</summary>
public sealed class MessageBoundTests
{
    // An operator who lowers the bound means it for every conversation, and not only for those written in again.
    [Fact]
    public void A_lowered_bound_holds_at_the_start_for_conversations_that_nobody_writes_in_again()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        var accounts = new AccountStore(database);
        var (anna, boris, vera) = (accounts.Create("Anna", [1]).Id, accounts.Create("Boris", [2]).Id, accounts.Create("Vera", [3]).Id);
        var messages = new MessageStore(database, clock, maxPerConversation: 10, maxPerSender: 1000);
        for (var i = 0; i < 8; i++)
        {
            messages.Add(i % 2 == 0 ? anna : boris, i % 2 == 0 ? boris : anna, $"ab {i}");
            messages.Add(vera, anna, $"va {i}");
        }

        messages.Add(boris, boris, "себе");

        using var server = new GameServer(
            LocalNetwork.DefaultOptions with { MaxMessagesPerConversation = 3 }, clock, new ErrorLog(), database);

        Assert.Equal(
            ["ab 5", "va 5", "ab 6", "va 6", "ab 7", "va 7", "себе"],
            database.Query<string>("SELECT text FROM messages ORDER BY id"));
    }
}
