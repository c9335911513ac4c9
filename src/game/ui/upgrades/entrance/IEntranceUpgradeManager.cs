namespace quorvel.ui;

/// <summary>What the entrance sheet needs of a town. Cash points are indexed from 0; figures are per minute.</summary>
public interface IEntranceUpgradeManager
{
    /// <summary>A batch of upgrades has reached the record, from which the figures are worked out.</summary>
    event Action? Applied;

    EntranceBalancing Balancing { get; }
    TownEntrance TownEntrance { get; }

    /// <summary>Applies the open batch when it is due.</summary>
    void Update();

    /// <summary>Applies the open batch now.</summary>
    void Apply();

    /// <summary>Includes the open batch.</summary>
    int GetCashPointLevel(int idx);

    bool UpgradeCashPoint(int idx);

    bool BuyCashPoint();

    double GetEntranceCapacity(int idx);

    double GetCasinoCapacity();

    double GetIncomePerMinute();
}
