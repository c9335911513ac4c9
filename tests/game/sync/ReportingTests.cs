/*
 * Checks what leaves the game by two ways, the telemetry sent to the server and the text written
 * to the log. The first test plays for a while and reads the events back through the server's
 * operator desk. The second gathers secret values as they turn up and log lines as they are
 * written, and compares the two only at the end, when both lists are complete.
 */
using static quorvel.tests.OnlineGame;

namespace quorvel.tests;

public sealed class ReportingTests
{
    [Fact]
    public void What_the_player_does_reaches_the_operator_as_telemetry()
    {
        using var game = new OnlineGame();
        game.Play("give cash 1e6", "click area01", "click hall.seats", "hold hall.level 3s", "click hall.close");
        game.Play("click hud.adBoost", "click adBoost.watch", "wait 6s", "key Escape", "wait 31s");

        // The events are joined into one text, because the expected values are only parts of them.
        var received = string.Concat(game.Server.Operate(desk => desk.Telemetry(Operator.LastPlayer, 1000)));

        string[] expected =
        [
            "DSGVO/", "upgradePlayArea_v2/0/area01/seats/", "upgradePlayArea_v2/0/area01/level/", "matchingId",
            "adImpression_v3", "adAvailability", "adFillRate", "adLatency",
            "fps_v2", "sessionDuration_v2", "screenDuration_v2", "sceneDuration_v2",
        ];
        Assert.All(expected, part => Assert.Contains(part, received));
    }

    [Fact]
    public void No_secret_that_crosses_the_wire_stands_in_the_log()
    {
        const string AdvertisingId = "an-advertising-id";
        // A concurrent bag, since the interceptor below adds to it while the server is answering.
        System.Collections.Concurrent.ConcurrentBag<string> secrets = [AdvertisingId];
        List<string> lines = [];
        using var game = new OnlineGame();
        game.Session.Log.Book.Written += entry => lines.Add(entry.Text + entry.StackTrace);
        // Raised to Debug so that the log also takes the request data, where a secret would be
        // most likely to appear.
        Logger.SetMaxLogSeverity(LogSeverity.Debug);
        game.Intercept((_, answer) =>
        {
            // The answer is produced once and returned unchanged; only its token is noted.
            var reply = answer();
            secrets.Add(reply.AuthToken);
            return reply;
        });
        Database.ApplyTransaction(new IDFATransaction(AdvertisingId));
        game.Play("click hud.settings", "click profile.signIn", "wait-for log googleSetReferenceId", "click settings.close");
        game.Sync();

        game.Play("server message Moving exchange=last", "wait-for clickable has hud.message");
        // The payload is read before the click below uses the message up.
        var message = (AdminMessage)ZarvineV2UserMessagesService.Instance.Messages[0].Payload!;
        UserMessagePayloadUtil.SerializePayload(message, out _, out var payload);
        secrets.Add(payload!);
        game.Play("click hud.message", "click message.ok", "wait-for screen syncInfo");
        game.Play("click syncInfo.ok", "wait-for scene town", "away 1m", "wait 2s");

        secrets.Add(Database.User.Password!);
        secrets.Add(GooglePlayPlugin.Instance.IdToken);
        // Proves that request data was logged at all; without it the next check could pass on a
        // log that holds too little.
        Assert.Contains(lines, line => line.Contains("With data") && line.Contains("userPartition"));
        Assert.All(secrets.Where(secret => secret != ""), secret => Assert.DoesNotContain(lines, line => line.Contains(secret)));
    }
}
