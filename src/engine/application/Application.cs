namespace com.quorvelgames.engine;

/// <summary>The program as the game sees it.</summary>
public static class Application
{
    public const int HighestFrameRate = 60;
    public const string ProductName = "Quorvel Casino";

    /// <summary>Digits and dots only.</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string PlatformName { get; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    public static string DeviceModel { get; } = $"Desktop {System.Runtime.InteropServices.RuntimeInformation.OSArchitecture}";

    public static string PersistentDataPath => Runtime.Current.Options.SaveFolder;
    public static string ContentPath => Runtime.Current.Options.ContentFolder;

    /// <summary>Two lower-case letters, as in "en".</summary>
    public static string SystemLanguage => Runtime.Current.Options.SystemLanguage;

    public static bool IsDeveloperMode => Runtime.Current.Options.Developer;

    public static int TargetFrameRate
    {
        get => Runtime.Get<Settings>().TargetFrameRate;
        set => Runtime.Get<Settings>().TargetFrameRate = Math.Clamp(value, 1, HighestFrameRate);
    }

    public static bool KeepScreenOn
    {
        get => Runtime.Get<Settings>().KeepScreenOn;
        set => Runtime.Get<Settings>().KeepScreenOn = value;
    }

    /// <summary>The path of a file in the persistent data folder. Some stored names begin with a slash.</summary>
    public static string SavePath(string fileName) => Path.Join(PersistentDataPath, fileName);

    /// <summary>Asks the host to pause and close the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    public static void QuitAndEraseSave()
    {
        Runtime.Current.EraseSaveRequested = true;
        Quit();
    }

    private sealed class Settings
    {
        public int TargetFrameRate { get; set; } = HighestFrameRate;
        public bool KeepScreenOn { get; set; }
    }
}
