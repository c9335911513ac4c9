using System.Runtime.InteropServices;

namespace quorvel.desktop;

/// <summary>The player's language. The program runs with the invariant culture, so it asks the system itself.</summary>
internal static partial class SystemLocale
{
    /// <summary>Two lower-case letters, as in "en".</summary>
    public static string Language()
    {
        var locale = OperatingSystem.IsWindows() ? WindowsLocale() : PosixLocale();
        return locale?.Split('_', '-', '.', '@')[0] is { Length: 2 } language ? language.ToLowerInvariant() : "en";
    }

    private static string? PosixLocale() => new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static unsafe string? WindowsLocale()
    {
        const int LongestName = 85;
        var name = stackalloc char[LongestName];
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(void* name, int capacity);
}
