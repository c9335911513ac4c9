namespace quorvel.ui;

/// <summary>Plays the effects that are drawn over the whole interface. Positions are screen pixels.</summary>
public sealed class FXLayerManager : Component
{
    private static readonly TimeSpan ButtonFxSpacing = TimeSpan.FromMilliseconds(50);

    private readonly List<ClaimCashRewardsFX> unpaidClaims = [];
    private DateTime playButtonFxCooldown;

    public static FXLayerManager? Instance => Runtime.Find<FXLayerManager>();

    public required ITemplate<ClaimCashRewardsFX> CashClaimedFx { get; init; }
    public required ITemplate<ClaimCashRewardsFX> GoldChipClaimedFx { get; init; }
    public required ITemplate<ClaimCashRewardsFX> CarrotClaimedFx { get; init; }
    public required ITemplate<ButtonFX> BettingSlipsFx { get; init; }
    public required ITemplate<ButtonFX> ChipFx { get; init; }

    public void PlayCashClaimedFx(Vector3 start, Vector3 end, Action? callback) =>
        PlayClaimedFx(CashClaimedFx, start, end, callback);

    public void PlayGoldChipClaimedFx(Vector3 start, Vector3 end, Action? callback) =>
        PlayClaimedFx(GoldChipClaimedFx, start, end, callback);

    public void PlayCarrotClaimedFx(Vector3 start, Vector3 end, Action? callback) =>
        PlayClaimedFx(CarrotClaimedFx, start, end, callback);

    /// <summary>The callback runs once: when the effect arrives, or sooner if the game pauses or the scene ends.</summary>
    public void PlayClaimedFx(ITemplate<ClaimCashRewardsFX> template, Vector3 start, Vector3 end, Action? callback)
    {
        var effect = Take(template);
        unpaidClaims.Add(effect);
        effect.AddPlaybackFinishedCallback(() => unpaidClaims.Remove(effect));
        effect.AddPlaybackFinishedCallback(callback);
        Timer.Instance.OnNextFrame(() =>
        {
            if (effect.IsAlive())
            {
                effect.Init(start with { Z = 0 }, end);
            }
        });
    }

    /// <summary>Pays every reward that is still in the air. Call it before saving for a pause or a change of scene.</summary>
    public void PayClaimsInFlight()
    {
        while (unpaidClaims is [var effect, ..])
        {
            unpaidClaims.RemoveAt(0);
            effect.OnPlaybackFinished();
        }
    }

    public void PlayBettingSlipButtonFx(Vector3 position) => PlayButtonFx(BettingSlipsFx, position);

    public void PlayChipButtonFx(Vector3 position) => PlayButtonFx(ChipFx, position);

    public void PlayButtonFx(ITemplate<ButtonFX> template, Vector3 position)
    {
        // The distance counts either way, so that setting the clock back does not end all effects.
        if ((Clock.UtcNow - playButtonFxCooldown).Duration() > ButtonFxSpacing)
        {
            Take(template).Init(position);
            playButtonFxCooldown = Clock.UtcNow;
        }
    }

    protected override void OnCreate()
    {
        playButtonFxCooldown = Clock.UtcNow;
        BecomeInstance<FXLayerManager>();
        Scenes.Unloading += PayClaimsInFlight;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            PayClaimsInFlight();
        }
    }

    protected override void OnDestroy() => Scenes.Unloading -= PayClaimsInFlight;

    private T Take<T>(ITemplate<T> template) where T : FullScreenFX =>
        PooledObjectManager.Instance.GetTypedObject(template).Into(Object);
}
