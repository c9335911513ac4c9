/*
 * Builds the meshes for six horses and holds the joints at which they are put together. Look makes
 * five meshes per horse, each modelled with its joint at the origin, so that HorseFigure can turn
 * a part and then move it to Withers, Dock, Saddle or a mirrored Shoulder. The body alone is
 * modelled in the horse's own space, with y = 0 at the ground. A change to a joint therefore has
 * to be matched in the part that hangs on it.
 */
namespace quorvel.scenes;

/// <summary>The race horses, each in its coat and its rider's silks. Every part is built around the joint it turns on.</summary>
public static class HorseModels
{
    public static readonly Vector3 Withers = new(0, 2, 0.85f);
    public static readonly Vector3 Dock = new(0, 2.1f, -1.2f);
    public static readonly Vector3 Saddle = new(0, 2.3f, -0.1f);

    /// <summary>The right foreleg's joint; the others mirror it.</summary>
    public static readonly Vector3 Shoulder = new(0.34f, 1.45f, 0.78f);

    /// <summary>
    /// Others pick from this by index: the stable uses 0 to 3 for its boxes and 4 and 5 for its
    /// resting horses, and a HorseFigure starts with 0. It needs at least six entries, and their
    /// order matters.
    /// </summary>
    [Asset("horse.looks")]
    public static IReadOnlyList<HorseLook> Looks { get; } =
    [
        Look(0xD9A860, Paints.Cream, Paints.Purple, 0),
        Look(0x9A5230, 0x3A2420, Paints.Red, 1),
        Look(0xF4F0EA, 0xA9A6B5, Paints.Blue, 2),
        Look(0x3B3340, 0x1E1A26, Paints.Yellow, 3),
        Look(0xC8703A, 0xF0C65A, Paints.Pink, 0),
        Look(0x9FA3B2, 0x4A4658, Paints.Orange, 4),
    ];

    /// <summary>
    /// The parts go in by position, as body, neck, leg, tail and rider. All are of type Mesh, so
    /// the compiler would not notice two of them swapped.
    /// </summary>
    private static HorseLook Look(Pigment coat, Pigment mane, Pigment silks, int skin) => new(
        Part(mesh => Body(mesh, coat, silks)),
        Part(mesh => Neck(mesh, coat, mane)),
        Part(mesh => Leg(mesh, coat)),
        Part(mesh => mesh.Sphere(new(0, -0.6f, 0), new Vector3(0.2f, 0.7f, 0.26f), mane, 5, 3)),
        Part(mesh => Rider(mesh, silks, BodyParts.Skins[skin])));

    /// <summary>
    /// Parts reach below their joint, as the leg does down to -1.45, so they are not built as
    /// things that stand on a floor.
    /// </summary>
    private static Mesh Part(Action<MeshBuilder> model) => MeshBuilder.Make(model, standsOnFloor: false);

    private static void Body(MeshBuilder mesh, Pigment coat, Pigment silks)
    {
        // Pitched by 90 degrees, the lathe's height runs along the horse: the barrel starts at z =
        // -1.35 and ends 2.6 further on, at 1.25.
        using (mesh.At(new(0, 1.75f, -1.35f), pitch: 90))
        {
            Vector2[] barrel =
                [new(0, 0), new(0.5f, 0.15f), new(0.66f, 0.6f), new(0.6f, 1.4f), new(0.66f, 2.1f), new(0.4f, 2.6f)];
            mesh.Lathe(default, coat, 8, barrel);
        }

        // At 1.36 the cloth is slightly wider than the barrel, which measures 2 * 0.66 = 1.32, so
        // it shows on the flanks.
        mesh.Taper(new(0, 1.6f, -0.1f), new(1.36f, 0.78f, 1.1f), new(0.8f, 1.1f), silks);
        mesh.Box(new(0, 1.52f, -0.1f), new(1.38f, 0.12f, 1.12f), Paints.White);
        mesh.Box(new(0, 2.38f, -0.1f), new(0.6f, 0.12f, 0.8f), Paints.Mahogany, 0.05f);
    }

