/*
 * Checks the datagram socket from the written JSON up to its behaviour on a failing line. Most
 * tests boot a game against a local server, disturb replies, connections or the clock, and measure
 * in simulated seconds how long the client takes to recover. The masking, field order and chunk
 * tests need no server and call the code directly. Log lines serve as evidence too, both for
 * counting sends and for showing that secrets stay out.
 */
using static quorvel.tests.ServerRig;

namespace quorvel.tests;

public class SocketServiceTests
{
    [Fact]
    public void ARequestCarriesEveryFieldInOrder()
    {
        var login = new AuthLoginPasswordV2Datagram("u", "p", "Linux") { DatagramId = 7 };
        login.EnsureTypes();
        // The fields common to datagrams come first, then the login's own. A raw string can't
        // begin with a quote, so the second piece starts with a space that TrimStart removes.
        Assert.Equal(
            """{"datagramId":7,"type":"auth","subType":"loginPassword_v2","errorText":"","errorCode":-1,"authToken":"","""
            + """ "userId":"u","password":"p","platform":"Linux"}""".TrimStart(),
            FieldJson.ToJson(login));
        // Problems that the catalogue reports while it is built go to Assert.Fail and so fail the
        // test.
        _ = new DatagramCatalogue(Assert.Fail);
    }

    /// <summary>
    /// The cases cover an escaped quote inside a value, a space before the colon, JSON nested in a
    /// string, text cut off before its closing quote, and a key/value pair. Masking must not
    /// swallow the neighbouring "kept".
    /// </summary>
    [Theory]
    [InlineData("""{"password" : "a\"SECRET","userId":"kept"}""")]
    [InlineData("""{"authToken":"SECRET","idToken":"SECRET","signature":"SECRET","userId":"kept"}""")]
    [InlineData("""{"userId":"kept","chunk":"word\":\"SECRET\"","message":{"data":"SECRET"}}""")]
    [InlineData("""{"userId":"kept","password":"SECRET""")]
    [InlineData("""{"partition":"{\"idfa\":\"SECRET\"}","partitionId":"kept","transactions":"SECRET"}""")]
    [InlineData("""{"properties":[{"key":"idfa","value":"SECRET"}],"userId":"kept"}""")]
    public void SecretsAreMasked(string text)
    {
        Assert.DoesNotContain("SECRET", Secrets.Mask(text));
        Assert.Contains("kept", Secrets.Mask(text));
    }

    /// <summary>
    /// Both cases expect the same range, although the second has already waited ten seconds:
    /// setting the clock back makes the current wait begin anew, and Until measures from then.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AnUnansweredRequestIsSentSixTimesAndAFireAndForgetOneOnce(int secondsUntilTheClockIsSetBack)
    {
        // Each lost reply holds a frame for the patience; the pings are answered well within it.
        using var rig = new ServerRig(patienceMs: 250);
        rig.Answer<ServerConfigListPresetsDatagram>(_ => null);
        ServerStartup.Connect();
        Socket.QueueFireAndForgetDatagram(new ServerConfigListPresetsDatagram(), _ => Assert.Fail("Called back."));
        SocketDatagram? reply = null;
        Socket.QueueDatagram(new ServerConfigListPresetsDatagram(), answer => reply = answer);
        if (secondsUntilTheClockIsSetBack > 0)
        {
            // The wait of the request on the wire starts again, rather than lasting a day.
            rig.Seconds(secondsUntilTheClockIsSetBack);
            rig.Game.Clock.Advance(TimeSpan.FromDays(-1));
        }

        Assert.InRange(rig.Until(() => reply is not null, limit: 300), 254, 260);
        Assert.Equal("Timed out.", reply!.ErrorText);
        // Six sends of the queued request and one of the fire-and-forget request make 7. The
        // shortened text would match "Sending" as well as "Resending".
        Assert.Equal(7, rig.Game.Lines.Count(line => line.Contains("ending datagram") && line.Contains("listPresets")));
    }

    [Fact]
    public void AnAttemptThatIsNeverAnsweredGivesWayToAHealthyServer()
    {
        using var rig = new ServerRig();
        using var portal = new Portal(rig.Server.EndPoint);
        // Must come before Boot, so that the game connects through the portal and not straight to
        // the server.
        Runtime.Set(new ZarvineV2Config(portal.Url));
        rig.Boot().Sync();

        // The path breaks, and the next attempts meet a portal that takes them and never answers.
        portal.IsShut = true;
        rig.Server.DropConnections();
        rig.Play(60);
        rig.Endure(100);
        // Proves that the shut portal really held uploads back; otherwise the Sync below would
        // show nothing.
        Assert.True(Database.LatestAckTransaction < Database.LatestLiveTransaction);

        portal.IsShut = false;
        rig.Sync(limit: 120);
    }

    [Fact]
    public void WhileTheServerIsOutOfReachOnlyFireAndForgetRequestsLapse()
    {
        using var rig = new ServerRig().Boot().Sync();
        rig.Link.StopLocal();
        SocketDatagram? reply = null;
        Socket.QueueDatagram(new ServerConfigListPresetsDatagram(), answer => reply = answer);
        Socket.QueueFireAndForgetDatagram(new TelemetryBacthDatagram("old", 0, "[]"));
        rig.Seconds(100);
        Socket.QueueFireAndForgetDatagram(new TelemetryBacthDatagram("fresh", 0, "[]"));

        rig.Link.StartLocal();
        rig.Until(() => reply is not null);

        Assert.IsType<ServerConfigListPresetsResultDatagram>(reply);
        // Reads the log backwards to the last "Recovering Connection", so only sends after the
        // reconnection count. The one batch is "fresh"; "old" has waited over 100 seconds and
        // lapsed.
        Assert.Equal(1, rig.Game.Lines.AsEnumerable().Reverse()
            .TakeWhile(line => !line.Contains("Recovering Connection")).Count(line => line.Contains("(telemetry:batch)")));
    }

