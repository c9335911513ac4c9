namespace quorvel.scenes;

/// <summary>The entrance in world coordinates: a gate, six lanes with a cash point each, and the way out beside them.</summary>
public static class LobbyPlan
{
    public const float GateSpan = 11.4f;

    public static readonly Vector3 Gate = new(1.05f, 0, 0.6f);

    /// <summary>
    /// The two halves of the floor do not touch. Customers step straight across to the counter, but no path leads back, so
    /// those who leave take the exit walk instead of pushing through the queues.
    /// </summary>
    public static readonly Patch QueueSide = TownMap.Lobby with { MinZ = -11.4f };
    public static readonly Patch PaidSide = TownMap.Lobby with { MaxZ = -12.2f };

    /// <summary>In a cash point's frame: its booth, the rope beside its queue, its customer, and the queue's two ends.</summary>
    public static readonly Patch Booth = new(0, -1.1f, 1.9f, 1.1f);
    public static readonly Patch Rope = new(0.85f, 1.1f, 1.05f, 6.4f);
    public static readonly TableSeat Counter = new(new(-0.75f, 0, 0), 90, IsSeated: false);
    public static readonly Vector3 QueueHead = new(-0.9f, 0, 2.3f);
    public static readonly Vector3 QueueTail = new(-0.9f, 0, 10.1f);

    /// <summary>In the order in which they are bought.</summary>
    public static IReadOnlyList<Vector3> CashPoints { get; } =
        [.. Enumerable.Range(0, 6).Select(lane => new Vector3(lane * 3.8f - 5.6f, 0, -13))];

    public static IReadOnlyList<Patch> Walls { get; } =
    [
        new(-8.25f, -16, -7.75f, 0.85f), new(15.5f, -16, 16, 0.85f), new(-8.25f, 0.35f, -5.2f, 0.85f),
        new(7.3f, 0.35f, 16, 0.85f),
    ];

    public static IReadOnlyList<Patch> Pillars { get; } =
        [.. new[] { -1, 1 }.Select(side => Patch.Around(Gate + Vector3.UnitX * side * GateSpan / 2, 1.6f, 1.6f))];

    /// <summary>Leads leaving customers from the meeting point towards the lot and the street.</summary>
    public static IReadOnlyList<Vector3> ExitPath { get; } = [new(-6.5f, 0, 4)];
}
