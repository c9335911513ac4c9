/*
 * Holds the shared palette as fixed pigments, so changing one recolours each model that uses it.
 * The first group is plain, and models ask for Glowing where they want such a colour lit; the
 * second is made glowing from the start. Bright and BrightAt offer a short cycle of the plain ones
 * for things that are coloured by index.
 */
namespace quorvel.scenes;

/// <summary>The colours that the models share.</summary>
public static class Paints
{
    public static readonly Pigment Ink = 0x241842;
    public static readonly Pigment Black = 0x2B2733;
    public static readonly Pigment White = 0xFFFFFF;
    public static readonly Pigment Cream = 0xFFF1D6;
    public static readonly Pigment Gold = 0xFFC233;
    public static readonly Pigment Chrome = 0xD5DCE8;
    public static readonly Pigment Steel = 0x7C8498;
    public static readonly Pigment Stone = 0xE6D8C3;
    public static readonly Pigment Asphalt = 0x55546B;
    public static readonly Pigment Wood = 0xC98F56;
    public static readonly Pigment Mahogany = 0x7A3524;
    public static readonly Pigment Red = 0xE5334B;
    public static readonly Pigment Wine = 0x9C1C3C;
    public static readonly Pigment Orange = 0xFF8A2B;
    public static readonly Pigment Yellow = 0xFFE14D;
    public static readonly Pigment Green = 0x3DB954;
    public static readonly Pigment Leaf = 0x3E9B4F;
    public static readonly Pigment Lawn = 0x7CC257;
    public static readonly Pigment Teal = 0x1FB9B0;
    public static readonly Pigment Blue = 0x3E8BFF;
    public static readonly Pigment Navy = 0x263A7A;
    public static readonly Pigment Purple = 0x6B3FD4;
    public static readonly Pigment Pink = 0xFF5FAE;
    public static readonly Pigment Glass = 0x2F4A73;
    public static readonly Pigment Water = 0x4FCBEF;

    public static readonly Pigment Bulb = Pigment.Glow(0xFFF3B0);
    public static readonly Pigment Screen = Pigment.Glow(0xFFFDF5);
    public static readonly Pigment NeonPink = Pigment.Glow(0xFF5FC8);
    public static readonly Pigment NeonBlue = Pigment.Glow(0x5FF0FF);
    public static readonly Pigment NeonGreen = Pigment.Glow(0x7DFF8A);

    /// <summary>Fairground colours for chips, balls, bunting and wheels.</summary>
    public static ReadOnlySpan<Pigment> Bright => BrightPigments;

    /// <summary>
    /// Must stay below the colours it lists, because static fields are set in the order they are
    /// written and it would otherwise copy unset values. BrightAt wraps round the six, so 7 gives
    /// Yellow; the index must not be negative.
    /// </summary>
    private static readonly Pigment[] BrightPigments = [Red, Yellow, Blue, Green, Pink, Orange];

    /// <summary>The fairground colours in turn.</summary>
    public static Pigment BrightAt(int index) => Bright[index % Bright.Length];
}
