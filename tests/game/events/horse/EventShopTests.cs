/*
 * Checks which products the event shop shows over time, what a pack changes and whether saving
 * goes on after a purchase. The tests read the shop as the player sees it: Offered collects the
 * visible buy buttons and Specials picks the plus and sale products among them. Buy goes through
 * the store dialog and returns once the shop is back, so the offers can be read right after it.
 */
namespace quorvel.tests;

public sealed class EventShopTests : CourseVisit
{
    private const string Prefix = "eventShop.buy.horse_";

    // The products on show that are not regular ones.
    private static string Specials => string.Join(' ', Offered.Where(id => id.EndsWith("_plus") || id.EndsWith("_sale")));

    /// <summary>
    /// Widgets without an id are dropped by OfType, and the prefix is cut off, so
    /// "eventShop.buy.horse_keys" becomes "keys". The order on screen is kept, and the joined
    /// Specials depend on it.
    /// </summary>
    private static IEnumerable<string> Offered =>
        Targets.Widgets.VisibleWidgets().Select(widget => widget.Id).OfType<string>()
            .Where(id => id.StartsWith(Prefix)).Select(id => id[Prefix.Length..]);

    [Fact]
    public void An_open_shop_rotates_its_offers_for_the_shop_groups_only()
    {
        Click("hud.shop");
        Skip(TimeSpan.FromHours(25));
        Assert.Equal(("", 8), (Specials, Offered.Count()));

        TransactionDBManager.Instance.Statistics.Meta.SetABGroup("gameplay_v24_shop");
        string[] everyEightHours =
            ["speed_sale cash_plus", "speed_sale carrots_plus", "double_sale keys_plus", "double_sale cash_plus"];
        // The plus product changes at every step and is back at cash after three, while the sale
        // stays for two steps. The shop remains open throughout and keeps 8 products.
        foreach (var specials in everyEightHours)
        {
            Skip(TimeSpan.FromHours(8));
            Assert.Equal((specials, 8), (Specials, Offered.Count()));
        }

        Buy("keys");
        // Buying the keys turns the sale on the double pack into its plus version and leaves
        // cash_plus in place.
        Assert.Equal("double_plus cash_plus", Specials);
    }

    [Fact]
    public void A_pack_boosts_the_event_and_is_offered_only_once()
    {
        var (betting, farm) = (HorseEvent.Config.BettingConfig, HorseEvent.Stats.Farm);
        // These are read before the purchase, because the pack doubles the first two and adds 10
        // keys.
        var (cap, carrots, keys) = (betting.MaxBettingSlips, farm.GetCarrotsPerMinute(withBoost: true), Record.GetKeys());

        Click("hud.pack1");
        Buy("speed");

        Assert.Equal((2 * cap, 2 * carrots), (betting.MaxBettingSlips, farm.GetCarrotsPerMinute(withBoost: true)));
        Assert.Equal(keys + 10, Record.GetKeys());
        Assert.DoesNotContain("speed", Offered);
        Click("eventShop.close");
        Assert.Equal(["hud.pack2"], Targets.Clickable().Where(id => id.StartsWith("hud.pack")));
    }

    [Fact]
    public void The_auto_save_goes_on_after_a_purchase_whatever_its_outcome()
    {
        Click("hud.shop", $"{Prefix}cash", "store.cancel");
        Session.TryClick("shop.error.ok");
        AssertSaves();

        // The carrot product is worth 120 minutes of boosted farm output, worked out before
        // buying.
        var carrots = Carrots.Amount + 120 * HorseEvent.Stats.Farm.GetCarrotsPerMinute(withBoost: true);
        Buy("carrots");
        Assert.Equal((carrots, carrots), (Record.Carrots, Carrots.Amount));
        AssertSaves();

        void AssertSaves()
        {
            Cash.Add(1e9);
            var earned = Cash.Amount;
            // The wait must span an auto save. If saving had stayed paused, the record would lack
            // the added 1e9.
            Session.Wait(16);
            Assert.True(Record.Cash >= earned);
        }
    }

    private void Buy(string product)
    {
        Click(Prefix + product, "store.buy");
        WaitForScreen("eventShop");
        Session.Frames(2);
    }
}
