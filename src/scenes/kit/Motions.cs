/*
 * Gives a piece an endless movement by writing a pose as a function of t, which runs from 0 to 1
 * in each round. The methods pass that function to Looping, which adds a looping Animation to the
 * piece's object and returns the piece, so that calls can be chained.
 */
namespace quorvel.scenes;

/// <summary>Endless small movements that draw the eye.</summary>
public static class Motions
{
    extension<T>(T piece) where T : Component
    {
        // A whole sine wave starts and ends at scale 1, so the loop has no jump; 0.08 swings
        // between 0.92 and 1.08.
        public T Pulsing(float amount = 0.08f) =>
            piece.Looping(1.1f, t => piece.Object.LocalScale = new Vector3(1 + amount * MathF.Sin(t * MathF.Tau)));

        public T Spinning(float secondsPerTurn = 16) =>
            piece.Looping(secondsPerTurn, t => piece.Object.LocalRotation = Maths.Euler(0, 0, -360 * t));

        /// <summary>Grows from its middle and fades away.</summary>
        public T Rippling() => piece.Looping(0.9f, t =>
        {
            piece.Object.LocalScale = new Vector3(0.3f + 0.7f * t * (2 - t));
            piece.Object.Widget!.Alpha = 1 - t;
        });

        /// <summary>Shakes briefly, then rests.</summary>
        public T Wiggling() => piece.Looping(2.6f, t =>
            piece.Object.LocalRotation = Maths.Euler(0, 0, 10 * MathF.Sin(t * 12 * MathF.Tau) * Math.Max(0, 1 - 4 * t)));

        /// <summary>Moves there and back, in canvas units.</summary>
        public T Bobbing(float right = 0, float up = 8)
        {
            var widget = piece.With().Object.Widget!;
            // Read once, here: place the piece with Pinned before this call, since each pose
            // overwrites Offset.
            var rest = widget.Offset;
            return piece.Looping(0.9f, t => widget.Offset = rest + new Vector2(right, up) * MathF.Sin(t * MathF.PI));
        }

        private T Looping(float seconds, Action<float> pose)
        {
            var clip = new Clip("Loop", seconds, pose) { Loops = true };
            piece.With().Object.Add(new Animation { Clip = clip, PlaysOnCreate = true, Cosmetic = true });
            return piece;
        }
    }
}
