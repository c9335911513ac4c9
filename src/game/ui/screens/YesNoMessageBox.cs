/*
 * Asks a question and passes the answer to the callback of the configuration given to Init. The
 * first OnShow attaches the buttons and the back key and fills in the texts; the last OnHide
 * detaches them. Back is an answer of its own, so the opener can tell it from No.
 */
namespace quorvel.ui;

/// <summary>A question with two answers. The opener pops the box when it reports.</summary>
public sealed class YesNoMessageBox : IAnimatedScreen
{
    /// <summary>
    /// Null if Init got anything but a Config: the authored texts then stay and answers go nowhere.
    /// </summary>
    private Config? config;

    public enum ScreenResult { Yes, No, Back }

    public required StatefulButton OkButton { get; init; }

    /// <summary>A box that only informs has none.</summary>
    public StatefulButton? CancelButton { get; init; }
    public LocalizableText? HeaderText { get; init; }
    public LocalizableText? MessageText { get; init; }

    public override void Init(object? data) => config = data as Config;

    public override void OnShow(bool firstTime)
    {
        if (!firstTime)
        {
            return;
        }

        BackButtonStack.Instance.AddCallback(OnBack);
        CancelButton?.Clicked += OnCancel;
        OkButton.Clicked += OnOk;
        Replace(MessageText, config?.Message);
        Replace(HeaderText, config?.HeaderMessage);
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(OnBack);
            CancelButton?.Clicked -= OnCancel;
            OkButton.Clicked -= OnOk;
        }
    }

    /// <summary>
    /// Needed when the box is destroyed without a last OnHide, as the back stack would still hold
    /// its callback.
    /// </summary>
    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnBack);

    private static void Replace(LocalizableText? label, string? text)
    {
        if (label is null || string.IsNullOrEmpty(text))
        {
            return;
        }

        label.SetText(text);
        // Formatting without arguments leaves the placeholder readable in the authored text. "Buy
        // ##1##?" therefore keeps its wording around the given text, while "Are you sure?" has no
        // place for it, and the label's text is swapped so that the given one shows alone.
        if (!label.Text.Format([]).Contains("##1##"))
        {
            label.Text = LocalizableTextProperty.Value;
        }
    }

    private void OnOk(StatefulButton button) => Report(ScreenResult.Yes);

    private void OnCancel(StatefulButton button) => Report(ScreenResult.No);

    private void OnBack() => Report(ScreenResult.Back);

    private void Report(ScreenResult result) => config?.ClosedCallback?.Invoke(result);

    /// <summary>A text fills the placeholder of the authored one, or else replaces it. An empty one changes nothing.</summary>
    public sealed class Config : TypedScreenConfig<ScreenResult>
    {
        public string Message { get; init; } = "";
        public string HeaderMessage { get; init; } = "";
    }
}
