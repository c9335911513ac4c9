namespace quorvel.game.events;

/// <summary>Offers the horse event in the main town, shows its button while it runs, and ends it with its medal.</summary>
public sealed class HorseEventTownContext : Component
{
    private const int FirstEventDays = 8;

    private HorseEventButton? activeHorseEventButton;
    private bool canStartEventThisSession;

    public static HorseEventTownContext? Instance => Runtime.Find<HorseEventTownContext>();

    private static HorseEventConfig Config => HorseEvent.Config;

    public void StartEvent()
    {
        var (now, utcNow) = (Clock.Now, Clock.UtcNow);
        var (id, end) = Config.IsFirstEvent
            ? (HorseEventConfig.FirstEventId, utcNow.Date.AddDays(FirstEventDays))
            : (Config.GenerateId(now), Config.Schedule.GetEndDate(now).AddDays(1));
        TransactionDBManager.Instance.ApplyTransaction(new HorseEventStartTransaction_v5(
            id,
            utcNow,
            // Stored with its calendar fields unchanged: the event ends at midnight wherever the player is.
            DateTime.SpecifyKind(end, DateTimeKind.Utc),
            Config.EventStartingCash,
            Config.EventStartingSlips,
            Config.EventStartingKeys,
            Config.EventStartingCarrots));

        // A gift read in the town adds to the new event's carrots, not to what was left of the last one.
        CarrotCurrencyManager.Instance.Reset();
    }

    public void EndEvent()
    {
        var record = HorseEvent.Record;
        var claimed = Config.QuestConfig.GetClaimedCount(QuestContext.GetQuestPrefix(QuestContext.Mode.HorseEvent));
        TransactionDBManager.Instance.ApplyTransaction(new HorseEventEndTransaction_v2(
            record.EventId, Config.GetTrophyLevel(claimed), record.EventStartTime, record.ForcedEventEndTime));
        RemoveEventButton();
    }

    public void AddEventButton()
    {
        if (HudContext.Instance is { } hud)
        {
            activeHorseEventButton = Config.EventButton.Instantiate(hud.EventButtonContainer);
            activeHorseEventButton.OnShow();
        }
    }

    public void RemoveEventButton()
    {
        activeHorseEventButton?.OnHide();
        activeHorseEventButton?.Discard();
        activeHorseEventButton = null;
    }

    protected override void OnCreate() => BecomeInstance<HorseEventTownContext>();

    protected override void OnStart() => canStartEventThisSession = Config.CanStartEvent;

    protected override void OnUpdate()
    {
        if (!Config.EventIsActivated)
        {
            OfferEvent();
            return;
        }

        if (activeHorseEventButton is null)
        {
            AddEventButton();
        }

        if (Config.ShouldEndEvent)
        {
            EndEvent();
        }
    }

    private void OfferEvent()
    {
        if (!canStartEventThisSession
            || !Config.CanStartEvent
            || TutorialContext.Instance is not { CanStartTutorial: false } tutorials
            || !Config.StartingDialog.Evaluate())
        {
            return;
        }

        if (TransactionDBManager.Instance.Statistics.EventMedals.HasMedal(Config.GenerateId(Clock.Now)))
        {
            // This week's event has been played, and the next cannot open before the town is loaded again.
            canStartEventThisSession = false;
            return;
        }

        tutorials.PushTutorial(Config.StartingDialog);
    }
}
