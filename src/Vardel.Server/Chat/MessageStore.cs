using Message = VardelFan.Model.TransferModels.Data.Response.PersonalMessage.TmResponseGetPersonalMessageList.Node;

namespace Vardel.Server;

/// <summary>The stored personal messages; every read starts from the reader's own id, so nobody reaches another's.</summary>
internal sealed class MessageStore(Database database, TimeProvider clock, int maxPerConversation, int maxPerSender)
{
    /// <summary>
    /// Stores a message, and lets the oldest of its conversation go beyond the one bound, and the sender's own oldest beyond
    /// the other: a conversation is trimmed only when it is written, so a writer who spread his lines over many would
    /// otherwise store them all for ever.
    /// </summary>
    public (int Id, DateTime SentAt) Add(long sender, long receiver, string text) => database.Atomically(() =>
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var id = database.One<int>(
            """
            INSERT INTO messages (sender_id, receiver_id, sent_ticks, text) VALUES (@sender, @receiver, @Ticks, @text);
            SELECT last_insert_rowid();
            """,
            new { sender, receiver, now.Ticks, text });

        // In the same transaction, so that no reader ever finds the conversation longer. UNION and not UNION ALL, for a
        // player who writes to himself.
        database.Execute(
            """
            DELETE FROM messages WHERE id IN (
                SELECT id FROM messages WHERE sender_id = @sender AND receiver_id = @receiver
                UNION
                SELECT id FROM messages WHERE sender_id = @receiver AND receiver_id = @sender
                ORDER BY id DESC
                LIMIT -1 OFFSET @maxPerConversation)
            """,
            new { sender, receiver, maxPerConversation });
        database.Execute(
            """
            DELETE FROM messages WHERE id IN (
                SELECT id FROM messages WHERE sender_id = @sender ORDER BY id DESC LIMIT -1 OFFSET @maxPerSender)
            """,
            new { sender, maxPerSender });
        return (id, now);
    });

    /// <summary>
    /// Lets every conversation's oldest go beyond the bound, which may have been lowered since they were stored: a
    /// conversation that nobody writes in again would otherwise keep them for good.
    /// </summary>
    /// <returns>How many messages went.</returns>
    public int TrimAll() => database.Atomically(() => database.One<int>(
        """
        DELETE FROM messages WHERE id IN (
            SELECT id FROM (
                SELECT id, ROW_NUMBER() OVER (
                    PARTITION BY MIN(sender_id, receiver_id), MAX(sender_id, receiver_id) ORDER BY id DESC) AS newer
                FROM messages)
            WHERE newer > @maxPerConversation);
        SELECT changes();
        """,
        new { maxPerConversation }));

    /// <summary>
    /// A page of the reader's partners, by name or newest conversation first. It reads the indexes a step for each partner
    /// and never the messages: a player whom thousands of messages have reached would otherwise have every request for the
    /// list read all of them, as often as his rate allows.
    /// </summary>
    public List<string> Contacts(long reader, bool byName, Page page) => database.Read<string>(
        """
        WITH RECURSIVE
            written (contact) AS (
                SELECT MIN(receiver_id) FROM messages WHERE sender_id = @reader
                UNION ALL
                SELECT (SELECT MIN(receiver_id) FROM messages WHERE sender_id = @reader AND receiver_id > contact)
                FROM written WHERE contact IS NOT NULL),
            heard (contact) AS (
                SELECT MIN(sender_id) FROM messages WHERE receiver_id = @reader
                UNION ALL
                SELECT (SELECT MIN(sender_id) FROM messages WHERE receiver_id = @reader AND sender_id > contact)
                FROM heard WHERE contact IS NOT NULL),
            partners (contact) AS (SELECT contact FROM written UNION SELECT contact FROM heard)
        SELECT nickname
        FROM partners JOIN accounts ON accounts.id = contact
        ORDER BY IIF(@byName, nickname_key, -MAX(
            IFNULL((SELECT MAX(id) FROM messages WHERE sender_id = @reader AND receiver_id = contact), 0),
            IFNULL((SELECT MAX(id) FROM messages WHERE sender_id = contact AND receiver_id = @reader), 0)))
        LIMIT @Count OFFSET @Start
        """,
        new { reader, byName, page.Start, page.Count });

    /// <summary>
    /// Fetches a page of a conversation, and marks the incoming messages on it as read; a page of the unread ones only is a
    /// look and marks nothing, since a look whose answer is lost on the way would otherwise leave a message read that the
    /// player was never told of.
    /// </summary>
    public List<Message> Read(long reader, long contact, bool unreadOnly, bool newestFirst, Page page) =>
        database.Atomically(() => FetchAndMark(reader, contact, unreadOnly, newestFirst, page));

    private List<Message> FetchAndMark(long reader, long contact, bool unreadOnly, bool newestFirst, Page page)
    {
        var found = database.Query<(int Id, long Ticks, string Text, string Sender, string Receiver)>(
            """
            SELECT m.id, sent_ticks, text, sender.nickname, receiver.nickname
            FROM messages m
            JOIN accounts sender ON sender.id = sender_id
            JOIN accounts receiver ON receiver.id = receiver_id
            WHERE (sender_id = @contact AND receiver_id = @reader AND NOT (@unreadOnly AND is_read))
               OR (sender_id = @reader AND receiver_id = @contact AND NOT @unreadOnly)
            ORDER BY IIF(@newestFirst, -m.id, m.id)
            LIMIT @Count OFFSET @Start
            """,
            new { reader, contact, unreadOnly, newestFirst, page.Start, page.Count });
        if (found.Count > 0 && !unreadOnly)
        {
            database.Execute(
                """
                UPDATE messages SET is_read = 1
                WHERE sender_id = @contact AND receiver_id = @reader AND id BETWEEN @first AND @last AND NOT is_read
                """,
                new { reader, contact, first = found.Min(row => row.Id), last = found.Max(row => row.Id) });
        }

        const short Type = (short)ETypePersonalMessage.RegularMessage;
        return found.ConvertAll(
            row => new Message(row.Id, WireDate.Format(new DateTime(row.Ticks)), Type, row.Text, row.Sender, row.Receiver));
    }
}
