/*
 * Models the cars from simple solids, once, when the class is first used. Each entry of Bodies
 * runs a shape method through CarBody.Make, which hands it two builders: Paintwork for what
 * changes hue and Trim for what keeps its colours. The shape methods begin with Chassis, directly
 * or through Saloon, and most then add a Cabin and details. Heights build on Sill and Waist, the
 * bottom and top of the body, so moving Waist moves all that stands on it.
 */
namespace quorvel.scenes;

/// <summary>The cars. A car stands on its origin and its nose is its -z.</summary>
public static class CarModels
{
    private const float Width = 2.1f;
    private const float Length = 4.4f;
    private const float Sill = 0.32f;
    private const float Waist = 1.1f;

    /// <summary>Where the first and the second passenger step onto the footpath in front of a parked car.</summary>
    public static readonly Vector3 Door1 = new(-0.6f, 0, -3.4f);
    /// <summary>
    /// Both doors lie 1.2 in front of the nose of a car of normal length, which ends at z = -2.2.
    /// </summary>
    public static readonly Vector3 Door2 = new(0.6f, 0, -3.4f);

    public static IReadOnlyList<CarBody> Bodies { get; } =
    [
        CarBody.Make(car => car.Saloon(Paints.Red, Paints.Red)),
        CarBody.Make(car => car.Saloon(Paints.Blue, Paints.White)),
        CarBody.Make(car => car.Taxi()),
        CarBody.Make(car => car.Pickup(Paints.Orange)),
        CarBody.Make(car => car.Van(Paints.Teal)),
        CarBody.Make(car => car.Van(0x9D6BFF)),
        CarBody.Make(car => car.Convertible(Paints.Pink)),
        CarBody.Make(car => car.Coupe(0x7BDB4F)),
    ];

    /// <summary>Nine units long.</summary>
    public static Mesh Limousine { get; } = MeshBuilder.Make(mesh =>
    {
        // One builder serves as both parts, so the limousine is a single mesh and its paint cannot
        // be tinted apart from its trim.
        var car = new CarBody.Parts(mesh, mesh);
        car.Chassis(Paints.White, 9);
        car.Cabin(0.4f, 5.8f, 0.65f, Paints.White);
        // Wider than the body by 0.04, so the gold stands out 0.02 on each side.
        mesh.Box(new(0, 0.72f, 0), new(Width + 0.04f, 0.1f, 8.2f), Paints.Gold);
        // The cabin of 0.65 and the roof of 0.12 end 0.77 above the waist; the extra 0.02 keeps
        // the tile from flickering against the roof. Flat details elsewhere use the same 0.02.
        mesh.Tile(new(0, Waist + 0.79f, 0.9f), 1.1f, 1.6f, Paints.Glass);
        mesh.Symbol(new(0, Waist + 0.02f, -3.4f), Symbols.Star, 1, Paints.Gold);
    });

    private static void Saloon(this CarBody.Parts car, Pigment paint, Pigment roof)
    {
        car.Chassis(paint);
        car.Cabin(0.25f, 2.6f, 0.7f, roof);
    }

    private static void Taxi(this CarBody.Parts car)
    {
        car.Saloon(Paints.Gold, Paints.Gold);
        // Stands on the roof: 0.7 of cabin plus 0.12 of roof. Change it along with the cabin
        // height in Saloon.
        car.Trim.Box(new(0, Waist + 0.82f, 0.3f), new(0.8f, 0.24f, 0.32f), Paints.Bulb);
        car.Trim.Chequer(new(-0.3f, -2, 0.3f, -1.1f), Waist + 0.02f, 0.3f, Paints.Black, Paints.White);
    }

    private static void Pickup(this CarBody.Parts car, Pigment paint)
    {
        car.Chassis(paint);
        car.Cabin(-0.4f, 1.7f, 0.8f, Paints.White);
        // The cabin ends at z = 0.45 and this dark bed runs from 0.55 to 1.95. It belongs to the
        // paintwork, so its shade follows the car's hue.
        car.Paintwork.Tile(new(0, Waist + 0.02f, 1.25f), 1.5f, 1.4f, paint.Shaded(0.5f));
        car.Trim.Box(new(0.2f, Waist, 1.2f), new(0.8f, 0.5f, 0.8f), Paints.Wood);
    }

    private static void Van(this CarBody.Parts car, Pigment paint)
    {
        car.Chassis(paint);
        car.Cabin(0.2f, 3.7f, 0.95f, Paints.White);
        // 1.07 is the cabin's 0.95 plus the roof's 0.12, so this rests on the roof.
        car.Trim.Extrude(new(0, Waist + 1.07f, 0.3f), Outline.Circle(1, 8).Scaled(0.36f, 1.4f), 0.12f, Paints.Orange);
    }

