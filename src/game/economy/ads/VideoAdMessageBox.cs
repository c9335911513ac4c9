namespace quorvel.game;

/// <summary>Offers one reward for one ad. A click beside it does nothing, so that no offer is lost by accident.</summary>
public sealed class VideoAdMessageBox : AutoInitScreen<VideoAdMessageBox.Config>
{
    public enum ScreenResult { Dismissed, Watched }

    public LocalizableText? DescText { get; init; }
    public required LocalizableText ValueText { get; init; }
    public required VideoAdButton VideoAdButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    public override void OnShow(bool firstTime)
    {
        if (!firstTime)
        {
            return;
        }

        BackButtonStack.Instance.AddCallback(OnBackButton);
        CancelButton.Clicked += _ => OnBackButton();
        VideoAdButton.OnShow();
        VideoAdButton.OnAdResult += _ => Configuration.CallClosedCallback(ScreenResult.Watched);
        DescText?.SetText(Configuration.DescValue);
        ValueText.SetText(Configuration.ValueText);
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(OnBackButton);
            VideoAdButton.OnHide();
        }
    }

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnBackButton);

    private void OnBackButton() => Configuration.CallClosedCallback(ScreenResult.Dismissed);

    public sealed class Config : TypedScreenConfig<ScreenResult>
    {
        public string DescValue { get; init; } = "";
        public required string ValueText { get; init; }
    }
}
