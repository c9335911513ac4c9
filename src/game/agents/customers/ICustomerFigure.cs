/*
 * Lasting conditions are settable properties, whereas a momentary gesture is started through
 * Begin.
 */
namespace quorvel.game;

/// <summary>The picture of a customer.</summary>
public interface ICustomerFigure
{
    CustomerAppearanceConfig Look { get; set; }
    Stance Stance { get; set; }
    bool IsPlaying { get; set; }
    bool IsUnhappy { get; set; }

    void Begin(Gesture next);
}
