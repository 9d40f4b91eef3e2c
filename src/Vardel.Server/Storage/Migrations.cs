/*
 * Brings a SQLite database up to the schema the server needs. Apply reads the database's user
 * version, uses it as the index of the first step still to run, and runs the rest in order, each
 * in a transaction that also stores the new version. A step is known only by its place in Steps,
 * so inserting, removing or moving one would make existing databases skip a step or run one twice.
 * Most of the work is plain SQL, while FoldNicknames computes its values in C#.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vardel.Server;

/// <summary>The steps that build the schema; the database's user version counts those it has had. Only ever append.</summary>
internal static class Migrations
{
    /// <summary>
    /// A new database starts at index 0 and runs all four steps; one at version 2 starts with the
    /// accounts_search step. That table is an FTS5 index without a copy of the names, so it must be
    /// told of each change: the rebuild takes in the accounts already there, the triggers follow
    /// later ones, and a 'delete' has to be given the old name exactly as it was indexed. Columns
    /// added as NOT NULL need a default, or SQLite refuses them.
    /// </summary>
    private static readonly Action<SqliteConnection>[] Steps =
    [
        connection => connection.Execute("""
        CREATE TABLE accounts (
            id           INTEGER PRIMARY KEY,
            nickname     TEXT    NOT NULL,
            nickname_key TEXT    NOT NULL UNIQUE,
            device_hash  BLOB    NOT NULL,
            team_id      INTEGER NOT NULL DEFAULT 0,
            level        INTEGER NOT NULL DEFAULT 1,
            level_points INTEGER NOT NULL DEFAULT 0,
            total_points INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX accounts_by_device ON accounts (device_hash);
        CREATE INDEX accounts_by_rank ON accounts (team_id, level DESC, total_points DESC, id);

        CREATE TABLE user_data (
            account_id INTEGER PRIMARY KEY REFERENCES accounts,
            data       TEXT NOT NULL);

        CREATE TABLE messages (
            id          INTEGER PRIMARY KEY,
            sender_id   INTEGER NOT NULL REFERENCES accounts,
            receiver_id INTEGER NOT NULL REFERENCES accounts,
            sent_ticks  INTEGER NOT NULL,
            text        TEXT    NOT NULL,
            is_read     INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX messages_by_sender ON messages (sender_id, receiver_id);
        CREATE INDEX messages_by_receiver ON messages (receiver_id, sender_id);

        CREATE TABLE team_points (
            week    INTEGER NOT NULL,
            team_id INTEGER NOT NULL,
            points  INTEGER NOT NULL,
            PRIMARY KEY (week, team_id));

        CREATE TABLE survey_ratings (
            account_id INTEGER NOT NULL REFERENCES accounts,
            topic      INTEGER NOT NULL,
            rating     INTEGER NOT NULL,
            PRIMARY KEY (account_id, topic));

        CREATE TABLE survey_wishes (
            account_id    INTEGER PRIMARY KEY REFERENCES accounts,
            player_fights INTEGER NOT NULL,
            coop_fights   INTEGER NOT NULL,
            football      INTEGER NOT NULL,
            other         INTEGER NOT NULL,
            answer        TEXT);
        """),
        FoldNicknames,
        connection => connection.Execute("""
        CREATE VIRTUAL TABLE accounts_search
            USING fts5(nickname_key, content = 'accounts', content_rowid = 'id', tokenize = 'trigram case_sensitive 1');
        INSERT INTO accounts_search (accounts_search) VALUES ('rebuild');
        CREATE TRIGGER accounts_search_insert AFTER INSERT ON accounts BEGIN
            INSERT INTO accounts_search (rowid, nickname_key) VALUES (new.id, new.nickname_key);
        END;
        CREATE TRIGGER accounts_search_update AFTER UPDATE OF nickname_key ON accounts BEGIN
            INSERT INTO accounts_search (accounts_search, rowid, nickname_key) VALUES ('delete', old.id, old.nickname_key);
            INSERT INTO accounts_search (rowid, nickname_key) VALUES (new.id, new.nickname_key);
        END;
        CREATE TRIGGER accounts_search_delete AFTER DELETE ON accounts BEGIN
            INSERT INTO accounts_search (accounts_search, rowid, nickname_key) VALUES ('delete', old.id, old.nickname_key);
        END;
        """),
        connection => connection.Execute("""
        ALTER TABLE accounts ADD COLUMN points_outbox TEXT NOT NULL DEFAULT '';
        ALTER TABLE accounts ADD COLUMN points_report INTEGER NOT NULL DEFAULT 0;
        """),
    ];

    /// <summary>
    /// An up-to-date database is only read, not written. If a step throws, its transaction is
    /// rolled back and the steps before it stay, so the next call resumes at the step that failed.
    /// </summary>
    public static void Apply(SqliteConnection connection)
    {
        // SQLite reports 0 for a database whose user version was never set, which makes a new file
        // run the steps from the first.
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        // With four steps, version 4 passes and leaves the loop nothing to do, while version 5 is
        // refused before anything is touched.
        if (version > Steps.Length)
        {
            throw new InvalidOperationException("the database was written by a newer server");
        }

        for (; version < Steps.Length; version++)
        {
            // The steps don't pass this transaction on: Microsoft.Data.Sqlite gives it to the
            // commands that the connection creates while it is open.
            using var transaction = connection.BeginTransaction();
            Steps[version](connection);
            connection.Execute($"PRAGMA user_version = {version + 1};");
            transaction.Commit();
        }
    }

    /// <summary>
    /// Gives every account the fold of its nickname. Look-alikes registered before there was a fold keep their names and
    /// their logins: the first keeps the fold, and the later ones get forms of it that no new name can have.
    /// </summary>
    private static void FoldNicknames(SqliteConnection connection)
    {
        // The default gives existing rows one and the same value, so the unique index can only be
        // built after the loop has filled in the folds.
        connection.Execute("ALTER TABLE accounts ADD COLUMN nickname_fold TEXT NOT NULL DEFAULT ''");
        var taken = new HashSet<string>();
        // Ordering by id lets the lowest id keep the plain fold. Dapper reads the whole result
        // into a list first, so the updates don't run under an open reader.
        foreach (var (id, nickname) in connection.Query<(long, string)>("SELECT id, nickname FROM accounts ORDER BY id"))
        {
            var fold = Lookalikes.Fold(nickname);
            // If accounts 3 and 8 both fold to "bob", Add succeeds for 3, which stores "bob", and
            // fails for 8, which stores "bob#8". The id keeps several late look-alikes apart from
            // each other.
            connection.Execute(
                "UPDATE accounts SET nickname_fold = @fold WHERE id = @id",
                new { id, fold = taken.Add(fold) ? fold : $"{fold}#{id}" });
        }

        connection.Execute("CREATE UNIQUE INDEX accounts_by_fold ON accounts (nickname_fold)");
    }
}
