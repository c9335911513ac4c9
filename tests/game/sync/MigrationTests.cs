/*
 * Takes a save in the previous format through its move to the current backend and breaks one step
 * of that move in each test. WithOldSave builds the save while the server refuses its uploads, so
 * the progress exists only on the device. The tests then tamper with the download, replace the
 * config, stop the upload or start without a server. The tutorial id "old" is the marker: if
 * Database has it at the end, the old progress came along, and if not, the player went on without
 * it.
 */
using static quorvel.tests.OnlineGame;

namespace quorvel.tests;

public sealed class MigrationTests
{
    [Fact]
    public void A_faulty_download_is_never_stored()
    {
        using var game = WithOldSave();
        (Func<List<MigrationDBDataEntry>, List<MigrationDBDataEntry>> Tamper, string Told)[] cases =
        [
            (entries => entries[..2], "Response has invalid partition count!"),
            (entries => [entries[0], entries[1], new("quests", "{}")], "Unknown partition id: quests"),
            (entries => [entries[0], entries[0], entries[0]], "Error while validating downloaded data!"),
            (entries => [entries[0], entries[1] with { Data = "{" }, entries[2]], "Error while validating downloaded data!"),
        ];
        // The order of the cases matters, because each one starts from the screen that the one
        // before left open. The first two end on the retry screen and the last two on the support
        // screen.
        foreach (var (index, (tamper, told)) in cases.Index())
        {
            game.Intercept((_, answer) => answer() switch
            {
                MigrationDBDataDatagram data => data with { Partitions = tamper(data.Partitions) },
                var reply => reply,
            });
            if (index > 0)
            {
                // The first download starts by itself. Cases 1 and 2 follow a retry screen, while
                // case 3 follows the support screen of case 2, so this limit is one higher than
                // the one below.
                game.Play("click " + (index < 3 ? "migration.retry.yes" : "migration.support.no"));
            }

            game.Play($"wait-for log {told}", "wait-for screen migration." + (index < 2 ? "retry" : "support"));
            Assert.Equal((true, 0UL), (Database.IsReady, Database.LatestLiveTransaction));
        }

        // The click starts another download, so the server has to be healed before it.
        game.Play("server heal", "click migration.support.no", "wait-for scene town");
        Assert.True(Database.Statistics.Tutorial.ContainsId("old"));
    }

    [Fact]
    public void The_player_can_go_on_without_the_old_backend()
    {
        using var game = WithOldSave();
        Runtime.Set(new ZarvineConfig());

        game.Play("wait-for screen migration.noConnection", "tour migration", "click migration.noConnection.no", "wait 9s");
        // Answering no closes the screen for a while and then brings it back, so both its absence
        // and its return are checked.
        game.Play("expect screen != migration.noConnection", "wait-for screen migration.noConnection");
        Assert.Empty(game.Requests<MigrationCopyUserDatagram>());
        game.Play("click migration.noConnection.yes", "wait-for scene town");

        Assert.Equal(TransactionDBManager.GetInstance(null).User.UserID, Database.User.UserID);
    }

    [Fact]
    public void A_stalled_upload_shows_its_progress_and_can_be_skipped()
    {
        using var game = WithOldSave();
        // One batch must have arrived before syncing stops, or there would be no progress to show.
        game.Session.WaitUntil(() => ZarvineGameDBService.Instance.LastServerTransaction > 0, "the first batch");
        ZarvineGameDBService.Instance.StopSyncing();

        game.Play("wait-for screen migration.stalled", "tour migration");
        // Accepts 10 to 99 percent at the end of the text: "(35%)" matches, but "(5%)" and
        // "(100%)" do not.
        Assert.Matches(@"\([1-9]\d%\)$", SplashScreenContext.Instance!.LoadingText.Text);
        game.Play("key Escape", "wait 10s", "expect screen != migration.stalled", "wait-for screen migration.stalled");
        game.Play("click migration.stalled.yes", "wait-for scene town");

        Assert.False(Database.Statistics.Tutorial.ContainsId("old"));
    }

    [Fact]
    public void Without_a_server_the_old_save_is_played_on_and_moves_later_with_that_progress()
    {
        using var game = WithOldSave();
        var session = game.Session;

        // The options are changed before the restart, which brings the game up with them.
        session.Options = session.Options with { Server = HostOptions.NoServer };
        game.Play("restart", "wait-for scene town", "click area01", "click hall.level", "click hall.close");
        Assert.True(Database.Statistics.Tutorial.ContainsId("old"));
        session.Options = session.Options with { Server = HostOptions.LocalServer };
        // Level 2 was reached without a server, so finding it here shows that the later move took
        // that progress along.
        game.Play("restart", "wait-for scene migrateDb", "wait-for scene town", "expect levels has area01=2");

        Assert.Same(TransactionDBManager.GetInstance(TransactionDBManager.Prefix), Database);
        game.Sync();
    }

    private static OnlineGame WithOldSave()
    {
        // Only transaction uploads are refused, and from the very start; other requests get their
        // normal answer.
        var game = new OnlineGame((request, answer) => request is GameDBApplyTransactionDatagram
            ? SocketDatagram.Error(UploadErrors.UnknownCommand, ErrorCodes.BadRequest)
            : answer());
        game.Session.Log.Announce(UploadErrors.UnknownCommand);
        // Enough transactions to need more than one upload batch, which the stalled test relies on
        // when it stops after the first.
        for (var i = 0; i < 60; i++)
        {
            Database.ApplyTransaction(new WatchInvestorTransaction(1));
        }

        Database.ApplyTransaction(new SetTutorialIdTransaction("old"));
        game.Play("save previous-format");
        // Set after the save step, so that requests are answered normally and recorded on
        // whichever server is running now.
        game.Intercept((_, answer) => answer());
        return game;
    }
}
