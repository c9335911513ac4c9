/*
 * Plays the reveal of a chest whose shards are already stored. The first show queues the rewards
 * by size and starts the box; once the opening time is over, OnUpdate calls OnContinue by itself.
 * From then on each tap or back key skips a running count, else reveals the next reward, else
 * closes the screen. Since the record is already up to date, the count before the chest is found
 * by subtraction.
 */
namespace quorvel.ui;

/// <summary>Opens a chest that is already recorded, and reveals its shards one collectible at a time, the most last.</summary>
public sealed class HE_CollectibleRewardScreen : AutoInitScreen<HE_CollectibleRewardScreen.Config>
{
    public const string OpenTrigger = "open";
    public const string NextTrigger = "next";
    public const string CloseTrigger = "close";

    private const float OpeningSeconds = 2;

    private readonly Queue<CollectibleRewardData> unrevealed = [];
    private bool animationFinished;
    private float timer;

    public required UiCamera UiCamera { get; init; }
    public required RawImage RawImage { get; init; }
    public required Animator BigBoxAnimator { get; init; }
    public required Animator SmallBoxAnimator { get; init; }
    public required Animator TrophyAnimator { get; init; }
    public required SimpleButton ContinueButton { get; init; }
    public required Widget NewBanner { get; init; }
    public required LocalizableText FragmentCount { get; init; }
    public required Widget TapToContinue { get; init; }
    public required HE_CollectibleEntry CollectableEntry { get; init; }
    public AudioClip? RewardClip { get; init; }

    private Animator BoxAnimator => Configuration.IsBigChest ? BigBoxAnimator : SmallBoxAnimator;

    public override void OnShow(bool firstTime)
    {
        if (!firstTime)
        {
            return;
        }

        foreach (var reward in Configuration.Rewards.OrderBy(reward => reward.Am))
        {
            unrevealed.Enqueue(reward);
        }

        // Else the back key would close the cabinet below.
        BackButtonStack.Instance.AddCallback(OnContinue);
        ContinueButton.Clicked += _ => OnContinue();
        RawImage.Texture = UiCamera.Activate(RawImage);
        CollectableEntry.Object.SetActive(false);
        BigBoxAnimator.Object.SetActive(Configuration.IsBigChest);
        SmallBoxAnimator.Object.SetActive(!Configuration.IsBigChest);
        BoxAnimator.SetTrigger(OpenTrigger);
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            UiCamera.Release();
            CollectableEntry.OnHide();
        }
    }

    protected override void OnUpdate()
    {
        // Runs once: the flag stops the timer, and the first reward appears without a tap.
        if (!animationFinished && (timer += Time.Delta) > OpeningSeconds)
        {
            animationFinished = true;
            OnContinue();
        }

        // The hint stays hidden during a count, though a tap then still skips it.
        TapToContinue.Visible = animationFinished && !CollectableEntry.IsAnimating;
    }

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnContinue);

    private void OnContinue()
    {
        // Taps and the back key have no effect until the box is open, so the screen cannot be
        // closed before its first reveal.
        if (!animationFinished)
        {
            return;
        }

        if (CollectableEntry.IsAnimating)
        {
            CollectableEntry.SkipAnimation();
        }
        else if (unrevealed.TryDequeue(out var reward))
        {
            Reveal(reward);
        }
        else
        {
            // Reached when the queue is empty and no count is running; a chest without rewards
            // therefore closes right after opening.
            Configuration.CallClosedCallback();
        }
    }

    private void Reveal(CollectibleRewardData reward)
    {
        // With 12 shards stored and 5 of them from this chest, the count starts at 7.
        var before = HorseEvent.Record.GetCollectible(reward.Ty) - reward.Am;
        // Inactive since OnShow, the entry must be switched on for its own OnUpdate to count.
        CollectableEntry.Object.SetActive(true);
        CollectableEntry.AnimateProgress(HorseEvent.Config.CollectableConfig.GetCollectable(reward.Ty), before);
        FragmentCount.SetText(reward.Am);
        // New means that the player had no shard of this collectible before the chest.
        NewBanner.Visible = before == 0;
        MenuAudioSource.Instance?.PlayOneShot(RewardClip);
        TrophyAnimator.SetTrigger(NextTrigger);
        BoxAnimator.SetTrigger(NextTrigger);
        if (unrevealed.Count == 0)
        {
            // The box starts to close along with the last reveal, while that reward is still being
            // counted.
            BoxAnimator.SetTrigger(CloseTrigger);
        }
    }

    public sealed class Config : ScreenConfig
    {
        public required IReadOnlyList<CollectibleRewardData> Rewards { get; init; }
        public required bool IsBigChest { get; init; }
    }
}
