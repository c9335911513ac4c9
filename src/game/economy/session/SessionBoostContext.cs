/*
 * Drives the ad offers each frame and keeps a list of the timed boosts with their remaining time.
 * An offer that was taken raises its event, which leads to ActivateBoost; that either sends a
 * limousine or puts a timed boost on the list. The speed factors and the HUD countdown are
 * computed from this list on request, so they need no update of their own when a boost starts or
 * ends.
 */
namespace quorvel.game;

/// <summary>Runs a town's three ad offers and the short boosts they grant, which end with the scene.</summary>
public sealed class SessionBoostContext(SessionOffersConfig offers) : Component
{
    private readonly BoostAdEvent[] allBoostAds = [new(offers.InstantCustomers), new(offers.CashPoint), new(offers.PlayArea)];
    private readonly List<(SessionBoostConfig Config, TimeSpan Remaining)> boostDurations = [];

    /// <summary>True when a boost is granted, false when a timed one runs out.</summary>
    public event Action<SessionBoostConfig, bool>? BoostUpdated;

    public static SessionBoostContext? Instance => Runtime.Find<SessionBoostContext>();

    public IReadOnlyList<BoostAdEvent> AllBoostAds => allBoostAds;
    public float PlayAreaSpeedBoost => GetBoostFactor(SessionBoostType.Speed, SessionBoostTarget.PlayArea);
    public float CashPointSpeedBoost => GetBoostFactor(SessionBoostType.Speed, SessionBoostTarget.CashPoint);

    /// <summary>
    /// Starts at 1 and adds the factor of each matching boost: none gives 1, a single factor of 1
    /// gives 2, and factors of 1 and 0.5 together give 2.5.
    /// </summary>
    public float GetBoostFactor(SessionBoostType type, SessionBoostTarget target)
    {
        var factor = 1f;
        foreach (var (config, remaining) in boostDurations)
        {
            if (remaining > TimeSpan.Zero && config.BoostType == type && config.BoostTarget == target)
            {
                factor += config.Factor;
            }
        }

        return factor;
    }

    /// <summary>The longest time left among the boosts of that kind.</summary>
    public TimeSpan GetBoostDuration(SessionBoostType type, SessionBoostTarget target)
    {
        var longest = TimeSpan.Zero;
        foreach (var (config, remaining) in boostDurations)
        {
            if (remaining > longest && config.BoostType == type && config.BoostTarget == target)
            {
                longest = remaining;
            }
        }

        return longest;
    }

    public void ActivateBoost(SessionBoostConfig config, int customerCount)
    {
        if (config.BoostType == SessionBoostType.CustomerSpawn)
        {
            SendLimousine(customerCount);
        }
        else
        {
            // Any type other than CustomerSpawn is timed, and is on the list before BoostUpdated
            // fires, so listeners already read the new factor.
            StartTimedBoost(config);
        }

        BoostUpdated?.Invoke(config, true);
    }

    protected override void OnCreate() => BecomeInstance<SessionBoostContext>();

    protected override void OnStart() => Array.ForEach(allBoostAds, offer => offer.Activated += ActivateBoost);

    protected override void OnUpdate()
    {
        if (!offers.UnlockCondition.Evaluate())
        {
            Array.ForEach(allBoostAds, static offer => offer.Disable());
            // Returning here also skips CountDown, which is what holds the remaining times still
            // while the condition fails.
            return;
        }

        Array.ForEach(allBoostAds, static offer => offer.UpdateEvent());
        // Rounds the frame time to whole milliseconds, so 0.0167 seconds counts as 17.
        CountDown(TimeSpan.FromMilliseconds(Math.Round(Time.Delta * 1000)));
    }

    private static void SendLimousine(int customerCount)
    {
        if (CasinoWorldManager.Instance.World.Parking is { } parking)
        {
            // Without parking or a limousine prefab no customers are sent, yet ActivateBoost still
            // reports the boost as granted.
            Lifecycle.TownConfig.LimousinePrefab?.Instantiate(parking.LimousineAnchor).Activate(customerCount);
        }
    }

    private void StartTimedBoost(SessionBoostConfig config)
    {
        // A config has at most one entry, so taking its offer again restarts the time: with 30
        // seconds left of 120 it goes back to 120, not up to 150.
        boostDurations.RemoveAll(boost => boost.Config == config);
        boostDurations.Add((config, config.BoostDuration));
        if (config.BoostDisplayPrefab?.Instantiate() is { } display)
        {
            display.SetType(config.BoostType, config.BoostTarget);
            HudContext.Instance?.AddBoostDisplay(display.Object);
        }
    }

    private void CountDown(TimeSpan delta)
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = boostDurations.Count - 1; i >= 0; i--)
        {
            var (config, remaining) = boostDurations[i];
            boostDurations[i] = (config, remaining - delta);
            // Compares the time from before the subtraction: 20 ms less 17 leaves 3, and the next
            // 17 ms frame removes the boost. The removal precedes the event, so listeners read a
            // factor without it.
            if (remaining <= delta)
            {
                boostDurations.RemoveAt(i);
                BoostUpdated?.Invoke(config, false);
            }
        }
    }
}
