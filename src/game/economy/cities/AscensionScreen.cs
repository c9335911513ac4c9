namespace quorvel.game;

/// <summary>The list of cities. Unlocking the next one gives up the town and its cash for a higher multiplier.</summary>
public sealed class AscensionScreen : PlainScreen<AscensionScreen.Config>
{
    private bool lockAscend;

    public required SceneObject Container { get; init; }
    public required ScrollView Scroll { get; init; }

    /// <summary>The row of a city with an odd number.</summary>
    public required ITemplate<AscensionCityEntry> AscensionCityEntryPrefabA { get; init; }
    public required ITemplate<AscensionCityEntry> AscensionCityEntryPrefabB { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            var entries = Lifecycle.Config.CityList.Select(AddEntry).ToList();
            StartRoutine(ScrollTo(entries.AtClamped(PlayerTown.City + 1)));
        }
    }

    public void OnUnlockClicked(int cityNumber)
    {
        if (lockAscend)
        {
            return;
        }

        // Cash that is still in the air belongs to the old town, and the eggs found since the last save come along.
        Lifecycle.SaveScene();
        var startingCash = Lifecycle.GlobalBalancing.StartingCash;
        if (!TransactionDBManager.Instance.ApplyTransaction(new AscensionTransaction(Clock.UtcNow, startingCash, cityNumber)))
        {
            return;
        }

        // The old town earns for two more frames, and must not save that.
        TownContext.Instance?.AutoSaveManager.SetActive(false);
        CashCurrencyManager.Instance.Reset();
        var config = Lifecycle.Config;
        ContextConfigStore.Instance.StoreConfig(
            new TownUnlockContext.TownUnlockStore(config.CityList[cityNumber], config.CityBalancing.GetMultiplier(cityNumber)));
        lockAscend = true;
        Timer.Instance.OnNextFrame(() =>
        {
            Configuration.CallClosedCallback();
            Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.TownUnlock);
        });
    }

    private AscensionCityEntry AddEntry(CityConfig city, int number)
    {
        var entry = (number % 2 == 1 ? AscensionCityEntryPrefabA : AscensionCityEntryPrefabB).Instantiate(Container);
        entry.OnUnlockClicked += OnUnlockClicked;
        entry.SetCity(city, number, showLockedImage: false, showMultiplier: number != 0 && number <= PlayerTown.City + 1);
        return entry;
    }

    private IEnumerator ScrollTo(AscensionCityEntry entry)
    {
        // The rows have no place until they have been laid out.
        yield return null;
        Scroll.NormalizedPosition = Scroll.PositionCentering(entry.Card);
    }

    public sealed class Config : ScreenConfig;
}
