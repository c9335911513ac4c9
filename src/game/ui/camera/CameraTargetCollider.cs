namespace quorvel.game;

/// <summary>Remembers which of the volumes that bound the camera the pivot is in, and which it left last.</summary>
public sealed class CameraTargetCollider : TriggerProbe
{
    private const int RememberedExits = 6;

    private readonly List<BoxCollider> lastActiveColliderExit = [];
    private readonly List<BoxCollider> activeCollider = [];

    public bool IsInCollider()
    {
        activeCollider.RemoveAll(static volume => volume.IsDestroyed);
        return activeCollider.Count > 0;
    }

    /// <summary>The nearest point of the volumes left last; the point itself when there are none.</summary>
    public Vector3 GetLastClosesPoint(Vector3 point)
    {
        lastActiveColliderExit.RemoveAll(static volume => volume.IsDestroyed);
        var (nearest, shortest) = (point, float.PositiveInfinity);
        foreach (var volume in lastActiveColliderExit)
        {
            var candidate = volume.ClosestPoint(point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < shortest)
            {
                (nearest, shortest) = (candidate, distance);
            }
        }

        return nearest;
    }

    protected override void OnTriggerEnter(BoxCollider volume) => activeCollider.Add(volume);

    protected override void OnTriggerExit(BoxCollider volume)
    {
        activeCollider.Remove(volume);
        if (!lastActiveColliderExit.Contains(volume))
        {
            lastActiveColliderExit.Add(volume);
        }

        if (lastActiveColliderExit.Count > RememberedExits)
        {
            lastActiveColliderExit.RemoveAt(0);
        }
    }
}
