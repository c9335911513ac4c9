namespace quorvel.ui;

/// <summary>A gold-chip counter, which rolls to the inventory's balance whenever it is told to look.</summary>
public sealed class ChipDisplay : Component
{
    private const double GlideSeconds = 0.5;

    private DoubleEasing? chipEasing;
    private int currentChips;

    public required LocalizableText CurrencyText { get; init; }

    private static int StoredChips => TransactionDBManager.Instance.Inventory.Currencies.GoldChips;

    /// <param name="offset">A gain or spend that is decided but not yet in the inventory.</param>
    public void CheckForChanges(int offset)
    {
        var target = StoredChips + offset;
        chipEasing = null;
        if (!Object.ActiveInHierarchy)
        {
            Show(target);
        }
        else if (target != currentChips)
        {
            chipEasing = new DoubleEasing(currentChips, target, GlideSeconds, EasingDoubleEquations.Linear);
        }
    }

    protected override void OnCreate()
    {
        Show(StoredChips);
        GlobalEventBus.Instance.AddListener<ChipsUpdatedMessage>(OnChipsUpdated);
    }

    protected override void OnUpdate()
    {
        if (chipEasing is null)
        {
            return;
        }

        chipEasing.Increase(Time.Delta);
        Show((int)chipEasing.Current);
        if (chipEasing.EndReached)
        {
            chipEasing = null;
        }
    }

    protected override void OnDestroy() => GlobalEventBus.Instance.RemoveListener(OnChipsUpdated);

    private void OnChipsUpdated(ChipsUpdatedMessage message) => CheckForChanges(message.ChipOffset);

    private void Show(int chips) => CurrencyText.SetText(currentChips = chips);

    /// <summary>The chip balance has changed, or is about to by <paramref name="ChipOffset"/>.</summary>
    public sealed record ChipsUpdatedMessage(int ChipOffset = 0);
}
