/*
 * Selects the shape that BodyParts puts on a head, from plain hair to hats.
 */
namespace quorvel.scenes;

public enum Headwear
{
    ShortHair,
    LongHair,
    Bun,
    Curls,
    Cap,
    Stetson,
    TopHat,
    Crown,
    HardHat,
}
