using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace com.quorvelgames.engine;

/// <summary>File operations that outlast a power cut.</summary>
public static class Disk
{
    private const int ReadOnly = 0;

    /// <summary>Leaves either the old file or the new one, never a mixture.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var scratchPath = path + ".tmp";
        Write(scratchPath, FileMode.Create, bytes);
        File.Move(scratchPath, path, overwrite: true);
        FlushFolderOf(path);
    }

    /// <summary>Writes from the file's first byte on and waits for the disk.</summary>
    public static void Write(string path, FileMode mode, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, mode, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>
    /// Flushing a file keeps only its content. That it was created, renamed or deleted is recorded in its folder, which
    /// .NET refuses to open. Windows has no such call: its file system keeps these changes in order by itself.
    /// </summary>
    public static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows() || Path.GetDirectoryName(path) is not { } folder)
        {
            return;
        }

        // A folder that can be entered but not listed cannot be flushed either.
        if (Open(folder, ReadOnly) is >= 0 and var descriptor)
        {
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            RandomAccess.FlushToDisk(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
