/*
 * Builds the meshes that people are made of, for two uses. CustomerFigure draws arms, legs, heads
 * and torsos as separate meshes and poses them anew at each draw, while Attendant builds a whole
 * figure, in one fixed pose, into its caller's mesh. Both hang arms and heads from the shoulder
 * and neck constants, so a change there moves customers and staff alike. Limbs and heads have
 * their joint at the origin; a torso is measured from the feet.
 */
namespace quorvel.scenes;

/// <summary>The pieces people are made of. They face +z; a head stands on its neck, a limb hangs from its joint.</summary>
public static class BodyParts
{
    /// <summary>
    /// Matches the length of Leg: the shoe's middle is 0.54 down and half its height is 0.08, and
    /// 0.54 + 0.08 = 0.62 puts the sole of a straight leg at foot level.
    /// </summary>
    public const float HipHeight = 0.62f;
    public const float HipOffset = 0.19f;
    public const float ShoulderHeight = 1.2f;
    public const float ShoulderOffset = 0.47f;
    public const float NeckHeight = 1.3f;

    /// <summary>Degrees; people look up a little, so that the camera above sees their faces.</summary>
    public const float HeadPitch = -10;

    public static readonly Pigment[] Skins = [0xFFD9B8, 0xF2BC8F, 0xD2955F, 0x9B6440, 0x70472F];

    /// <summary>White, to be tinted with the skin.</summary>
    public static Mesh Arm { get; } = MeshBuilder.Make(mesh => mesh.Limb(0.21f, 0.6f, Paints.White), standsOnFloor: false);

    /// <summary>White above the shoe, to be tinted with the trousers.</summary>
    public static Mesh Leg { get; } = MeshBuilder.Make(
        mesh =>
        {
            mesh.Beam(default, new(0, -0.48f, 0), 0.28f, Paints.White);
            mesh.Block(new(0, -0.54f, 0.06f), new(0.3f, 0.16f, 0.44f), 0x55505C);
        },
        standsOnFloor: false);

    public static void Head(this MeshBuilder mesh, Pigment skin, Headwear headwear, Pigment hair, bool wearsShades = false)
    {
        mesh.Sleeve(default, skin, 8, new(0.36f, 0), new(0.54f, 0.18f), new(0.54f, 0.8f));
        // In this frame x and z run across the face and y stands out from it. It must close before
        // the shades and hair, which are placed in the head's own frame.
        using (mesh.OnWall(new(0, 0.42f, 0.51f)))
        {
            mesh.Tile(new(-0.13f, 0, 0.04f), 0.1f, 0.18f, Paints.Ink);
            mesh.Tile(new(0.13f, 0, 0.04f), 0.1f, 0.18f, Paints.Ink);
            mesh.Triangle(new(-0.11f, 0, -0.13f), new(0.11f, 0, -0.13f), new(0, 0, -0.22f), Paints.Wine);
        }

        if (wearsShades)
        {
            mesh.Box(new(0, 0.36f, 0.42f), new(0.8f, 0.2f, 0.24f), Paints.Ink);
        }

        mesh.Wear(headwear, hair);
    }

    /// <summary>
    /// The accent lands in a different place on each outfit: a belt on a dress, a tie on a suit, a
    /// stripe on a shirt. A value other than Dress or Suit is built as a shirt.
    /// </summary>
    public static void Torso(this MeshBuilder mesh, Outfit outfit, Pigment cloth, Pigment accent)
    {
        mesh.Taper(new(0, 1.02f, 0), new(1.2f, 0.32f, 0.34f), new(0.9f, 0.3f), cloth);
        if (outfit == Outfit.Dress)
        {
            mesh.Sleeve(new(0, 0.38f, 0), cloth, 8, new(0.58f, 0), new(0.33f, 0.52f), new(0.36f, 0.95f));
            mesh.Cylinder(new(0, 0.84f, 0), 0.38f, 0.12f, accent, 6);
            return;
        }

        mesh.Extrude(new(0, 0.55f, 0), Outline.Rounded(0.78f, 0.56f, 0.12f), 0.78f, cloth);
        using var chest = mesh.OnWall(new(0, 1, 0.29f));
        if (outfit == Outfit.Suit)
        {
            mesh.Triangle(new(-0.22f, 0, 0.32f), new(0.22f, 0, 0.32f), new(0, 0, -0.3f), Paints.White);
            mesh.Diamond(new(0, 0.015f, 0.06f), 0.14f, 0.42f, accent);
        }
        else
        {
            mesh.Tile(default, 0.54f, 0.16f, accent);
        }
    }

