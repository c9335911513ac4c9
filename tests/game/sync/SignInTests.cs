/*
 * Links a game account to a platform sign-in and settles the conflict that arises when a new save
 * meets an account linked earlier. Most tests follow one path: MarkAccount returns the first
 * account's id, the save is wiped so that a new account begins, and the conflict screen is
 * answered. Comparing Database.User.UserID with the first id then tells which account won. Google
 * sign-in goes through the profile.signIn button, while Game Center is played by a scripted bridge
 * that must be set again after each start.
 */
using static quorvel.tests.OnlineGame;

namespace quorvel.tests;

public sealed class SignInTests
{
    /// <summary>
    /// Waiting for this request keeps a wipe or restart from coming before the link is made, in
    /// which case no conflict would follow.
    /// </summary>
    private const string Bound = "wait-for log (thirdPartyAccounts:googleSetReferenceId)";

    [Fact]
    public void Nobody_is_signed_in_until_they_choose_and_a_sign_out_lasts()
    {
        using var game = new OnlineGame();
        List<string> log = [];
        game.Session.Log.Book.Written += entry => log.Add(entry.Text);
        Assert.False(GooglePlayPlugin.Instance.IsSignedIn);

        game.Play("click hud.settings", "click profile.signIn", Bound, "restart", "wait-for scene town", "wait 10s");
        var token = GooglePlayPlugin.Instance.IdToken;
        Assert.Equal((true, ""), (GooglePlayPlugin.Instance.IsSignedIn, GameState.Screen));

        Logger.SetMaxLogSeverity(LogSeverity.Debug);
        // Lines before this mark are left out, so that checks made during the start do not count.
        var mark = log.Count;
        game.Play("away 1s", "wait 1s");
        // Coming back from an ad signs nobody in.
        Lifecycle.Instance.IdleRewardManager.BlockIdleReward();
        game.Play("away 1s", "wait 1s");
        // The first return logs one check and the second, with the idle reward blocked, adds none.
        Assert.Single(log[mark..], line => line.Contains("Check Auto Sign in"));

        // The player is signed in here, so the same button signs them out. The restart and the
        // return from the background must not undo that.
        game.Play("click hud.settings", "click profile.signIn", "restart", "wait-for scene town", "away 1s", "wait 1s");
        Assert.False(GooglePlayPlugin.Instance.IsSignedIn);
        // The whole file is compared, so any change to what is stored or to its layout fails here.
        Assert.Equal([1, 0, 0, 0, 1, 0], File.ReadAllBytes(Path.Combine(game.Session.Host.Folder.Save, "gpgs_settings.dat")));
        // The list is copied first, because the log handler may still add lines to it.
        Assert.DoesNotContain(log.ToArray(), line => line.Contains(token));
        Assert.Null(GameCenterContext.Instance);
    }

    /// <summary>
    /// The remote answer brings the first account back, the local one keeps the new account signed
    /// in, and signing out keeps the new account without the link.
    /// </summary>
    [Theory]
    [InlineData("conflict.remote", true, true)]
    [InlineData("conflict.local", false, true)]
    [InlineData("conflict.signOut", false, false)]
    public void Each_answer_settles_the_conflict_of_a_wiped_save_for_good(string answer, bool isRestored, bool staysSignedIn)
    {
        using var game = new OnlineGame();
        var first = game.MarkAccount(700);
        game.Play("click hud.settings", "click profile.signIn", Bound, "wait 1s");
        // The wipe removes the save but not the platform sign-in, so the conflict comes up without
        // another click.
        game.Wipe();

        // Escape must not close the conflict screen, or the click after it would find nothing.
        game.Play("wait-for screen conflict", "key Escape", "click conflict.remote");
        // A further sign-in finds the same conflict, and must not stack it on the confirmation.
        GooglePlayReceiver.Instance.OnSignInStatusChanged();
        // Escape leads from the confirmation back to the question, and only then is the answer
        // under test given.
        game.Play("wait 2s", "expect screen == overwrite", "key Escape", "wait-for screen conflict", $"click {answer}");
        game.Session.TryClick("overwrite.confirm");
        // The restart and the second wait give a conflict that was not really settled time to come
        // back; the empty screen name below rules that out.
        game.Play("wait 10s", "restart", "wait-for scene town", "wait 10s");

        Assert.Equal(
            ("", isRestored, isRestored, staysSignedIn),
            (GameState.Screen, Database.User.UserID == first, Database.Inventory.Currencies.GoldChips >= 700,
                GooglePlayPlugin.Instance.IsSignedIn));
    }

