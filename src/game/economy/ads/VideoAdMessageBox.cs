/*
 * Puts a video ad button and a cancel button in one box and reports the outcome through the closed
 * callback. It pays nothing itself; the caller does that on Watched. Cancelling goes through
 * OnBack and reports Dismissed.
 */
namespace quorvel.game;

/// <summary>Offers one reward for one ad. A click beside it does nothing, so that no offer is lost by accident.</summary>
public sealed class VideoAdMessageBox : BackKeyScreen<VideoAdMessageBox.Config>
{
    public enum ScreenResult { Dismissed, Watched }

    public LocalizableText? DescText { get; init; }
    public required LocalizableText ValueText { get; init; }
    public required VideoAdButton VideoAdButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            // Only on the last hide: on an earlier one it would detach the click handler and could
            // track a dismissal while the offer is still open.
            VideoAdButton.OnHide();
        }
    }

    protected override void OnOpened()
    {
        CancelButton.Clicked += _ => OnBack();
        VideoAdButton.OnShow();
        // The button's result is dropped, so a reward given under the no-ads boost is reported as
        // Watched too.
        VideoAdButton.OnAdResult += _ => Configuration.CallClosedCallback(ScreenResult.Watched);
        DescText?.SetText(Configuration.DescValue);
        ValueText.SetText(Configuration.ValueText);
    }

    protected override void OnBack() => Configuration.CallClosedCallback(ScreenResult.Dismissed);

    public sealed class Config : TypedScreenConfig<ScreenResult>
    {
        public string DescValue { get; init; } = "";
        public required string ValueText { get; init; }
    }
}
