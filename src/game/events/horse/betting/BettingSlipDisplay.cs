/*
 * Works out the slips, their cap and the wait in each frame, but rewrites the texts only when one
 * of them has changed. The office screen shifts the count through BettingSlipDisplayMessage.
 */
namespace quorvel.ui;

/// <summary>Counts the betting slips, and the time until the next.</summary>
public sealed class BettingSlipDisplay : Component
{
    // Keeps slips that were won off the count until their race has been shown.
    private int offset;
    /// <summary>
    /// Null until the first update, so that the first comparison fails and the texts get filled.
    /// </summary>
    private (int Count, int Cap, int Seconds)? shown;

    public required LocalizableText AmountText { get; init; }
    public required LocalizableText NextText { get; init; }
    public required LocalizableText FullText { get; init; }

    public static int GetAmount() => HorseEvent.Config.BettingConfig.CurrentSlips;

    protected override void OnCreate() => GlobalEventBus.Instance.AddListener<BettingSlipDisplayMessage>(OnMessage);

    protected override void OnUpdate()
    {
        var betting = HorseEvent.Config.BettingConfig;
        var (count, cap) = (GetAmount() + offset, betting.MaxBettingSlips);
        var wait = HorseEvent.Record.GetTimeToNextBettingSlips(Clock.UtcNow, betting.BettingSlipsPerSecond, cap);
        // The wait is compared in whole seconds: 12.9 and 12.1 both count as 12.
        if (shown == (count, cap, (int)wait.TotalSeconds))
        {
            return;
        }

        shown = (count, cap, (int)wait.TotalSeconds);
        AmountText.SetText($"{count} / {cap}");
        NextText.SetText(TimeFormatUtil.TimespanToTrimmedFormattedString(wait));
        NextText.Object.SetActive(count < cap);
        FullText.Object.SetActive(count >= cap);
    }

    /// <summary>
    /// Without this, the shared bus would keep calling a destroyed display.
    /// </summary>
    protected override void OnDestroy() => GlobalEventBus.Instance.RemoveListener(OnMessage);

    private void OnMessage(BettingSlipDisplayMessage message) => offset = message.Offset;
}
