/*
 * Shows one collectible, either at rest or counting up. OnShow displays the stored count at once;
 * AnimateProgress begins at an earlier count, and OnUpdate adds a shard per step until the stored
 * count is reached or SkipAnimation jumps there. Both starts go through Present, which supplies
 * the balancing and the trophy, and SetInfo, which writes the texts and returns the bar's fill.
 * The record already holds the new shards, so the animation changes the display only.
 */
namespace quorvel.ui;

/// <summary>One collectible on a card: its trophy, level, boost and shards. It can count new shards in, one by one.</summary>
public sealed class HE_CollectibleEntry : Component
{
    private const float StepSeconds = 0.25f;
    private const float LeadInSeconds = 0.5f;

    private static readonly Color Uncollected = new(0.42f, 0.38f, 0.55f, 1);

    /// <summary>
    /// Set by Present. Nearly everything here reads it, so OnShow or AnimateProgress must come
    /// before any other call that shows a count.
    /// </summary>
    private HorseEventCollectableBalancing config = null!;
    private Renderer? trophy;
    /// <summary>
    /// How far the animation has counted; it means nothing after a plain OnShow.
    /// </summary>
    private int currentCount;
    private float timer;
    /// <summary>
    /// True for the one step in which the old level's bar stands full, before the completing shard
    /// is counted.
    /// </summary>
    private bool animatedLevelUp;

    public required LocalizableText HeaderText { get; init; }
    public required LocalizableText DescText { get; init; }
    public required LocalizableText LevelText { get; init; }
    public required LocalizableText CountText { get; init; }
    public required LocalizableText CurBoost { get; init; }
    public required LocalizableText NextBoost { get; init; }
    public required Widget MaxBonus { get; init; }
    public required LocalizableText MaxCountText { get; init; }
    public required UiCamera UiCamera { get; init; }
    public required RawImage RawImage { get; init; }

    /// <summary>Where the trophy stands, in view of the camera.</summary>
    public required SceneObject Scene { get; init; }
    public required ResponsiveProgressBar Slider { get; init; }
    public AudioClip? AddedFragmentSfx { get; init; }
    public AudioClip? NextLevelSfx { get; init; }
    public required ITemplate<ButtonFX> NextLevelFx { get; init; }

    public bool IsAnimating { get; private set; }

    private int StoredCount => HorseEvent.Record.GetCollectible(config.CollectableType);

    public void OnShow(HorseEventCollectableBalancing balancing)
    {
        Present(balancing);
        Slider.SetValue(SetInfo(StoredCount));
    }

    public void OnHide()
    {
        UiCamera.Release();
        trophy?.Object.Destroy();
        trophy = null;
    }

    /// <summary>Counts from <paramref name="start"/> shards up to the stored ones.</summary>
    public void AnimateProgress(HorseEventCollectableBalancing balancing, int start)
    {
        Present(balancing);
        (currentCount, timer, animatedLevelUp) = (start, -LeadInSeconds, false);
        // The timer starts at -0.5, so the first step comes after about 0.75 seconds. When the
        // start already equals the stored count, there is nothing to animate.
        IsAnimating = start < StoredCount;
        Slider.SetValue(SetInfo(start));
    }

    public void SkipAnimation()
    {
        IsAnimating = false;
        Slider.SetValue(SetInfo(StoredCount));
        // currentCount still stands where the animation was cut off, so only levels not yet
        // celebrated count here, and several at once get a single celebration.
        if (config.GetLevel(currentCount) < config.GetLevel(StoredCount))
        {
            CelebrateLevel();
        }
    }

    protected override void OnUpdate()
    {
        // The timer advances only while animating, because the first condition ends the test
        // early.
        if (!IsAnimating || (timer += Time.Delta) <= StepSeconds)
        {
            return;
        }

        timer = 0;
        // If the next level begins at 10, the step at count 9 sets the flag and shows the full
        // bar. The following step finds the flag set, clears it and counts shard 10.
        animatedLevelUp = !animatedLevelUp && currentCount + 1 == config.GetCountToNext(currentCount);
        if (animatedLevelUp)
        {
            ShowFullBar();
        }
        else
        {
            CountShard();
        }
    }

    private void Present(HorseEventCollectableBalancing balancing)
    {
        config = balancing;
        (HeaderText.Text, DescText.Text) = (balancing.Name, balancing.Desc);
        // The reward screen reveals several collectibles through the same entry, so the previous
        // trophy has to go first.
        trophy?.Discard();
        trophy = balancing.TrophyPrefab.Instantiate(Scene);
        RawImage.Texture = UiCamera.Activate(RawImage);
    }

    // The shard that completes a level first fills the old level's bar, for one step.
    private void ShowFullBar()
    {
        // For a level that runs from 4 to 10 shards this shows 6 of 6, while currentCount stays at
        // 9.
        var needed = config.GetCountToNext(currentCount) - config.GetCountToCurrent(currentCount);
        CountText.SetText(needed, needed);
        Slider.SetTargetValue(1);
        MenuAudioSource.Instance?.PlayOneShot(AddedFragmentSfx);
    }

    private void CountShard()
    {
        var levelBefore = config.GetLevel(currentCount);
        var fill = SetInfo(++currentCount);
        IsAnimating = currentCount < StoredCount;
        if (config.GetLevel(currentCount) > levelBefore)
        {
            // Emptied first, so that the bar fills from the start of the new level instead of
            // running back from full.
            Slider.ClearSlider();
            CelebrateLevel();
        }
        else
        {
            MenuAudioSource.Instance?.PlayOneShot(AddedFragmentSfx);
        }

        Slider.SetTargetValue(fill);
    }

    // Returns how full the bar is.
    private float SetInfo(int count)
    {
        var (level, begun, next) = (config.GetLevel(count), config.GetCountToCurrent(count), config.GetCountToNext(count));
        var isMaxed = level >= config.MaxLevel;
        LevelText.SetText(level);
        CurBoost.SetText(config.GetBoostFactorString(count));
        NextBoost.SetText(config.GetBoostFactorString(next));
        CountText.SetText(count - begun, next - begun);
        NextBoost.Object.SetActive(!isMaxed);
        CountText.Object.SetActive(!isMaxed);
        MaxCountText.Object.SetActive(isMaxed);
        MaxBonus.Visible = isMaxed;
        trophy?.Tint = count > 0 ? Color.White : Uncollected;
        // With a level from 4 to 10, a count of 7 gives 3 / 6 = 0.5. At the top level the bar is
        // simply full and no division takes place.
        return isMaxed ? 1 : (float)(count - begun) / (next - begun);
    }

    private void CelebrateLevel()
    {
        MenuAudioSource.Instance?.PlayOneShot(NextLevelSfx);
        FXLayerManager.Instance?.PlayButtonFx(NextLevelFx, LevelText.Object.Position);
    }
}