    private static void Convertible(this CarBody.Parts car, Pigment paint)
    {
        car.Chassis(paint);
        car.Trim.Tile(new(0, Waist + 0.02f, 0.35f), 1.55f, 1.9f, Paints.Wine);
        car.Trim.Taper(new(0, Waist, -0.7f), new(1.7f, 0.55f, 0.16f), new(1.55f, 0.08f), 0xA8DDF5, 0.25f);
        foreach (var side in new[] { -1, 1 })
        {
            car.Trim.Box(new(0.4f * side, Waist, 0.35f), new(0.62f, 0.35f, 0.22f), Paints.Cream);
            // Starts 0.05 below the waist, so that it sinks into the body and leaves no gap.
            car.Paintwork.Taper(new(0.82f * side, Waist - 0.05f, 1.45f), new(0.2f, 0.42f, 1.3f), new(0.1f, 0.2f), paint, 0.6f);
        }

        car.Trim.Box(new(0, Waist, 1.2f), new(1.4f, 0.28f, 0.22f), Paints.Cream);
    }

    private static void Coupe(this CarBody.Parts car, Pigment paint)
    {
        car.Chassis(paint);
        car.Cabin(0.3f, 2.1f, 0.5f, paint);
        car.Trim.Tile(new(-0.2f, Waist + 0.02f, 0), 0.24f, 4, Paints.White);
        car.Trim.Tile(new(0.2f, Waist + 0.02f, 0), 0.24f, 4, Paints.White);
        car.Trim.Box(new(0, Waist, 1.9f), new(1.2f, 0.25f, 0.1f), Paints.Black);
        // Lies on the support of 0.25 above, and ends at z = 2.175, just inside the tail at 2.2.
        car.Trim.Box(new(0, Waist + 0.25f, 1.95f), new(2, 0.08f, 0.45f), Paints.Black);
    }

    private static void Chassis(this CarBody.Parts car, Pigment paint, float length = Length)
    {
        car.Paintwork.SoftBox(new(0, Sill, 0), new(Width, Waist - Sill, length), paint, 0.17f);
        // Longer than the body by 0.24 and narrower by 0.3, so it shows as a bumper of 0.12 at
        // each end and stays hidden along the sides.
        car.Trim.Box(new(0, Sill, 0), new(Width - 0.3f, 0.2f, length + 0.24f), Paints.Chrome);
        car.Trim.Lamps(length);
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var end in new[] { -1, 1 })
            {
                // Until it is disposed at the end of each round, the trim is drawn relative to
                // this wheel. The roll turns the upright cylinder on its side with its top facing
                // outwards. Wheels keep 0.9 from the ends: z = 1.3 for a length of 4.4, and 3.6
                // for 9.
                using var axle = car.Trim.At(new((Width / 2 - 0.24f) * side, 0.42f, (length / 2 - 0.9f) * end), roll: -90 * side);
                car.Trim.Cylinder(default, 0.46f, 0.32f, Paints.Black, 7);
                // The tyre is 0.32 thick, so the hub lies 0.02 outside it.
                car.Trim.Disc(new(0, 0.34f, 0), 0.24f, Paints.Chrome, 5);
            }
        }
    }

    private static void Lamps(this MeshBuilder mesh, float length)
    {
        foreach (var (yaw, pigment) in new[] { (180, Paints.Bulb), (0, Paints.Red.Glowing) })
        {
            // Turns the drawing to face one end of the car, so the same two tiles serve for both:
            // the second coordinate is the distance outwards, the third the height.
            using var end = mesh.OnWall(default, yaw);
            mesh.Tile(new(-0.54f, length / 2 + 0.02f, 0.76f), 0.44f, 0.28f, pigment);
            mesh.Tile(new(0.54f, length / 2 + 0.02f, 0.76f), 0.44f, 0.28f, pigment);
        }
    }

    /// <summary>
    /// Here z is the middle of the cabin and length its size at the waist. The glass narrows to a
    /// top 0.8 shorter, 1.8 for the saloon's 2.6, so length must be more than 0.8.
    /// </summary>
    private static void Cabin(this CarBody.Parts car, float z, float length, float height, Pigment roof)
    {
        var top = new Vector2(Width - 0.55f, length - 0.8f);
        car.Trim.Taper(new(0, Waist, z), new(Width - 0.32f, height, length), top, Paints.Glass, 0.1f);
        // Overhangs the top of the glass by 0.05 on each side, and is paintwork, so the roof
        // changes hue with the body.
        car.Paintwork.Box(new(0, Waist + height, z + 0.1f), new(top.X + 0.1f, 0.12f, top.Y + 0.1f), roof, 0.06f);
        // A pillar in the roof's colour, 0.04 wider than the glass so that it shows on both sides
        // and divides the windows.
        car.Paintwork.Taper(new(0, Waist, z + 0.1f), new(Width - 0.28f, height, 0.18f), new(top.X + 0.04f, 0.18f), roof);
    }
}
