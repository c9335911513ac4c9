/*
 * Turns one parsed request into its reply, inside the atomic step that Backend runs around it.
 * Answer splits requests by whether they need a token: those that do go to AnswerPlayer with the
 * user id that the token check returns, the others to AnswerAnyone. Both choose by the request's
 * type and call the store's accounts, games, mailbox or reports. Whatever is not allowed is thrown
 * as a Refusal, which Backend turns into an error reply.
 */
namespace quorvel.localserver;

/// <summary>Answers one datagram. A player reaches only their own data; administration is for whoever holds the folder.</summary>
internal sealed class DatagramHandler(Backend backend, PeerConnection connection)
{
    private const string Ok = "ok";
    private const string Google = "google";

    private readonly BackendStore store = backend.Current;

    public SocketDatagram Answer(SocketDatagram request) =>
        request.NeedsAuthToken ? AnswerPlayer(request, store.Tokens.Check(request.AuthToken)) : AnswerAnyone(request);

    /// <summary>
    /// The player id becomes part of the provider's name: player "P1" is looked up and bound under
    /// "gameCenter:P1", with the signature as the secret.
    /// </summary>
    private static string GameCenter(string playerId) => "gameCenter:" + playerId;

    /// <summary>
    /// Lets a switch arm do work and still be one expression. The reply is built before the work
    /// runs, so it cannot carry the work's result; an exception in the work means that no such
    /// reply is returned.
    /// </summary>
    private static SocketDatagram After(Action work, SocketDatagram reply)
    {
        work();
        return reply;
    }

    /// <summary>A request may leave the user id empty, or name the caller.</summary>
    private static string Own(string requested, string userId) =>
        requested.Length == 0 || requested == userId ? userId : throw Refusal.Forbidden();

    /// <summary>
    /// No caller is known here, so the arms that reach an existing account pass on a password or a
    /// provider's secret to be checked.
    /// </summary>
    private SocketDatagram AnswerAnyone(SocketDatagram request) => request switch
    {
        PingDatagram => new PongDatagram(),
        AuthRegisterDatagram => Register(),
        AuthLoginPasswordDatagram login => LogIn(login.UserId, login.Password),
        AuthLoginPasswordV2Datagram login => LogIn(login.UserId, login.Password),
        AuthAdminLoginDatagram => throw Refusal.Forbidden(),
        ServerConfigGetConfigDatagram get => new ServerConfigGetConfigResultDatagram(backend.Settings.Config(get.Version)),
        ServerConfigListPresetsDatagram => new ServerConfigListPresetsResultDatagram(backend.Settings.PresetList()),
        TelemetryBacthDatagram batch => After(() => store.Reports.AddTelemetry(batch), new TelemetryBatchResultDatagram()),
        LogsSendOstrelLogsDatagram lines => After(() => store.Reports.AddLogs(lines), new LogsSendOstrelLogsResultDatagram()),
        TPAGoogleLookupDatagaram lookup => LookUp(Google, lookup.IdToken),
        TPAGameCenterLookupDatagram lookup => LookUp(GameCenter(lookup.PlayerId), lookup.Signature),
        MigrationCopyUserDatagram copy => CopyUser(copy.UserId, copy.Password),
        MigrationGetDBDatagram get => GetDB(get),
        // The previous backend binds no platform identities, so there is never anything to copy.
        MigrationCopyGoogleUserDatagran => new MigrationCopyGoogleUserResultDatagram(Ok),
        MigrationCopyGameCenterUserDatagran => new MigrationCopyGameCenterUserResultDatagram(Ok),
        _ => throw Refusal.BadRequest("Unknown request."),
    };

