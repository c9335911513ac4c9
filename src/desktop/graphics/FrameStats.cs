namespace quorvel.desktop;

/// <summary>What the last drawn frame cost: world, previews and interface together.</summary>
public sealed class FrameStats
{
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    internal void Reset() => (Triangles, DrawCalls) = (0, 0);

    internal void CountCall(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);
}
