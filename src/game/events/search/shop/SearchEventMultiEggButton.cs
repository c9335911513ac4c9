namespace quorvel.game.events;

/// <summary>The shop's row that sells more objects for each find.</summary>
public sealed class SearchEventMultiEggButton
{
    public required StatefulButton UpgradeButton { get; init; }
    public required LocalizableText UpgradeCost { get; init; }

    /// <summary>Its first inline sprite stands between the present range and the next.</summary>
    public required LocalizableText DescText { get; init; }

    public void Refresh(SearchEventBalancing balancing)
    {
        var level = SearchEvent.Record.DropRateLevel;
        var (canRise, price) = (level < balancing.MaxDropRateLevel, balancing.GetDropRateCost(level + 1));
        UpgradeButton.Visible = canRise;
        UpgradeButton.SetState(SearchEvent.Wallet.FoundObjects >= price);
        UpgradeCost.SetText(price);

        var present = Range(balancing.GetDropRange(level));
        DescText.SetText(canRise ? $"{present} <sprite=0> {Range(balancing.GetDropRange(level + 1))}" : present);
    }

    private static string Range((int Min, int Max) drop) => drop.Min == drop.Max ? $"{drop.Min}" : $"{drop.Min}-{drop.Max}";
}
