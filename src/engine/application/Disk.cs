using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace com.quorvelgames.engine;

/// <summary>File operations that outlast a power cut.</summary>
public static class Disk
{
    private const int ReadOnly = 0;
    private const int ProbeBytes = 64 * 1024;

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
        try
        {
            using var file = File.OpenHandle(path, mode, FileAccess.Write);
            RandomAccess.Write(file, bytes, 0);
            RandomAccess.FlushToDisk(file);
        }
        catch (IOException)
        {
            NoteFailure();
            throw;
        }
    }

    /// <summary>For whoever writes the player's files without <see cref="Write"/>: the disk has refused.</summary>
    public static void NoteFailure()
    {
        if (Runtime.CurrentOrNull is { } runtime)
        {
            runtime.WriteFailed = true;
        }
    }

    /// <summary>Whether the disk has refused a write since this was last asked.</summary>
    public static bool TakeFailure()
    {
        (var failed, Runtime.Current.WriteFailed) = (Runtime.Current.WriteFailed, false);
        return failed;
    }

    /// <summary>Whether the folder takes enough for the databases and a stretch of play.</summary>
    public static bool HasRoom(string folder)
    {
        try
        {
            using var probe = File.Create(Path.Combine(folder, ".probe"), 1, FileOptions.DeleteOnClose);
            probe.Write(new byte[ProbeBytes]);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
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
