/*
 * Writes a quest into a fixed set of widgets in two steps: Show for text, icon and rewards, then
 * UpdateProgress for what changes during play. Owners may call UpdateProgress every frame, as it
 * touches the widgets only when progress or goal differs from the last pair written.
 */
namespace quorvel.quest;

/// <summary>The widgets that show a quest's text, rewards and progress, in a row, a banner or the HUD.</summary>
public sealed class QuestView
{
    /// <summary>
    /// Null until the first update, which therefore writes in any case. It outlives a switch to
    /// another quest, as the widgets it guards depend on these two numbers alone.
    /// </summary>
    private (double Progress, double Goal)? shown;

    public LocalizableText? TitleText { get; init; }
    public required LocalizableText DescText { get; init; }
    public required LocalizableText ProgressText { get; init; }
    public required Slider ProgressSlider { get; init; }
    public required Image DoneImage { get; init; }
    public required Image UndoneImage { get; init; }
    public IReadOnlyList<RewardElement> Rewards { get; init; } = [];

    public void Show(Quest quest)
    {
        TitleText?.SetText(quest.GetQuestTitle());
        DescText.SetText(quest.GetQuestText());
        UndoneImage.Sprite = quest.Icon ?? UndoneImage.Sprite;
        foreach (var element in Rewards)
        {
            var amount = element.Amount(quest.Reward);
            element.Root.Visible = amount > 0;
            element.Text.SetText(NumberFormatUtil.DoubleToFormatedString(amount));
        }

        UpdateProgress(quest);
    }

    public void HideRewards()
    {
        foreach (var element in Rewards)
        {
            element.Root.Visible = false;
        }
    }

    public void UpdateProgress(Quest quest)
    {
        var (progress, goal) = (quest.GetProgress(), quest.GetGoal());
        if (shown == (progress, goal))
        {
            return;
        }

        shown = (progress, goal);
        var done = progress >= goal;
        (DoneImage.Visible, UndoneImage.Visible) = (done, !done);
        // With 3 of 12 the slider stands at 0.25; with 15 of 12 it stays at 1 and the text caps
        // the count at 12. A goal of 0 is done at progress 0, so nothing is divided by zero.
        ProgressSlider.Value = done ? 1 : (float)(progress / goal);
        ProgressText.SetText(
            NumberFormatUtil.DoubleToFormatedString(Math.Min(progress, goal)), NumberFormatUtil.DoubleToFormatedString(goal));
    }

    /// <summary>One kind of reward: its icon and number together, the number, and which amount it shows.</summary>
    public sealed record RewardElement(Widget Root, LocalizableText Text, Func<QuestReward, double> Amount);
}
