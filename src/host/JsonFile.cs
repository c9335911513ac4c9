using System.Text.Json;

namespace quorvel.host;

/// <summary>A stand-in's small file, for its owner's eyes only. A failure is logged and reported, not thrown.</summary>
public sealed class JsonFile<T>(string path) where T : class
{
    private readonly Logger log = new(Path.GetFileName(path));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"The file cannot be read and starts empty: {exception.Message}");
            return null;
        }
    }

    /// <summary>False when the file could not be written; it is as it was then.</summary>
    public bool Write(T content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            // Replaced by renaming, so that a crash leaves the old file or the new one.
            var scratchPath = path + ".tmp";
            using (var scratch = new FileStream(scratchPath, options))
            {
                JsonSerializer.Serialize(scratch, content);
                scratch.Flush(flushToDisk: true);
            }

            File.Move(scratchPath, path, overwrite: true);
            Disk.FlushFolderOf(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The file cannot be written: {exception.Message}");
            return false;
        }
    }
}
