/*
 * Opens the store's SQLite file, creates any missing tables and runs the parameterised SQL that
 * mailbox, pushes, reports and tokens hand it. Execute and Query both build their statement in
 * Command, and Text is a Query that keeps one value. All of them share one connection, so whatever
 * the callback of Atomically runs through this object joins its transaction. The constructor must
 * succeed before anything else is called, and Dispose closes the connection for good.
 */
using Microsoft.Data.Sqlite;

namespace quorvel.localserver;

/// <summary>
/// One connection to an SQLite file, for one thread at a time. Statements name their arguments $1, $2 and so on.
/// </summary>
internal sealed class SqliteFile : IDisposable
{
    // A commit reaches the disk before it is acknowledged: the game trims its log on the strength of it.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA secure_delete = ON;
        CREATE TABLE IF NOT EXISTS keys (name TEXT PRIMARY KEY, value BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY, created INT NOT NULL, last_login INT NOT NULL, login_type TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS passwords (user TEXT, label TEXT, hash TEXT NOT NULL, kept INT NOT NULL, UNIQUE (user, label));
        CREATE TABLE IF NOT EXISTS identities (hash TEXT PRIMARY KEY, user TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS properties (user TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (user, key));
        CREATE TABLE IF NOT EXISTS partitions (user TEXT, id TEXT, json TEXT NOT NULL, PRIMARY KEY (user, id));
        CREATE TABLE IF NOT EXISTS history (user TEXT, number INT, token TEXT NOT NULL, PRIMARY KEY (user, number)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS messages (id TEXT PRIMARY KEY, user TEXT NOT NULL, time INT NOT NULL, type TEXT, data TEXT);
        CREATE TABLE IF NOT EXISTS pushes (id INTEGER PRIMARY KEY, user TEXT NOT NULL, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS streams (user TEXT PRIMARY KEY, token TEXT NOT NULL, started INT NOT NULL);
        CREATE TABLE IF NOT EXISTS logs (id INTEGER PRIMARY KEY, owner TEXT NOT NULL, time INT NOT NULL, text TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS telemetry (id INTEGER PRIMARY KEY, owner TEXT NOT NULL, time INT NOT NULL, text TEXT NOT NULL);
        """;

    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;

    public SqliteFile(string path, TimeProvider clock)
    {
        this.clock = clock;
        // Without pooling, disposing the connection really closes the file instead of parking an
        // open handle for reuse.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // The whole script goes through as one command on each opening. IF NOT EXISTS leaves a
            // table that is already there as it is, so a column changed in the script does not
            // reach an existing file.
            Execute(Schema);
        }
        catch (SqliteException)
        {
            // The caller gets no object to dispose when a constructor throws, so the connection
            // must be released here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Unix seconds.</summary>
    public int Now => TimeUtil.ToUnixtime(clock.GetUtcNow().UtcDateTime);

    public void Execute(string sql, params object[] arguments)
    {
        using var command = Command(sql, arguments);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Copies the rows into a list before returning, so the reader is closed when the caller runs
    /// its next statement; Pushes.Take deletes right after reading. The callback sees the reader
    /// already placed on its row and must not advance it. No match gives an empty list, not null.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? Text(string sql, params object[] arguments) => Query(sql, row => row.GetString(0), arguments).FirstOrDefault();

    /// <summary>Commits all that the work wrote, or nothing when it throws.</summary>
    public T Atomically<T>(Func<T> work)
    {
        // Leaving the method by an exception disposes the transaction uncommitted, which rolls it
        // back. SQLite connections here take no nested transaction, so the work must not call
        // Atomically again.
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, object[] arguments)
    {
        // CreateCommand also attaches the connection's open transaction, which a statement run
        // inside Atomically needs.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
        {
            // Positions count from zero and names from one: the arguments (userId, firstId, 21)
            // bind as $1, $2 and $3.
            command.Parameters.AddWithValue($"${index + 1}", argument);
        }

        return command;
    }
}
