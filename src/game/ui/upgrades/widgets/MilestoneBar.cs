namespace quorvel.ui;

/// <summary>A level, and the way from its last milestone to the next.</summary>
public sealed record MilestoneBar(
    ResponsiveSlider Slider, LocalizableText LevelText, LocalizableText NextLevelText, LocalizableText NextMultiplier)
{
    private const float SliderTolerance = 0.001f;

    /// <summary>Also paces the button that buys the levels.</summary>
    public void Show(MilestoneBalancing balancing, int level, int maxLevel, StatefulButton button, bool atOnce)
    {
        var last = balancing.GetAreaIncomeBaseMultiplierUnlockLevel(level);
        var milestone = balancing.GetAreaIncomeNextMultiplierUnlockLevel(level);
        LevelText.SetText(level);
        NextMultiplier.Object.SetActive(level < maxLevel && milestone > level);
        if (level >= maxLevel)
        {
            NextLevelText.SetText(last);
            Slider.SetValue(1);
            return;
        }

        // Past the last milestone the bar leads to the highest level.
        var next = milestone > level ? milestone : maxLevel;
        NextLevelText.SetText(next);
        NextMultiplier.SetText(NumberFormatUtil.DoubleToFormatedString(balancing.GetAreaIncomeMultiplier(next), true));
        button.PaceForMilestone(next - last);

        var progress = (float)(level - last) / (next - last);
        if (atOnce)
        {
            Slider.SetValue(progress);
        }
        else if (Math.Abs(progress - Slider.Value) > SliderTolerance)
        {
            Slider.SetTargetValue(progress);
        }
    }
}
