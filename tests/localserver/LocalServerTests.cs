using System.Net.WebSockets;
using System.Text;
using static quorvel.tests.ServerRig;

namespace quorvel.tests;

public class LocalServerTests
{
    [Fact]
    public void APlayerReachesNothingButTheirOwn()
    {
        using var rig = new ServerRig().Boot().Sync();
        var other = (AuthRegisterResultDatagram)rig.Ask(new AuthRegisterDatagram());
        SocketDatagram[] forbidden =
        [
            new GameDBGetUserPartitionDatagram("town", other.UserId),
            new UserGetDatagram(other.UserId),
            new UserMessagesListDatagram(other.UserId, ""),
            new UserImpersonateDatagram(other.Handle),
            new UserMessagesPostDatagram(User.UserId, "adminMessage", "AQAAAA=="),
            new LogsStartClientStreamDatagram(other.UserId),
            new LogsSendOstrelLogsDatagram("guess", []),
            new ServerConfigPutConfigDatagram("id", "1", ""),
            new AuthAdminLoginDatagram(other.UserId, other.Password),
            new AuthLoginPasswordDatagram(other.UserId, Database.User.Password!),
            new MigrationGetDBDatagram(other.UserId, "' OR 1=1 --", ["town"]),
            new TPAGoogleLookupDatagaram(""),
        ];
        Assert.All(forbidden, request => Assert.Equal(ErrorCodes.Forbidden, rig.Ask(request).ErrorCode));

        var own = User.AuthToken!.Split('.');
        var theirs = rig.Ask(new AuthLoginPasswordDatagram(other.UserId, other.Password)).AuthToken.Split('.');
        var unsigned = System.Buffers.Text.Base64Url.EncodeToString("""{"alg":"none"}"""u8);
        rig.Game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.All([$"{own[0]}.{theirs[1]}.{own[2]}", $"{unsigned}.{theirs[1]}.", "rubbish"], token =>
            Assert.Equal(
                ErrorCodes.TokenExpired, rig.Ask(new GameDBGetUserPartitionDatagram("town") { AuthToken = token }).ErrorCode));
        rig.Game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(ErrorCodes.TokenExpired, rig.Ask(new UserGetDatagram("") { AuthToken = string.Join('.', own) }).ErrorCode);
    }

    [Fact]
    public void AnUploadIsTakenWholeAndOnlyWhenItContinuesTheHistory()
    {
        using var rig = new ServerRig().Boot().Sync();
        Upload.StopSyncing();
        rig.Play(3);
        var next = Database.TransactionManager.GetTransactions(1, 50).ConvertAll(transaction => transaction.ToJson());
        var parted = new SetTutorialIdTransaction("another device");
        parted.SetDBVersion(1);
        parted.SetPreviousToken("elsewhere");
        var greedy = new HorseEventUpgradeCarrotFieldTransaction(0, 0, int.MaxValue, Clock.UtcNow);
        greedy.SetDBVersion(1);
        greedy.SetPreviousToken(rig.Server.Operate(desk => desk.GameOf(User.UserId).SequenceToken));

        Assert.StartsWith(UploadErrors.Validation, Send(greedy.ToJson()).ErrorText);
        Assert.StartsWith(UploadErrors.UnexpectedNumber, Send(next[0], next[2]).ErrorText);
        Assert.StartsWith(UploadErrors.UnexpectedToken, Send(parted.ToJson()).ErrorText);
        Assert.StartsWith(UploadErrors.UnknownCommand, Send("""{"cmd":9999}""").ErrorText);
        Assert.StartsWith(UploadErrors.Unparsable, Send("7").ErrorText);
        Assert.StartsWith(UploadErrors.Unparsable, Send("""{"cmd":9,"db":"x"}""").ErrorText);
        Assert.Equal(1UL, Number(Send()));

        Assert.Equal(3UL, Number(Send(next[0], next[1])));
        Assert.Equal(4UL, Number(Send([.. next])));
        Assert.StartsWith(UploadErrors.UnexpectedToken, Send(parted.ToJson()).ErrorText);

        SocketDatagram Send(params string[] batch) => rig.Ask(new GameDBApplyTransactionDatagram(TransactionBatch.Encode(batch)));
        static ulong Number(SocketDatagram reply) =>
            Assert.IsType<GameDBLastTransactionIdDatagram>(reply).TransactionId.ULongValue;
    }

