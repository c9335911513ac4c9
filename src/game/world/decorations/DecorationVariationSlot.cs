namespace quorvel.game;

/// <summary>Where one kind of decoration stands in a hall. It shows the chosen variation, or the one that is tried on.</summary>
public sealed class DecorationVariationSlot : Component
{
    public const string SpawnTrigger = "Spawn";

    private readonly List<Component> variations = [];
    private PlayAreaConfig? playArea;

    /// <summary>Saves store the position in this list: only ever append. The first is the hall without the decoration.</summary>
    public required IReadOnlyList<DecorationVariation> VariationList { get; init; }

    /// <summary>The camera's field of view while the screen shows this slot.</summary>
    public float TargetFov { get; init; } = 20;

    public required TownPlayArea.DecoUpgradeType UpgradeType { get; init; }
    public required Animator Animator { get; init; }
    public required SceneObject CameraTarget { get; init; }
    public required List<DecorationVariationMarker> SlotList { get; init; }
    public List<ClickableInfo> Clickable { get; init; } = [];

    public Vector3 CameraTargetPoint => CameraTarget.Position;

    /// <summary>The position in <see cref="VariationList"/> of what stands in the hall now.</summary>
    public int ShownIndex { get; private set; }

    public void SetPlayArea(PlayAreaConfig config, TownPlayArea db)
    {
        playArea = config;
        OnDecorationChanged(new DecorationChangedMessage(
            config.PlayAreaId, (int)UpgradeType, db.GetDecoLevel(UpgradeType), db.GetVariationIndex(UpgradeType), ShowFx: false));
        Clickable.ForEach(target => target.SetDecorationVariationSlot(this));
    }

    public DecorationVariation GetVariation(int index) => VariationList[Clamped(index)];

    public void SetClickable(bool isClickable) => Clickable.ForEach(target => target.Object.SetActive(isClickable));

    public void OnClick()
    {
        if (playArea is not null)
        {
            TownContext.Instance?.OpenDekoScreen(playArea, UpgradeType);
        }
    }

    public void SetLayer(int layer) => MoveToLayer(Object, layer);

    protected override void OnCreate() => GlobalEventBus.Instance.AddListener<DecorationChangedMessage>(OnDecorationChanged);

    protected override void OnDestroy() => GlobalEventBus.Instance.RemoveListener(OnDecorationChanged);

    private static void MoveToLayer(SceneObject root, int layer) =>
        root.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Object.Layer = layer);

    private int Clamped(int index) => Math.Clamp(index, 0, VariationList.Count - 1);

    private void OnDecorationChanged(DecorationChangedMessage message)
    {
        if (message.AreaId != playArea?.PlayAreaId || message.UpgradeType != (int)UpgradeType || VariationList.Count == 0
            || !Lifecycle.Config.DecorationMainConfig.Decorations.Exists(category => category.UpgradeType == UpgradeType))
        {
            return;
        }

        variations.ForEach(copy => copy.Discard());
        variations.Clear();
        ShownIndex = Clamped(message.VariationIdx);
        SlotList.ForEach(marker => Place(marker, message.ShowFx));

        // Where nothing stands, a tap is meant for the hall.
        Clickable.ForEach(target => target.Object.Get<BoxCollider>()?.Enabled = ShownIndex > 0);
    }

    private void Place(DecorationVariationMarker marker, bool showFx)
    {
        if (VariationList[ShownIndex].VariationPrefab is not { } template)
        {
            Log.Error($"There is a null reference! ({Object})");
            return;
        }

        var copy = template.Instantiate(marker.Object);
        variations.Add(copy);
        MoveToLayer(copy.Object, Object.Layer);
        if (showFx)
        {
            Animator.SetTrigger(SpawnTrigger);
            WorldFxManager.Instance?.SpawnDecofx(copy.Object.Position);
        }
    }
}
