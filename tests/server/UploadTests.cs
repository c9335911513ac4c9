/*
 * Follows transactions from the local log to the server, where they are replayed, and back as
 * acknowledgements. Play adds transactions, Sync waits until the upload has caught up, and
 * Database and Upload show both ends of the count. The tests cover batching, timing, faults,
 * refusals, a change of account and the copying of a save in the previous format. Booting a new
 * game leaves one transaction, which is why expected totals are one higher than the number played.
 */
using static com.quorvelgames.zarvine.serverV2.ZarvineV2GameDBService;
using static quorvel.tests.ServerRig;

namespace quorvel.tests;

public class UploadTests
{
    [Fact]
    public void AFreshGameRegistersAndUploadsAndARestartOnlyLogsIn()
    {
        using var rig = new ServerRig().Boot();
        rig.Play(120);
        rig.Sync();
        // Acknowledged transactions leave the local log, so nothing remains after a full sync.
        Assert.Empty(Database.TransactionManager.GetTransactions(0, 50));
        var secrets = new[] { Database.User.Password!, User.AuthToken! };

        rig.Restart();
        rig.Boot().Play(2);
        rig.Sync();

        Assert.Single(rig.Requests<AuthRegisterDatagram>());
        Assert.Empty(rig.Game.Errors);
        rig.Link.StopLocal();
        var written = Directory.GetFiles(rig.ServerFolder).Select(File.ReadAllText).Concat(rig.Game.Lines);
        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));
    }

    [Fact]
    public void TheServerReplaysEveryKindOfTransaction()
    {
        using var rig = new ServerRig().Boot();
        // Without fast mode each sample would wait about thirty seconds. Syncing after each one
        // ties a failure to its sample.
        Upload.SetFastSyncMode(true);
        foreach (var sample in TransactionCases.All)
        {
            Assert.True(Database.ApplyTransaction(TransactionV1Manager.FromJson(sample.Json(0))!));
            rig.Sync();
        }
    }

    [Fact]
    public void LongTransactionsAreSplitSoThatEveryBatchCanBeSent()
    {
        using var rig = new ServerRig().Boot();
        // The padding alone is 51 × 900 × 3 = 137,700 bytes in UTF-8.
        rig.Play(51, padding: new string('€', 900));
        rig.Sync();
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void UploadsWaitThirtySecondsUnlessFast()
    {
        using var rig = new ServerRig().Boot().Sync();
        rig.Play(3);
        // One transaction from the start and three played make 4.
        Assert.InRange(rig.Until(() => Database.LatestAckTransaction == 4), 29, 36);
        Upload.SetFastSyncMode(true);
        rig.Play(1);
        Assert.InRange(rig.Until(() => Database.LatestAckTransaction == 5), 0, 2);
    }

    [Fact]
    public void ThroughEveryFaultEachTransactionIsAppliedOnce()
    {
        using var rig = new ServerRig().Boot().Sync();
        // In the second fault answer() runs before the request type is tested, since "is var"
        // always matches. The server has therefore applied the batch when its reply is lost, and
        // the client sends again what is already there. In the third fault the request never gets
        // that far.
        Action[] faults =
        [
            rig.Server.DropConnections,
            () => rig.Intercept(
                (request, answer) => answer() is var reply && request is GameDBApplyTransactionDatagram ? null : reply),
            () => rig.Intercept((_, _) => null),
            () => rig.Game.Clock.Advance(TimeSpan.FromDays(1)),
            () => rig.Answer<GameDBApplyTransactionDatagram>(_ => SocketDatagram.Error("expired", ErrorCodes.TokenExpired)),
            rig.Link.StopLocal,
        ];
        foreach (var fault in faults)
        {
            fault();
            rig.Play(60);
            rig.Endure(100);
            rig.Sync(limit: 100_000);
        }

        // One transaction from the start plus 6 faults × 60 played gives 361. A lost or repeated
        // transaction must not shift this number.
        Assert.Equal(361UL, rig.Server.Operate(desk => desk.GameOf(User.UserId).LatestTransaction));
        Assert.False(Upload.HasValidationError);
    }

    /// <summary>
    /// The last number is how many refusals it takes to stop the upload; 0 means that it goes on.
    /// ERR_VALIDATION_TIMEOUT contains ERR_VALIDATION but must not count as it, nor does
    /// ERR_VALIDATION count beside ERR_UNKNOWN_CMD or with code 403.
    /// </summary>
    [Theory]
    [InlineData(400, "ERR_VALIDATION", 1)]
    [InlineData(500, "ERR_UNEXPECTED_SEQUENCE_TOKEN", 3)]
    [InlineData(400, "Cannot parse transactions", 3)]
    [InlineData(400, "ERR_VALIDATION_TIMEOUT", 0)]
    [InlineData(400, "ERR_UNKNOWN_CMD ERR_VALIDATION", 0)]
    [InlineData(403, "ERR_VALIDATION", 0)]
    public void OnlyLastingRefusalsStopTheUpload(int code, string text, int refusalsUntilDenied)
    {
        using var rig = new ServerRig().Boot();
        var raised = 0;
        Upload.ValidationErrorOccured += () => raised++;
        rig.Answer<GameDBApplyTransactionDatagram>(_ => SocketDatagram.Error(text, code));
        rig.Seconds(600);

        var (denied, sent) = (refusalsUntilDenied > 0, rig.Requests<GameDBApplyTransactionDatagram>().Count);
        Assert.Equal(
            denied ? (ValidationErrorType.ServerDenied, 1) : (ValidationErrorType.None, 0), (Upload.ValidationError, raised));
        // Once denied, nothing more is sent in the 600 seconds. Otherwise more than three sends
        // show that the client keeps trying.
        Assert.True(denied ? sent == refusalsUntilDenied : sent > 3);
    }

    [Fact]
    public void AServerThatIsAheadOfTheLogMeansAnOldSave()
    {
        using var rig = new ServerRig();
        // The new save is far short of 9 transactions, so the server knows more than the local log
        // can explain.
        rig.Answer<GameDBGetLatestTransactionIdDatagram>(_ => new GameDBLastTransactionIdDatagram(jsonlong.From(9UL)));
        rig.Boot().Until(() => Upload.ValidationError == ValidationErrorType.OldLocalDB);
    }

    [Fact]
    public void UploadsGoOnAfterASwitchToALessAdvancedAccount()
    {
        using var rig = new ServerRig().Boot();
        rig.Play(10);
        var other = (AuthRegisterResultDatagram)rig.Sync().Ask(new AuthRegisterDatagram());

        Database.BeginServerRecovery();
        Database.EndServerRecovery(other.UserId, other.Password);
        Upload.Reset();
        // The old account's login is still under way when the new one takes over.
        User.Login();
        rig.Game.OpenSave();
        rig.Run(ServerStartup.SignInAndSync());
        rig.Play(2);
        rig.Sync();

        // The first account had reached 11. The count must start afresh for the new one, whose two
        // played transactions are numbers 1 and 2.
        Assert.Equal((other.UserId, 2UL), (User.UserId, Upload.LastServerTransaction));
    }

    [Fact]
    public void ASaveOfThePreviousFormatUploadsOverHttpAndIsCopied()
    {
        using var rig = new ServerRig();
        var old = rig.Game.OpenSave(prefix: null);
        for (var i = 0; i < 50; i++)
        {
            old.ApplyTransaction(new SetTutorialIdTransaction("old" + i));
        }

        var (userId, password) = ("", "");
        rig.Link.StopLocal();
        ZarvineService.Instance.SetURL(ZarvineConfigManager.Instance.ZarvineURL);
        ZarvineUserService.Instance.Register((id, secret) => (userId, password) = (id, secret));
        ZarvineGameDBService.Instance.Initialize(old);
        rig.Seconds(15);
        rig.Link.StartLocal();
        // Registration began while the server was stopped, so a session can only come from a later
        // retry.
        Assert.InRange(rig.Until(() => ZarvineUserService.Instance.HasSessionId), 14, 18);
        // The session expires in mid-upload.
        rig.Game.Clock.Advance(TimeSpan.FromDays(1));
        rig.Until(() => old.LatestAckTransaction == 50);

        ServerStartup.Connect();
        Assert.Equal(ErrorCodes.Forbidden, rig.Ask(new MigrationCopyUserDatagram(userId, "wrong")).ErrorCode);
        var migration = ZarvineV2MigrationService.Instance;
        MigrationDBDataDatagram? copy = null;
        // The handlers are set before CopyUser starts the chain: completion asks for the
        // partitions, and their arrival fills copy.
        migration.MigrationCompleted += () => migration.GetDB(userId, password, ["inventory", "town", "statistics"]);
        migration.DBRetrieved += data => copy = data;
        migration.CopyUser(userId, password);
        rig.Until(() => copy is not null);

        Assert.Equal((50UL, old.Town.SequenceToken), (copy!.TransactionId, copy.SequenceToken));
        // Partitions come back in the order requested, so index 2 is statistics. It holds old49,
        // the last of the 50 transactions.
        Assert.True(FieldJson.FromJson<Statistics>(copy.Partitions[2].Data).Tutorial.ContainsId("old49"));
        Assert.IsType<AuthTokenUpdateDatagram>(rig.Ask(new AuthLoginPasswordDatagram(userId, password)));
    }
}
