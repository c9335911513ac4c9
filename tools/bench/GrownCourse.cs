/*
 * Brings a play session from a town to the race course and raises all that can be built there.
 * EnterRaceCourse comes first, because BuildLateGame works on the event's config, record and
 * world. The upgrades are transactions with a cost of 0, mostly applied through the helpers of
 * GrownTown, and the world is initialized again once they are all in the record.
 */
namespace quorvel.tools;

/// <summary>Takes a session to the race course, and grows the course for free.</summary>
public static class GrownCourse
{
    /// <summary>From either town; an event is started if none runs.</summary>
    public static void EnterRaceCourse(this PlaySession session)
    {
        session.WaitUntil(() => !Scenes.IsLoading && CustomerContext.Instance is not null, "a town");
        session.Frames(5);
        if (!HorseEvent.Config.EventIsActivated)
        {
            Runtime.Require<HorseEventTownContext>().StartEvent();
        }

        Lifecycle.Instance.SaveAndSwitch(Lifecycle.LifecycleState.HorseEvent);
        session.WaitForScene("horseEvent");
        session.Frames(5);
    }

    /// <summary>Every building, the parking and the entrance at their highest levels.</summary>
    public static void BuildLateGame()
    {
        var (config, record) = (HorseEvent.Config, HorseEvent.Record);
        // GetValues sorts by value, so the slice leaves out the lowest member, wherever it is
        // declared.
        foreach (var building in Enum.GetValues<BuildingType>()[1..])
        {
            Raise(building, config.GetMaxLevel(building));
        }

        // Raise hands the lambda the level before the target: for a maximum of 10 it begins at 9
        // and adds one upgrade.
        GrownTown.Raise(config.ParkingBalancing.MaxLevel, from => new HorseEventUpgradeParkingSizeTransaction(from));
        GrownTown.Fill<HorseEventBuyCashpointTransaction>(
            record.Entrance,
            config.EntranceConfig.Balancing,
            city: 0,
            (index, from) => new HorseEventUpgradeCashPointTransaction(index, from));
        HorseEvent.World.Initialize();
    }

    private static void Raise(BuildingType building, int level)
    {
        switch (building)
        {
            case BuildingType.Farm_Field:
                // This transaction takes the target level itself, not the level before it, so it
                // cannot go through GrownTown.Raise.
                TransactionDBManager.Instance.ApplyTransaction(
                    new HorseEventUpgradeCarrotFieldTransaction(0, CashCurrencyManager.Instance.Amount, level, Clock.UtcNow));
                break;
            case BuildingType.Stable_Upgrade or BuildingType.Stable_Speed or BuildingType.Stable_Cooldown:
                // These upgrades carry the balance of carrots; without the last argument, Raise
                // would put the amount of cash into them.
                var carrots = CarrotCurrencyManager.Instance.Amount;
                GrownTown.Raise(level, from => new HorseEventUpgradeWithCarrotsTransaction(from, building), carrots);
                break;
            default:
                GrownTown.Raise(level, from => new HorseEventUpgradeWithCashTransaction(from, building));
                break;
        }
    }
}
