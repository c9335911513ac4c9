/*
 * Drives the client's server services through a ServerRig: sign-in tokens, configuration, presets,
 * the inbox, account lookup, log streaming and telemetry. A test sets its conditions by replacing
 * a server answer, stopping the local server or acting as operator through Operate. It then lets
 * simulated time pass with Seconds or Until, and checks the client's state and the requests that
 * it made.
 */
using static quorvel.tests.ServerRig;

namespace quorvel.tests;

public class ServerServicesTests
{
    private static ZarvineV2ConfigService Config => ZarvineV2ConfigService.Instance;
    private static ZarvineV2UserMessagesService Inbox => ZarvineV2UserMessagesService.Instance;

    [Fact]
    public void ATokenIsRenewedBeforeItExpiresAndAnUnreadableOneIsReplaced()
    {
        using var rig = new ServerRig();
        // This token can't be read, so HasAuthToken must stay false. The Intercept below lets the
        // server's own answers through again, and the client has to recover without another Boot.
        rig.Answer<AuthLoginPasswordV2Datagram>(_ => new AuthTokenUpdateDatagram { AuthToken = "a.!" });
        rig.Boot().Seconds(5);
        Assert.False(User.HasAuthToken);
        rig.Intercept((_, answer) => answer());
        rig.Until(() => User.HasAuthToken);

        var first = User.AuthToken;
        // Until returns the seconds that it waited, here turned into minutes. The limit of 7200
        // seconds is 120 minutes, well past the expected renewal at about 105.
        Assert.InRange(rig.Until(() => User.AuthToken != first, limit: 7200) / 60, 104, 106);
        Assert.NotNull(User.AuthToken);
        // A handle takes the last eight characters of the id, in capitals and split into fours. A
        // four-character id gives one group, an empty one N/A.
        Assert.Equal("C9D1-B7E4", UserHandles.Of("3fa2c9d1b7e4"));
        Assert.Equal(("C9D1", "N/A"), (UserHandles.Of("c9d1"), UserHandles.Of("")));
    }

    [Fact]
    public void TheConfigurationFollowsTheGroupAndWorksOfflineFromItsCache()
    {
        using var rig = new ServerRig();
        rig.Link.StopLocal();
        File.WriteAllText(Path.Combine(rig.ServerFolder, "config.yaml"), """
            id: test
            groups: { a: 3, b: 1, never: 0 }
            values: { reviews.enabled: true, price: 5 }
            overrides: { b: { reviews.enabled: false } }
            presets: { cheap: { price: 1 } }
            """);
        rig.Link.StartLocal();
        ServerPresetService.Instance.Initialize();
        ServerPresetService.Instance.SelectPreset("cheap");
        // Configuration and preset are fetched while the server runs. It is stopped before the
        // restart, so the values below can only come from what the client stored.
        rig.Boot().Sync().Link.StopLocal();
        rig.Restart();
        ServerStartup.Connect();
        ServerPresetService.Instance.Initialize();

        // Weights of 3, 1 and 0 should put about 750 of 1000 draws in a. That a and b add up to
        // 1000 shows that weight 0 is not drawn.
        var draws = Enumerable.Range(0, 1000).CountBy(_ => Config.GetRandomABGroup()).ToDictionary();
        Assert.InRange(draws["a"], 700, 800);
        Assert.Equal(1000, draws["a"] + draws["b"]);
        Config.SetABGroupGetter(() => "b");
        // The defaults are the opposite of the expected values, so a missing entry would show: b
        // reads its override, a the common value.
        Assert.False(Config.GetConfigValue("reviews.enabled", true));
        Assert.True(Config.GetConfigValue("a", "reviews.enabled", false));
        // A default of another type than the stored 5 is itself returned. The selected preset
        // leaves this 5 alone; its 1 comes from ServerPresetService.
        Assert.Equal((5, "none"), (Config.GetConfigValue("price", 0), Config.GetConfigValue("price", "none")));
        Assert.Equal(1, ServerPresetService.Instance.GetValue("price", 0));
    }

    [Fact]
    public void AnUnreadableConfigurationIsNeitherUsedNorCached()
    {
        using var rig = new ServerRig();
        // Neither the cached bytes nor the reply can be used. The bytes must survive unchanged,
        // and 400 seconds may bring only one request, so a refused reply starts no loop of asking.
        HashedFileUtil.SaveSecure("ServerConfig", [9, 0, 0, 0]);
        rig.Answer<ServerConfigGetConfigDatagram>(_ => new ServerConfigGetConfigResultDatagram(new("1", "bad", "AgAAAA==")));
        rig.Boot().Seconds(400);

        Assert.Equal("<none>", Config.GetRandomABGroup());
        Assert.Equal([9, 0, 0, 0], HashedFileUtil.LoadSecure("ServerConfig"));
        Assert.Single(rig.Requests<ServerConfigGetConfigDatagram>());
    }

