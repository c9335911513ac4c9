namespace quorvel.localserver;

/// <summary>The players' messages. A hidden one is deleted, since its payload may hold a password.</summary>
internal sealed class Mailbox(SqliteFile db, Pushes pushes)
{
    private const int PageSize = 20;
    private const string Sender = "operator";
    private const string Unread = "new";

    public void Post(string userId, string type, string data)
    {
        var message = new UserMessageData(Sender, userId, Guid.NewGuid().ToString(), db.Now, Unread, type, data);
        db.Execute("INSERT INTO messages VALUES ($1, $2, $3, $4, $5)", message.MessageId, userId, message.Timestamp, type, data);
        pushes.Add(userId, new USerMessagesNewMessageDatagram(message));
    }

    /// <summary>Pages run in the order of the ids, so that hiding a message between two pages loses no other.</summary>
    public UserMessagesListResultDatagram Page(string userId, string firstId)
    {
        var rows = db.Query(
            "SELECT id, time, type, data FROM messages WHERE user = $1 AND id >= $2 ORDER BY id LIMIT $3",
            row => new UserMessageData(
                Sender, userId, row.GetString(0), row.GetInt32(1), Unread, row.GetString(2), row.GetString(3)),
            userId, firstId, PageSize + 1);
        return new UserMessagesListResultDatagram([.. rows.Take(PageSize)], rows.Count > PageSize ? rows[^1].MessageId : "");
    }

    public void Hide(string userId, string messageId) =>
        db.Execute("DELETE FROM messages WHERE user = $1 AND id = $2", userId, messageId);
}
