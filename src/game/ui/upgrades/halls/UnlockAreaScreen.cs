/*
 * Names the hall and previews its furniture on each show, and keeps the preview through a passing
 * hide by releasing it at the last one.
 */
namespace quorvel.ui;

/// <summary>Presents a hall that has just been opened.</summary>
public sealed class UnlockAreaScreen : PlainScreen<UnlockAreaScreen.Config>
{
    public required LocalizableText PlayAreaTitle { get; init; }
    public required SeatGroupPreview Preview { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        PlayAreaTitle.Text = Configuration.PlayAreaConfig.PlayAreaName;
        // Variation 1 is the one that UpgradePlayAreaScreen shows for multiplier level 0.
        Preview.Show(Configuration.PlayAreaConfig.GetSlotVariation(1));
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            Preview.Release();
        }
    }

    public sealed class Config : ScreenConfig
    {
        public required PlayAreaConfig PlayAreaConfig { get; init; }
    }
}
