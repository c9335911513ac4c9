/*
 * Looks up and assigns Google and Game Center identities through socket datagrams. A lookup passes
 * through Migrate, which either goes on at once or first has the server copy the identity's old
 * account, and only then sends the actual lookup. Assignments skip that step and are sent
 * directly. Callbacks run when the reply arrives, and for a lookup with migration on that takes at
 * least two round trips.
 */
namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Asks the server whose a platform identity is, and binds it to the player's account.</summary>
public sealed class ZarvineV2ThirdPartyAccountService
{
    private readonly Logger log = new("ZarvineV2ThirdPartyAccountService");
    private readonly ZarvineV2SocketService socket = ZarvineV2SocketService.Instance;
    private bool accountMigrationActive;

    public static ZarvineV2ThirdPartyAccountService Instance => Runtime.Get<ZarvineV2ThirdPartyAccountService>();

    /// <summary>While on, each lookup first has the identity's account copied from the previous backend.</summary>
    public void SetAccountMigrationActive(bool active) => accountMigrationActive = active;

    public void LookupGoogleIdToken(string idToken, Action<bool, TPALookupResultDatagram?> callback) =>
        Migrate(
            "Google",
            new MigrationCopyGoogleUserDatagran(idToken),
            () => Lookup(new TPAGoogleLookupDatagaram(idToken), callback));

    public void LookupGameCenterPlayerId(
        string playerId, string salt, string timestamp, string certificate, string signature,
        Action<bool, TPALookupResultDatagram?> callback) =>
        Migrate(
            "GameCenter",
            new MigrationCopyGameCenterUserDatagran(playerId, salt, timestamp, certificate, signature),
            () => Lookup(new TPAGameCenterLookupDatagram(playerId, salt, timestamp, certificate, signature), callback));

    public void AssignGoogleAccount(string idToken, Action<bool> callback) =>
        Assign(new TPAGoogleSetReferenceIdDatagram(idToken), callback);

    public void AssignGameCenterAccount(
        string playerId, string salt, string timestamp, string certificate, string signature, Action<bool> callback) =>
        Assign(new TPAGameCenterSetReferenceIdDatagram(playerId, salt, timestamp, certificate, signature), callback);

    /// <summary>
    /// The flag and the datagram always agree: true comes with a result, false with null.
    /// </summary>
    private void Lookup(SocketDatagram request, Action<bool, TPALookupResultDatagram?> callback) =>
        socket.QueueDatagram(request, reply => callback(reply is TPALookupResultDatagram, reply as TPALookupResultDatagram));

    /// <summary>
    /// Needs both the right type and the exact text "ok"; an error reply or another result gives
    /// false.
    /// </summary>
    private void Assign(SocketDatagram request, Action<bool> callback) =>
        socket.QueueDatagram(request, reply => callback(reply is TPASetReferenceIdResultDatagram { Result: "ok" }));

    private void Migrate(string platform, SocketDatagram request, Action next)
    {
        // Read again on each attempt, so switching migration off also ends a series of repeats:
        // after the next failed copy, the lookup goes ahead without one.
        if (!accountMigrationActive)
        {
            log.Info($"Skipping {platform} Account migration");
            next();
            return;
        }

        log.Info($"Ensuring {platform} Account migration");
        // The platform name is part of the datagram name, not just log text: "Google" gives
        // "copyGoogleUserStateUpdate".
        var updates = $"copy{platform}UserStateUpdate";
        // Kept in a variable because the removal below has to pass the same delegate that was
        // registered.
        Action<SocketDatagram> onUpdate = push => log.Info($"{platform} Account Migration update: {UpdateText(push)}");
        socket.AddDatagramCallback("migration", updates, onUpdate);
        // Queues a copy, so the original record stays as it was for a repeat to copy again.
        socket.QueueDatagram(request with { }, reply =>
        {
            // Removed on success and failure alike. A repeat registers its own callback, and
            // without this each update would be logged twice after one failure.
            socket.RemoveDatagramCallback("migration", updates, onUpdate);
            if (reply is MigrationCopyGoogleUserResultDatagram { Result: "ok" }
                or MigrationCopyGameCenterUserResultDatagram { Result: "ok" })
            {
                log.Info($"{platform} Account migration completed.");
                next();
            }
            else
            {
                // An error or a result other than "ok" starts the step over, so the lookup and its
                // callback wait until a copy succeeds.
                Migrate(platform, request, next);
            }
        });
    }

    /// <summary>
    /// Expects one of the two platforms' update types; a push of another type makes the cast throw.
    /// </summary>
    private static string UpdateText(SocketDatagram push) =>
        push is MigrationCopyGoogleUserStateUpdateDatagram update
            ? update.Text
            : ((MigrationCopyGameCenterUserStateUpdateDatagram)push).Text;
}
