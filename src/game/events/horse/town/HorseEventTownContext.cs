namespace quorvel.game.events;

/// <summary>Offers the horse event in the main town, shows its button while it runs, and ends it with its medal.</summary>
public sealed class HorseEventTownContext : Component
{
    private const int FirstEventDays = 8;

    private HorseEventButton? activeHorseEventButton;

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
    }

    public void EndEvent()
    {
        var record = HorseEvent.Record;
        var medalLevel = Config.GetTrophyLevel(0);
        TransactionDBManager.Instance.ApplyTransaction(
            new HorseEventEndTransaction_v2(record.EventId, medalLevel, record.EventStartTime, record.ForcedEventEndTime));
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

    protected override void OnUpdate()
    {
        if (!Config.EventIsActivated)
        {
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
}
