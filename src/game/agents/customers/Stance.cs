/*
 * Lists a figure's basic poses; Stand, being zero, is the default.
 */
namespace quorvel.game;

public enum Stance
{
    Stand,
    Walk,
    Sit,
}
