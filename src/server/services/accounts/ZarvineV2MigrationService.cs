/*
 * Sends migration requests over the socket and turns each reply into one of two events, success or
 * failure. CopyUser and GetDB are independent of each other, and both return before their result
 * is known. Progress texts come separately, as pushes from the server.
 */
namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Has the server copy an account from the previous backend, and downloads the copy. Subscribe before calling.</summary>
public sealed class ZarvineV2MigrationService
{
    private readonly ZarvineV2SocketService socket = ZarvineV2SocketService.Instance;

    /// <summary>
    /// Registered once per instance and not removed here, so another instance would add a second
    /// registration. The event is read at each push, so later subscribers are reached too.
    /// </summary>
    public ZarvineV2MigrationService() => socket.AddDatagramCallback(
        "migration", "copyUserStateUpdate", push => StatusUpdated?.Invoke(((MigrationCopyUserStateUpdateDatagram)push).Text));

    public event Action<string>? StatusUpdated;

    public event Action? MigrationCompleted;

    public event Action<string>? MigrationFailed;

    public event Action<MigrationDBDataDatagram>? DBRetrieved;

    public event Action<string>? DBRetrievalFailed;

    public static ZarvineV2MigrationService Instance => Runtime.Get<ZarvineV2MigrationService>();

    public void CopyUser(string userId, string password) =>
        socket.QueueDatagram(new MigrationCopyUserDatagram(userId, password), reply =>
        {
            // Success is told by the reply's type alone; a reply of another type counts as a
            // failure and passes on its error text.
            if (reply is MigrationCopyUserResultDatagram)
            {
                MigrationCompleted?.Invoke();
            }
            else
            {
                MigrationFailed?.Invoke(reply.ErrorText);
            }
        });

    public void GetDB(string userId, string password, IEnumerable<string> partitions) =>
        socket.QueueDatagram(new MigrationGetDBDatagram(userId, password, [.. partitions]), reply =>
        {
            if (reply is MigrationDBDataDatagram data)
            {
                DBRetrieved?.Invoke(data);
            }
            else
            {
                DBRetrievalFailed?.Invoke(reply.ErrorText);
            }
        });
}
