/*
 * Draws a row of four slot machines: BuildTable puts up the cabinets and, on better finishes, a
 * sign wall, while Animate adds the reels and lamps on top. Both loop over Seats.Count and place
 * machine i through X, so the seat list also decides how many machines there are. The reels are
 * one shared mesh, a six-sided drum posed anew for each machine. Each spin ends on the face from
 * which the next one starts.
 */
namespace quorvel.scenes;

/// <summary>A bank of four slot machines whose reels spin and whose lamps flash.</summary>
public sealed class SlotsGame : HallGame
{
    private const float Spacing = 1.2f;
    private const float ReelHeight = 1.98f;
    /// <summary>
    /// Measured from the table's origin, not the machine's. BuildTable sets the machines at z =
    /// -0.85, so moving them means moving the reels and lamps too.
    /// </summary>
    private const float ReelZ = -0.62f;
    private const int ReelFaces = 6;

    private static readonly Mesh Reels = MeshBuilder.Make(
        mesh =>
        {
            for (var face = 0; face < ReelFaces; face++)
            {
                using var frame = mesh.At(default, pitch: 360f * face / ReelFaces + 60);
                // A six-sided drum whose faces lie 0.42 from the axis has sides of about 0.485, so
                // a depth of 0.49 just closes the edges.
                mesh.Tile(new(0, 0.42f, 0), 0.86f, 0.49f, Paints.Ink);
                for (var reel = 0; reel < 3; reel++)
                {
                    // Faces 2 and 5 show colour 0 on all three reels, a matching row. The others
                    // step by two: face 0 gives 0, 2, 4 and face 4 gives 4, 0, 2 after wrapping.
                    var symbol = Paints.BrightAt(face % 3 == 2 ? 0 : face + reel * 2).Glowing;
                    mesh.Tile(new((reel - 1) * 0.27f, 0.43f, 0), 0.23f, 0.5f, Paints.Screen);
                    mesh.Diamond(new((reel - 1) * 0.27f, 0.45f, 0), 0.22f, 0.32f, symbol);
                }
            }
        },
        standsOnFloor: false);

    private static readonly Mesh Lamp =
        MeshBuilder.Make(mesh => mesh.Lathe(default, Paints.Screen, 4, new(0.24f, 0), new(0.16f, 0.3f)));

    public override HallColours Colours { get; } =
        new(Wall: 0x7A3FD8, Carpet: 0xB5234A, Pattern: 0xF0763C, Neon: Paints.NeonPink);
    public override Outline Motif => Symbols.Star;
    public override float Period => 2.2f;

    /// <summary>
    /// The order of the list is the order of the seats, not of the machines: the first seat is at
    /// machine 2. Each of the four indices must appear once.
    /// </summary>
    public override IReadOnlyList<TableSeat> Seats { get; } =
        [.. new[] { 2, 1, 0, 3 }.Select(i => new TableSeat(new(X(i), 0, 1.1f), 180))];

    public override IReadOnlyList<Patch> Footprint { get; } = [new(-2.4f, -1.7f, 2.4f, 0.2f)];

    public override void Animate(DrawList list, in Matrix4x4 pose, float cycles)
    {
        for (var i = 0; i < Seats.Count; i++)
        {
            // The machines start and stop one after another; the last runs from 0.3 to 0.9, still
            // inside the cycle.
            var spin = Settle(cycles, i * 0.1f, 0.6f + i * 0.1f);
            var rest = MathF.Floor(cycles) * (i + 1);
            // Two whole turns plus i + 1 faces. Machine 1 in cycle 3 goes from face 6 to 20, and
            // cycle 4 starts it at 8, exactly two turns less, so nothing jumps.
            var faces = rest + spin * (2 * ReelFaces + i + 1);
            list.Add(Reels, MeshBuilder.Pose(new(X(i), ReelHeight, ReelZ), pitch: faces * 360 / ReelFaces) * pose);
            // The colour changes eight times per cycle, and adding i puts neighbouring machines in
            // opposite colours.
            var lamp = (int)(cycles * 8 + i) % 2 == 0 ? Paints.Yellow : Paints.Red;
            list.Add(Lamp, Matrix4x4.CreateTranslation(X(i), 3.2f, -0.9f) * pose, lamp.ToColor());
        }
    }

    public override void Emblem(MeshBuilder mesh)
    {
        mesh.Extrude(default, Outline.Rounded(3, 1.9f, 0.3f), 0.12f, Paints.Gold.Glowing);
        for (var i = -1; i <= 1; i++)
        {
            mesh.Tile(new(i * 0.9f, 0.16f, 0), 0.8f, 1.5f, Paints.Screen);
            mesh.Lettering(new(i * 0.9f, 0.2f, 0), "7", 0.85f, Paints.Red.Glowing, 0.24f);
        }
    }

    protected override void BuildTable(MeshBuilder mesh, Finish finish)
    {
        Pigment[] cabinets = finish.Tier switch
        {
            1 => [Paints.Blue, Paints.Teal],
            2 => [Paints.Red, Paints.Black],
            _ => [Paints.Gold, Paints.Purple],
        };
        for (var i = 0; i < Seats.Count; i++)
        {
            using var frame = mesh.At(new(X(i), 0, -0.85f));
            Machine(
                mesh, cabinets[i % 2], finish.IsGilded ? Paints.Gold : Paints.Chrome, Paints.BrightAt(i + finish.Tier).Glowing);
        }

        if (!finish.IsPlain)
        {
            mesh.Box(new(0, 0, -1.5f), new(4.7f, 3.3f, 0.2f), finish.Body);
            using var wall = mesh.OnWall(new(0, 3.85f, -1.5f));
            mesh.Marquee(finish.IsGilded ? 4.8f : 3.6f, 1.7f, finish.Trim, Paints.Ink);
            // Just above the marquee's face, which lies at 0.3.
            mesh.Lettering(new(0, 0.34f, 0), "777", 0.55f, finish.IsGilded ? Paints.Bulb : Paints.NeonBlue);
        }
    }

    private static float X(int machine) => (machine - 1.5f) * Spacing;

    private static void Machine(MeshBuilder mesh, Pigment cabinet, Pigment trim, Pigment glass)
    {
        mesh.Box(new(0, 0, 0.15f), new(1.04f, 1.05f, 1.3f), cabinet.Shaded(0.75f));
        mesh.Taper(new(0, 1.05f, 0.2f), new(1.08f, 0.35f, 1.5f), new(1.08f, 0.9f), trim, -0.3f);
        mesh.Taper(new(0, 1.4f, -0.02f), new(1.06f, 1.1f, 1.06f), new(1.06f, 0.6f), cabinet, -0.22f);
        mesh.Box(new(0, 2.5f, -0.15f), new(1.08f, 0.7f, 0.75f), cabinet, 0.16f);
        // The braces end the wall frame here; otherwise the button panel below would be placed
        // inside it.
        using (mesh.OnWall(new(0, 2.78f, 0.24f)))
        {
            mesh.Tile(default, 0.9f, 0.44f, glass);
            mesh.Diamond(new(0, 0.02f, 0), 0.5f, 0.36f, Paints.Screen);
        }

        // The console's front slopes back 0.6 over a rise of 0.35, about 30 degrees, so this pitch
        // lays the buttons flat on it. The frame's origin is near the middle of that slope.
        using var panel = mesh.At(new(0, 1.245f, 0.66f), pitch: 30);
        mesh.Tile(new(-0.25f, 0, 0), 0.3f, 0.22f, Paints.NeonGreen);
        mesh.Tile(new(0.25f, 0, 0), 0.3f, 0.22f, Paints.Red.Glowing);
    }
}
