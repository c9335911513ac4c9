/*
 * Builds gaming pieces as extension methods on MeshBuilder, in shapes that suit both a table and a
 * large emblem. Card and Die are drawn at unit size inside a scaled frame, so one set of
 * proportions serves each size. CardFan is made of Cards, and Die gets its spots from Pips, which
 * can also be used alone.
 */
namespace quorvel.scenes;

/// <summary>Cards, chips and dice, from table size to sculpture size.</summary>
public static class GamingProps
{
    /// <summary>A card lying face up; <paramref name="length"/> is its long side.</summary>
    public static void Card(this MeshBuilder mesh, Vector3 center, float length, int suit, float yaw = 0)
    {
        using var frame = mesh.At(center, yaw, scale: length);
        // Cards up to length 1 have square corners and a diamond whatever their suit, which then
        // shows only as ink for even numbers and red for odd.
        var isLarge = length > 1;
        mesh.Flat(default, isLarge ? Outline.Rounded(0.72f, 1, 0.07f) : Outline.Rectangle(0.72f, 1), Paints.Screen);
        mesh.Symbol(
            new(0, 0.02f, 0), isLarge ? Symbols.Suit(suit) : Symbols.Diamond, 0.55f, suit % 2 == 0 ? Paints.Ink : Paints.Red);
    }

    /// <summary>Cards held in a fan around <paramref name="center"/>.</summary>
    public static void CardFan(this MeshBuilder mesh, Vector3 center, float length, int count, int firstSuit = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // Each card turns about a point one length behind the center. Four cards stand at -36,
            // -12, 12 and 36 degrees, each slightly above the last so that they overlap without
            // flickering.
            using var frame = mesh.At(center + new Vector3(0, i * 0.045f * length, -length), (i - (count - 1) / 2f) * 24);
            // A little larger than the card and just beneath it, so it shows as a dark edge
            // between overlapping cards.
            mesh.Flat(new(0, -0.012f * length, length), Outline.Rectangle(0.77f * length, 1.05f * length), Paints.Steel);
            mesh.Card(new(0, 0, length), length, firstSuit + i);
        }
    }

    public static void ChipStack(this MeshBuilder mesh, Vector3 foot, float height, Pigment pigment) =>
        mesh.Cylinder(foot, 0.15f, height, pigment, 5);

    /// <summary>A chip large enough to show its striped rim.</summary>
    public static void GiantChip(this MeshBuilder mesh, Vector3 foot, float radius, Pigment pigment)
    {
        var top = foot + Vector3.UnitY * radius * 0.3f;
        var (low, high) = (Outline.Circle(radius, 12).At(foot), Outline.Circle(radius, 12).At(top));
        for (var i = 0; i < 12; i++)
        {
            // The remainder joins the last side to the first. The number of sides must stay even
            // for the stripes to alternate all the way round.
            mesh.Quad(low[i], low[(i + 1) % 12], high[(i + 1) % 12], high[i], i % 2 == 0 ? pigment : Paints.White);
        }

        mesh.Ring(top, radius * 0.72f, radius, 12, pigment, Paints.White);
        mesh.Disc(top, radius * 0.72f, pigment, 12);
        mesh.Symbol(top + Vector3.UnitY * 0.02f, Symbols.Star, radius * 0.9f, Paints.White);
    }

    public static void Die(this MeshBuilder mesh, Vector3 center, float size, Pigment body, Pigment pips, float yaw = 0)
    {
        using var frame = mesh.At(center, yaw, scale: size);
        mesh.Block(default, Vector3.One, body);
        // Each entry turns one face upwards, and the counts on opposite faces add up to 7. Pips
        // are then drawn at 0.515, just off the block's surface at 0.5.
        foreach (var (count, pitch, roll) in new[] { (5, 0, 0), (2, 180, 0), (3, 90, 0), (4, -90, 0), (6, 0, 90), (1, 0, -90) })
        {
            using var face = mesh.At(default, 0, pitch, roll);
            mesh.Pips(new(0, 0.515f, 0), count, 1, pips);
        }
    }

    /// <summary>The spots of one face of a die.</summary>
    public static void Pips(this MeshBuilder mesh, Vector3 center, int count, float size, Pigment pigment)
    {
        // Each spot brings its mirror image, and an odd count adds one in the middle: 5 is two
        // diagonal pairs and a center, 6 is all three pairs. Counts above 7 show no more spots
        // than 6 or 7.
        Vector3[] pairs = [new(1, 0, 1), new(1, 0, -1), new(1, 0, 0)];
        var spots =
            pairs.Take(count / 2).SelectMany(spot => new[] { spot, -spot }).Concat(Enumerable.Repeat(Vector3.Zero, count % 2));
        foreach (var spot in spots)
        {
            mesh.Disc(center + spot * size * 0.27f, size * 0.115f, pigment, 6);
        }
    }
}
