/*
 * Sends gift messages from the local server and opens them as a player would, then compares
 * balances with what they were before. A script line sends the message, a click on the hud.message
 * widget opens it, and message.ok or Escape closes it, which is when the gift is paid. Balances
 * come from two places: Database holds what is stored, while the currency managers also hold what
 * was earned since the last save. The later tests break the payment, with a locked file or a
 * refusing server, and expect the same message to be offered again.
 */
using static quorvel.tests.OnlineGame;

namespace quorvel.tests;

public sealed class AdminMessageTests
{
    /// <summary>
    /// Counts the widgets on screen at each call, so it has to be read again after every click.
    /// </summary>
    private static int Icons => Targets.Widgets.VisibleWidgets().Count(widget => widget.Id == "hud.message");

    [Fact]
    public void A_message_adds_to_what_was_earned_since_the_last_save_and_keeps_the_city_in_range()
    {
        using var game = new OnlineGame();
        game.Play("server message Hi Cash=1000 Cash=5 HE_Keys=2 HE_Carrots=30 ascension=99", "wait 1s", "click hud.message");
        // Cash is earned while the message is open and goes into before, so a payment that wrote
        // over unsaved earnings would make the difference below negative.
        CashCurrencyManager.Instance.Add(1e6);
        var before = CashCurrencyManager.Instance.Amount;

        game.Session.Press(Key.Escape);

        // Cash is listed twice in the message. If the second entry replaced the first, the gain
        // would be near 5 and miss the lower bound; the upper bound leaves room for income earned
        // meanwhile.
        Assert.InRange(Database.Inventory.Currencies.Cash - before, 1000, 1100);
        Assert.Equal((2, 30), (HorseEvent.Record.GetKeys(), CarrotCurrencyManager.Instance.Amount));
        // The message asks for 99 ascensions, and the count stops at the index of the last city in
        // the list.
        Assert.Equal(Lifecycle.Config.CityList.Count - 1, Database.Statistics.Ascension.Count);
        game.Play("wait 30s");
        game.Sync();
    }

    [Fact]
    public void A_gift_of_carrots_read_in_the_town_adds_to_the_event_that_has_just_started()
    {
        using var game = new OnlineGame();
        Runtime.Require<HorseEventTownContext>().StartEvent();
        game.Play("server message Hi HE_Carrots=30", "wait 1s", "click hud.message", "click message.ok");

        Assert.Equal(HorseEvent.Config.EventStartingCarrots + 30, HorseEvent.Record.Carrots);
    }

    [Fact]
    public void Icons_are_limited_and_each_message_pays_once()
    {
        using var game = new OnlineGame();
        var chips = Database.Inventory.Currencies.GoldChips;
        game.Play("server message A Chips=1", "wait 1s", "click hud.message");
        // These arrive while the first is open, and their check finds that one without an icon.
        game.Play("server message B Chips=10", "server message C Chips=100", "server message D Chips=1000", "wait 1s");
        game.Play("click message.ok");

        // Three messages wait here but only two icons fit. Paying one leaves two, both shown, and
        // paying another leaves one, hence 2, 2, 1.
        foreach (var expected in new[] { 2, 2, 1 })
        {
            Assert.Equal(expected, Icons);
            game.Play("click hud.message", "click message.ok");
        }

        // The gifts are 1, 10, 100 and 1000, so each fills its own digit of 1111 and a missed or
        // doubled one would show.
        Assert.Equal((0, chips + 1111), (Icons, Database.Inventory.Currencies.GoldChips));
    }

    [Fact]
    public void A_message_that_the_disk_refuses_changes_nothing_and_is_offered_again()
    {
        using var game = new OnlineGame();
        var chips = Database.Inventory.Currencies.GoldChips;
        game.Play("server message Hi Chips=5", "wait 1s", "click hud.message");
        CashCurrencyManager.Instance.Add(1e6);
        var before = CashCurrencyManager.Instance.Amount;

        // A locked log refuses every write, as a full disk does.
        using (File.Open(Database.TransactionManager.GetFileName(), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Play("expect-error IOException", "click message.ok");
            // Income may go on during the failure, so cash only has a lower limit, while chips
            // must be exactly as before.
            Assert.True(CashCurrencyManager.Instance.Amount >= before);
            Assert.Equal(chips, Database.Inventory.Currencies.GoldChips);
        }

        // The file is released by now, so the answer to diskFull and the second payment can write
        // again.
        game.Play("wait-for screen diskFull", "click diskFull.yes", "wait-for clickable has hud.message");
        game.Play("click hud.message", "click message.ok");
        Assert.Equal(chips + 5, Database.Inventory.Currencies.GoldChips);
    }

    [Fact]
    public void A_message_stays_on_the_server_until_it_holds_the_grant_and_a_restored_copy_offers_it_again()
    {
        using var game = new OnlineGame();
        game.Sync();
        var chips = Database.Inventory.Currencies.GoldChips;
        game.Play("expect-error ERR_VALIDATION", "server refuse ERR_VALIDATION", "server message Hi Chips=5");
        game.Play("wait-for clickable has hud.message", "click hud.message", "click message.ok");
        Assert.Equal(chips + 5, Database.Inventory.Currencies.GoldChips);

        game.Play("wait-for screen serverDenied", "server heal", "click serverDenied.restore", "wait-for screen syncInfo");
        game.Play("click syncInfo.ok", "wait-for scene town", "wait-for clickable has hud.message");
        // The grant existed only on the device, as the server refused the upload, so the server's
        // copy is back at the old count.
        Assert.Equal(chips, Database.Inventory.Currencies.GoldChips);
        game.Play("click hud.message", "click message.ok", "wait-for log (userMessages:hide)");
        game.Sync();
        Assert.Equal(chips + 5, Database.Inventory.Currencies.GoldChips);
        // One hide request is allowed in all; a second would mean that the refused payment had
        // sent one too. This is counted before the restart, which ends the recording of requests.
        Assert.Empty(game.Requests<UserMessagesHideDatagram>().Skip(1));

        game.Play("restart", "wait-for scene town", "wait 2s", "expect clickable lacks hud.message");
        Assert.Equal(chips + 5, Database.Inventory.Currencies.GoldChips);
    }
}
