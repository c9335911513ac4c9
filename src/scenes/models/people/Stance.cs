/*
 * Sets how CustomerFigure poses the legs; walking also suppresses gestures and cheers.
 */
namespace quorvel.scenes;

public enum Stance
{
    Stand,
    Walk,
    Sit,
}
