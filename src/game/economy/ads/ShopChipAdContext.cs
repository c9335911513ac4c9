namespace quorvel.game;

/// <summary>When the shop next gives chips for an ad, and how many. A file keeps both over a restart.</summary>
public sealed class ShopChipAdContext : Component
{
    // The stored form has no version number: the due time, then the amount.
    private const string FileName = "investorChipsSchedule";
    private const int StoredLength = sizeof(long) + sizeof(int);

    private DateTime scheduled;

    /// <summary>True when the offer became ready, false when it was used.</summary>
    public event Action<bool>? OnChipAdReadyStatusChanged;

    public static ShopChipAdContext? Instance => Runtime.Find<ShopChipAdContext>();

    public required ShopChipAdConfig Config { get; init; }

    /// <summary>Stays true until the offer is used, even if the ad goes.</summary>
    public bool IsReady { get; private set; }

    public int RandomChipAmount { get; private set; }

    /// <summary>Negative once the offer is due.</summary>
    public TimeSpan UntilAvailable => scheduled - Clock.UtcNow;

    /// <summary>Call once the chips are paid.</summary>
    public void SetWatchedTimer()
    {
        IsReady = false;
        ResetAndSaveState();
        OnChipAdReadyStatusChanged?.Invoke(false);
    }

    protected override void OnCreate() => BecomeInstance<ShopChipAdContext>();

    protected override void OnStart()
    {
        if (HashedFileUtil.LoadSecure(FileName) is { Length: >= StoredLength } bytes)
        {
            var stream = DataStream.FromBytes(bytes);
            (scheduled, RandomChipAmount) = (stream.ReadDateTime(), stream.ReadInt());
        }
        else
        {
            ResetAndSaveState();
        }
    }

    protected override void OnUpdate()
    {
        // Further off than one wait: the clock was set back. The wait counts from now, for the amount already shown.
        if (UntilAvailable > Config.WaitTime)
        {
            scheduled = Clock.UtcNow + Config.WaitTime;
            SaveState();
        }

        if (!IsReady && Clock.UtcNow >= scheduled && RewardedAdsManager.Instance.IsRewardedAdAvailable)
        {
            IsReady = true;
            OnChipAdReadyStatusChanged?.Invoke(true);
        }
    }

    private void ResetAndSaveState()
    {
        (scheduled, RandomChipAmount) = (Clock.UtcNow + Config.WaitTime, Config.DrawChipAmount());
        SaveState();
    }

    private void SaveState() =>
        HashedFileUtil.SaveSecure(FileName, DataStream.ToBytes(stream =>
        {
            stream.Write(scheduled);
            stream.Write(RandomChipAmount);
        }));
}
