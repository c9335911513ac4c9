/*
 * Polls the claimed count on each update and redraws the slider and the number only when it has
 * changed.
 */
namespace quorvel.ui;

/// <summary>The claimed quests on their way to the gold medal.</summary>
public sealed class HorseEventSlider : Component
{
    /// <summary>
    /// Starts below any real count, so that the first update draws even 0.
    /// </summary>
    private int shown = -1;

    public required Slider Slider { get; init; }

    public required LocalizableText MissionsClaimed { get; init; }

    protected override void OnUpdate()
    {
        var claimed = Runtime.Require<QuestContext>().ClaimedCount;
        if (claimed != shown)
        {
            shown = claimed;
            Slider.MaxValue = HorseEvent.Config.TrophyGold;
            Slider.Value = claimed;
            MissionsClaimed.SetText(claimed);
        }
    }
}
