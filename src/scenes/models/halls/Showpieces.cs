namespace quorvel.scenes;

/// <summary>Sculptures that stand where a table has not been bought yet.</summary>
public static class Showpieces
{
    public const float Radius = 1.25f;

    /// <summary>The middle of a sculpture in its table's frame: inside every table's footprint, away from every seat.</summary>
    public static readonly Vector3 Center = new(0, 0, -0.55f);

    private static readonly Mesh Chips = OnDais(mesh =>
    {
        for (var i = 0; i < 6; i++)
        {
            using var frame = mesh.At(new(MathF.Sin(i * 2.1f) * 0.16f, i * 0.28f, MathF.Cos(i * 1.7f) * 0.16f), i * 17);
            mesh.GiantChip(default, 0.92f, Paints.BrightAt(i + 1));
        }
    });

    private static readonly Mesh Dice = OnDais(mesh =>
    {
        mesh.Die(new(0, 0.7f, 0), 1.4f, Paints.White, Paints.Ink, 10);
        mesh.Die(new(0, 1.95f, 0), 1.1f, Paints.Red, Paints.White, 118);
    });

    private static readonly Mesh Palm = OnDais(mesh => mesh.PottedPalm(default, Paints.Gold, 1.45f));

    /// <summary>One for each table of a hall, in the tables' order.</summary>
    public static Mesh[] For(HallGame game)
    {
        var emblem = OnDais(mesh =>
        {
            mesh.Beam(new(0.2f, 0, -0.2f), new(0.3f, 1.5f, -0.3f), 0.3f, Paints.Gold);
            using var tilt = mesh.At(new(0, 1.6f, 0), -45, -20);
            using var wall = mesh.OnWall(default);
            game.Emblem(mesh);
        });
        return [Palm, Chips, emblem, Dice, emblem, Palm];
    }

    private static Mesh OnDais(Action<MeshBuilder> sculpture) => MeshBuilder.Make(mesh =>
    {
        using var frame = mesh.At(Center);
        mesh.Ring(new(0, HallPlan.RugHeight, 0), Radius - 0.1f, Radius + 0.5f, 12, Paints.Cream, Paints.Gold);
        mesh.Lathe(default, Paints.Cream, 12, new(Radius, 0), new(Radius, 0.3f), new(Radius - 0.12f, 0.42f));
        using var top = mesh.At(new(0, 0.42f, 0));
        sculpture(mesh);
    });
}
