/*
 * Runs a bet from the button to the prize. OnPlacedBet draws the prize, records it, credits it
 * unseen and starts all lanes; the winning lane's OnWon leads through ShowPrize to the reward
 * screen, and closing that lets the counter catch up. lockBetting spans the race, while
 * showOnCounter carries the pending counter update from the bet to the claim. Lanes are created in
 * the order of the configured rewards, which is what ties a drawn place to its lane.
 */
using System.Collections;

namespace quorvel.ui;

/// <summary>
/// Turns a betting slip into a prize. The prize is drawn and recorded at once; the race that follows only shows it, and the
/// screen cannot be left until it has.
/// </summary>
public sealed class BettingOfficeScreen : CloseableScreen<BettingOfficeScreen.Config>
{
    /// <summary>Quests count bets as visits of this place.</summary>
    public const string AreaId = "HE_betting_office";

    public const string Anchor = "betting";

    private const float VictorySeconds = 0.2f;

    /// <summary>
    /// Index 0 holds the lane of place 1, and so on; OnPlacedBet relies on this order.
    /// </summary>
    private readonly List<BettingOfficeRaceLane> bettingOfficeLanes = [];
    /// <summary>
    /// True from a recorded bet until its prize is about to be shown. Meanwhile bets, the shop, the
    /// info screen and closing are ignored, not postponed.
    /// </summary>
    private bool lockBetting;
    /// <summary>
    /// Set by a recorded bet, then run and cleared once the prize is claimed. Null for a prize
    /// without a counter here, such as keys.
    /// </summary>
    private Action? showOnCounter;

    public required SheetFraming Framing { get; init; }
    public required ITemplate<BettingOfficeRaceLane> Lane { get; init; }
    public required SceneObject BettingOfficeLaneContainer { get; init; }
    public required StatefulButton PlaceBet { get; init; }
    public required StatefulButton InfoButton { get; init; }
    public required ITemplate<BettingRewardScreen> RewardScreen { get; init; }
    public required ITemplate<BettingInfoScreen> InfoScreen { get; init; }
    public AudioClipWithVolumeConfig? HorseRaceStartClip { get; init; }
    public AudioClipWithVolumeConfig? HorseRaceDoneClip { get; init; }

