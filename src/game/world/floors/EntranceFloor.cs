namespace quorvel.game;

/// <summary>The floor with the cash points, through which every customer comes and goes.</summary>
public sealed class EntranceFloor : Floor
{
    public required Entrance Entrance { get; init; }

    /// <summary>The way that leaving customers take.</summary>
    public TransformList ExitPath { get; init; } = [];

    /// <summary>Replaces <see cref="NonGoldenGate"/> for a player who owns double income.</summary>
    public SceneObject? GoldenGate { get; init; }

    public SceneObject? NonGoldenGate { get; init; }

    public void Initialize(EntranceConfig config, TownEntrance db)
    {
        Entrance.SetEntranceDb(db);
        Entrance.SetConfig(config);
        Reload();
    }

    /// <summary>Shows a bought or upgraded cash point.</summary>
    public void Reload()
    {
        Entrance.Initialize();
        UpdateGoldenGate();
    }

    public void UpdateGoldenGate()
    {
        var golden = PremiumBoostManager.Instance.HasBoost(PremiumBoostType.DoubleIncome);
        GoldenGate?.SetActive(golden);
        NonGoldenGate?.SetActive(!golden);
    }

    protected override void OnCreate()
    {
        PremiumBoostManager.Instance.BoostsUpdated += UpdateGoldenGate;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        PremiumBoostManager.Instance.BoostsUpdated -= UpdateGoldenGate;
        base.OnDestroy();
    }
}
