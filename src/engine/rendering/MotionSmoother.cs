/*
 * Follow carries its state from one frame to the next, so the struct must live in a mutable field
 * and not be copied.
 */
namespace com.quorvelgames.engine.rendering;

/// <summary>Shows the mean of the last two frames' positions, which makes a step on every second frame an even glide.</summary>
internal struct MotionSmoother
{
    private const float TeleportDistance = 3;
    private const float TurnsPerSecond = 16;

    private long frame;
    private Vector3 position;
    private Quaternion rotation;
    private Matrix4x4 shown;

    public Matrix4x4 Follow(in Matrix4x4 pose, long frameNow, float seconds)
    {
        // A second camera in the same frame gets the same pose and does not advance the motion.
        if (frameNow == frame && shown != default)
        {
            return shown;
        }

        if (!Matrix4x4.Decompose(pose, out var scale, out var turn, out var place))
        {
            return pose;
        }

        // After a gap or a jump, starting from the new place avoids a glide.
        if (shown == default || frameNow != frame + 1 || Vector3.Distance(place, position) > TeleportDistance)
        {
            (position, rotation) = (place, turn);
        }

        rotation = Quaternion.Slerp(rotation, turn, MathF.Min(1, TurnsPerSecond * seconds));
        shown = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        // Positions 0, 0, 2, 2, 4 are shown as 0, 1, 2, 3.
        shown.Translation = (position + place) / 2;
        (frame, position) = (frameNow, place);
        return shown;
    }
}
