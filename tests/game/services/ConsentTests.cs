/*
 * Drives play sessions through the privacy questions and checks what the answers leave behind: the
 * stored bytes, the reported events, the switches of the advertising and tracking services, and
 * the scene that follows. FirstStart waits for the question before a test clicks, since ids are
 * only clickable once their screen is open. Tests that restart do so on the same session, so the
 * second start meets the files of the first. The earlier consent screens are opened directly in a
 * finished town instead.
 */
using System.Text.RegularExpressions;

namespace quorvel.tests;

public sealed class ConsentTests
{
    private static PlaySession FirstStart(string server = HostOptions.NoServer)
    {
        // Telemetry is read from the server's desk, so only the test that reads it passes a local
        // server.
        var game = new PlaySession(new PlayOptions { AskConsent = true, Server = server });
        game.WaitUntil(() => GameState.Shows("consent"), "the question of consent");
        return game;
    }

    /// <summary>
    /// The expected events follow the clicks. Accepting at once answers both questions. The second
    /// row switches analytics on, looks at the ads information and declines at the confirmation, so
    /// it alone has PersonalAds_Info/Back. The third leaves analytics as it was and confirms, which
    /// gives PersonalAds_Sure/Accepted.
    /// </summary>
    [Theory]
    [InlineData(
        "consent.accept",
        "01000000 0101010101 00000000 00000000 00000000",
        "AcceptedVia/FirstPopup PersonalAds/Accepted Analytics/Accepted")]
    [InlineData(
        "consent.manage choices.age choices.analytics choices.ads.info consent.aboutAds.no choices.accept consent.sure.no",
        "01000000 0001010001 02000000 02000000 00000000",
        "AcceptedVia/ManageData PersonalAds/Declined Analytics/Accepted PersonalAds_Sure/Declined PersonalAds_Info/Back")]
    [InlineData(
        "consent.manage choices.age choices.accept consent.sure.yes",
        "01000000 0100010001 01000000 00000000 00000000",
        "AcceptedVia/ManageData PersonalAds/Accepted Analytics/Declined PersonalAds_Sure/Accepted")]
    public void TheAnswersAreStoredReportedOnceAndObeyedAtEveryStart(string clicks, string stored, string events)
    {
        using var game = FirstStart(HostOptions.LocalServer);
        // The order of the ids matters: consent.sure.no, for one, answers a question that comes
        // after choices.accept.
        Array.ForEach(clicks.Split(' '), id => game.Click(id));
        game.WaitForScene("town");
        game.Click("hud.settings");
        // FastSyncMode is on while the settings are open, so these ten seconds give the events
        // time to reach the server before the restart.
        game.Wait(10);
        game.Restart();
        game.WaitForScene("town");

        // The spaces only group the digits for reading. The whole record is compared, so a change
        // of its length or layout fails here.
        Assert.Equal(stored.Replace(" ", ""), Convert.ToHexString(HashedFileUtil.LoadSecure("dsgvo")!));
        var telemetry = "";
        game.Host.Server.Local!.Operate(desk => telemetry = string.Concat(desk.Telemetry(Operator.LastPlayer, 100)));
        var reported = Regex.Matches(telemetry, "DSGVO/([^\"]+)").Select(match => match.Groups[1].Value);
        // Sorting makes the order of arrival irrelevant but keeps duplicates, so an event sent
        // again after the restart would make the lists differ.
        Assert.Equal(events.Split(' ').Order(), reported.Order());

        // The slash matters: PersonalAds_Sure/Accepted does not contain PersonalAds/Accepted and
        // is not taken for the answer about ads.
        var (ads, analytics) = (events.Contains("PersonalAds/Accepted"), events.Contains("Analytics/Accepted"));
        Assert.Equal((ads, !ads), (RewardedAdsManager.Instance.UserConsent, RewardedAdsManager.Instance.DoNotSell));
        Assert.Equal(analytics, telemetry.Contains("kochava"));
        Assert.Equal(analytics, game.Log.ReadUpTo("[Social stand-in]"));
        // This purchase is tracked after the restart, so it shows whether the stored answer still
        // governs new events.
        Runtime.Require<IPurchaseTracker>().TrackIAPPurchase("chips", 1.99f, "EUR");
        Assert.Equal(analytics, game.Log.ReadUpTo("Purchase of chips for 1.99 EUR"));
    }