    private static BettingConfig Betting => HorseEvent.Config.BettingConfig;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            PlaceBet.Clicked += _ => OnPlacedBet();
            PlaceBet.DisabledClicked += _ => UnlessRacing(() => HorseEvent.Context.OpenHorseEventShop());
            InfoButton.Clicked += _ => UnlessRacing(() => Menus.Open(InfoScreen, new BettingInfoScreen.Config()));
            CreateLanes();
        }

        // The yield behind cash and carrot prizes may have changed since the screen was last
        // shown.
        bettingOfficeLanes.ForEach(lane => lane.UpdateAmount());
        Framing.Enabled = true;
        SheetFraming.PanToAnchor(Anchor);
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            // The lanes get their cameras once, in CreateLanes, so these are released on the last
            // hide only; after an earlier release the lanes would come back without a picture.
            Framing.Enabled = false;
            bettingOfficeLanes.ForEach(lane => lane.OnHide());
        }
    }

    protected override void OnDefaultCloseAction() => UnlessRacing(Configuration.CallClosedCallback);

    /// <summary>
    /// Checked in each frame because slips also come back with time, without any event to react to.
    /// </summary>
    protected override void OnUpdate() => PlaceBet.SetState(!lockBetting && Betting.CurrentSlips > 0);

    private void UnlessRacing(Action action)
    {
        if (!lockBetting)
        {
            action();
        }
    }

    private void CreateLanes()
    {
        foreach (var (index, entry) in Betting.Rewards.Index())
        {
            var lane = Lane.Instantiate(BettingOfficeLaneContainer);
            lane.SetReward(entry.Reward, index + 1, entry.Horse.LocalizedText);
            lane.OnWon += OnWon;
            lane.OnShow();
            bettingOfficeLanes.Add(lane);
        }
    }

    private void OnPlacedBet()
    {
        if (lockBetting || Betting.CurrentSlips <= 0)
        {
            return;
        }

        // Has to precede the recording: the winner's Amount is what gets credited, so it must be
        // the figure that the lane shows during the race.
        bettingOfficeLanes.ForEach(lane => lane.UpdateAmount());
        var (reward, place) = Betting.RollReward();
        var winner = bettingOfficeLanes[place - 1];
        // When the transaction is refused, nothing has been credited or locked yet, and the player
        // can simply bet again.
        if (!TryRecordBet(reward.Type, winner.Amount))
        {
            return;
        }

        lockBetting = true;
        MenuAudioSource.Instance?.PlayOneShot(HorseRaceStartClip);
        bettingOfficeLanes.ForEach(lane => lane.StartRace(isWinning: lane == winner));
    }

    private bool TryRecordBet(BettingRewardType type, double amount)
    {
        var now = Clock.UtcNow;
        // The price and a slip prize go into one change of the stock: a prize of 3 slips gives 3 -
        // 1 = +2, any other prize gives -1.
        var slipsWon = type == BettingRewardType.BeddingSlips ? (int)amount : 0;
        var slips = HorseEvent.Record.CalculateModifyBettingSlips(
            now, slipsWon - 1, Betting.BettingSlipsPerSecond, Betting.MaxBettingSlips);
        var bet = new HorseEventBettingTransaction_v2(slips, now);
        // The last argument is the balance after the prize. Cash and carrots are credited only
        // later, so the amount is added here, whereas the slips already include theirs.
        bet.SetReward(type, amount, type switch
        {
            BettingRewardType.Cash => CashCurrencyManager.Instance.Amount + amount,
            BettingRewardType.Carrots => CarrotCurrencyManager.Instance.Amount + amount,
            BettingRewardType.BeddingSlips => slips,
            _ => 0,
        });
        if (!TransactionDBManager.Instance.ApplyTransaction(bet))
        {
            return false;
        }

        showOnCounter = Credit(type, amount);
        return true;
    }

    // The prize is the player's from here on. The returned action lets its counter catch up.
    private static Action? Credit(BettingRewardType type, double amount)
    {
        switch (type)
        {
            case BettingRewardType.Cash:
                var showCash = CashCurrencyManager.Instance.AddUnseen(amount);
                return () => CashClaim.Fly(showCash);
            case BettingRewardType.Carrots:
                var showCarrots = CarrotCurrencyManager.Instance.AddUnseen(amount);
                return () => CarrotClaim.Fly(showCarrots);
            case BettingRewardType.BeddingSlips:
                // The record already holds the won slips, so the display is told to subtract them.
                // If a prize of 3 takes the stock from 5 to 7, it shows 4 until the offset returns
                // to 0.
                GlobalEventBus.Instance.Notify(new BettingSlipDisplayMessage(-(int)amount));
                return () => GlobalEventBus.Instance.Notify(new BettingSlipDisplayMessage(0));
            default:
                return null;
        }
    }

    private void OnWon(BettingOfficeRaceLane winner) => StartRoutine(ShowPrize(winner));

    private IEnumerator ShowPrize(BettingOfficeRaceLane winner)
    {
        MenuAudioSource.Instance?.PlayOneShot(HorseRaceDoneClip);
        yield return Wait.Seconds(VictorySeconds);

        lockBetting = false;
        GlobalEventBus.Instance.Notify(new CustomerVisitedMessage(AreaId));
        Menus.Open(RewardScreen, new BettingRewardScreen.Config
        {
            Place = winner.Place,
            Reward = winner.Reward,
            Amount = winner.Amount,
            ClosedCallback = OnPrizeClaimed,
        });
    }

    private void OnPrizeClaimed()
    {
        // Also stops the losing horses, which have been running on the spot since the race was
        // won.
        bettingOfficeLanes.ForEach(lane => lane.ResetHorses());
        showOnCounter?.Invoke();
        showOnCounter = null;
    }

    public sealed class Config : ScreenConfig;
}