    [Theory]
    [InlineData("conflict.remote", true, "town")]
    [InlineData("conflict.local", false, "horseEvent")]
    public void A_conflict_found_at_the_race_course_keeps_the_two_purses_apart(string answer, bool isRestored, string scene)
    {
        using var game = new OnlineGame();
        var first = game.MarkAccount(700);
        // The second click signs out again, so that the conflict waits until the player signs in
        // at the race course.
        game.Play("click hud.settings", "click profile.signIn", Bound, "wait 1s", "click profile.signIn");
        game.Wipe();
        game.Play("race-course", "give cash 5e9", "click hud.settings", "click profile.signIn", "wait-for screen conflict");

        game.Play($"click {answer}", "click overwrite.confirm", "wait 5s");
        // Only tried, because the same steps serve both answers and just the remote one downloads
        // a save.
        game.Session.TryClick("syncInfo.ok");
        game.Play($"wait-for scene {scene}", "wait 20s");
        game.Sync();

        Assert.Equal((isRestored, !isRestored), (Database.User.UserID == first, HorseEvent.Record.Cash >= 5e9));
        // The 5e9 was given at the race course, so a town purse above 1e6 would mean that the two
        // had been mixed.
        Assert.InRange(Database.Inventory.Currencies.Cash, 0, 1e6);
    }

    [Fact]
    public void The_conflict_can_be_answered_while_the_opening_tutorial_blocks_the_town()
    {
        using var game = new OnlineGame();
        var first = game.MarkAccount(1);
        game.Play("click hud.settings", "click profile.signIn", Bound, "wait 1s", "close");
        // The game is closed before its files are deleted, and the next start then begins with the
        // tutorial of a new player.
        Directory.Delete(Path.Combine(game.Session.DataFolder, "save"), recursive: true);

        game.Play("start", "wait-for screen conflict", "wait 5s", "expect tutorial != none", "click conflict.remote");
        game.Play("click overwrite.confirm", "wait-for screen syncInfo", "key Escape", "wait-for scene town", "wait 2s");
        // The restored account is past the tutorial, so nothing may block the click on the area
        // any more.
        game.Play("expect tutorial == none", "click area01", "wait-for screen hall");

        Assert.Equal(first, Database.User.UserID);
    }

    [Theory]
    [InlineData("conflict2.remote", true)]
    [InlineData("conflict2.local", false)]
    public void The_second_sign_in_binds_and_settles_conflicts_where_the_platform_has_it(string answer, bool isRestored)
    {
        using var game = new OnlineGame();
        StartWithGameCenter(game, "restart");
        game.Play("wait-for log (thirdPartyAccounts:gameCenterSetReferenceId)");
        var first = game.MarkAccount(1);

        StartWithGameCenter(game, "save wipe");
        game.Play("wait-for screen conflict2", $"click {answer}", "click overwrite.confirm", "wait 10s");
        // One more start shows that the answer lasts and the conflict does not return.
        StartWithGameCenter(game, "restart");
        game.Play("wait 10s");

        Assert.Equal(("", isRestored), (GameState.Screen, Database.User.UserID == first));
    }

    /// <summary>
    /// The bridge is set after the step that starts the game and before the town is reached, so
    /// that the sign-in finds the scripted one.
    /// </summary>
    private static void StartWithGameCenter(OnlineGame game, string step)
    {
        game.Play(step);
        Runtime.Set<IGameCenterBridge>(new ScriptedGameCenter());
        game.Play("wait-for scene town");
    }

    private sealed class ScriptedGameCenter : IGameCenterBridge
    {
        public bool IsSignedIn { get; private set; }
        /// <summary>
        /// The id never changes, so a wiped save signs in as the same player and meets the first
        /// account.
        /// </summary>
        public string PlayerId => "G:1";

        /// <summary>
        /// The result comes a frame later and not within the call, and the flag is set before the
        /// receiver is told, so that it reads the new state.
        /// </summary>
        public void AuthenticatePlayer() => Timer.Instance.OnNextFrame(() =>
        {
            IsSignedIn = true;
            GameCenterReceiver.Instance.NotifySignInStatusChanged();
        });

        public void RequestSignature(string callbackId)
        {
            // One signature carries an id nobody asked for and the right one comes twice, so the
            // receiver has to cope with stray and repeated replies.
            foreach (var id in new[] { "unknown", callbackId, callbackId })
            {
                var signature = new GameCenterSignature(id, "https://example.com/key", "a-constant-signature", "salt", "1");
                GameCenterReceiver.Instance.NotifySignature(FieldJson.ToJson(signature));
            }
        }
    }
}
