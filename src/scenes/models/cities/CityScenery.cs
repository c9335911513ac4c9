/*
 * Lays out a city's surroundings in the constructor and hands the collected props to the scene in
 * Build. Each placing step reads and extends two shared lists: props, which is what gets shown,
 * and taken, the patches that later steps must avoid. The order therefore sets priority: landmarks
 * come first, then houses, skyline and loose plants. All chance comes from one seeded generator,
 * so adding, removing or moving a single draw changes everything placed after it.
 */
namespace quorvel.scenes;

/// <summary>
/// The surroundings of the casino in one city: ground, neighbours, plants and skyline, laid out the same every time.
/// </summary>
public sealed class CityScenery
{
    private const float GroundHeight = -0.14f;
    private const float ShoreX = 104;
    private const float ShoreZ = -92;
    private const float SlabSize = 8;
    private const float JointWidth = 0.22f;

    private static readonly Patch World = new(-700, -700, 700, 700);
    private static readonly Patch Paved = new(-240, -240, 240, 160);
    private static readonly Patch Planted = new(-150, -150, 170, 100);

    private readonly CityTheme theme;
    private readonly SitePlan site;
    private readonly Random chance = new(7);
    private readonly List<PropField.Prop> props = [];
    private readonly List<Patch> taken =
    [
        TownMap.Road.Grown(4),
        TownMap.Lot.Grown(1.5f),
        TownMap.Forecourt.Grown(1.5f),
        TownMap.Lobby.Grown(4),
        Patch.Around(LotPlan.Garage, 14, 9),
        LotPlan.GarageDrive.Grown(1),
        Patch.Around(TownMap.BusStop, 16, 10),
    ];

    public CityScenery(CityTheme theme, SitePlan site)
    {
        (this.theme, this.site) = (theme, site);
        // Grown by the same 0.5 as the stone kerb that SideStreets draws, so the kerb counts as
        // taken too.
        taken.AddRange([.. site.Built, .. site.Streets.Select(street => street.Grown(0.5f))]);
        props.Add(new(MeshBuilder.Make(Ground), Matrix4x4.Identity));
        PlaceLandmarks();
        PlaceHouses();
        PlaceSkyline();
        var plants = Make(theme.Plants);
        PlacePlants(plants);
        PlantLockedPlots(plants);
    }

    public PropField Build(SceneObject root)
    {
        root.Add(Lighting.Of(theme.Light));
        return root.Add(new PropField { Props = props });
    }

    private static Mesh[] Make(IEnumerable<Action<MeshBuilder>> models) => [.. models.Select(model => MeshBuilder.Make(model))];

    /// <summary>
    /// The shore lies to the east (+x) and north (-z). A positive margin asks for a point well past
    /// it, a negative one also catches points just before it.
    /// </summary>
    private static bool IsBeyondShore(Vector3 point, float margin) => point.X > ShoreX + margin || point.Z < ShoreZ - margin;

    private static void Pave(MeshBuilder mesh, Pigment joints)
    {
        const float Height = GroundHeight + 0.015f;
        for (var x = Paved.MinX; x <= Paved.MaxX; x += SlabSize)
        {
            mesh.Cover(Paved with { MinX = x, MaxX = x + JointWidth }, Height, joints);
        }

        for (var z = Paved.MinZ; z <= Paved.MaxZ; z += SlabSize)
        {
            mesh.Cover(Paved with { MinZ = z, MaxZ = z + JointWidth }, Height, joints);
        }
    }

    private void SideStreets(MeshBuilder mesh)
    {
        foreach (var street in site.Streets)
        {
            mesh.Cover(street.Grown(0.5f), -0.08f, Paints.Stone);
            mesh.Cover(street, -0.05f, Paints.Asphalt);
            // Dashes run along the street's longer side; a square patch counts as running along z.
            var dash = street.Width > street.Depth ? new Vector2(2, 0.2f) : new Vector2(0.2f, 2);
            foreach (var (center, _, _, _) in street.Cells(4.5f))
            {
                mesh.Tile(center with { Y = -0.02f }, dash.X, dash.Y, Paints.Cream);
            }
        }
    }

    private bool IsFree(Vector3 point, float margin) => !taken.Exists(patch => patch.Grown(margin).Contains(point));

    /// <summary>
    /// Without a sea every point is dry. With one, a margin of 8 demands x up to 96 and z from -84.
    /// </summary>
    private bool IsDry(Vector3 point, float margin) => theme.Sea is null || !IsBeyondShore(point, -margin);

    private Vector3 Jitter(float reach) => new((chance.NextSingle() * 2 - 1) * reach, 0, (chance.NextSingle() * 2 - 1) * reach);

    /// <summary>
    /// The foot's own height is ignored. Props sit 0.03 above the ground, which lifts flat blotches
    /// clear of it yet leaves them below the streets' stone at -0.08.
    /// </summary>
    private void Place(Mesh mesh, Vector3 foot, float yaw = 0, float scale = 1, float shadow = 0) =>
        props.Add(new(mesh, MeshBuilder.Pose(foot with { Y = GroundHeight + 0.03f }, yaw, scale: scale), shadow * scale));

