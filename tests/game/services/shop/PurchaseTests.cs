/*
 * Runs purchases through the shop, the store, its ledger and the save, with interruptions between
 * the steps. A paid purchase stands in the ledger until the game has granted it and the server has
 * the save; then a consumable leaves the ledger, while a lasting product stays as completed. Tests
 * therefore compare the chips with the ledger after a restart to find lost or doubled grants.
 * InTown prepares the session, and PayBehindTheGamesBack leaves a payment that the shop's own flow
 * has not handled.
 */
namespace quorvel.tests;

public sealed class PurchaseTests
{
    private const string Pack = "chips_stack";
    private const int PackChips = 550;

    /// <summary>
    /// How far the purchase got before the game stopped. The order is significant, because the test
    /// compares stages with &gt;=.
    /// </summary>
    public enum Stage { Asked, Paid, Granted, Acknowledged, Completed }

    /// <summary>
    /// These look up the current instance at each use, so they remain valid after a restart.
    /// </summary>
    private static PremiumShopContext Shop => PremiumShopContext.Instance!;
    private static StoreLedger Ledger => ((TestStore)Shop.Store).Ledger;
    private static TransactionDBManager Db => TransactionDBManager.Instance;
    private static int Chips => Db.Inventory.Currencies.GoldChips;

    [Theory]
    [InlineData(Stage.Asked, 0)]
    [InlineData(Stage.Paid, PackChips)]
    [InlineData(Stage.Granted, PackChips)]
    [InlineData(Stage.Acknowledged, PackChips)]
    [InlineData(Stage.Completed, PackChips)]
    public void KilledAtAnyStageAPaidPurchaseIsGrantedOnceAndCompleted(Stage stage, int chips)
    {
        using var game = InTown(new PlayOptions { Server = HostOptions.LocalServer });
        if (stage == Stage.Paid)
        {
            // The game is not told of this payment, so only the ledger can reveal it at the next
            // start.
            PayBehindTheGamesBack(game, Pack);
        }
        else
        {
            game.Click("hud.shop");
            game.Click($"shop.buy.{Pack}");
            // The stage Asked ends here, with the store open and nothing paid, so it expects no
            // chips.
            game.WaitUntil(() => GameState.Shows("store"), "the store");
        }

        if (stage >= Stage.Granted)
        {
            // Syncing must stop before the payment. The chips are then granted, but the entry
            // stays open because the server has not confirmed the save.
            ZarvineV2GameDBService.Instance.StopSyncing();
            game.Click("store.buy");
            Assert.Equal((PackChips, 1), (Chips, Ledger.Entries.Count));
        }

        // The ledger is copied while the entry is still open. Putting it back later gives the
        // state between the server's confirmation and the completion.
        var uncompleted = stage == Stage.Acknowledged ? File.ReadAllBytes(LedgerPath(game)) : null;
        if (stage >= Stage.Acknowledged)
        {
            ZarvineV2GameDBService.Instance.ResumeSyncing();
            game.WaitUntil(() => Ledger.Entries.Count == 0, "the completion");
        }

        game.Stop();
        if (uncompleted is not null)
        {
            // This waits until the game has stopped, so that the running store cannot write over
            // the old ledger.
            File.WriteAllBytes(LedgerPath(game), uncompleted);
        }

        game.Start();
        game.WaitForScene("town");
        game.WaitUntil(() => Ledger.Entries.Count == 0, "the completion");
        // A second grant at this start would give 1100 instead of 550.
        Assert.Equal(chips, Chips);
        Assert.Equal(chips > 0 ? 1 : 0, Db.Inventory.PremiumPurchases.Consumables.Count);
    }

    [Fact]
    public void CancellingWritesNothing()
    {
        using var game = InTown();
        // The automatic save and the leaderboard could write transactions of their own, which
        // would hide whether cancelling wrote one.
        TownContext.Instance!.AutoSaveManager.SetActive(false);
        LeaderboardContext.Instance!.Enabled = false;
        var before = Db.LatestLiveTransaction;
        game.Click("hud.noAds");
        game.Click("offer.noAds.buy");
        game.Click("store.cancel");
        game.Click("shop.error.ok");
        game.WaitUntil(() => GameState.Shows("offer.noAds"), "the offer");

        Assert.Equal(before, Db.LatestLiveTransaction);
        // Cancelling does not even create the ledger.
        Assert.False(File.Exists(LedgerPath(game)));
    }

