namespace quorvel.ui;

/// <summary>The label over a ripe field: how many carrots wait there.</summary>
public sealed class CarrotFarmingUi : Component
{
    public const string JumpTrigger = "jump";

    public required LocalizableText Text { get; init; }
    public required Animator Animator { get; init; }

    public void SetCarrots(double carrots)
    {
        Text.SetText(NumberFormatUtil.DoubleToFormatedString(carrots));
        Animator.SetTrigger(JumpTrigger);
    }
}