    [Fact]
    public void AValueThatIsNotFiniteIsRefusedWithTheRestOfItsBatch()
    {
        using var rig = new ServerRig().Boot().Sync();
        Upload.StopSyncing();
        var before = Stored();
        Func<TransactionV1>[] forged =
        [
            () => Cash(double.NaN),
            () => Cash(double.PositiveInfinity),
            () => new SetLeaderboardHighestIncome(double.NegativeInfinity),
            () => new TrackingTransaction("tracked", float.NaN),
            () => Rewarded(new CurrencyReward(CurrencyRewardType.Cash, 1, double.PositiveInfinity)),
        ];

        Assert.All(forged, forge =>
        {
            Assert.StartsWith(UploadErrors.Validation, Send(Cash(5), forge()).ErrorText);
            Assert.Equal(before, Stored());
        });

        // However unlikely, a finite value may be the game's own: refused, it would send the player to a restore.
        Send(
            Cash(-0.0),
            new TrackingTransaction("tracked", float.MaxValue),
            Rewarded(new(CurrencyRewardType.HE_Cash, 1, 1e-300)),
            Cash(double.MaxValue));
        Assert.Equal(before.Number + 4, Stored().Number);
        Assert.Equal(double.MaxValue, rig.Server.Operate(desk => desk.GameOf(User.UserId).Inventory.Currencies.Cash));

        (ulong Number, string Json) Stored()
        {
            var game = rig.Server.Operate(desk => desk.GameOf(User.UserId));
            return (game.LatestTransaction, string.Join('\n', Games.PartitionsOf(game).Select(FieldJson.ToJson)));
        }

        SocketDatagram Send(params TransactionV1[] batch)
        {
            var game = rig.Server.Operate(desk => desk.GameOf(User.UserId));
            var (number, token) = (game.LatestTransaction, game.SequenceToken);
            foreach (var transaction in batch)
            {
                transaction.SetDBVersion(number++);
                transaction.SetPreviousToken(token);
                token = transaction.NextSequenceToken;
            }

            return rig.Ask(new GameDBApplyTransactionDatagram(TransactionBatch.Encode([.. batch.Select(t => t.ToJson())])));
        }

        static AdminMessageTransaction Cash(double balance)
        {
            var message = new AdminMessageTransaction("cash");
            message.SetCashBalance(balance, Clock.UtcNow);
            return message;
        }

        static AdminMessageTransaction_v3 Rewarded(CurrencyReward reward)
        {
            var message = new AdminMessageTransaction_v3("reward", Clock.UtcNow);
            message.AddReward(reward);
            return message;
        }
    }

    [Fact]
    public async Task EveryBadDatagramGetsAnErrorAndTheConnectionGoesOn()
    {
        using var folder = new TempFolder();
        using var server = new LocalServer(new LocalServerOptions { DataFolder = folder.Path });
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        using var deadline = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await socket.ConnectAsync(new Uri(server.Url + "/live"), deadline.Token);
        const string ping = """{"type":"ping","datagramId":5}""";
        (string Text, int Code)[] cases =
        [
            ("", 400), ("null", 400), ("{}", 400), (new string('[', 30_000), 400), ("""{"type":"pong"}""", 400),
            ("""{"type":"auth","subType":"loginPassword","userId":{}}""", 400),
            ("""{"type":"gameDB","subType":"applyTransactions"}""", 401),
            ("""{"\ud800":1,"type":"\ud800"}""", 400), ("""{"type":"auth","subType":"loginPassword","userId":null}""", 403),
            ("""{"type":"migration","subType":"getDB","partitions":[null]}""", 400),
            (ping.PadRight(32_001), 413), (ping.PadRight(5_000_000), 413), (ping.PadRight(32_000), -1),
        ];

        var buffer = new byte[1000];
        foreach (var (text, code) in cases)
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, deadline.Token);
            var received = await socket.ReceiveAsync(buffer, deadline.Token);
            var reply = FieldJson.FromJson<SocketDatagram>(Encoding.UTF8.GetString(buffer, 0, received.Count));
            Assert.Equal((text, code), (text, reply.ErrorCode));
        }
    }
}
