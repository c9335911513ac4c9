/*
 * Draws one customer by working out a posture from the clock and hanging the shared limb meshes,
 * and the head and torso of Look, on it. Callers set the stance and mood properties and call Begin
 * for a short gesture; nothing is advanced between frames, so Draw can be skipped without the
 * motion falling behind. PostureAt picks a single posture by priority: walking, cheering, talking,
 * watching, playing, then idling. DrawSide then places an arm and a leg for each side.
 */
namespace quorvel.scenes;

/// <summary>Draws a person from shared parts, posed from the time alone: feet at the origin, facing +z.</summary>
public sealed class CustomerFigure : Renderer, ICustomerFigure
{
    private const float StepsPerSecond = 4.4f;

    // A player cheers for the last part of every spell of play.
    private const float PlaySpell = 9;
    private const float CheerLength = 1.2f;

    /// <summary>
    /// Fixed for all postures, so it must also hold the speech bubble: in a level view that reaches
    /// about 3.08 + 0.55 + 0.56 + 0.08 = 4.27, under the 4.4 here.
    /// </summary>
    private static readonly Bounds Extent = new(new(-1, 0, -1), new(1, 4.4f, 1));

    /// <summary>
    /// Never cleared: a gesture ends when the clock passes gestureEnd, and a new one replaces it at
    /// once.
    /// </summary>
    private Gesture gesture;
    private double gestureEnd;
    private float? timeOffset;

    public CustomerFigure()
    {
        ShadowRadius = 0.75f;
        Smooth = true;
    }

    public CustomerAppearanceConfig Look { get; set; } = CustomerLooks.Regular[0];
    public Stance Stance { get; set; }
    public bool IsPlaying { get; set; }
    public bool IsUnhappy { get; set; }

    public override Bounds LocalBounds => Extent;

    public void Begin(Gesture next)
    {
        gesture = next;
        gestureEnd = Time.Elapsed + next switch { Gesture.Talk => 2.2, Gesture.Watch => 5, _ => CheerLength };
    }

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        // Taken from the place, not from chance: drawing must not change what a seed plays out.
        timeOffset ??= MathF.Abs(pose.M41 * 7.3f + pose.M43 * 3.1f + Time.Frame * 0.37f) % PlaySpell;
        // The remainder is taken while still a double, because a large float would lose the
        // fractions that smooth motion needs. As 3600 is a multiple of PlaySpell, the hourly wrap
        // does not break the rhythm of cheers.
        var time = (float)(Time.Elapsed % 3600) + timeOffset.Value;
        var posture = PostureAt(time);
        var body = MeshBuilder.Pose(new(0, posture.Lift, 0), roll: posture.Sway) * pose;
        var headPitch = IsUnhappy ? 22 : BodyParts.HeadPitch + posture.Nod;

        list.Add(Look.Torso, body);
        list.Add(Look.Head, MeshBuilder.Pose(new(0, BodyParts.NeckHeight, 0), posture.Turn, headPitch) * body);
        DrawSide(list, body, -1, posture.LeftArm, posture.Stride);
        DrawSide(list, body, 1, posture.RightArm, -posture.Stride);
        if (IsUnhappy)
        {
            DrawBubble(list, SpeechBubbles.Unhappy, pose, time);
        }
        else if (Shows(Gesture.Talk))
        {
            DrawBubble(list, SpeechBubbles.Chat, pose, time);
        }
    }

    private static Posture Cheering(float time)
    {
        var wave = MathF.Sin(time * 11);
        return new(
            LeftArm: 160 + wave * 14, RightArm: 160 - wave * 14, Lift: MathF.Abs(MathF.Sin(time * 7.5f)) * 0.42f, Nod: -12);
    }

    private static void DrawBubble(DrawList list, Mesh bubble, in Matrix4x4 pose, float time)
    {
        var facing = Matrix4x4.CreateFromQuaternion(list.ViewRotation);
        facing.Translation = pose.Translation + Vector3.UnitY * (3 + MathF.Sin(time * 5) * 0.08f);
        list.Add(bubble, facing);
    }

    /// <summary>
    /// Walking hides a gesture but does not pause it; a customer who stops before gestureEnd shows
    /// what is left.
    /// </summary>
    private bool Shows(Gesture which) => gesture == which && Time.Elapsed < gestureEnd && Stance != Stance.Walk;

    private Posture PostureAt(float time)
    {
        if (Stance == Stance.Walk)
        {
            // Half a sine wave is one step, hence the single PI: 4.4 steps make 2.2 full swings a
            // second. Each arm swings against the leg on its own side.
            var swing = MathF.Sin(time * StepsPerSecond * MathF.PI);
            var arms = IsUnhappy ? 8 : 42;
            return new(-swing * arms, swing * arms, Stride: swing * 42, Lift: MathF.Abs(swing) * 0.1f, Sway: swing * 3);
        }

        // At time 9.5 the remainder is 0.5, below 1.2, so a player cheers; at 11 it is 2 and play
        // goes on.
        if (Shows(Gesture.Jump) || ((IsPlaying || Shows(Gesture.Watch)) && time % PlaySpell < CheerLength))
        {
            return Cheering(time);
        }

        var (slow, fast) = (MathF.Sin(time * 1.3f), MathF.Sin(time * 7));
        return Shows(Gesture.Talk) ? new(20 + slow * 10, 70 + fast * 25, Turn: slow * 35, Nod: fast * 5)
            : Shows(Gesture.Watch) ? new(65 + fast * 12, 65 + fast * 12, Sway: slow * 4)
            : IsPlaying ? new(70, 88 + MathF.Sin(time * 4.5f) * 24, Turn: slow * 8, Nod: 6)
            : new(slow * 4, -slow * 4, Turn: MathF.Sin(time * 0.7f) * 24, Sway: slow * 1.5f);
    }

    private void DrawSide(DrawList list, in Matrix4x4 body, int side, float arm, float stride)
    {
        var shoulder = new Vector3(BodyParts.ShoulderOffset * side, BodyParts.ShoulderHeight, 0);
        var hip = new Vector3(BodyParts.HipOffset * side, BodyParts.HipHeight, 0);
        // Cheering holds arms between 146 and 174 degrees, while the other postures stay at 112 or
        // less, so 120 tells them apart. Raised arms are spread wide to clear the head.
        var spread = arm > 120 ? 52 : 8;
        list.Add(BodyParts.Arm, MeshBuilder.Pose(shoulder, pitch: -arm, roll: spread * side) * body, Look.Skin);
        // Sitting overrides the stride. Looks without trousers, such as dresses, show bare legs in
        // the skin's colour.
        list.Add(
            BodyParts.Leg, MeshBuilder.Pose(hip, pitch: Stance == Stance.Sit ? -78 : -stride) * body, Look.Trousers ?? Look.Skin);
    }

    /// <summary>Angles in degrees; limbs are raised forwards.</summary>
    private readonly record struct Posture(
        float LeftArm, float RightArm, float Stride = 0, float Lift = 0, float Sway = 0, float Turn = 0, float Nod = 0);
}
