/*
 * Grows one ballast file in the data folder until the disk refuses more, and deletes it to give
 * the space back.
 */
namespace quorvel.tools;

/// <summary>The step `disk`: really fills the disk of the data folder, and frees it again.</summary>
public sealed class DiskSteps(PlaySession session)
{
    private const long LargestDisk = 64 << 20;
    private const int Block = 4096;

    private string Ballast => Path.Combine(session.DataFolder, "ballast");

    public void Run(Step step)
    {
        switch (step.Word(0))
        {
            case "fill": Fill(); break;
            case "free": Free(); break;
            default: throw new PlayException($"The disk cannot '{step.Word(0)}'.");
        }
    }

    public void Fill()
    {
        // Tests the size of the whole disk, not its free space, before anything is written.
        if (new DriveInfo(session.DataFolder).TotalSize > LargestDisk)
        {
            throw new PlayException("Only a disk of 64 MB or less is filled; tools/endurance.sh makes one.");
        }

        try
        {
            // Appending lets a second fill go on where the first stopped. Without a buffer, a full
            // disk shows at the write itself.
            using var ballast = new FileStream(Ballast, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
            for (var written = 0L; written < LargestDisk; written += Block)
            {
                ballast.Write(new byte[Block]);
            }
        }
        catch (IOException)
        {
            // Full, as asked.
        }
    }

    /// <summary>
    /// Deleting a file that is not there does nothing, so the disk may be freed without having been
    /// filled.
    /// </summary>
    public void Free() => File.Delete(Ballast);
}
