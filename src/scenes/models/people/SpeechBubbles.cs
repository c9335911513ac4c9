/*
 * Builds the two bubbles that CustomerFigure floats over a customer. Bubble lays down a dark rim
 * and a coloured ground, then runs the given picture in the same wall frame, where y is the
 * distance out from the bubble.
 */
namespace quorvel.scenes;

/// <summary>Small pictures above a head. They face -z, so the camera's rotation turns them to the viewer.</summary>
public static class SpeechBubbles
{
    public static Mesh Chat { get; } = Bubble(Paints.Screen, mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            mesh.Disc(new(i * 0.3f, 0.04f, 0), 0.1f, Paints.Purple.Glowing, 6);
        }
    });

    public static Mesh Unhappy { get; } = Bubble(Paints.Red.Glowing, mesh =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The upper strokes mirror each other across the middle; the lower pair runs 0.02 past
            // it, so that its halves join without a gap.
            mesh.Stroke(new(0.38f * side, 0.04f, 0.27f), new(0.09f * side, 0.04f, 0.1f), 0.13f, Paints.Screen);
            mesh.Stroke(new(0.28f * side, 0.04f, -0.3f), new(-0.02f * side, 0.04f, -0.15f), 0.11f, Paints.Screen);
        }
    });

    private static Mesh Bubble(Pigment ground, Action<MeshBuilder> picture) => MeshBuilder.Make(mesh =>
    {
        using var wall = mesh.OnWall(new(0, 0.55f, 0), 180);
        var bubble = Outline.Mirrored(
            new(0, 0.56f), new(0.4f, 0.45f), new(0.62f, 0.14f), new(0.56f, -0.25f), new(0.2f, -0.5f), new(0, -0.8f));
        // The rim is the same outline grown by 0.08 and set 0.04 behind the ground, so only its
        // edge shows; pictures sit 0.04 in front.
        mesh.Flat(new(0, -0.04f, 0), bubble.Inset(-0.08f), Paints.Ink.Glowing);
        mesh.Flat(default, bubble, ground);
        picture(mesh);
    });
}
