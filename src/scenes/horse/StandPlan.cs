namespace quorvel.scenes;

/// <summary>
/// The grand stand in its own frame, where spectators face +z and the doors are at +x, and its terrace in world coordinates.
/// </summary>
public static class StandPlan
{
    public const float Yaw = -90;
    public const float Length = 26;
    public const int Rows = 4;
    public const float RowDepth = 1.9f;
    public const float SectionPitch = 8.3f;
    public const float SeatPitch = 1.4f;
    public const int SeatsInRow = 5;

    /// <summary>The middle of each block's front row, in the order in which they are bought. A block has two rows.</summary>
    public static IReadOnlyList<Vector3> Blocks { get; } =
        [.. new[] { 0, 2 }.SelectMany(row => new[] { 0, 1, -1 }.Select(section => Row(row) with { X = section * SectionPitch }))];

    /// <summary>From the middle of a block's front row.</summary>
    public static IReadOnlyList<Vector3> Seats { get; } =
    [
        .. Enumerable.Range(0, 2 * SeatsInRow).Select(seat =>
            Row(seat / SeatsInRow) - Row(0) + Vector3.UnitX * (seat % SeatsInRow - SeatsInRow / 2) * SeatPitch),
    ];

    /// <summary>The heads of the two lines, which run south.</summary>
    public static IReadOnlyList<Vector3> Lines { get; } = [new(18, 0, -33.6f), new(21, 0, -33.6f)];

    public static IReadOnlyList<Patch> Ropes { get; } =
        [.. new[] { 16.5f, 19.5f, 22.5f }.Select(x => new Patch(x - 0.1f, -34.4f, x + 0.1f, -28))];

    /// <summary>The tables at which the others wait, three to each.</summary>
    public static IReadOnlyList<Vector3> Tables { get; } = [new(25.4f, 0, -31.5f), new(25.4f, 0, -25.2f)];

    /// <summary>Bearings from a table, in degrees.</summary>
    public static IReadOnlyList<int> PlacesAtTable { get; } = [15, 135, 255];

    /// <summary>On the promenade, nearest to the terrace first, and staggered so that nobody stands in ranks.</summary>
    public static IReadOnlyList<Vector3> StandingRoom { get; } =
    [
        .. CourseMap.Promenade.Cells(1.7f)
            .Select(cell => cell.Center + new Vector3(cell.Row % 2 * 0.8f, 0, MathF.Sin(cell.Column * 2.4f) * 0.3f))
            .OrderBy(place => Vector3.Distance(place, CourseMap.Terrace.Center)),
    ];

    /// <summary>The middle of a row's floor.</summary>
    public static Vector3 Row(int row) => new(0, 0.9f + 0.95f * row, 3.4f - RowDepth * row);
}
