namespace quorvel.desktop;

/// <summary>Keeps the graphics card's copy of a thing until it has not been asked for in a number of frames.</summary>
internal sealed class GpuCache<TKey, TCopy>(int idleFrames, Func<TKey, TCopy> upload)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, long Used)> copies = [];
    private long frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = copies.TryGetValue(key, out var known) ? known.Copy : upload(key);
            copies[key] = (copy, frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (copy, used)) in copies)
        {
            if (frame - used > idleFrames)
            {
                copy.Dispose();
                copies.Remove(key);
            }
        }
    }
}
