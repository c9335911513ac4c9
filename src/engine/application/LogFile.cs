/*
 * Appends each entry of a LogBook to a file on the thread that wrote it, one at a time behind a
 * lock. The writer is opened by the first entry, and again by the next one after a rename or a
 * failure, so a refused line is dropped but later ones are still tried. Dispose ends the
 * subscription before it closes the file.
 */
namespace com.quorvelgames.engine;

/// <summary>Copies a log into "game.log". A full file becomes "game.previous.log", so the folder stays small.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 1 << 20;

    private readonly Lock gate = new();
    private readonly LogBook book;
    private readonly TimeProvider clock;
    private readonly string path;
    private StreamWriter? writer;

    public LogFile(LogBook book, string folder, TimeProvider clock)
    {
        (this.book, this.clock) = (book, clock);
        path = Path.Combine(Directory.CreateDirectory(folder).FullName, "game.log");
        book.Written += Append;
    }

    public void Dispose()
    {
        book.Written -= Append;
        lock (gate)
        {
            Close();
        }
    }

    private void Append(LogEntry entry)
    {
        lock (gate)
        {
            try
            {
                writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
                writer.WriteLine($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss} {(entry.IsException ? entry.StackTrace : entry.Text)}");
                // AutoFlush makes the position include the line just written, and appending starts
                // it at the old file's length. The entry that crosses 1,048,576 bytes therefore
                // stays whole in the full file, which Windows would not rename while it is open.
                if (writer.BaseStream.Position > LargestSize)
                {
                    Close();
                    File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }

        writer = null;
    }
}
