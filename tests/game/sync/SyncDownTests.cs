/*
 * Covers the scene that replaces the local save with an account's copy from the server. A test
 * enters it either directly through Enter, which stores a config, switches the state and returns
 * the save files as they were, or by way of a message or the restore button of an error screen.
 * Failed downloads must leave those files unchanged. Successful ones end on the syncInfo screen,
 * whose OK leads back to the town, where the user id, city and chips show which copy was loaded.
 */
using static quorvel.tests.OnlineGame;
using SyncConfig = quorvel.game.SyncDownContext.SyncDownContextConfig;

namespace quorvel.tests;

public sealed class SyncDownTests
{
    /// <summary>
    /// Downloads the current player's own account again, for tests where the target does not
    /// matter.
    /// </summary>
    private static readonly SyncConfig Own = new() { Action = SyncConfig.SyncAction.SyncCurrentUser };

    [Fact]
    public void Every_failure_is_told_and_leaves_the_files_alone()
    {
        using var game = new OnlineGame();
        // The account must be known to the server, since the later cases get as far as downloading
        // its partitions.
        game.MarkAccount(7);
        const string Invalid = "Error while validating downloaded data!";
        (SyncConfig? Config, Func<GameDBUserPartitionDatagram, SocketDatagram>? Town, string Told)[] cases =
        [
            (null, null, "Unknown Error."),
            (new() { Action = (SyncConfig.SyncAction)9 }, null, "Unknown Error."),
            (new() { Action = SyncConfig.SyncAction.Impersonate }, null, "Invalid User Handle!"),
            (new() { Action = SyncConfig.SyncAction.Impersonate, Handle = "AB12-CD34 " }, null, "Error 403 while Impersonating!"),
            (SyncConfig.Exchange(Database.User.UserID, "wrong"), null, "Error 403 while logging in!"),
            (Own, _ => SocketDatagram.Error("No.", 404), "Error 404 while retrieving Partition town!"),
            (Own, town => town with { Partition = town.Partition[..^9] }, Invalid),
            (Own, town => town with { Partition = "null" }, Invalid),
            (Own, town => town with { PartitionId = "inventory" }, Invalid),
        ];
        // The cases run in one game and go from a missing or unknown action, through refused
        // logins, to damaged town data. Cutting the last nine characters breaks the JSON, while
        // the text "null" parses but holds no town.
        foreach (var (config, tamper, told) in cases)
        {
            // Only the town partition is changed, and only in cases that bring a tamper function;
            // other replies pass through.
            game.Intercept((_, answer) => answer() switch
            {
                GameDBUserPartitionDatagram { PartitionId: "town" } town when tamper is not null => tamper(town),
                var reply => reply,
            });
            var files = Enter(game, config);

            Assert.Equal(told, Told(game));
            Assert.Equal(files, game.SaveFiles());
            // Leaving the screen returns to the town, from where the next case can enter again.
            game.Play("key Escape", "wait-for scene town");
        }

        // Two cases impersonate, but the one without a handle fails before anything is sent. The
        // other's "AB12-CD34 " arrives in lower case without dash and space.
        Assert.Equal("ab12cd34", Assert.Single(game.Requests<UserImpersonateDatagram>()).Handle);
        // Uploads must be allowed again once the last failure is over.
        Assert.True(ZarvineV2GameDBService.Instance.SyncAllowed);
    }

    [Fact]
    public void A_step_without_a_connection_times_out_and_its_late_reply_is_ignored()
    {
        using var game = new OnlineGame();
        game.Play("expect-error [WSS]", "server stop");
        var files = Enter(game, Own);

        // After 250 seconds the scene must still be waiting; Told then waits for the message
        // itself.
        game.Play("wait 250s", "expect screen != syncInfo");
        Assert.Equal("Unknown Error while logging in!", Told(game));
        // The connection returns after the attempt was given up, and the 40 seconds leave time for
        // a late reply to do harm.
        game.Play("server start", "wait-for log Detected new Connection", "wait 40s");

        Assert.True(Database.IsReady);
        Assert.Equal(files, game.SaveFiles());
    }

    [Fact]
    public void A_copy_from_a_newer_version_changes_no_file()
    {
        using var game = new OnlineGame();
        game.MarkAccount(7);
        // Adding ".0" to the game's own version is enough for the server's copy to count as newer.
        game.Play($"server version {Application.Version}.0");
        var files = Enter(game, Own);

        // Time passes and the game goes to the background and back, two occasions on which a file
        // might be written.
        game.Play("wait-for screen oldVersion", "wait 1m", "away 1m");

        Assert.Equal(files, game.SaveFiles());
    }

