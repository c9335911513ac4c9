namespace quorvel.game.events;

/// <summary>The shop's row that sells more objects for each find.</summary>
public sealed class SearchEventMultiEggButton
{
    public event Action? Clicked;

    public required StatefulButton UpgradeButton { get; init; }
    public required LocalizableText UpgradeCost { get; init; }

    /// <summary>Its first inline sprite stands between the present range and the next.</summary>
    public required LocalizableText DescText { get; init; }

    /// <summary>The event whose levels it sells; none while the row is hidden.</summary>
    public SearchEventConfig? Config { get; private set; }

    public void Show(SearchEventConfig config)
    {
        if (Config is null)
        {
            UpgradeButton.Clicked += OnUpgradeClicked;
        }

        Config = config;
        Refresh();
    }

    public void Hide()
    {
        UpgradeButton.Clicked -= OnUpgradeClicked;
        Config = null;
    }

    /// <summary>The balance is not watched here: the shop refreshes the row whenever it changes.</summary>
    public void Refresh()
    {
        if (Config?.Balancing is not { } balancing)
        {
            return;
        }

        var level = SearchEvent.Record.DropRateLevel;
        var (canRise, price) = (level < balancing.MaxDropRateLevel, balancing.GetDropRateCost(level + 1));
        UpgradeButton.Visible = canRise;
        UpgradeButton.SetState(SearchEvent.Wallet.FoundObjects >= price);
        UpgradeCost.SetText(price);

        var present = Range(balancing.GetDropRange(level));
        DescText.SetText(canRise ? $"{present} <sprite=0> {Range(balancing.GetDropRange(level + 1))}" : present);
    }

    private static string Range((int Min, int Max) drop) => drop.Min == drop.Max ? $"{drop.Min}" : $"{drop.Min}-{drop.Max}";

    private void OnUpgradeClicked(StatefulButton button)
    {
        Clicked?.Invoke();
        Refresh();
    }
}
