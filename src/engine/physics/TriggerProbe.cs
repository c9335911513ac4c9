/*
 * Each update compares the live trigger list with the volumes remembered from before, and reports
 * exits ahead of entries.
 */
namespace com.quorvelgames.engine;

/// <summary>A small sphere that hears of the trigger volumes it enters and leaves. One that is switched off is left.</summary>
public abstract class TriggerProbe : Component
{
    private readonly List<BoxCollider> inside = [];

    public float Radius { get; init; } = 0.1f;

    protected abstract void OnTriggerEnter(BoxCollider volume);

    protected abstract void OnTriggerExit(BoxCollider volume);

    protected override void OnUpdate()
    {
        var triggers = Runtime.Get<Physics>().Triggers;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var volume = inside[i];
            // A volume that is no longer registered counts as left, wherever it is.
            if (triggers.Contains(volume) && Touches(volume))
            {
                continue;
            }

            // Forgotten before the handler runs, so a handler that throws does not get the same
            // exit again.
            inside.RemoveAt(i);
            OnTriggerExit(volume);
        }

        // Indexed, because a handler may change the trigger list, which would break a foreach.
        for (var i = 0; i < triggers.Count; i++)
        {
            var volume = triggers[i];
            if (inside.Contains(volume) || !Touches(volume))
            {
                continue;
            }

            inside.Add(volume);
            OnTriggerEnter(volume);
        }
    }

    private bool Touches(BoxCollider volume) => Vector3.Distance(volume.ClosestPoint(Object.Position), Object.Position) <= Radius;
}
