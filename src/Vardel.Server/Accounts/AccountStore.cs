namespace Vardel.Server;

/// <summary>
/// The stored accounts and their hero records. A nickname finds its account without regard to case or, failing that, the
/// account whose nickname looks the same.
/// </summary>
internal sealed class AccountStore(Database database)
{
    public const int MaxSearchMatches = 1000;

    // Look-alikes registered before the fold existed still each have their own spelling.
    public Account? Find(string nickname) =>
        FindBy("nickname_key", KeyOf(nickname)) ?? FindBy("nickname_fold", Lookalikes.Fold(nickname));

    public int CountOwnedBy(byte[] deviceHash) =>
        database.One<int>("SELECT COUNT(*) FROM accounts WHERE device_hash = @deviceHash", new { deviceHash });

    public Account Create(string nickname, byte[] deviceHash)
    {
        var id = database.One<long>(
            """
            INSERT INTO accounts (nickname, nickname_key, nickname_fold, device_hash)
            VALUES (@nickname, @key, @fold, @deviceHash);
            SELECT last_insert_rowid();
            """,
            new { nickname, key = KeyOf(nickname), fold = Lookalikes.Fold(nickname), deviceHash });
        return new Account(id, nickname, deviceHash, Account.NoTeam);
    }

    /// <summary>Keeps the owner's latest spelling, since a game finds its own hero in lists by exact name.</summary>
    public Account Respell(Account account, string nickname)
    {
        database.Execute(
            "UPDATE accounts SET nickname = @nickname, nickname_key = @key WHERE id = @Id",
            new { account.Id, nickname, key = KeyOf(nickname) });
        return account with { Nickname = nickname };
    }

    public void SetTeam(long id, int teamId) =>
        database.Execute("UPDATE accounts SET team_id = @teamId WHERE id = @id", new { id, teamId });

    public string? GetData(long id) =>
        database.Query<string>("SELECT data FROM user_data WHERE account_id = @id", new { id }).SingleOrDefault();

    public void SetData(long id, string data) =>
        database.Execute("INSERT OR REPLACE INTO user_data VALUES (@id, @data)", new { id, data });

    /// <summary>
    /// Finds the nicknames that hold the text, among the first <see cref="MaxSearchMatches"/> accounts whose keys hold it, so
    /// that a search costs an index's worth of reading however common the text is.
    /// </summary>
    /// <param name="text">At least three characters, which the index of three-letter pieces needs.</param>
    /// <param name="ignoreCase">Whether case is ignored.</param>
    /// <param name="sort">Whether the nicknames come in order of their keys, and otherwise in order of registration.</param>
    /// <param name="page">The stretch of them to give.</param>
    public (List<string> Found, int Total) Search(string text, bool ignoreCase, bool sort, Page page)
    {
        const string Matching = """
            FROM accounts
            WHERE id IN (SELECT rowid FROM accounts_search WHERE accounts_search MATCH @phrase LIMIT @MaxSearchMatches)
              AND instr(IIF(@ignoreCase, nickname_key, nickname), @text) > 0
            """;
        var key = KeyOf(text);
        var parameters = new
        {
            text = ignoreCase ? key : text,
            phrase = $"\"{key.Replace("\"", "\"\"", StringComparison.Ordinal)}\"",
            MaxSearchMatches,
            ignoreCase,
            sort,
            page.Start,
            page.Count,
        };
        return (
            database.Read<string>(
                $"SELECT nickname {Matching} ORDER BY IIF(@sort, nickname_key, id) LIMIT @Count OFFSET @Start", parameters),
            database.ReadOne<int>($"SELECT COUNT(*) {Matching}", parameters));
    }

    private Account? FindBy(string column, string value) => database
        .Query<(long Id, string Nickname, byte[] DeviceHash, int TeamId)>(
            $"SELECT id, nickname, device_hash, team_id FROM accounts WHERE {column} = @value", new { value })
        .Select(row => new Account(row.Id, row.Nickname, row.DeviceHash, row.TeamId))
        .SingleOrDefault();

    // SQLite folds the case of Latin letters only.
    private static string KeyOf(string nickname) => nickname.ToLowerInvariant();
}
