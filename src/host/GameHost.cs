namespace quorvel.host;

/// <summary>
/// Puts a game together on a data folder and drives it. It needs no window: the desktop program, the tools and the
/// tests all call the same few methods.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    private readonly RewindableClock clock;
    private readonly LogFile logFile;
    private DateTimeOffset? lastFrameAt;

    /// <exception cref="StartupException">The folder, the server or the content cannot be used.</exception>
    public GameHost(HostOptions options)
    {
        Options = options;
        Folder = new DataFolder(options.DataFolder);
        clock = new RewindableClock(options.Clock);
        logFile = new LogFile(options.Log, Folder.Logs, clock);
        Runtime = new Runtime(new RuntimeOptions
        {
            SaveFolder = Folder.Save,
            ContentFolder = options.ContentFolder,
            Clock = clock,
            Seed = options.Seed,
            SystemLanguage = options.SystemLanguage,
            Developer = options.Developer,
            Log = options.Log,
        });
        try
        {
            Server = Runtime.Get(() => new ServerLink(options, Folder.Server));
            Assemble();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HostOptions Options { get; }
    public DataFolder Folder { get; }
    public Runtime Runtime { get; }
    public ServerLink Server { get; }

    /// <summary>The player chose to leave; the driver answers with <see cref="Close"/>.</summary>
    public bool QuitRequested => Runtime.QuitRequested;

    /// <summary>When the machine has slept, nobody told us: the player left when the last frame began.</summary>
    private DateTimeOffset? FellAsleepAt => clock.GetUtcNow() - lastFrameAt > SleepGap ? lastFrameAt : null;

    public void RunFrame(float seconds)
    {
        if (FellAsleepAt is not null)
        {
            Pause();
            Resume();
            seconds = 1f / Application.HighestFrameRate;
        }

        lastFrameAt = clock.GetUtcNow();
        Runtime.RunFrame(seconds);
    }

    /// <summary>The window was minimised. No frames run until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        clock.At(FellAsleepAt, () => Runtime.SetPaused(true));
        lastFrameAt = null;
    }

    public void Resume() => Runtime.SetPaused(false);

    /// <summary>Pauses, which saves, and then ends the game.</summary>
    public void Close()
    {
        Pause();
        Runtime.Shutdown();
        if (Runtime.EraseSaveRequested)
        {
            Folder.EraseSave();
        }

        Dispose();
    }

    /// <summary>Without a <see cref="Close"/> before it, this stops the game dead, as a crash would.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        logFile.Dispose();
        Folder.Dispose();
    }

    private void Assemble()
    {
        Display.Resize(Options.Size.Width, Options.Size.Height);
        Runtime.Set<IPasswordProtector>(new PasswordProtector(Path.Combine(Folder.Platform, "keys")));
        Runtime.Set<IGooglePlayBridge>(new LocalProfile(new ProfileFile(Path.Combine(Folder.Platform, "profile.json"))));
        Runtime.Set<IAdMediationSdk>(new PlaceholderAdSdk());
        Runtime.Set<IDeviceIdBridge>(new NoAdvertisingId());
        Runtime.Set<IAdvertisingIdSource>(DeviceIdManager.Instance);
        Runtime.Set<IAttributionSdk>(new LoggedAttribution(Folder.Platform));
        Runtime.Set<ISocialSdk>(new LoggedSocialNetwork());
        Runtime.Set<IPurchaseTracker>(TrackingHub.Instance);
        if (Options.LinkHandler is { } links)
        {
            Runtime.Set(links);
        }

        StartGame();
    }

    private void StartGame()
    {
        SceneCatalog.RegisterAll();
        try
        {
            // Read now, so that a fault in the content stops the start and not a later frame.
            _ = Lifecycle.Instance.ConfigManager;
            _ = Lifecycle.Instance.GlobalBalancingManager;
            _ = LanguageManager.Language;
            _ = ClientBuildConfigManager.Instance;
            _ = MaxApplovinConfigManager.Instance;
            _ = ApplicationLinks.Authored;
            _ = GooglePlayConfig.Authored;
            _ = ContactLinks.Authored;
            _ = KochavaConfig.Authored;
            _ = AppTransparencyConfigManager.Instance;
            _ = ShopCatalog.Authored;
            var ledger = new StoreLedger(Path.Combine(Folder.Platform, "store-ledger.json"));
            Runtime.Set<IPurchaseService>(new TestStore(TestStoreConfig.Authored, ledger));
        }
        catch (ContentException exception)
        {
            throw new StartupException(exception.Message);
        }

        Scenes.Load(IntroContext.SceneName);
    }
}