    [Fact]
    public void WithNoServerThePurchaseEndsAfterTenSecondsAndStaysUncompleted()
    {
        using var game = InTown();
        game.Click("hud.shop");
        game.Click($"shop.buy.{Pack}");
        game.Click("store.buy");
        game.Wait(4);
        game.Press(Key.Escape);
        game.Wait(4);
        // Eight seconds after paying the wait is still on, and Escape at four seconds has not
        // ended it.
        Assert.Equal(("shop.sync", 3), (GameState.Screen, ScreenController.MenuInstance.ScreenCount));
        Assert.True(ZarvineV2GameDBService.Instance.FastSyncMode);

        // This makes 11.5 seconds in all, past the limit of ten.
        game.Wait(3.5);
        Assert.Equal("shop", GameState.Screen);
        Assert.False(ZarvineV2GameDBService.Instance.FastSyncMode);

        game.Restart();
        game.WaitForScene("town");
        // The chips were granted although the purchase could not be completed, and the restart
        // must not grant them again.
        Assert.Equal((PackChips, 1), (Chips, Ledger.Entries.Count));
    }

    [Fact]
    public void APurchaseOfAnUnknownProductStaysUncompleted()
    {
        using var game = InTown(new PlayOptions { Server = HostOptions.LocalServer });
        // The unknown product comes first, so it would block the second one if the game stopped at
        // it.
        Ledger.Add(new StoreLedger.Entry("first", "from_a_later_version", IsForGood: false));
        Ledger.Add(new StoreLedger.Entry("second", Pack, IsForGood: false));
        game.Restart();
        game.WaitForScene("town");
        game.WaitUntil(() => Ledger.Entries.Count == 1, "the completion of the known product");
        // A long wait shows that the unknown entry is not completed later either.
        game.Wait(40);

        Assert.Equal((PackChips, "first"), (Chips, Assert.Single(Ledger.Entries).TransactionId));
        Assert.True(game.Log.ReadUpTo("unknown product: first"));
    }

