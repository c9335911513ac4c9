/*
 * Keeps a pooled effect registered with the area manager from pool init to pool release, and
 * carries the floor number and the show/hide switch it needs there.
 */
namespace quorvel.game;

/// <summary>A pooled effect that shows only while its floor is selected.</summary>
public sealed class FloorFx : Poolable, IFloorAssignable
{
    public int FloorNumber { get; private set; }

    public override void OnPooledInit() => AreaManager.Instance?.RegisterFloorAssignable(this);

    public override void OnPooledRelease() => AreaManager.Instance?.RemoveFloorAssignable(this);

    public void SetFloorNumber(int floorNumber)
    {
        // Stored before the call below, so that the manager can already read the new number from
        // this object.
        FloorNumber = floorNumber;
        AreaManager.Instance?.UpdateFloorAssignable(this);
    }

    public void SetSelectedStatus(bool isSelected) => Object.SetActive(isSelected);
}
