/*
 * Plays the introduction of one city: OnStart fills the texts from the stored TownUnlockStore and
 * starts the fade in, and a tap on either control leads through Continue to the fade out and the
 * switch to the town. The store must be filled before this scene starts, or OnStart throws. Both
 * coroutines can run at once and share reloadTriggered.
 */
namespace quorvel.town;

/// <summary>Introduces a city that has just been unlocked, until the player taps to enter it.</summary>
public sealed class TownUnlockContext : Component
{
    /// <summary>The length of each fade.</summary>
    public const float FadeSeconds = 1.5f;

    private bool reloadTriggered;

    public required LocalizableText TownName { get; init; }
    public required LocalizableText TownMultiplier { get; init; }
    public required PlainButton ClickCatcher { get; init; }
    public required StatefulButton ContinueButton { get; init; }
    public required Animation FadeIn { get; init; }
    public required Animation FadeOut { get; init; }

    /// <summary>Hints at the way on.</summary>
    public required Widget Arrow { get; init; }

    protected override void OnStart()
    {
        var (city, multiplier) = ContextConfigStore.Instance.GetConfig<TownUnlockStore>()
            ?? throw new InvalidOperationException("No city has been unlocked.");
        TownName.Text = city.CityName;
        TownMultiplier.SetText(NumberFormatUtil.DoubleToFormatedString(multiplier, true, false));
        ClickCatcher.Clicked += Continue;
        ContinueButton.Clicked += _ => Continue();
        city.IntroPrefab?.Instantiate(Object);
        StartRoutine(Introduce());
    }

    private IEnumerator Introduce()
    {
        FadeIn.Play();
        yield return Wait.Seconds(FadeSeconds);
        // A tap may have come during the fade. Tapped at 0.5 seconds, Leave hides the arrow then
        // and this line runs at 1.5, when it must not bring it back.
        Arrow.Visible = !reloadTriggered;
    }

    private void Continue()
    {
        // The first tap wins; a second would start another Leave and switch the state twice.
        if (!reloadTriggered)
        {
            reloadTriggered = true;
            StartRoutine(Leave());
        }
    }

    private IEnumerator Leave()
    {
        FadeOut.Play();
        Arrow.Visible = false;
        yield return Wait.Seconds(FadeSeconds);
        Lifecycle.Instance.SwitchStateAsync(Lifecycle.LifecycleState.Town);
    }

    /// <summary>What the list of cities hands over to this scene.</summary>
    public sealed record TownUnlockStore(CityConfig City, double Multiplier);
}
