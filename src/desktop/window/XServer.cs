using System.Runtime.InteropServices;

namespace quorvel.desktop;

/// <summary>What the window library cannot tell us on Linux.</summary>
internal static unsafe partial class XServer
{
    private const string X11 = "libX11.so.6";
    private const string GL = "libGL.so.1";
    private const int RendererName = 0x1F01;
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int ButtonOffset = 84;

    // Never closed: a server whose only client leaves resets itself, and would turn the window away meanwhile.
    private static readonly Lazy<nint> Connection =
        new(() => NativeLibrary.TryLoad(X11, out _) && NativeLibrary.TryLoad(GL, out _) ? XOpenDisplay(null) : 0);

    public static bool IsReachable() => Connection.Value != 0 && glXQueryExtension(Connection.Value, null, null) != 0;

    /// <summary>Starts the server's count of idle time anew.</summary>
    public static void ResetScreenSaver()
    {
        _ = XResetScreenSaver(Connection.Value);
        _ = XFlush(Connection.Value);
    }

    /// <summary>Whether the open window is drawn by the processor instead of a graphics card.</summary>
    public static bool DrawsInSoftware() =>
        Marshal.PtrToStringUTF8(glGetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe"));

    /// <summary>Lets the renderer begin on what it has been given so far.</summary>
    public static void Flush() => glFlush();

    /// <summary>Whether a press of the left button waits in the window's queue. The queue is left as it is.</summary>
    public static bool HasPendingClick()
    {
        var found = false;
        var unused = stackalloc long[24];
        if (glXGetCurrentDisplay() is not 0 and var display)
        {
            _ = XCheckIfEvent(display, unused, &NoteClick, &found);
        }

        return found;
    }

    [UnmanagedCallersOnly]
    private static int NoteClick(nint display, byte* xEvent, bool* found)
    {
        *found |= *(int*)xEvent == ButtonPress && *(int*)(xEvent + ButtonOffset) == LeftButton;
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCheckIfEvent(
        nint display, void* xEvent, delegate* unmanaged<nint, byte*, bool*, int> test, bool* found);

    [LibraryImport(GL)]
    private static partial int glXQueryExtension(nint display, int* errorBase, int* eventBase);

    [LibraryImport(GL)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(GL)]
    private static partial nint glGetString(int name);

    [LibraryImport(GL)]
    private static partial void glFlush();
}