    [Fact]
    public void An_exchange_to_a_less_advanced_account_is_all_or_nothing_and_uploads_go_on()
    {
        using var game = new OnlineGame();
        var other = game.MarkAccount(7);
        // Fetched for the first account before the wipe puts a new one in its place.
        var exchange = game.Server.Operate(desk => desk.ExchangeTo(other));
        game.Wipe();
        // Ascension 2 puts the new account ahead of the first, which is still in city 0, so the
        // exchange below goes backwards in progress.
        game.Play("wait-for scene town", "wait 10s", "server message Up ascension=2", "wait-for clickable has hud.message");
        game.Play("click hud.message", "click message.ok");
        var own = game.MarkAccount(900);

        Enter(game, SyncConfig.Exchange(exchange.UserId, exchange.Password));
        // The game is killed once a partition has been asked for but before the restore is
        // finished, so the own account must still be there in full.
        game.Play("wait-for log (gameDB:getUserPartition)", "kill", "wait-for scene town");
        Assert.Equal((own, 2), (Database.User.UserID, PlayerTown.City));

        game.Play($"server message Moving exchange={other}", "wait-for clickable has hud.message", "click hud.message");
        game.Play("click message.ok", "wait-for log Successfully restored Data!", "click syncInfo.ok", "wait-for scene town");
        Assert.Equal((other, 0), (Database.User.UserID, PlayerTown.City));
        game.Play("click area01", "click hall.level", "click hall.close");
        game.Sync();
        // Read from the server's copy, this shows that progress made after the exchange is
        // uploaded to the account moved to.
        Assert.Equal(2, game.Server.Operate(desk => desk.GameOf(other)).Town.GetPlayArea("area01").Level);

        // The way back needs a password of its own, issued by the operator for this account.
        Enter(game, SyncConfig.Exchange(own, game.Server.Operate(desk => desk.ExchangeTo(own)).Password));
        // This kill comes after the restore is logged, so now the exchange must have taken full
        // effect, unlike with the earlier kill.
        game.Play("wait-for log Successfully restored Data!", "kill", "wait-for scene town", "wait 2s");
        Assert.Equal((own, 2), (Database.User.UserID, PlayerTown.City));
        // The message that moved the player was already used on this account and must not be
        // offered again on return.
        game.Play("expect clickable lacks hud.message");
    }

    [Fact]
    public void An_impersonation_that_the_server_allows_loads_that_account()
    {
        using var game = new OnlineGame();
        var other = game.MarkAccount(700);
        // Read before the wipe, after which Database belongs to a new account.
        var password = Database.User.Password!;
        game.Wipe();
        game.Play("wait-for scene town");
        // Set after the wipe, which installs a plain interceptor of its own. The impersonation is
        // answered here without asking the server, and the login that follows uses the real
        // password.
        game.Intercept((request, answer) =>
            request is UserImpersonateDatagram ? new UserImpersonateResultDatagram(other, password) : answer());

        Enter(game, new() { Action = SyncConfig.SyncAction.Impersonate, Handle = UserHandles.Of(other) });
        game.Play("wait-for screen syncInfo", "click syncInfo.ok", "wait-for scene town", "expect chips >= 700");

        Assert.Equal(other, ZarvineV2UserService.Instance.UserId);
    }

    [Fact]
    public void A_download_that_cannot_be_written_leaves_the_old_state()
    {
        using var game = new OnlineGame();
        game.MarkAccount(7);
        // With uploads stopped, the next 700 chips exist only on the device and the server's copy
        // is out of date.
        ZarvineV2GameDBService.Instance.StopSyncing();
        Database.ApplyTransaction(new WatchInvestorTransaction(700));
        var (folder, aside) = (game.Session.Host.Folder.Save, game.Session.Host.Folder.Save + ".aside");
        Enter(game, Own);
        game.Session.Log.Announce("Cannot store the download");

        Directory.Move(folder, aside);
        // An ordinary file now has the folder's name, so nothing can be written beneath that path.
        File.WriteAllText(folder, "");
        game.Play("wait-for screen diskFull");
        // The file has to go first, because the folder cannot be moved back while its name is
        // taken.
        File.Delete(folder);
        Directory.Move(aside, folder);

        // The 707 are the 7 chips the server knows and the 700 it does not, so loading the
        // server's copy would fall short.
        game.Play("click diskFull.yes", "wait-for scene town", "expect chips >= 707");
        game.Sync();
    }

    [Fact]
    public void A_save_that_is_behind_the_server_is_brought_up_to_date()
    {
        using var game = new OnlineGame();
        game.MarkAccount(1);
        // Taken between the two grants, so these files know of the first chip but not of the 700.
        var backup = game.SaveFiles();
        game.MarkAccount(700);
        // The game is closed before its files are replaced, and the expected error is named before
        // the start that raises it.
        game.Play("close", "expect-error Could not update transactions to server id");
        foreach (var (path, bytes) in backup)
        {
            File.WriteAllBytes(path, Convert.FromHexString(bytes));
        }

        game.Play("start", "wait-for screen oldSave", "tour old-save", "click oldSave.restore", "wait-for screen syncInfo");
        // The server's copy holds both grants, 1 + 700 = 701, while the old files hold only the
        // first.
        game.Play("click syncInfo.ok", "wait-for scene town", "expect chips >= 701");
        game.Sync();
    }

