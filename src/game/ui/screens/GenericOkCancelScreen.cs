/*
 * Turns four inputs, the two button lists, the back key and a click beside the dialog, into one
 * ScreenResult for the opener's callback. Init takes the configuration, the first OnShow attaches
 * the inputs, and the last OnHide detaches them. Each input ends in Report, which does not close
 * the dialog itself.
 */
namespace quorvel.ui;

/// <summary>A dialog with ok and cancel buttons, whose opener decides what the back key and a click beside it mean.</summary>
public sealed class GenericOkCancelScreen : IAnimatedScreen
{
    private Config config = new();

    /// <summary>
    /// None has to stay first: as the zero value it is what an unset BackResult or
    /// ClickCatcherResult holds.
    /// </summary>
    public enum ScreenResult { None, Cancel, Ok }

    public required PlainButton ClickCatcher { get; init; }
    public required StatefulButtonList Okay { get; init; }
    public required StatefulButtonList Cancel { get; init; }

    /// <summary>
    /// Data of another type, or null, keeps the present configuration, so config is never null.
    /// </summary>
    public override void Init(object? data) => config = data as Config ?? config;

    public override void OnShow(bool firstTime)
    {
        if (firstTime)
        {
            BackButtonStack.Instance.AddCallback(OnBack);
            ClickCatcher.Clicked += OnClickBeside;
            Okay.AddClickListener(OnOk);
            Cancel.AddClickListener(OnCancel);
        }
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(OnBack);
            ClickCatcher.Clicked -= OnClickBeside;
            Okay.RemoveClickListener(OnOk);
            Cancel.RemoveClickListener(OnCancel);
        }
    }

    /// <summary>
    /// Covers a dialog destroyed without a last OnHide, whose callback would otherwise stay on the
    /// back stack.
    /// </summary>
    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnBack);

    private void OnOk(StatefulButton button) => Report(ScreenResult.Ok);

    private void OnCancel(StatefulButton button) => Report(ScreenResult.Cancel);

    private void OnBack() => Report(config.BackResult);

    private void OnClickBeside() => Report(config.ClickCatcherResult);

    private void Report(ScreenResult result)
    {
        // With BackResult set to Cancel, the back key reports just what the cancel button does;
        // left unset, it gives None and stops here.
        if (result != ScreenResult.None)
        {
            config.ClosedCallback?.Invoke(result);
        }
    }

    /// <summary>A result of None ignores that way out.</summary>
    public sealed class Config : TypedScreenConfig<ScreenResult>
    {
        public ScreenResult BackResult { get; init; }
        public ScreenResult ClickCatcherResult { get; init; }
    }
}
