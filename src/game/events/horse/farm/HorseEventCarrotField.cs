namespace quorvel.game;

/// <summary>One carrot field. A tap harvests its whole group, and a label over it tells when that is worth it.</summary>
public sealed class HorseEventCarrotField : Component
{
    private const float RefreshSeconds = 5;

    // As a share of the screen: a label appears a little before its field does.
    private const float ViewMargin = 0.1f;

    private bool isSubField;
    private CarrotFarmingUi? carrotUi;
    private float updateTimer;

    /// <summary>Where the label stands and the harvest flies from.</summary>
    public required SceneObject UiCameraAnchor { get; init; }

    public required ClickableObject ClickableObject { get; init; }

    public required int FieldGroupIdx { get; init; }

    private static HorseEventFarmStats Stats => HorseEvent.Stats.Farm;
    private static CarrotFarmingUiManager Labels => HorseEvent.Context.HorseHud.CarrotFarmingUiManager;
    private static Camera View => Runtime.Require<AreaManager>().TowerCamera.Camera;

    /// <summary>A sub field shows no label of its own.</summary>
    public void SetSubField(bool value)
    {
        isSubField = value;
        if (value)
        {
            RemoveLabel();
        }
    }

    public void OnClick()
    {
        var now = Clock.UtcNow;
        if (!Stats.CanClaimCarrotsAtFieldGroup(FieldGroupIdx, now))
        {
            return;
        }

        // On a clock set back the field grows again from the last save, so that no stretch of growth is harvested twice.
        var (wallet, carrots, latest) = (CarrotCurrencyManager.Instance, Waiting(now), SavedClock.Latest);
        var harvestedAt = now < latest ? latest : now;
        var harvest = new HorseEventCollectCarrotsTransaction(harvestedAt, FieldGroupIdx, carrots, wallet.Amount + carrots);
        if (TransactionDBManager.Instance.ApplyTransaction(harvest))
        {
            CarrotClaim.Fly(wallet.AddUnseen(carrots), View.WorldToScreenPoint(UiCameraAnchor.Position));
        }
    }

    public void UpdateCarrotUi() => carrotUi?.SetCarrots(Waiting(Clock.UtcNow));

    protected override void OnStart() => ClickableObject.Clicked += OnClick;

    protected override void OnUpdate()
    {
        if (isSubField || !Stats.CanClaimCarrotsAtFieldGroup(FieldGroupIdx, Clock.UtcNow) || !IsInView())
        {
            RemoveLabel();
        }
        else if (carrotUi is null || (updateTimer += Time.Delta) >= RefreshSeconds)
        {
            carrotUi ??= Labels.ShowFarmingUi(this);
            updateTimer = 0;
            UpdateCarrotUi();
        }
    }

    private double Waiting(DateTime now) => Stats.GetCarrotsCurrentlyAtFieldGroup(
        HorseEvent.Level(BuildingType.Farm_Upgrade), HorseEvent.Level(BuildingType.Farm_Field),
        FieldGroupIdx, now, withBoost: true);

    private bool IsInView()
    {
        var point = View.WorldToScreenPoint(UiCameraAnchor.Position);
        var fromMiddle = Vector2.Abs(point.AsVector2() / Display.Size - new Vector2(0.5f));
        return point.Z > 0 && Math.Max(fromMiddle.X, fromMiddle.Y) <= 0.5f + ViewMargin;
    }

    private void RemoveLabel()
    {
        if (carrotUi is not null)
        {
            Labels.RemoveFarmingUi(this);
            carrotUi = null;
        }
    }
}