    /// <summary>
    /// Writes use the user id from the token directly, and requests that name a user go through Own
    /// first. A type without an arm is forbidden even if AnswerAnyone would serve it, because a
    /// request that needs a token does not fall back to the other switch.
    /// </summary>
    private SocketDatagram AnswerPlayer(SocketDatagram request, string userId) => request switch
    {
        UserRegisterConnectionDatagram => RegisterConnection(userId),
        UserSetPropertiesDatagram set =>
            After(() => store.Accounts.SetProperties(userId, set.Properties), new UserSetPropertiesResponse(Ok)),
        UserGetDatagram get => new UserGetResultDatagram(store.Accounts.Describe(Own(get.UserId, userId))),
        GameDBGetLatestTransactionIdDatagram => new GameDBLastTransactionIdDatagram(jsonlong.From(store.Games.NumberOf(userId))),
        GameDBApplyTransactionDatagram upload =>
            new GameDBLastTransactionIdDatagram(jsonlong.From(store.Games.Apply(userId, upload.Transactions))),
        GameDBGetUserPartitionDatagram get =>
            new GameDBUserPartitionDatagram(store.Games.PartitionJson(Own(get.UserId, userId), get.PartitionId), get.PartitionId),
        UserMessagesListDatagram list => ListMessages(Own(list.UserId, userId), list.NextMessageId),
        UserMessagesHideDatagram hide =>
            After(() => store.Mailbox.Hide(userId, hide.MessageId), new UserMessagesHideResultDatagram(Ok)),
        TPAGoogleSetReferenceIdDatagram bind => Bind(Google, bind.IdToken, userId),
        TPAGameCenterSetReferenceIdDatagram bind => Bind(GameCenter(bind.PlayerId), bind.Signature, userId),
        _ => throw Refusal.Forbidden(),
    };

    private AuthRegisterResultDatagram Register()
    {
        var (userId, password) = store.Accounts.Register();
        // The handle is computed from the new user id alone.
        return new AuthRegisterResultDatagram(userId, password, UserHandles.Normalise(UserHandles.Of(userId)));
    }

    private AuthTokenUpdateDatagram LogIn(string userId, string password)
    {
        // Nothing is returned here, so a login can be refused only by an exception. The token is
        // issued afterwards, so that a refused login gets none.
        store.Accounts.LogIn(userId, password);
        return new AuthTokenUpdateDatagram { AuthToken = store.Tokens.Issue(userId) };
    }

    private USerRegisterConnectionResponse RegisterConnection(string userId)
    {
        // Backend sends pushes only after the reply, so what ResumeStream may queue reaches the
        // game behind the answer to its registration.
        backend.Listen(connection, userId);
        store.Reports.ResumeStream(userId);
        return new USerRegisterConnectionResponse("");
    }

    // A game that switches account keeps its connection and does not register it again, but it does list its new mailbox.
    private UserMessagesListResultDatagram ListMessages(string userId, string firstId)
    {
        backend.Listen(connection, userId);
        return store.Mailbox.Page(userId, firstId);
    }

    /// <summary>
    /// An unknown identity is a normal answer and not a refusal: false, with an empty id and
    /// password and a last login of 0. A known one gets a newly issued password, with which the
    /// game can log in as the owner.
    /// </summary>
    private TPALookupResultDatagram LookUp(string provider, string secret) =>
        store.Accounts.OwnerOf(provider, secret) is { } owner
            ? new(true, owner, store.Accounts.IssuePassword(owner, keep: false), store.Accounts.Describe(owner).LastLogin)
            : new(false, "", "", 0);

    private TPASetReferenceIdResultDatagram Bind(string provider, string secret, string userId)
    {
        // The user id comes from the caller's token, so an identity can be bound only to the
        // caller's own account.
        store.Accounts.Bind(provider, secret, userId);
        return new TPASetReferenceIdResultDatagram(Ok);
    }

    private MigrationCopyUserResultDatagram CopyUser(string userId, string password)
    {
        // The password is checked against the previous store, where the account comes from, before
        // anything is announced or copied.
        backend.Previous.Accounts.Check(userId, password);
        // A progress notice, sent ahead of the result and under NoId because it does not answer
        // the request. It is not taken back if the copy fails; an error reply then follows it.
        connection.Reply(SocketDatagram.NoId, new MigrationCopyUserStateUpdateDatagram("Copying the account..."));
        // Both steps lie in the current store's atomic block, so if copying the games fails, the
        // adopted account is undone too, and the game can ask again.
        store.Accounts.Adopt(userId, password);
        store.Games.CopyFrom(backend.Previous.Games, userId);
        return new MigrationCopyUserResultDatagram(Ok);
    }

    private MigrationDBDataDatagram GetDB(MigrationGetDBDatagram request)
    {
        // This request comes without a token, so the password has to be checked before any game
        // data is read.
        store.Accounts.Check(request.UserId, request.Password);
        var game = store.Games.Load(request.UserId);
        // A repeated id is answered once: a request for A, B, A gets entries for A and B. The
        // query runs only when the list is built in the return below, still inside the atomic
        // step.
        var partitions = request.Partitions.Distinct()
            .Select(id => new MigrationDBDataEntry(id, store.Games.PartitionJson(request.UserId, id)));
        return new MigrationDBDataDatagram(jsonlong.From(game.LatestTransaction), game.SequenceToken ?? "", [.. partitions]);
    }
}
