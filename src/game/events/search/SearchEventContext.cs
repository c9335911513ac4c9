using System.Diagnostics.CodeAnalysis;

namespace quorvel.game.events;

/// <summary>Starts, runs and ends the search event in the main town. Add it to the scene before the eggs' spots.</summary>
public sealed class SearchEventContext : Component
{
    private const int FirstEggs = 6;

    private SearchEventButton? activeSearchEventButton;
    private bool clockWasBehind;

    public SearchEventContext() => (ObjectManager, CurrencyManager) = (new(this), new(this));

    public static SearchEventContext? Instance => Runtime.Find<SearchEventContext>();

    public required ITemplate<SearchEventScreen> SearchEventScreen { get; init; }
    public required ITemplate<SearchEventButton> SearchEventButton { get; init; }

    /// <summary>The ad offer of the frenzy.</summary>
    public required BoostAdEvent SessionBoostSpawnRate { get; init; }

    public SearchObjectManager ObjectManager { get; }
    public SearchObjectCurrencyManager CurrencyManager { get; }

    /// <summary>The event that was open when the town was loaded. Once it has ended, none follows in this visit.</summary>
    public SearchEventConfig? EventConfig { get; private set; }

    /// <summary>Runs on below zero.</summary>
    public TimeSpan SearchFrencyDuration { get; private set; }

    [MemberNotNullWhen(true, nameof(EventConfig))]
    public bool EventIsActivated =>
        EventConfig is not null && SearchEvent.Record.EventId == EventConfig.Id && EventConfig.EvaluateCondition();

    public void CheckForEvents() => EventConfig = Lifecycle.Config.SearchEvents.Find(config => config.EvaluateCondition());

    public void StartSearchEvent()
    {
        if (EventConfig is not null
            && TransactionDBManager.Instance.ApplyTransaction(new SearchEventStartTransaction(EventConfig.Id)))
        {
            // The running balance still holds what was left of the last event.
            CurrencyManager.Init();
            ObjectManager.SpawnEgg(FirstEggs);
        }
    }

    public void EndSearchEvent()
    {
        TransactionDBManager.Instance.ApplyTransaction(new SearchEventEndTransaction(SearchEvent.Record.EventId));
        RemoveEventButton();
        ObjectManager.UnloadAllObjects();
        SessionBoostSpawnRate.Disable();
        SearchFrencyDuration = TimeSpan.Zero;
    }

    /// <summary>The factor on the eggs' pace and number. Exactly zero time left still counts as a frenzy.</summary>
    public float GetFrenzyBoost() => SearchFrencyDuration < TimeSpan.Zero ? 1 : SessionBoostSpawnRate.Config.Factor;

    public void ActivateBoost(SessionBoostConfig config, int parameter)
    {
        if (!EventIsActivated)
        {
            return;
        }

        SearchFrencyDuration = config.BoostDuration;
        if (config.BoostDisplayPrefab?.Instantiate() is { } display)
        {
            HudContext.Instance?.AddBoostDisplay(display.Object);
        }
    }

    public void OpenSearchScreen()
    {
        if (EventConfig is not null)
        {
            Menus.Open(SearchEventScreen, new SearchEventScreen.Config { Event = EventConfig });
        }
    }

    /// <summary>Announces the end of the boost that lasts longest; null when none runs.</summary>
    public NotificationManager.Notification? TryGetNotification(int id) => EventIsActivated
        ? EventConfig.BoostNotification.ToBoostEnd(
            id, "search_event_boost", EventConfig.Balancing.BoostList.Max(boost => TimedBoosts.Remaining(boost.BoostType)))
        : null;

    public void AddEventButton()
    {
        if (HudContext.Instance is { } hud)
        {
            activeSearchEventButton = SearchEventButton.Instantiate(hud.EventButtonContainer);
            activeSearchEventButton.OnShow();
        }
    }

    public void RemoveEventButton()
    {
        activeSearchEventButton?.OnHide();
        activeSearchEventButton?.Discard();
        activeSearchEventButton = null;
    }

    protected override void OnCreate()
    {
        BecomeInstance<SearchEventContext>();

        // Before anything in the scene can save, which would store an empty balance.
        CurrencyManager.Init();
    }

    protected override void OnStart()
    {
        SessionBoostSpawnRate.Activated += ActivateBoost;
        ObjectManager.SearchObjectFound += OnSearchObjectFound;
        CheckForEvents();
    }

    protected override void OnUpdate()
    {
        if (EventIsActivated)
        {
            Run();
        }
        else if (SavedClock.IsSetBack)
        {
            // The clock was set back before the last save: a hunt is neither ended nor opened again until it has caught up.
            clockWasBehind = true;
        }
        else if (clockWasBehind)
        {
            clockWasBehind = false;
            CheckForEvents();
        }
        else if (SearchEvent.IsStarted)
        {
            EndSearchEvent();
            EventConfig = null;
        }
        else if (EventConfig?.EvaluateCondition() == true)
        {
            Offer(EventConfig.StartingDialog);
        }
    }

    private static void Offer(TutorialConfig dialog)
    {
        if (dialog.Evaluate() && TutorialContext.Instance is { CanStartTutorial: false } tutorials)
        {
            tutorials.PushTutorial(dialog);
        }
    }

    private void Run()
    {
        if (activeSearchEventButton is null)
        {
            AddEventButton();
        }

        ObjectManager.Update(Time.Delta);
        SearchFrencyDuration -= TimeSpan.FromSeconds(Time.Delta);
        if (SearchFrencyDuration <= TimeSpan.Zero)
        {
            SessionBoostSpawnRate.UpdateEvent();
        }
    }

    private void OnSearchObjectFound(SearchObject egg)
    {
        if (EventConfig is not { } config || activeSearchEventButton is not { } button)
        {
            return;
        }

        var amount = config.Balancing.GerRandomDropRate(SearchEvent.Record.DropRateLevel);
        var place = egg.Object.Position;
        Runtime.Require<HudContext>().CurrencyFxManager.ShowFx(config.FoundTextFx, place, amount, showDecimals: false);
        Runtime.Require<FXLayerManager>()
            .PlayClaimedFx(config.FoundFx, Camera.Main!.WorldToScreenPoint(place), button.ContentPosition, () => Collect(amount));
    }

    private void Collect(int amount)
    {
        // The event may have ended during the flight.
        if (!EventIsActivated)
        {
            return;
        }

        CurrencyManager.Add(amount);
        if (CurrencyManager.FoundObjects >= EventConfig.Balancing.BoostList[0].Balancing.Cost)
        {
            Offer(EventConfig.ShopDialog);
        }
    }
}