    private void Ground(MeshBuilder mesh)
    {
        SideStreets(mesh);
        if (theme.Joints is { } joints)
        {
            Pave(mesh, joints);
        }

        if (theme.Sea is not { } sea)
        {
            mesh.Cover(World, GroundHeight, theme.Ground);
            return;
        }

        var land = World with { MaxX = ShoreX, MinZ = ShoreZ };
        mesh.Cover(land, GroundHeight, theme.Ground);
        (float Width, Pigment Pigment)[] bands =
            [(2.5f, Paints.Stone), (0.8f, Paints.White), (5, sea.Mixed(Paints.White, 0.35f)), (600, sea)];
        foreach (var (width, pigment) in bands)
        {
            // Each band wraps the land in an L and then counts as land for the next. The east
            // strip takes the corner and the north strip keeps the old width, so they do not
            // overlap. The first band covers x 104 to 106.5 and z -94.5 to -92; together the four
            // reach past the edge of World.
            var next = land with { MaxX = land.MaxX + width, MinZ = land.MinZ - width };
            mesh.Cover(next with { MinX = land.MaxX }, GroundHeight, pigment);
            mesh.Cover(land with { MinZ = next.MinZ, MaxZ = land.MinZ }, GroundHeight, pigment);
            land = next;
        }
    }

    private void PlaceLandmarks()
    {
        var landmark = MeshBuilder.Make(theme.Landmark);
        foreach (var foot in site.Landmarks)
        {
            Place(landmark, foot);
            taken.Add(Patch.Around(foot, 13, 13));
        }
    }

    private void PlaceHouses()
    {
        var houses = Make(theme.Houses);
        Vector3[] feet =
        [
            .. Enumerable.Range(-7, 16).Select(i => new Vector3(i * 21 + 6, 0, 38.5f)),
            .. Enumerable.Range(-7, 16).Select(i => new Vector3(i * 19 + 4, 0, 6.5f)),
            .. Enumerable.Range(-5, 10).Select(i => new Vector3(i * 20 + 10, 0, -80)),
            .. Enumerable.Range(0, 4).Select(i => new Vector3(89, 0, -10 - i * 17)),
            .. Enumerable.Range(0, 3).Select(i => new Vector3(-71, 0, -20 - i * 19)),
            new(62, 0, -56),
            new(-48, 0, -56),
        ];
        // The filter runs lazily, between placements, so each foot is also tested against the
        // houses already placed; turning it into a list beforehand would lose that. Numbering
        // after the filter keeps the models in rotation when feet are rejected.
        foreach (var (index, foot) in feet.Where(foot => IsFree(foot, 6) && IsDry(foot, 8)).Index())
        {
            Place(houses[index % houses.Length], foot);
            taken.Add(Patch.Around(foot, 15, 12.5f));
        }
    }

    private void PlaceSkyline()
    {
        var skyline = Make(theme.Skyline);
        foreach (var (center, _, _, _) in new Patch(-220, -260, 280, 180).Cells(38))
        {
            var foot = center + Jitter(7);
            // The shore limits apply to cities without a sea as well, and there they simply keep
            // the skyline distant: x above 124 or z below -112.
            if (IsBeyondShore(foot, 20) && IsFree(foot, 20))
            {
                // Never turned so far that the camera sees a side without windows.
                Place(skyline[chance.Next(skyline.Length)], foot, chance.Next(-35, 35), 0.85f + chance.NextSingle() * 0.4f);
                taken.Add(Patch.Around(foot, 26, 26));
            }
        }
    }

    private void PlacePlants(Mesh[] plants)
    {
        var blotch = MeshBuilder.Make(mesh =>
        {
            mesh.Flat(default, Outline.Circle(2.6f, 7).Scaled(1, 0.65f), theme.Blotch);
            mesh.Disc(new(3.2f, 0, 1.2f), 0.7f, theme.Blotch, 5);
        });
        foreach (var (center, _, _, _) in Planted.Cells(6.5f))
        {
            var foot = center + Jitter(2.2f);
            var density = TownMap.Grounds.Grown(25).Contains(foot) ? 0.55f : 0.2f;
            // One draw decides between plant, blotch and nothing. At density 0.55, 55% of the
            // spots draw a plant, the next 33% a blotch and 12% stay empty; at 0.2 the shares are
            // 20%, 12% and 68%. Spots that are wet or taken are dropped as well.
            var draw = chance.NextSingle() / density;
            if (draw > 1.6f || !IsDry(foot, 5) || !IsFree(foot, 0.5f))
            {
                continue;
            }

            var (yaw, scale) = (chance.Next(360), 0.8f + chance.NextSingle() * 0.45f);
            Place(draw < 1 ? plants[chance.Next(plants.Length)] : blotch, foot, yaw, scale, shadow: draw < 1 ? 1.5f : 0);
        }
    }

    private void PlantLockedPlots(Mesh[] plants)
    {
        foreach (var (index, plot) in site.Plots.Index())
        {
            foreach (var spot in BuildingSite.Untouched)
            {
                Place(
                    plants[chance.Next(plants.Length)], plot.Center + spot + Jitter(0.6f), chance.Next(360), 0.9f, shadow: 1.5f);
                // Marks the prop that Place has just appended, so nothing may be added between the
                // two calls. The index ties it to its plot in the site plan.
                props[^1] = props[^1] with { LockedPlot = index };
            }
        }
    }
}
