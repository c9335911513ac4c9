namespace quorvel.game;

/// <summary>The cash that gathers at the fountain. A tap on it pays some minutes of the town's income.</summary>
public sealed class CollectableCash : Component
{
    private float timeCounter;

    public required ClickableInfo Clickable { get; init; }

    /// <summary>Shown while the cash is ready; the reward flies from it.</summary>
    public required SceneObject CashNotifierObject { get; init; }

    /// <summary>Draws the pile.</summary>
    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>The pile's look, by the cash manager's mode.</summary>
    public required IReadOnlyList<Mesh> CurrencyMaterials { get; init; }

    public bool IsReady => CashNotifierObject.ActiveSelf;

    private static FountainCashConfig Config => Lifecycle.Config.FountainCashConfig;

    private static double IncomePerMinute =>
        HorseEventContext.Instance?.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse)
        ?? TownContext.Instance?.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default) ?? 0;

    protected override void OnStart()
    {
        Clickable.Clicked += ClickableOnClicked;
        CashNotifierObject.SetActive(false);
        MeshRenderer.Mesh = CurrencyMaterials[(int)CashCurrencyManager.Instance.GetMode()];
    }

    protected override void OnUpdate()
    {
        if (!IsReady && Config.IsUnlocked())
        {
            timeCounter += Time.Delta;
            CashNotifierObject.SetActive(timeCounter >= Config.Timing);
        }
    }

    private void ClickableOnClicked()
    {
        if (!IsReady)
        {
            return;
        }

        var (hud, reward) = (Runtime.Require<HudContext>(), IncomePerMinute * Config.GetRandomRewardMinutes());
        var start = Runtime.Require<AreaManager>().TowerCamera.Camera.WorldToScreenPoint(CashNotifierObject.Position);
        hud.CurrencyFxManager.ShowFx(CashNotifierObject.Position, reward);
        Runtime.Require<FXLayerManager>()
            .PlayCashClaimedFx(start, hud.InfoHud.CashTransform.ScreenPosition, () => CashCurrencyManager.Instance.Add(reward));
        timeCounter = 0;
        CashNotifierObject.SetActive(false);
    }
}