    [Fact]
    public void MessagesArePushedListedInPagesAndHidden()
    {
        using var rig = new ServerRig().Boot().Sync();
        for (var i = 0; i < 45; i++)
        {
            rig.Seconds(1);
            rig.Server.Operate(desk => desk.SendMessage(User.UserHandle, "Gift " + i, MessageCommands.Parse(desk, ["Chips=50"])));
        }

        rig.Until(() => Inbox.Messages.Count == 45);
        // Pushed messages are appended, so index 44 holds the latest, Gift 44. The listing after
        // Reset starts with the newest, which puts Gift 43 at index 0 once Gift 44 is hidden.
        Inbox.HideMessage(Inbox.Messages[44].MessageId);
        rig.Seconds(1);
        var (events, listed) = (0, rig.Requests<UserMessagesListDatagram>().Count);
        Inbox.NewMessageReceived += () => events++;
        Inbox.Reset();
        // Asked again in every frame: one retrieval must run at a time, also between its pages.
        while (events == 0)
        {
            Inbox.Initialize();
            rig.Seconds(0.25);
        }

        // One event for the whole retrieval and three requests for its pages, however often
        // Initialize was called meanwhile.
        Assert.Equal((44, 1, listed + 3), (Inbox.Messages.Count, events, rig.Requests<UserMessagesListDatagram>().Count));
        var newest = Assert.IsType<AdminMessage>(Inbox.Messages[0].Payload);
        var gift = Assert.IsType<GiveCurrencyCmd_v2>(Assert.Single(newest.AdminCommands!));
        Assert.Equal(("Gift 43", CurrencyRewardType.Chips, 50), (newest.Message, gift.CurrencyType, gift.Amount));
    }

    [Fact]
    public void ABoundIdentityLeadsToItsAccountWithoutBreakingTheOldPassword()
    {
        using var rig = new ServerRig().Boot().Sync();
        var accounts = ZarvineV2ThirdPartyAccountService.Instance;
        const string identity = "a long random secret";
        Assert.False(LookUp().IsKnownUser);
        var bound = false;
        accounts.AssignGoogleAccount(identity, ok => bound = ok);
        rig.Until(() => bound);

        accounts.SetAccountMigrationActive(true);
        // The lookup now yields credentials, which are tried by fetching the account's statistics.
        // The password held locally must keep working beside them.
        var found = LookUp();
        Statistics? statistics = null;
        Upload.GetPartition<Statistics>(found.UserId, found.Password, partition => statistics = partition);
        rig.Until(() => statistics is not null);

        Assert.Equal(
            ("QV_test", 1UL, Application.Version), (statistics!.Meta.QVID, statistics.DBVersion, $"{statistics.GameVersion}"));
        Assert.IsType<AuthTokenUpdateDatagram>(rig.Ask(new AuthLoginPasswordDatagram(User.UserId, Database.User.Password!)));
        Assert.DoesNotContain(rig.Game.Lines, line => line.Contains(found.Password) || line.Contains(identity));

        TPALookupResultDatagram LookUp()
        {
            TPALookupResultDatagram? result = null;
            accounts.LookupGoogleIdToken(identity, (_, reply) => result = reply);
            rig.Until(() => result is not null);
            return result!;
        }
    }

    [Fact]
    public void TheLogIsStreamedFromTheOperatorsStartToTheirStop()
    {
        using var rig = new ServerRig().Boot().Sync();
        EngineLogCollector.Instance.Initialize();
        for (var i = 0; i <= 2000; i++)
        {
            Log.Info($"line {i} {new string('€', 40)}");
        }

        Assert.Equal(2000, EngineLogCollector.Instance.Count);
        rig.Server.Operate(desk => desk.StartLogStream(Operator.LastPlayer));
        rig.Until(() => rig.Requests<LogsSendOstrelLogsDatagram>().Count > 0);
        rig.Seconds(11);
        rig.Server.Operate(desk => desk.StopLogStream(Operator.LastPlayer));
        // Leaves time for the stop to take effect; from then on the count must stand still for 30
        // seconds.
        rig.Seconds(6);
        var sent = rig.Requests<LogsSendOstrelLogsDatagram>().Count;
        rig.Seconds(30);

        Assert.Equal(sent, rig.Requests<LogsSendOstrelLogsDatagram>().Count);
        Assert.Contains(
            rig.Server.Operate(desk => desk.StreamedLog(Operator.LastPlayer, 5000)), line => line.Contains("line 2000 "));
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void TelemetryWaitsForThePlayersIdAndAggregatesErrors()
    {
        using var rig = new ServerRig().Boot().Sync();
        var telemetry = TelemetryContext.Instance;
        // Tracked before StartTelemetry, the event is held back, even across a pause, and must
        // still arrive as the first batch.
        telemetry.TrackEvent("first");
        rig.Seconds(0.25);
        rig.Game.Runtime.SetPaused(true);
        rig.Game.Runtime.SetPaused(false);
        rig.Seconds(1);
        Assert.Empty(rig.Requests<TelemetryBacthDatagram>());

        ServerStartup.StartTelemetry();
        telemetry.TrackErrorMetric("lost", 15);
        rig.Seconds(10);
        Assert.Equal(2, rig.Requests<TelemetryBacthDatagram>().Count);
        // The 15 errors counted earlier are still unsent. One more makes 16, and the third batch
        // carries the sum as a single entry.
        telemetry.TrackErrorMetric("lost");
        rig.Seconds(1);

        var received = rig.Server.Operate(desk => desk.Telemetry(Operator.LastPlayer, 10));
        Assert.EndsWith("""[{"type":"event_v2","name":"first","value":1}]""", received[0]);
        Assert.Contains("""{"type":"fps_v2","fps":0}""", received[1]);
        Assert.EndsWith("""[{"type":"errorMetric","name":"lost","count":16}]""", received[2]);
        Assert.Contains("idfaEnabled: False", rig.Server.Operate(desk => desk.Describe(Operator.LastPlayer)));
    }
}