    [Fact]
    public void AFlowThatEndsWithAnUndefinedProductShowsTheErrorAndLeavesThePurchaseOpen()
    {
        using var game = InTown();
        game.Click("hud.shop");
        game.Click($"shop.buy.{Pack}");
        // The product vanishes between asking and paying, so the flow ends with something that
        // cannot be granted.
        Shop.Catalog.Consumables.RemoveAll(product => product.ProductId == Pack);
        game.Click("store.buy");
        game.Click("shop.error.ok");
        game.WaitUntil(() => GameState.Shows("shop"), "the shop");

        // The payment is kept open instead of being lost, and no chips are given for it.
        Assert.Equal((0, false), (Chips, Assert.Single(Ledger.Entries).IsCompleted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsOwnedOutlivesTheSaveAndIsNeverSoldTwice(bool byRestoring)
    {
        using var game = InTown(new PlayOptions { Server = HostOptions.LocalServer });
        game.Click("hud.doubleIncome");
        game.Click("offer.doubleIncome.buy");
        game.Click("store.buy");
        // A product bought for good stays in the ledger as completed, where a consumable would be
        // removed.
        game.WaitUntil(() => Ledger.Entries is [{ IsCompleted: true }], "the completion");
        var save = game.Host.Folder.Save;
        game.Close();
        // The save is deleted while the game is closed. The ledger lies outside that folder and is
        // then the only proof of the purchase.
        Directory.Delete(save, recursive: true);
        game.SkipTutorials();
        game.Start();
        game.WaitForScene("town");
        game.Frames(5);

        var owned = Assets.Parse<ConditionList>("[premiumPurchase: [shop/products/double-income]]");
        var gate = Scenes.FindAll<EntranceFloor>().Single().GoldenGate!;
        // The start alone does not bring the product back, so both the ownership and its golden
        // gate must be missing.
        Assert.False(owned.Evaluate() || gate.ActiveSelf);
        if (byRestoring)
        {
            game.Click("hud.settings");
            game.Click("settings.restore");
        }
        else
        {
            // The store refuses a second sale, but the refusal has to restore the ownership.
            game.Click("hud.doubleIncome");
            game.Click("offer.doubleIncome.buy");
            game.WaitUntil(() => GameState.Shows("shop.error"), "the refusal");
        }

        game.Frames(2);
        Assert.True(owned.Evaluate() && gate.ActiveSelf);
        // A condition that names no product is false even for a player who owns one.
        Assert.False(new PremiumPurchaseCondition().Evaluate());
        Assert.Single(Ledger.Entries);
    }

    [Fact]
    public void EventGoodsWaitForTheEventAndSurviveItsAutoSave()
    {
        using var content = new EditedContent();
        // The pack keeps its id but now holds event goods, which have nowhere to go before the
        // event starts.
        content.Write(
            "shop/products/chips-stack.yaml",
            $"{{ purchaseType: consumable, productId: {Pack}, heCash: 10h, heCarrots: 1h, heBettingSlips: 500, heKeys: 3 }}");
        using var game = InTown(content.Options);
        PayBehindTheGamesBack(game, Pack);
        game.Restart();
        game.WaitForScene("town");
        game.Wait(20);
        // Outside the event the payment waits without being booked.
        Assert.Empty(Db.Inventory.PremiumPurchases.Consumables);

        Runtime.Require<HorseEventTownContext>().StartEvent();
        var (record, product) = (HorseEvent.Record, Shop.GetConfigById(Pack)!);
        // The amounts are noted before switching to the event, where the grant takes place.
        var (cash, carrots, keys) = (record.Cash, record.Carrots, record.GetKeys());
        Lifecycle.Instance.SaveAndSwitch(Lifecycle.LifecycleState.HorseEvent);
        game.WaitUntil(() => Db.Inventory.PremiumPurchases.IsPayer, "the grant");
        // The further wait gives the event's automatic save time to run, which must not overwrite
        // the grant.
        game.Wait(20);

        Assert.True(product.GetEventCash() > 0 && product.GetEventCarrots() > 0);
        // Cash has a fifth of leeway either way, while carrots and keys below must match exactly.
        Assert.InRange(record.Cash - cash, product.GetEventCash() * 0.8, product.GetEventCash() * 1.2);
        Assert.Equal((carrots + product.GetEventCarrots(), keys + 3), (record.Carrots, record.GetKeys()));
        Assert.True(HorseEvent.Config.BettingConfig.CurrentSlips >= 500);
    }

    /// <summary>
    /// A replacement that is not in the catalogue is ignored, so the offer still sells its own
    /// product.
    /// </summary>
    [Theory]
    [InlineData("manager", "manager")]
    [InlineData("no_such_product", "double_income")]
    public void TheServerCanReplaceAnOffersProduct(string replacement, string sold)
    {
        using var game = new PlaySession(new PlayOptions { Server = HostOptions.LocalServer });
        var serverConfig = Path.Combine(game.Host.Folder.Server, "config.yaml");
        // The new values are written between closing and starting, so that the next start finds
        // them.
        game.Close();
        File.WriteAllText(serverConfig, $"{{ id: sale, values: {{ shop.replacements.double_income: {replacement} }} }}");
        game.Start();
        game.WaitForScene("town");
        game.Wait(2);
        game.Click("hud.doubleIncome");
        game.Click("offer.doubleIncome.buy");
        game.Click("store.buy");

        Assert.Equal([sold], Db.Inventory.PremiumPurchases.GetNonConsumables());
    }

    [Fact]
    public void ADamagedLedgerDoesNotStopTheGameOrTheShop()
    {
        using var game = InTown();
        game.Close();
        File.WriteAllText(LedgerPath(game), "[{\"Transac");
        game.Start();
        game.WaitForScene("town");
        PayBehindTheGamesBack(game, Pack);

        // A second ledger reads the file afresh, which proves that the payment was written in
        // place of the damaged text.
        Assert.Single(new StoreLedger(LedgerPath(game)).Entries);
    }

    private static PlaySession InTown(PlayOptions? options = null)
    {
        var game = new PlaySession(options);
        game.WaitForScene("town");
        game.Frames(5);
        return game;
    }

    private static string LedgerPath(PlaySession game) => Path.Combine(game.DataFolder, "platform", "store-ledger.json");

    private static void PayBehindTheGamesBack(PlaySession game, string productId)
    {
        // A failed payment fails the test. Buy has to come first, since it opens the store whose
        // button is clicked next.
        Shop.Store.Buy(productId, paid: _ => { }, failed: Assert.Fail);
        game.Click("store.buy");
    }
}
