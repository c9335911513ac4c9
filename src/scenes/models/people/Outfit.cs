/*
 * Selects a torso's shape and where BodyParts.Torso puts the accent.
 */
namespace quorvel.scenes;

public enum Outfit
{
    Shirt,
    Dress,
    Suit,
}
