namespace quorvel.game;

/// <summary>Stands on the plot of a locked play area, and goes away for good when the area is unlocked.</summary>
public sealed class AreaBlocker : Component
{
    public required string AreaId { get; init; }

    protected override void OnCreate()
    {
        Check(0);
        Runtime.Require<AreaManager>().OnAreaCountChanged += Check;
    }

    protected override void OnDestroy() => AreaManager.Instance?.OnAreaCountChanged -= Check;

    private void Check(int floorCount)
    {
        if (PlayerTown.Record.GetPlayArea(AreaId).Level > 0)
        {
            Object.SetActive(false);
        }
    }
}
