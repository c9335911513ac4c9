using Raylib_cs;

namespace quorvel.desktop;

/// <summary>A vertex buffer that is written anew for every use and grows as needed.</summary>
internal sealed unsafe class StreamBuffer
{
    private uint id;
    private int capacity;

    /// <summary>Leaves the buffer bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        var bytes = items.Length * sizeof(T);
        if (bytes > capacity)
        {
            Rlgl.UnloadVertexBuffer(id);
            capacity = 2 * bytes;
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
        }

        fixed (T* first = items)
        {
            Rlgl.UpdateVertexBuffer(id, first, bytes, 0);
        }
    }

    public void Bind() => Rlgl.EnableVertexBuffer(id);
}
