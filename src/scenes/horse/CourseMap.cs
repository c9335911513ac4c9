namespace quorvel.scenes;

/// <summary>
/// The named places of the race course. Street, lot, forecourt and entrance lie where <see cref="TownMap"/> has them; north is
/// -z and east is +x, and faces towards -x and +z are the visible ones.
/// </summary>
public static class CourseMap
{
    /// <summary>The walk behind the entrance, from the lot to the stable.</summary>
    public static readonly Patch Concourse = new(-24, -21, 56, -16);

    /// <summary>The part of the concourse where the crowd waits, clear of the cash points and the way out.</summary>
    public static readonly Patch Promenade = new(16, -20.8f, 54, -16.2f);

    /// <summary>The square at the foot of the grand stand, where customers wait.</summary>
    public static readonly Patch Terrace = new(12, -35, 28, -21);

    public static readonly Patch GrandStand = new(14, -61, 24, -35);

    /// <summary>The stable with its yard, which opens onto the concourse.</summary>
    public static readonly Patch Stable = new(31, -38, 53, -21);

    /// <summary>The barn and the carrot rows.</summary>
    public static readonly Patch Farm = new(23, -15, 56, 10);

    /// <summary>The betting kiosk, which faces the concourse. It stands before the track, so it stays low.</summary>
    public static readonly Patch Kiosk = new(-9, -28, 0, -21);

    /// <summary>The show of collectibles, beside the kiosk.</summary>
    public static readonly Patch Collectibles = new(-23, -28, -11, -21);

    /// <summary>Where the investor lands.</summary>
    public static readonly Vector3 LandingPad = new(-25, 0, -36);

    /// <summary>Where the camera's pivot may go.</summary>
    public static readonly Patch CameraBounds = new(-42, -70, 54, 20);

    /// <summary>Where the camera looks on arrival.</summary>
    public static readonly Vector3 Home = new(8, 0, -40);

    public static SitePlan Site { get; } = new(
        [
            .. new[] { Concourse, Terrace, GrandStand, Stable, Farm, Kiosk, Collectibles, TrackPlan.Area, TrackPlan.Chute }
                .Select(patch => patch.Grown(3.5f)),
            Patch.Around(LandingPad, 11, 11),
        ],
        Streets: [],
        Landmarks: [new(-30, 0, -64), new(44, 0, -56)],
        Plots: []);

    /// <summary>From the grand stand's door to the lot.</summary>
    public static IReadOnlyList<Vector3> ExitPath { get; } =
        [new(15, 0, -34), new(14, 0, -19), new(-10, 0, -18), new(-10, 0, -12)];
}
