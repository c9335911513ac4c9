/*
 * Watches one ad against the local server and polls its telemetry until both kinds of figure have
 * arrived.
 */
namespace quorvel.tests;

public sealed class AdTelemetryTests
{
    [Fact]
    public void Loads_and_impressions_reach_the_server()
    {
        using var game = new PlaySession(new PlayOptions { Server = HostOptions.LocalServer });
        game.WaitForScene("town");
        game.Click("hud.adBoost");
        game.WatchAd("adBoost.watch");

        game.WaitUntil(() => Received() is var sent && sent.Contains("adLatency") && sent.Contains("adImpression_v3"), "figures");

        // Each call first lets five seconds pass, so the polling itself gives the game time to
        // send.
        string Received()
        {
            var telemetry = "";
            game.Wait(5);
            game.Host.Server.Local!.Operate(desk => telemetry = string.Concat(desk.Telemetry(Operator.LastPlayer, 100)));
            return telemetry;
        }
    }
}
