/*
 * Builds the looks that customers can wear by pairing faces with clothes. A Face makes its head
 * mesh and a Clothes its torso mesh once, when constructed, and Face.In joins the two with skin
 * and trouser colours into a config. Regular crosses all faces with the whole wardrobe, so its 99
 * looks need only 11 heads and 9 torsos; Special pairs its own by hand.
 */
namespace quorvel.scenes;

/// <summary>The wardrobe of the crowd.</summary>
public static class CustomerLooks
{
    /// <summary>
    /// Static fields are set from top to bottom, so these pigments must stay above the tables that
    /// use them, and the tables above Regular.
    /// </summary>
    private static readonly Pigment Dark = 0x35282C;
    private static readonly Pigment Brown = 0x7A4526;
    private static readonly Pigment Blond = 0xF5CB5C;
    private static readonly Pigment Ginger = 0xD9622B;
    private static readonly Pigment Grey = 0xDDDDE6;
    private static readonly Pigment Denim = 0x3F62A8;

    /// <summary>
    /// The first number indexes BodyParts.Skins. For a cap, the pigment colours the cap and not the
    /// hair.
    /// </summary>
    private static readonly Face[] Faces =
    [
        new(0, Headwear.ShortHair, Brown),
        new(1, Headwear.LongHair, Blond),
        new(4, Headwear.Curls, Dark),
        new(0, Headwear.Bun, Ginger),
        new(2, Headwear.Cap, Paints.Red),
        new(1, Headwear.Stetson, Brown),
        new(3, Headwear.LongHair, Dark),
        new(0, Headwear.Curls, Grey),
        new(3, Headwear.Cap, Paints.Blue),
        new(2, Headwear.ShortHair, Blond, WearsShades: true),
        new(2, Headwear.Bun, Brown),
    ];

    /// <summary>
    /// Dresses leave the trousers out, and the null makes CustomerFigure draw the legs in the
    /// skin's colour.
    /// </summary>
    private static readonly Clothes[] Wardrobe =
    [
        new(Outfit.Shirt, Paints.Teal, Paints.White, Denim),
        new(Outfit.Dress, Paints.Red, Paints.Gold),
        new(Outfit.Shirt, Paints.Yellow, Paints.Orange, Denim),
        new(Outfit.Suit, Paints.Blue, Paints.Red, Paints.Navy),
        new(Outfit.Dress, Paints.Pink, Paints.White),
        new(Outfit.Shirt, Paints.Orange, Paints.Cream, Paints.Stone),
        new(Outfit.Suit, Paints.Cream, Paints.Purple, Paints.Cream),
        new(Outfit.Dress, 0x9D6BFF, Paints.Yellow),
        new(Outfit.Shirt, 0x7BDB4F, Paints.White, Paints.Steel),
    ];

    /// <summary>Every face in every set of clothes.</summary>
    [Asset("customer.looks.regular")]
    public static IReadOnlyList<CustomerAppearanceConfig> Regular { get; } =
        [.. Faces.SelectMany(face => Wardrobe.Select(face.In))];

    /// <summary>The rare high rollers.</summary>
    [Asset("customer.looks.special")]
    public static IReadOnlyList<CustomerAppearanceConfig> Special { get; } =
    [
        new Face(1, Headwear.TopHat, Grey).In(new(Outfit.Suit, Paints.Black, Paints.Gold, Paints.Black)),
        new Face(3, Headwear.Crown, Dark).In(new(Outfit.Dress, Paints.Gold, Paints.White)),
        new Face(0, Headwear.Crown, Blond, WearsShades: true).In(new(Outfit.Suit, Paints.Gold, Paints.Red, Paints.White)),
    ];

    private sealed record Face(int Skin, Headwear Headwear, Pigment Hair, bool WearsShades = false)
    {
        /// <summary>
        /// Made from the constructor's values, so a copy changed through "with" would keep the old
        /// head. The same holds for the torso of Clothes.
        /// </summary>
        private readonly Mesh head =
            MeshBuilder.Make(mesh => mesh.Head(BodyParts.Skins[Skin], Headwear, Hair, WearsShades), standsOnFloor: false);

        public CustomerAppearanceConfig In(Clothes clothes) =>
            new(head, BodyParts.Skins[Skin].ToColor(), clothes.Torso, clothes.Trousers?.ToColor());
    }

    private sealed record Clothes(Outfit Outfit, Pigment Cloth, Pigment Accent, Pigment? Trousers = null)
    {
        public Mesh Torso { get; } = MeshBuilder.Make(mesh => mesh.Torso(Outfit, Cloth, Accent));
    }
}