    /// <summary>A member of staff who stands still with hands held forward, as part of a larger mesh.</summary>
    public static void Attendant(this MeshBuilder mesh, Vector3 foot, float yaw, Pigment vest, int variant, Headwear? hat = null)
    {
        // Hair, skin and headwear wrap around at 3, 5 and 2, so a look recurs after 30 variants.
        // Variant 7 gets hair 7 % 3 = 1, skin 7 % 5 = 2 and, being odd, a bun. A negative variant
        // can give a negative index, which throws.
        Pigment[] hairs = [0x3A2A28, 0xB5532A, 0xF0C65A];
        using var frame = mesh.At(foot, yaw);
        mesh.Box(default, new(0.64f, 0.6f, 0.36f), Paints.Black);
        mesh.Torso(Outfit.Suit, vest, Paints.Ink);
        foreach (var side in new[] { -1, 1 })
        {
            // Closed at the end of each pass, so the second arm starts from the body's frame and
            // not from the first shoulder.
            using var shoulder = mesh.At(new(ShoulderOffset * side, ShoulderHeight, 0), -12 * side, -75);
            mesh.Limb(0.22f, 0.66f, Paints.White);
        }

        using var neck = mesh.At(new(0, NeckHeight, 0), pitch: HeadPitch);
        var headwear = hat ?? (variant % 2 == 0 ? Headwear.ShortHair : Headwear.Bun);
        mesh.Head(Skins[variant % Skins.Length], headwear, hairs[variant % hairs.Length]);
    }

    private static void Limb(this MeshBuilder mesh, float thickness, float length, Pigment pigment)
    {
        // Upside down, so that the box's open end is inside the shoulder.
        using var hanging = mesh.At(default, roll: 180);
        mesh.Box(default, new(thickness, length, thickness), pigment);
    }

    private static void Wear(this MeshBuilder mesh, Headwear headwear, Pigment hair)
    {
        var brow = new Vector3(0, 0.68f, 0);
        // Hair behind the head reaches down to 0.7 - length: 0.28 above the neck joint for other
        // styles, but -0.1, just below it, for long hair.
        var length = headwear == Headwear.LongHair ? 0.8f : 0.42f;
        // A cap spends the hair pigment on itself, in the switch below, so the hair that shows
        // under it is mahogany whatever the caller passes.
        mesh.Loft(Nape(0.7f - length), Nape(0.72f), headwear == Headwear.Cap ? Paints.Mahogany : hair);
        switch (headwear)
        {
            case Headwear.Curls:
                mesh.Sphere(new(0, 0.86f, -0.14f), new Vector3(0.74f, 0.48f, 0.7f), hair, 7);
                break;
            case Headwear.Cap:
                mesh.Dome(brow, hair);
                mesh.Box(brow + new Vector3(0, 0.1f, 0.58f), new(0.66f, 0.07f, 0.34f), Paints.White);
                break;
            case Headwear.Stetson:
                mesh.Lathe(brow, 0xD9A566, 8, new(0.82f, 0.18f), new(0.46f, 0.13f), new(0.36f, 0.56f));
                break;
            case Headwear.TopHat:
                mesh.Lathe(brow, Paints.Black, 8, new(0.72f, 0.13f), new(0.42f, 0.14f), new(0.46f, 0.85f));
                mesh.Cylinder(brow + Vector3.UnitY * 0.14f, 0.46f, 0.18f, Paints.Red);
                break;
            case Headwear.HardHat:
                mesh.Lathe(brow, Paints.Yellow, 8, new(0.72f, 0.03f), new(0.54f, 0.1f), new(0.36f, 0.46f));
                break;
            // ShortHair, LongHair, Bun and Crown share this dome; the last two get their extra
            // piece after the switch.
            default:
                mesh.Dome(brow, hair);
                break;
        }

        if (headwear == Headwear.Bun)
        {
            mesh.Sphere(new(0, 1.14f, -0.3f), 0.28f, hair, 5, 3);
        }
        else if (headwear == Headwear.Crown)
        {
            mesh.Extrude(new(0, 1.02f, 0), Outline.Star(0.48f, 0.3f, 5), 0.34f, Paints.Gold.Glowing);
        }
    }

    private static void Dome(this MeshBuilder mesh, Vector3 brow, Pigment pigment) =>
        mesh.Lathe(brow, pigment, 8, new(0.59f, 0), new(0.57f, 0.22f), new(0.34f, 0.42f));

    /// <summary>
    /// Covers 280 - 80 = 200 degrees around the back and leaves the face open. Its radius of 0.61
    /// clears the head's 0.54.
    /// </summary>
    private static Vector3[] Nape(float height) => Outline.Arc(0.61f, 80, 280, 4).At(new(0, height, 0));
}
