/*
 * Blocks the interface after a purchase until its transaction is acknowledged or ten seconds have
 * passed, then closes through its callback. Meanwhile it keeps the upload in fast sync mode.
 */
namespace quorvel.shop;

/// <summary>Waits for the server to acknowledge a purchase, but not for ever: the goods are in the save already.</summary>
public sealed class PremiumShopSyncScreen : PremiumShopBlockScreen
{
    private const float PatienceSeconds = 10;

    private Config? config;
    /// <summary>
    /// Seconds of unscaled time, so a slowed or paused game does not stretch the wait.
    /// </summary>
    private float waited;

    public override void Init(object? data) => config = data as Config;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            ZarvineV2GameDBService.Instance.SetFastSyncMode(true);
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            ZarvineV2GameDBService.Instance.SetFastSyncMode(false);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        waited += Time.UnscaledDelta;
        // For transaction 42 an acknowledged 41 keeps waiting, while 42 or any later number
        // closes.
        if (config is not null
            && (TransactionDBManager.Instance.LatestAckTransaction >= config.TransactionId || waited >= PatienceSeconds))
        {
            config.CallClosedCallback();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Ends the fast mode even if the screen is destroyed without a last OnHide.
        ZarvineV2GameDBService.Instance.SetFastSyncMode(false);
    }

    public sealed class Config : ScreenConfig
    {
        public required ulong TransactionId { get; init; }
    }
}
