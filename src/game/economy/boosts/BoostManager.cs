/*
 * Builds one BoostTypeManager for each kind of multiplier and hands it two lists, permanent
 * providers first and timed ones second. The timed boosts are read through wrappers made by Watch,
 * which follow updates from the event bus. A caller takes a Config preset, adjusts it if needed
 * and passes it to the manager of the kind it wants, which multiplies the providers that apply.
 * The object is built on first use and stays until Reset.
 */
namespace quorvel.boosts;

/// <summary>Every multiplier of the game, one combiner for each kind.</summary>
public sealed class BoostManager
{
    /// <summary>
    /// The wrappers made through Watch, kept so that Reset can take them off the event bus.
    /// </summary>
    private readonly List<GlobalBoostSafeWrapper> wrappers = [];
    /// <summary>
    /// Holds the same objects as the cash manager's timed list, so a duration read here belongs to
    /// the boost that is multiplied there.
    /// </summary>
    private readonly Dictionary<GlobalBoostType, AdCashBoostProvider> adBoostProvider;

    private BoostManager()
    {
        var townAd = new AdCashBoostProvider(Watch(GlobalBoostType.Boost_x2_Ad), static config => config.InTown);
        var horseAd = new AdCashBoostProvider(Watch(GlobalBoostType.Boost_x2_Ad_Horse), static config => config.InHorseEvent);
        adBoostProvider = new() { [GlobalBoostType.Boost_x2_Ad] = townAd, [GlobalBoostType.Boost_x2_Ad_Horse] = horseAd };
        // Gets the method itself, so that wrappers it asks for are listed for Reset as well. It
        // must be set before PedestrianManager, which takes it as a provider.
        MarketingProvider = new MarketingBoostProvider(Watch);

        // Search_Jackpot counts as cash in offline town queries and as jackpot chance in live
        // ones. The two predicates must stay opposites, or it would count in both or in neither.
        // As GetBoost replaces the timed list with one set multiplier when offline, the offline
        // predicate takes effect only through GetBoostTables.
        CashBoostManager = new(
            [
                new CityCashBoostProvider(), new DoubleIncomeBoostProvider(),
                new DecoPermaBoostProvider.Cash(), new DecoPermaBoostProvider.JackpotAsCashOffline(),
                new HorseEventProvider.DoubleIncomeBoostProvider(), MedalBoostProvider,
            ],
            [
                townAd, horseAd, Search(GlobalBoostType.Search_Revenue),
                Search(GlobalBoostType.Search_Jackpot, static config => config.Offline && config.InTown),
            ]);
        PedestrianManager = new([], [MarketingProvider]);
        EntranceSpeedManager = new([new HorseEventProvider.CollectableEntranceBoostProvider()], []);
        SpeedManager = new([new DecoPermaBoostProvider.Speed()], [Search(GlobalBoostType.Search_FastGame)]);
        JackpotManager = new(
            [new DecoPermaBoostProvider.Jackpot()],
            [Search(GlobalBoostType.Search_Jackpot, static config => !config.Offline && config.InTown)]);
        ReducedCostManager = new([new DecoPermaBoostProvider.ReducedCost()], [Search(GlobalBoostType.Search_ReducedCost)]);
        CustomerSpeed = new([], [Search(GlobalBoostType.Search_CustomerSpeed)]);
        HE_CarrotBoostManager = new([new HorseEventProvider.CarrotBoostProvider()], []);
        HE_BettingSlipBoostManager = new([new HorseEventProvider.BettingSlipBoostProvider()], []);
    }

    public static BoostManager Instance => Runtime.Get(static () => new BoostManager());

    public BoostTypeManager CashBoostManager { get; }
    public BoostTypeManager PedestrianManager { get; }
    public BoostTypeManager EntranceSpeedManager { get; }

    /// <summary>A factor on the duration of a play cycle: 0.5 is faster.</summary>
    public BoostTypeManager SpeedManager { get; }

    /// <summary>The chance of a double payout, plus 1.</summary>
    public BoostTypeManager JackpotManager { get; }

    public BoostTypeManager ReducedCostManager { get; }
    public BoostTypeManager CustomerSpeed { get; }
    public BoostTypeManager HE_CarrotBoostManager { get; }
    public BoostTypeManager HE_BettingSlipBoostManager { get; }
    public MarketingBoostProvider MarketingProvider { get; }
    public MedalBoostProvider MedalBoostProvider { get; } = new();

    /// <summary>Drops the manager, so that the next use builds its providers from the database as it is then.</summary>
    public static void Reset()
    {
        // Without this the event bus would keep the old wrappers alive and refreshing. Afterwards
        // a kept reference to the old manager no longer follows boost updates, so fetch Instance
        // anew.
        Runtime.Find<BoostManager>()?.wrappers.ForEach(wrapper => wrapper.Dispose());
        Runtime.Set<BoostManager>(null);
    }

    public AdCashBoostProvider? GetAdCashBoostProvider(GlobalBoostType type)
    {
        if (!adBoostProvider.TryGetValue(type, out var provider))
        {
            Log.Error($"There is no adboostprovider for {type}");
        }

        // Null for a type without an entry, once the error is logged; the caller has to supply a
        // fallback.
        return provider;
    }

    /// <summary>
    /// Without a predicate the boost applies to queries for the town and not to those for the horse
    /// event.
    /// </summary>
    private SearchEventProvider.GenericProvider Search(GlobalBoostType type, Predicate<Config>? applies = null) =>
        new(Watch(type), applies ?? (static config => config.InTown));

    /// <summary>
    /// Make wrappers for this manager only here: one made directly would be missed by Reset and
    /// stay on the bus.
    /// </summary>
    private GlobalBoostSafeWrapper Watch(GlobalBoostType type)
    {
        var wrapper = new GlobalBoostSafeWrapper(type);
        wrappers.Add(wrapper);
        return wrapper;
    }

    /// <summary>What a multiplier is asked for.</summary>
    public sealed class Config : BoostTypeManagerConfig
    {
        public enum Mode { Default = 0, HorseEvent = 1 }

        /// <summary>One shared query, reset at each access: use it at once and keep no reference.</summary>
        public static Config Default => Preset(Mode.Default);

        /// <inheritdoc cref="Default"/>
        public static Config DefaultHorse => Preset(Mode.HorseEvent);

        /// <summary>The shared query for the town that is loaded.</summary>
        public static Config Current => HorseEventContext.Instance is null ? Default : DefaultHorse;

        public TownPlayArea? Area { get; set; }
        public Mode TownMode { get; set; }
        public bool InTown => TownMode == Mode.Default;
        public bool InHorseEvent => TownMode == Mode.HorseEvent;

        private static Config Preset(Mode mode)
        {
            // Both presets are this one object. If a caller holds Default and something then reads
            // DefaultHorse, the held query turns to InTown false and InHorseEvent true, and an
            // Offline or Area set on it is lost.
            var preset = Runtime.Get<Config>();
            (preset.Offline, preset.Area, preset.TownMode) = (false, null, mode);
            return preset;
        }
    }
}
