namespace quorvel.scenes;

/// <summary>What the surroundings must know of the place in their middle. Street, lot and entrance never differ.</summary>
/// <param name="Built">Ground that they keep clear of.</param>
/// <param name="Streets">The side streets around the place.</param>
/// <param name="Landmarks">Where the theme's emblem stands.</param>
/// <param name="Plots">Building sites, which are overgrown while they are locked.</param>
public sealed record SitePlan(Patch[] Built, Patch[] Streets, Vector3[] Landmarks, IReadOnlyList<TownMap.Plot> Plots)
{
    public static SitePlan Casino { get; } = new(
        [
            .. TownMap.Aisles.Select(aisle => aisle.Grown(2.5f)),
            .. TownMap.Plots.Select(plot => Patch.Around(plot.Center, HallPlan.Area.Width, HallPlan.Area.Depth).Grown(2)),
        ],
        [new(-62, -73, 80, -68.5f), new(-62, -68.5f, -57.5f, 14), new(75.5f, -68.5f, 80, 14)],
        [new(-48, 0, -34), new(58, 0, -3)],
        TownMap.Plots);
}