    private static void Neck(MeshBuilder mesh, Pigment coat, Pigment mane)
    {
        mesh.Taper(new(0, -0.2f, 0), new(0.7f, 1.45f, 1), new(0.46f, 0.6f), coat, shift: 0.45f);
        // The mane shifts further than the neck because the neck's back edge moves forward twice
        // over, by the shift of 0.45 and by narrowing from 1 to 0.6.
        mesh.Taper(new(0, 0.2f, -0.42f), new(0.24f, 1.3f, 0.5f), new(0.24f, 0.5f), mane, shift: 0.62f);
        using var head = mesh.At(new(0, 1.3f, 0.3f), pitch: 24);
        mesh.Block(new(0, 0, 0.3f), new(0.62f, 0.66f, 0.85f), coat);
        mesh.Block(new(0, -0.07f, 0.95f), new(0.5f, 0.5f, 0.5f), coat.Mixed(0xE8B8A8, 0.45f));
        mesh.Block(new(0, -0.06f, 0.74f), new(0.54f, 0.56f, 0.09f), Paints.Mahogany);
        mesh.Tile(new(0, 0.34f, 0.42f), 0.16f, 0.56f, Paints.White);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Cone(new(0.2f * side, 0.3f, 0.02f), 0.15f, 0.45f, coat.Shaded(0.85f), 4);
            mesh.Block(new(0.3f * side, 0.12f, 0.42f), new(0.08f, 0.16f, 0.16f), Paints.Ink);
        }
    }

    private static void Leg(MeshBuilder mesh, Pigment coat)
    {
        // The pieces meet end to end: the leg down to -0.85, the white down to -1.27, the hoof
        // down to -1.45. That last figure equals the height of Shoulder, so the hoof just touches
        // the ground.
        mesh.Taper(new(0, -0.85f, 0), new(0.22f, 0.95f, 0.24f), new(0.4f, 0.56f), coat);
        mesh.Box(new(0, -1.27f, 0), new(0.23f, 0.42f, 0.25f), Paints.White);
        mesh.Block(new(0, -1.36f, 0.03f), new(0.29f, 0.18f, 0.34f), Paints.Black);
    }

    private static void Rider(MeshBuilder mesh, Pigment silks, Pigment skin)
    {
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Beam(new(0.2f * side, 0.35f, -0.15f), new(0.62f * side, 0, 0.3f), 0.26f, Paints.White);
            mesh.Block(new(0.68f * side, -0.25f, 0.25f), new(0.22f, 0.55f, 0.3f), Paints.Black);
            mesh.Beam(new(0.34f * side, 0.9f, 0.15f), new(0.22f * side, 0.55f, 0.8f), 0.18f, Paints.White);
        }

        // Opened after the limbs, so only the trunk and the head lean.
        using var lean = mesh.At(new(0, 0.2f, -0.15f), pitch: 20);
        mesh.SoftBox(default, new(0.66f, 0.8f, 0.5f), silks, 0.08f);
        mesh.Box(new(0, 0.3f, 0), new(0.68f, 0.18f, 0.52f), Paints.White);
        // Nested in the lean, so the -20 cancels its 20 and the rider looks straight ahead.
        using var head = mesh.At(new(0, 1.15f, 0), pitch: -20);
        mesh.Sphere(default, 0.43f, skin, 7);
        mesh.Lathe(new(0, 0.08f, 0), silks, 7, new(0.48f, 0), new(0.38f, 0.28f), new(0.14f, 0.44f));
        mesh.Block(new(0, 0.1f, 0.52f), new(0.5f, 0.06f, 0.34f), Paints.White);
        mesh.Block(new(0, -0.04f, 0.36f), new(0.5f, 0.14f, 0.12f), Paints.Ink);
    }
}
