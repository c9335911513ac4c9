/*
 * Ties one ad button to the schedule of chip ads. After OnShow the schedule's ready signal
 * switches the button, while OnUpdate turns the remaining wait into captions. A result from the
 * button leads to a transaction, and only if that is applied do the chips fly, the wait restart
 * and the amount get written again.
 */
namespace quorvel.shop;

/// <summary>The shop's card that pays a few chips for an ad, and counts down to the next.</summary>
public sealed class FreeChipsCard : Component, ISubUI
{
    private bool adWasAvailableAtLeastOnce;
    private long? shownSeconds;

    public required VideoAdButton ChipAdButton { get; init; }
    public required LocalizableText ChipAdAmountText { get; init; }
    public required LocalizableTextProperty WatchLoca { get; init; }
    public required LocalizableTextProperty FreeLoca { get; init; }

    private static ShopChipAdContext? Schedule => ShopChipAdContext.Instance;

    public void OnShow()
    {
        Object.SetActive(Schedule is not null);
        if (Schedule is { } schedule)
        {
            ChipAdButton.OnAdResult += OnAdResult;
            ChipAdButton.SetTrackingActive(true);
            schedule.OnChipAdReadyStatusChanged += OnReadyChanged;
            // The handler was attached only just now, so the present state is applied by hand.
            OnReadyChanged(schedule.IsReady);
            ChipAdButton.OnShow();
            ChipAdAmountText.SetText(schedule.RandomChipAmount);
        }
    }

    public void OnHide()
    {
        ChipAdButton.OnAdResult -= OnAdResult;

        // An ad that was never on offer was not turned down.
        ChipAdButton.SetTrackingActive(adWasAvailableAtLeastOnce);
        ChipAdButton.OnHide();
        Schedule?.OnChipAdReadyStatusChanged -= OnReadyChanged;
    }

    protected override void OnUpdate()
    {
        var remaining = Schedule?.UntilAvailable ?? TimeSpan.Zero;
        // Rounding up holds the countdown at 1 until the wait is over: 0.2 s left gives 1, while
        // -3 s gives 0 and with it the due caption.
        var seconds = Math.Max(0, (long)Math.Ceiling(remaining.TotalSeconds));
        // The field starts as null, so the first update writes both captions; later ones write
        // only when the whole second changes.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            ShowCaption(ChipAdButton.WatchVideoAdText, WatchLoca, seconds);
            ShowCaption(ChipAdButton.WatchVideoNoAdText, FreeLoca, seconds);
        }
    }

    private static void ShowCaption(LocalizableText label, LocalizableTextProperty whenDue, long seconds)
    {
        label.Text = seconds > 0 ? LocalizableTextProperty.Value : whenDue;
        label.SetText(TimeFormatUtil.TimespanToTrimmedFormattedString(TimeSpan.FromSeconds(seconds)));
    }

    private void OnReadyChanged(bool isReady)
    {
        // Stays true once an ad has been ready, whatever follows, because OnHide needs the history
        // and not the present state.
        adWasAvailableAtLeastOnce |= isReady;
        ChipAdButton.OverrideState(isReady);
    }

    private void OnAdResult(VideoAdButton.Result result)
    {
        if (Schedule is { IsReady: true } schedule
            && TransactionDBManager.Instance.ApplyTransaction(new WatchInvestorTransaction(schedule.RandomChipAmount)))
        {
            Checkout.PlayChipsFx();
            schedule.SetWatchedTimer();
            ChipAdAmountText.SetText(schedule.RandomChipAmount);
        }
    }
}
