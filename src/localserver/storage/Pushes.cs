namespace quorvel.localserver;

/// <summary>
/// Pushes on their way to a player. They pass through the file, since an operator's command is another process.
/// </summary>
internal sealed class Pushes(SqliteFile db)
{
    public void Add(string userId, SocketDatagram push)
    {
        push.EnsureTypes();
        db.Execute("INSERT INTO pushes (user, json) VALUES ($1, $2)", userId, FieldJson.ToJson(push));
    }

    public List<(long Id, string UserId, string Json)> Take()
    {
        var waiting = db.Query(
            "SELECT id, user, json FROM pushes ORDER BY id", row => (row.GetInt64(0), row.GetString(1), row.GetString(2)));
        if (waiting is [.., var (last, _, _)])
        {
            db.Execute("DELETE FROM pushes WHERE id <= $1", last);
        }

        return waiting;
    }
}
