/*
 * Covers what the game tells and learns from outside services: the advertising id, the matching
 * id, the invitation and the social profile. Private doubles registered through Runtime.Set hold
 * back their answers, so a test decides when a reply arrives, even too late or twice. Results are
 * read from callbacks, the widgets on screen and the log, where ReadUpTo goes on from the last
 * match.
 */
namespace quorvel.tests;

public sealed class TrackingTests
{
    [Fact]
    public void TheAdvertisingIdIsAskedForUntilThereIsOneAndIsNeverLogged()
    {
        const string Secret = "an-advertising-id";
        using var game = new TestRuntime();
        // The lowest severity is let through as well, so the id would also be noticed in a debug
        // line.
        Logger.SetMaxLogSeverity(LogSeverity.Debug);
        var (questions, answers, helper) = (new Bridge(), new List<string?>(), AdvertiserIdHelper.Instance);
        Runtime.Set<IDeviceIdBridge>(questions);

        // Two requests share one question to the bridge. The reply with an unknown callback id is
        // ignored, and the empty one releases both. The third request therefore asks again, the
        // repeated reply to the old question is ignored, and the fourth request is served from the
        // id now known. That makes four answers from two questions.
        Ask();
        Ask();
        Answer("unknown", Secret);
        Answer(Assert.Single(questions), "");
        Ask();
        Answer(questions[0], "repeated");
        Answer(questions[1], Secret);
        Ask();

        Assert.Equal(["", "", Secret, Secret], answers);
        Assert.Equal(2, questions.Count);
        Assert.DoesNotContain(game.Lines, line => line.Contains(Secret));

        void Ask()
        {
            // A new closure each time: the same callback is only queued once.
            var list = answers;
            helper.RetrieveId(() => list.Add(helper.AdvertiserId));
        }

        static void Answer(string callbackId, string id) =>
            DeviceIdReceiver.Instance.ReceiveAdvertiserIdResponse(
                $$"""{"callbackId":"{{callbackId}}","advertisingId":"{{id}}","trackingEnabled":true}""");
    }

    [Fact]
    public void ANewMatchingIdIsReportedOnceHoweverOftenTheGameHasBooted()
    {
        using var town = new TestTown();
        // A second boot would make any handler that is registered at each boot report twice.
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Boot);
        town.Session.WaitForScene("town");

        TrackingHub.Instance.SetMatchingId("provider", "1");
        TrackingHub.Instance.SetMatchingId("provider", "1");

        Assert.True(town.Session.Log.ReadUpTo("Received Matching ID: provider 1"));
        // The search continues behind the first report, so a match here would be a second one.
        Assert.False(town.Session.Log.ReadUpTo("Received Matching ID"));
    }

    [Fact]
    public void TheInvitationWaitsTenMinutesAndAnyAnswerRetiresIt()
    {
        using var town = new TestTown();
        var game = town.Session;
        Assert.Equal(0, ButtonsAfterMilestone());

        game.Clock.Advance(TimeSpan.FromMinutes(65));
        game.Kill();
        game.WaitForScene("town");
        game.Frames(2);
        // The long absence may bring up the idle reward, which would cover the town. TryClick
        // allows for its not being there.
        game.TryClick("idleReward.collect");
        game.Wait(5);
        // A second milestone must not add a second button.
        Assert.Equal([1, 1], [ButtonsAfterMilestone(), ButtonsAfterMilestone()]);

        game.Click("hud.invitation");
        game.Click("invitation.no");
        Assert.Equal(0, ButtonsAfterMilestone());
        Assert.False(game.Log.ReadUpTo("Opening http"));

        // Announces a milestone, gives the town two frames to react and counts the invitation
        // buttons now in the scene.
        int ButtonsAfterMilestone()
        {
            GlobalEventBus.Instance.Notify(new UpgradeMilestoneMessage("area01"));
            game.Frames(2);
            return Scenes.FindAll<StatefulButton>().Count(button => button.Id == "hud.invitation");
        }
    }

    [Fact]
    public void ASocialProfileThatArrivesAfterTheLogoutIsDropped()
    {
        using var game = new TestRuntime();
        var (network, social, profile) = (new SocialLogin(), FBManager.Instance, new SocialProfile("Ada", []));
        Runtime.Set<ISocialSdk>(new LoggedSocialNetwork());
        Runtime.Set<ISocialLogin>(network);

        social.Login();
        // A login before Initialize does not take effect yet, but it is not lost: the profile
        // arrives after Initialize without another call.
        Assert.False(social.IsLoggedIn);
        social.Initialize();
        network.Deliver!(profile);
        Assert.Equal((true, profile), (social.IsLoggedIn, social.Profile));

        social.Logout();
        // The test kept the callback, so it can deliver the profile after the logout, as a slow
        // reply would.
        network.Deliver(profile);
        Assert.Null(social.Profile);
    }

    private sealed class SocialLogin : ISocialLogin
    {
        public string? AccessToken { get; private set; }
        public string? UserId => AccessToken;
        public Action<SocialProfile?>? Deliver { get; private set; }

        public void LogIn(string permission, Action completed)
        {
            // The token has to be set before the callback runs, since the caller may read it
            // there.
            AccessToken = "token";
            completed();
        }

        public void LogOut() => AccessToken = null;

        public void FetchProfile(string accessToken, Action<SocialProfile?> completed) => Deliver = completed;
    }

    private sealed class Bridge : List<string>, IDeviceIdBridge
    {
        public void DetermineAdvertisingInfo(string callbackId) => Add(callbackId);
    }
}
