/*
 * Keeps the texts in a dictionary that the runtime holds and that is read from disk at first use.
 * Set changes this dictionary first and then rewrites the whole file through Disk.Replace, even
 * when the key to remove was absent. Trouble with the file is logged instead of thrown, so the
 * game goes on with the values in memory.
 */
using System.Text.Json;

namespace com.quorvelgames.engine;

/// <summary>Small texts by key, kept in one file of the persistent data folder and written at each change.</summary>
public static class Preferences
{
    private static string FilePath => Application.SavePath("preferences.json");
    private static Dictionary<string, string> Values => Runtime.Get(static () => new Store(Read())).Values;

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Stores a value; null removes the key.</summary>
    public static void Set(string key, string? value)
    {
        if (value is null)
        {
            Values.Remove(key);
        }
        else
        {
            Values[key] = value;
        }

        try
        {
            // If this fails, the change still holds in memory, and the next Set that succeeds
            // writes it too.
            Disk.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A missing file, or one that holds just a JSON null, gives an empty dictionary.
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read the preferences: {exception.Message}");
            return [];
        }
    }

    private sealed record Store(Dictionary<string, string> Values);
}
