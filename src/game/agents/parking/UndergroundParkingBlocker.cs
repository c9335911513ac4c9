namespace quorvel.game;

/// <summary>Bars the garage until the lot has underground spaces.</summary>
public sealed class UndergroundParkingBlocker : Component
{
    protected override void OnUpdate()
    {
        if (CasinoWorldManager.Instance.World.Parking is { SpotManager.IsUnderground: true })
        {
            Object.SetActive(false);
        }
    }
}
