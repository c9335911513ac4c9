/*
 * Opens one database file and builds on it the objects that each handle one kind of data. They
 * share a single SqliteFile, so disposing the store ends the use of them all.
 */
namespace quorvel.localserver;

/// <summary>All that one backend keeps, in one file.</summary>
internal sealed class BackendStore : IDisposable
{
    public const string CurrentFile = "players.db";
    public const string PreviousFile = "previous.db";

    public BackendStore(string path, TimeProvider clock)
    {
        Database = new SqliteFile(path, clock);
        Accounts = new Accounts(Database);
        Tokens = new Tokens(Database);
        Games = new Games(Database);
        Pushes = new Pushes(Database);
        // Mailbox and Reports receive Pushes, which must therefore be assigned before them.
        Mailbox = new Mailbox(Database, Pushes);
        Reports = new Reports(Database, Pushes);
    }

    public SqliteFile Database { get; }
    public Accounts Accounts { get; }
    public Tokens Tokens { get; }
    public Games Games { get; }
    public Pushes Pushes { get; }
    public Mailbox Mailbox { get; }
    public Reports Reports { get; }

    public void Dispose() => Database.Dispose();
}
