using System.Runtime.InteropServices;

namespace quorvel.desktop;

/// <summary>The C library's heap on Linux.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees many megabytes in every frame. Handing them back to the system each time, and
    /// faulting them in again, can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(TrimThreshold, 64 * Megabyte);
            setOption(MapThreshold, 4 * Megabyte);
        }
    }
}
