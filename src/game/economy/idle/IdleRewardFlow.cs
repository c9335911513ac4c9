namespace quorvel.game;

/// <summary>Offers a town's offline reward on its screen, and pays what the player chose.</summary>
public static class IdleRewardFlow
{
    /// <param name="calculate">Gives null when there is no reward. It is asked again after the manager was offered.</param>
    /// <param name="onSettled">
    /// Told whether a reward was paid, and only after it is saved: until then an auto-save would forfeit it.
    /// </param>
    public static void Settle(ITemplate<IdleRewardScreen> screen, Func<IOfflineReward?> calculate, Action<bool> onSettled)
    {
        if (calculate() is not { } reward)
        {
            onSettled(false);
            return;
        }

        ScreenController.MenuInstance.PushScreen(screen, new IdleRewardScreen.Config
        {
            Income = reward.Income,
            Duration = reward.Duration,
            PaidDuration = reward.PaidDuration,
            ClosedCallback = result =>
            {
                ScreenController.MenuInstance.PopScreen(screen);
                if (result == IdleRewardScreen.ScreenResult.Refresh)
                {
                    Settle(screen, calculate, onSettled);
                }
                else if (result == IdleRewardScreen.ScreenResult.None)
                {
                    CashClaim.Fly(() => Pay(reward, result, onSettled));
                }
                else
                {
                    PayBeforeTheFlight(reward, result, onSettled);
                }
            },
        });
    }

    // During the flight the chips could be spent a second time, and a crash would lose the ad.
    private static void PayBeforeTheFlight(IOfflineReward reward, IdleRewardScreen.ScreenResult result, Action<bool> onSettled)
    {
        var cash = CashCurrencyManager.Instance;
        var before = cash.Amount;
        Pay(reward, result, onSettled);
        CashClaim.Fly(cash.KeepUnseen(cash.Amount - before));
    }

    private static void Pay(IOfflineReward reward, IdleRewardScreen.ScreenResult result, Action<bool> onSettled)
    {
        reward.Claim(result switch
        {
            IdleRewardScreen.ScreenResult.Doubled => OfflineReward.Factor.DoubledByAd,
            IdleRewardScreen.ScreenResult.Tripled => OfflineReward.Factor.TripledByChips,
            _ => OfflineReward.Factor.Plain,
        });
        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        onSettled(true);
    }
}