    [Fact]
    public void The_race_course_takes_messages_and_sync_errors_too()
    {
        using var game = new OnlineGame();
        game.Play("horse-event", "wait 1s", "click hud.horseEvent", "wait-for scene horseEvent", "wait 1s");
        // Noted before the message, which pays into the town's purse and the event's at once.
        var townCash = Database.Inventory.Currencies.Cash;

        game.Play("server message Hi HE_Cash=5e6 Cash=40 HE_BettingSlips=500", "wait-for clickable has hud.message");
        game.Play("click hud.message", "click message.ok", "expect cash >= 5e6");
        var betting = HorseEvent.Config.BettingConfig;
        var slips =
            HorseEvent.Record.GetBettingSlipsPrecise(Clock.UtcNow, betting.BettingSlipsPerSecond, betting.MaxBettingSlips);
        // Slips grow with time, so they are worked out for this moment and given only a lower
        // limit.
        Assert.True(slips >= 500);
        // The gifts must be acknowledged before the server starts to refuse, as the restored copy
        // would lack them otherwise.
        game.Sync();
        game.Play("expect-error ERR_VALIDATION", "server refuse ERR_VALIDATION", "wait-for screen serverDenied", "server heal");
        game.Play("click serverDenied.restore", "wait-for screen syncInfo", "click syncInfo.ok", "wait-for scene town");

        Assert.Equal(townCash + 40, Database.Inventory.Currencies.Cash);
        Assert.True(HorseEvent.Record.Cash >= 5e6);
    }

    [Fact]
    public void A_sync_error_in_the_middle_of_a_bet_or_over_the_trophy_cabinet_can_be_answered()
    {
        using var game = new OnlineGame();
        // Each entry is a pair of clicks that leaves the race course busy when the error arrives,
        // in a bet or with the trophy cabinet open.
        foreach (var clicks in new[] { "hud.betting betting.bet", "hud.collectibles collectibles.small" })
        {
            game.Play("race-course");
            game.Sync();
            // Turns "hud.betting betting.bet" into the steps "click hud.betting" and "click
            // betting.bet".
            game.Play([.. clicks.Split(' ').Select(id => $"click {id}")]);
            game.Play("expect-error ERR_VALIDATION", "server refuse ERR_VALIDATION");
            game.Play("wait-for screen serverDenied", "server heal", "click serverDenied.restore", "wait-for screen syncInfo");
            // Opening and closing an area shows that the town takes input again and that nothing
            // from the race course still covers it.
            game.Play("click syncInfo.ok", "wait-for scene town", "wait 20s", "click area01", "click hall.close");

            // The amount on show must have caught up with the real one, so the interruption left
            // no cash held back from the display.
            Assert.Equal(CashCurrencyManager.Instance.Amount, CashCurrencyManager.Instance.ShownAmount);
            game.Sync();
        }
    }

    [Fact]
    public void A_purchase_whose_upload_the_server_refuses_is_granted_once_on_its_copy()
    {
        using var game = new OnlineGame();
        // Uploads are finished first, so the copy restored later has exactly the chips counted
        // below.
        game.Sync();
        var chips = Database.Inventory.Currencies.GoldChips;
        // The refusal is in place before the purchase, so its grant never reaches the server.
        game.Play("expect-error ERR_VALIDATION", "server refuse ERR_VALIDATION");
        game.Play("click hud.shop", "click shop.buy.chips_stack", "click store.buy", "wait-for screen serverDenied");
        game.Play("server heal", "click serverDenied.restore", "wait-for screen syncInfo", "click syncInfo.ok");
        // The restored copy lacks the chips, so the purchase is completed a second time, now on
        // that copy.
        game.Play("wait-for scene town", "wait-for log Completing purchase after sync", "wait 2s");

        var ledger = ((TestStore)PremiumShopContext.Instance!.Store).Ledger;
        // The pack gives 550 chips; 1100 would mean that both grants were kept. The empty ledger
        // shows that the store has no purchase left to hand over.
        Assert.Equal((chips + 550, 0), (Database.Inventory.Currencies.GoldChips, ledger.Entries.Count));
        game.Sync();
        game.Play("restart", "wait-for scene town", "wait 2s");
        // A purchase still open in the store would be granted again after the restart and raise
        // this count.
        Assert.Equal(chips + 550, Database.Inventory.Currencies.GoldChips);
    }

    /// <summary>Returns the save's files as they are when the scene begins.</summary>
    private static Dictionary<string, string> Enter(OnlineGame game, SyncConfig? config)
    {
        // Without a config nothing is stored, which is how the first failure case reaches the
        // scene with no action.
        if (config is not null)
        {
            ContextConfigStore.Instance.StoreConfig(config);
        }

        // The config is stored before the switch, so that it is there when the scene begins.
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.SyncDown);
        game.Session.WaitForScene("syncDown");
        return game.SaveFiles();
    }

    private static string Told(OnlineGame game)
    {
        // The wait has to come first, because the cast below holds only while the syncInfo screen
        // is the current one.
        game.Play("wait-for screen syncInfo");
        return ((SyncDownInfoScreen)ScreenController.MenuInstance.CurrentScreen!).Text.Text;
    }
}
