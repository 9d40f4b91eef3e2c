namespace Vardel.Server;

/// <summary>The stored accounts and their hero records; nicknames are looked up without regard to case.</summary>
internal sealed class AccountStore(Database database)
{
    public Account? Find(string nickname) => database
        .Query<(long Id, string Nickname, byte[] DeviceHash, int TeamId)>(
            "SELECT id, nickname, device_hash, team_id FROM accounts WHERE nickname_key = @key", new { key = KeyOf(nickname) })
        .Select(row => new Account(row.Id, row.Nickname, row.DeviceHash, row.TeamId))
        .SingleOrDefault();

    public int CountOwnedBy(byte[] deviceHash) =>
        database.One<int>("SELECT COUNT(*) FROM accounts WHERE device_hash = @deviceHash", new { deviceHash });

    public Account Create(string nickname, byte[] deviceHash)
    {
        var id = database.One<long>(
            """
            INSERT INTO accounts (nickname, nickname_key, device_hash) VALUES (@nickname, @key, @deviceHash);
            SELECT last_insert_rowid();
            """,
            new { nickname, key = KeyOf(nickname), deviceHash });
        return new Account(id, nickname, deviceHash, Account.NoTeam);
    }

    /// <summary>Keeps the owner's latest spelling, since a game finds its own hero in lists by exact name.</summary>
    public Account Respell(Account account, string nickname)
    {
        database.Execute("UPDATE accounts SET nickname = @nickname WHERE id = @Id", new { account.Id, nickname });
        return account with { Nickname = nickname };
    }

    public void SetTeam(long id, int teamId) =>
        database.Execute("UPDATE accounts SET team_id = @teamId WHERE id = @id", new { id, teamId });

    public string? GetData(long id) =>
        database.Query<string>("SELECT data FROM user_data WHERE account_id = @id", new { id }).SingleOrDefault();

    public void SetData(long id, string data) =>
        database.Execute("INSERT OR REPLACE INTO user_data VALUES (@id, @data)", new { id, data });

    public (List<string> Found, int Total) Search(string text, bool ignoreCase, bool sort, Page page)
    {
        const string Matching = "FROM accounts WHERE instr(IIF(@ignoreCase, nickname_key, nickname), @text) > 0";
        var parameters = new { text = ignoreCase ? KeyOf(text) : text, ignoreCase, sort, page.Start, page.Count };
        return (
            database.Query<string>(
                $"SELECT nickname {Matching} ORDER BY IIF(@sort, nickname_key, id) LIMIT @Count OFFSET @Start", parameters),
            database.One<int>($"SELECT COUNT(*) {Matching}", parameters));
    }

    // SQLite folds the case of Latin letters only.
    private static string KeyOf(string nickname) => nickname.ToLowerInvariant();
}