    [Theory]
    [InlineData("consent.accept")]
    [InlineData("consent.manage choices.age choices.accept consent.sure.yes")]
    public void TheQuestionsAreGoneBeforeTheTownComes(string clicks)
    {
        using var game = FirstStart();
        Array.ForEach(clicks.Split(' '), id => game.Click(id));
        game.WaitForScene("town");
        game.Wait(5);

        // Five seconds in the town let late steps run. Any of them that asks for a UI object by an
        // unknown id leaves this text in the log.
        Assert.False(game.Log.ReadUpTo("unknown UI Object"));
    }

    [Fact]
    public void ClosingOnTheQuestionRecordsNothingAndTheAutomaticPlayerAnswersIt()
    {
        using var game = FirstStart();
        game.Restart();
        game.WaitUntil(() => GameState.Shows("consent"), "the same question");
        // Closing without an answer must not have written a transaction, so the number is still
        // zero at the second asking.
        Assert.Equal(0UL, TransactionDBManager.Instance.LatestLiveTransaction);

        game.Restart();
        new Autoplayer(game).Play(TimeSpan.FromSeconds(10));

        Assert.Equal("town", Scenes.Current);
    }

    [Fact]
    public void APlayerWhoseAnswerIsLostIsNotAskedAgain()
    {
        using var game = FirstStart();
        game.Click("consent.accept");
        game.WaitForScene("town");
        // Only the consent record goes; the rest of the save stays, which is what sets this player
        // apart from a new one.
        Array.ForEach(Directory.GetFiles(Application.PersistentDataPath, "dsgvo*"), File.Delete);

        game.Restart();
        game.WaitForScene("town");

        // DoNotSell stays null here, whereas a start with the record intact gives false for the
        // same acceptance.
        Assert.Equal((true, null), (RewardedAdsManager.Instance.UserConsent, RewardedAdsManager.Instance.DoNotSell));
        Assert.True(TrackingHub.Instance.UserConsentValue);
    }

    [Theory]
    [InlineData("click earlierConsent.accept", true)]
    [InlineData("click earlierConsent.decline", false)]
    [InlineData("key Escape", false)]
    public void TheEarlierScreensStillAnswer(string step, bool accepted)
    {
        using var town = new TestTown();
        var (screens, script) = (ScreenController.MenuInstance, new ScriptPlayer(town.Session));
        // Null tells a screen that never answered from one that was declined.
        bool? answer = null;
        screens.Open(ConsentScreens.Earlier, new TypedScreenConfig<bool>(), given => answer = given);
        // The privacy link comes first and must leave the screen open, because the last step still
        // has to answer it.
        script.Run(["tour earlier-consent", "click earlierConsent.privacy", "wait-for log Opening https://", step]);
        screens.Open(ConsentScreens.EarlierDeclined, new ScreenConfig());
        script.Run(["tour consent-declined", "click consentDeclined.back"]);

        Assert.Equal((accepted, 0), (answer, screens.ScreenCount));
    }

    [Fact]
    public void EachLinkInTheTextOpensItsOwnPage()
    {
        using var game = FirstStart();
        var line = Targets.FindWidget("consent.links")!.ScreenRect;

        foreach (var (side, link) in new[] { (-1, ContactLinks.Authored.TosLink), (1, ContactLinks.Authored.PrivacyLink) })
        {
            game.Tap(line.Center + new Vector2(side * line.Width / 6, 0));
            Assert.True(game.Log.ReadUpTo($"Opening {link}"));
        }
    }
}
