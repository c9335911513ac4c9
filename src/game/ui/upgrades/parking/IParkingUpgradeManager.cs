namespace quorvel.ui;

/// <summary>What the parking sheet needs of a town. Size levels cost cash and are batched; the others cost chips.</summary>
public interface IParkingUpgradeManager
{
    /// <summary>A batch of size levels has reached the record, from which the lot is laid out.</summary>
    event Action? Applied;

    ParkingBalancing Balancing { get; }

    /// <summary>Includes the open batch.</summary>
    int ParkingSizeLevel { get; }
    int FeeLevel { get; }
    int GroupLevel { get; }

    /// <summary>Applies the open batch when it is due.</summary>
    void Update();

    /// <summary>Applies the open batch now.</summary>
    void Apply();

    bool UpgradeParking();

    bool UpgradeFee();

    bool UpgradeGroup();

    /// <summary>Per minute.</summary>
    double GetIncome(int sizeLevel, int feeLevel);

    /// <summary>The customers who come by car, companions included.</summary>
    double CarsPerMinute(int sizeLevel, int groupLevel);
}
