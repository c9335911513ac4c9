/*
 * Closes the open batch of purchases whenever the sheet is shown, hidden, paused or destroyed, by
 * calling the ApplyPending that a derived sheet supplies. Showing also switches the framing on,
 * and hiding switches it off.
 */
namespace quorvel.ui;

/// <summary>A sheet whose purchases are batched. No batch outlives it, however it ends.</summary>
public abstract class UpgradeSheet<TConfig> : PlainScreen<TConfig> where TConfig : ScreenConfig
{
    public required SheetFraming Framing { get; init; }

    protected static ICasinoContext World => CasinoWorldManager.Instance.World;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        ApplyPending();
        Framing.Enabled = true;
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        ApplyPending();
        Framing.Enabled = false;
    }

    protected static string Money(double amount) => NumberFormatUtil.DoubleToFormatedString(amount, true, true);

    protected abstract void ApplyPending();

    /// <summary>
    /// The flag is ignored, so a call with either value applies the batch.
    /// </summary>
    protected override void OnPause(bool paused) => ApplyPending();

    protected override void OnDestroy()
    {
        ApplyPending();
        base.OnDestroy();
    }
}