    [Fact]
    public void ABusyServerIsAskedWithoutLimitAndErrorsSlowTheirKindDown()
    {
        using var rig = new ServerRig().Boot();
        var busy = 8;
        // The first eight replies are 504 and the ninth is 500, as busy falls from 8 to 0. Eight
        // is more than the six sends that an unanswered request gets, so 504 must not use up
        // attempts. The 500 is handed to the caller.
        rig.Answer<ServerConfigListPresetsDatagram>(_ => SocketDatagram.Error("no", busy-- > 0 ? 504 : 500));
        Assert.Equal(500, rig.Ask(new ServerConfigListPresetsDatagram()).ErrorCode);
        rig.Ask(new ServerConfigListPresetsDatagram());
        rig.Intercept((_, answer) => answer());

        // The two 500 replies delay the next request of this kind by about ten seconds. Its
        // success lifts the delay, so the one after it goes at once.
        Assert.InRange(Timed(), 10, 11);
        Assert.InRange(Timed(), 0, 1);

        double Timed()
        {
            var start = Clock.UtcNow;
            Assert.IsType<ServerConfigListPresetsResultDatagram>(rig.Ask(new ServerConfigListPresetsDatagram()));
            return (Clock.UtcNow - start).TotalSeconds;
        }
    }

    [Theory]
    [InlineData(9_000)]
    [InlineData(200_000)]
    public void ALongReplyArrivesWholeWhereverItsCharactersAreCut(int length)
    {
        using var rig = new ServerRig().Boot();
        // The euro sign takes three bytes in UTF-8 and the emoji four, so 9,000 signs make 27,000
        // bytes and a cut can fall inside a character. The quote must also survive escaping.
        var text = new string('€', length) + "\"🎰";
        rig.Answer<ServerConfigListPresetsDatagram>(_ => new GameDBUserPartitionDatagram(text, ""));
        Assert.Equal(text, Assert.IsType<GameDBUserPartitionDatagram>(rig.Ask(new ServerConfigListPresetsDatagram())).Partition);
    }

    [Fact]
    public void ChunksAreJoinedInIndexOrder()
    {
        using var game = new TestRuntime();
        List<string> texts = [];
        ZarvineV2MigrationService.Instance.StatusUpdated += texts.Add;
        string[] pieces = ["""{"type":"migration",""", """ "subType":"copyUserStateUpdate",""", """ "text":"hello"}"""];
        // The pieces form valid JSON only in the order 0, 1, 2. The single "hello" shows that
        // nothing was handled before the set was complete.
        foreach (var index in new[] { 2, 0, 1 })
        {
            Socket.Receive(FieldJson.ToJson(new ChunkedDataDatagram("set", index, 3, pieces[index]) { Type = "chunkedData" }));
        }

        Assert.Equal(["hello"], texts);
    }

    [Fact]
    public void RubbishFromTheServerHarmsNothing()
    {
        using var rig = new ServerRig().Boot().Sync();
        string[] rubbish =
        [
            "", "null", "[]", "{}", "{\"password\":\"SECRET", new string('x', 3_000_000), new string('[', 10_000),
            """{"type":"chunkedData","id":"a","idx":-4,"length":-1,"chunk":"{\"password\":\"SECRET"}""",
            """{"type":"userMessages","subType":"newMessage","message":7}""",
            """{"type":"userMessages","subType":"newMessage","message":{"type":"adminMessage","data":"?"}}""",
            """{"type":"gameDB","subType":"lastTransactionId","datagramId":99999,"transactionId":{"l":500}}""",
        ];
        Array.ForEach(rubbish, rig.Server.Broadcast);
        rig.Play(3);

        rig.Sync();
        // The one message kept is the adminMessage whose data can't be read: it is listed with a
        // null payload. The entry with message 7 is dropped.
        Assert.Null(Assert.Single(ZarvineV2UserMessagesService.Instance.Messages).Payload);
        Assert.DoesNotContain(rig.Game.Lines, line => line.Contains("SECRET") || line.Contains("Exception"));
    }

    [Fact]
    public void ADeadConnectionIsFoundByThePingAndReplaced()
    {
        using var rig = new ServerRig().Boot().Sync();
        var connections = 0;
        Socket.NewConnection += () => connections++;
        rig.Seconds(200);
        // Three pings in 200 seconds keep a healthy connection. After the drop, a second
        // registration marks the replacement.
        Assert.Equal((3, 0), (rig.Requests<PingDatagram>().Count, connections));

        rig.Server.DropConnections();
        Assert.InRange(rig.Until(() => rig.Requests<UserRegisterConnectionDatagram>().Count == 2), 5, 90);
        Assert.Equal(1, connections);
    }

    [Fact]
    public void WithoutAServerNothingIsTriedOrQueued()
    {
        using var rig = new ServerRig(server: HostOptions.NoServer).Boot();
        ServerStartup.StartTelemetry();
        rig.Seconds(1200);

        Assert.True(Socket.IsOffline);
        Assert.Empty(rig.Game.Errors);
        Assert.DoesNotContain(rig.Game.Lines, line => line.Contains("[WSS]"));
    }
}
