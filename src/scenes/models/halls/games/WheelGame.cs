/*
 * Draws a wheel of fortune that is modelled lying flat and stood up by Axle. BuildTable uses Axle
 * for the still backing, pointer and bulbs, and Animate uses it for the turning wheel, so the two
 * stay aligned when it changes. Face paints the sectors for both the wheel and the emblem. Each
 * spin moves the wheel on by a fixed number of sectors, worked out from the cycle count alone.
 */
namespace quorvel.scenes;

/// <summary>A tall wheel of fortune behind a betting counter.</summary>
public sealed class WheelGame : HallGame
{
    private const float Radius = 1.5f;
    private const int Sectors = 12;

    // Turned a little towards the camera and leaning back.
    private static readonly Matrix4x4 Axle =
        MeshBuilder.Pose(default, 180, -90) * MeshBuilder.Pose(new(0.35f, 2.75f, -1.3f), -18, -10);

    private static readonly Mesh Wheel = MeshBuilder.Make(mesh => Face(mesh, Radius), standsOnFloor: false);

    public override HallColours Colours { get; } = new(Wall: 0xFF8A2B, Carpet: 0x12808F, Pattern: 0x4CC5C2, Neon: Paints.Bulb);
    public override Outline Motif { get; } = Outline.Star(0.52f, 0.3f, 8);
    public override float Period => 4.5f;

    public override IReadOnlyList<TableSeat> Seats { get; } =
        [.. new[] { 0.6f, 1.8f, -1.8f, -0.6f }.Select(x => new TableSeat(new(x, 0, 1.85f), 180, IsSeated: false))];

    public override IReadOnlyList<Patch> Footprint { get; } = [new(-2.3f, -2, 2.3f, 1.2f)];

    public override void Animate(DrawList list, in Matrix4x4 pose, float cycles)
    {
        // Each spin makes two turns plus five sectors. Cycle 1 runs from 5 to 34, and cycle 2
        // starts at 10, which is the same pose. As 5 and 12 share no factor, twelve spins stop at
        // twelve different sectors.
        var sectors = MathF.Floor(cycles) * 5 + Settle(cycles, 0, 0.85f) * (2 * Sectors + 5);
        // The spin comes first, while the wheel still lies flat; after Axle it would turn about
        // the upright line instead. The lift of 0.04 keeps the face clear of the backing, whose
        // top is at 0.
        list.Add(Wheel, MeshBuilder.Pose(new(0, 0.04f, 0), sectors * 360 / Sectors) * Axle * pose);
    }

    public override void Emblem(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 1.4f, 0.1f, Paints.Screen, Sectors);
        using var frame = mesh.At(new(0, 0.14f, 0));
        Face(mesh, 1.22f);
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        TableTop(mesh, new(0, 0, 0.5f), Outline.Rounded(4.6f, 1.5f, 0.4f), finish, Paints.Navy);
        for (var i = 0; i < 6; i++)
        {
            mesh.Tile(new((i - 2.5f) * 0.62f, OnFelt + 0.02f, 0.45f), 0.52f, 0.6f, Paints.BrightAt(i));
        }

        mesh.Taper(new(0.45f, 0, -1.65f), new(1.8f, 2.8f, 0.7f), new(0.4f, 0.2f), finish.Body, -0.1f);
        mesh.Attendant(new(-1.8f, 0, -0.9f), 15, Paints.Pink, finish.Tier);
        // From here to the end of the method, positions are in the wheel's own frame, where y
        // points out of its face. Parts of the counter must be added before this line.
        using var frame = mesh.Within(Axle);
        mesh.Cylinder(new(0, -0.22f, 0), Radius + 0.14f + finish.Tier * 0.07f, 0.22f, finish.Trim, 16);
        // The pointer reaches 0.35 in over the rim, at 0.16, above the star, the highest part of
        // the turning face at 0.1.
        mesh.Triangle(
            new(-0.24f, 0.16f, Radius + 0.4f), new(0.24f, 0.16f, Radius + 0.4f), new(0, 0.16f, Radius - 0.35f), Paints.Screen);
        foreach (var bulb in Outline.Circle(Radius + 0.14f, 16).At(new(0, 0.03f, 0)).Where(_ => !finish.IsPlain))
        {
            mesh.Diamond(bulb, 0.26f, 0.26f, finish.IsGilded ? Paints.Screen : Paints.NeonPink);
        }

        if (finish.IsGilded)
        {
            // Set behind the backing, whose rear is at -0.22, so only the rays show around it.
            mesh.Flat(new(0, -0.24f, 0), Outline.Star(Radius + 0.85f, Radius + 0.2f, 16), Paints.Orange.Glowing);
        }
    }

    private static void Face(MeshBuilder mesh, float radius)
    {
        // Six colours go round the twelve sectors twice. The span is copied to an array because
        // LINQ cannot read a span.
        mesh.Ring(default, 0, radius, Sectors, [.. Paints.Bright.ToArray().Select(Pigment.Glow)]);
        mesh.Disc(new(0, 0.03f, 0), radius * 0.3f, Paints.Screen);
        mesh.Symbol(new(0, 0.06f, 0), Symbols.Star, radius * 0.44f, Paints.Purple.Glowing);
    }
}
