/*
 * Holds four switches in memory and mirrors them in one small file. The constructor, which runs
 * when the singleton is first used, loads that file if it exists. After that each setter goes
 * through Store, which changes one flag and rewrites the whole file. Serialize and Deserialize
 * have to agree on the order of the values.
 */
namespace quorvel.settings;

/// <summary>The settings that belong to the device and not to the player's account. Every change is written at once.</summary>
public sealed class LocalSettingsManager : SingletonBase<LocalSettingsManager>
{
    private const int Version = 2;

    private static readonly Logger log = new("LocalSettingsManager");

    private readonly string path = Application.SavePath("/settings.dat");

    // Stored as "off", so that a missing file means that everything is on.
    private bool musicOff;
    private bool sfxOff;
    private bool sleepModeOff;
    private bool vibrationOff;

    public LocalSettingsManager()
    {
        if (File.Exists(path))
        {
            Deserialize(DataStream.FromBytes(File.ReadAllBytes(path)));
        }
    }

    public bool Music => !musicOff;
    public bool SFX => !sfxOff;
    public bool SleepMode => !sleepModeOff;
    public bool Vibration => !vibrationOff;

    public void SetMusic(bool on) => Store(out musicOff, on);

    public void SetSFX(bool on) => Store(out sfxOff, on);

    public void SetSleepMode(bool on) => Store(out sleepModeOff, on);

    public void SetVibration(bool on) => Store(out vibrationOff, on);

    private void Store(out bool offFlag, bool on)
    {
        // The out parameter is an alias of the caller's field, so Serialize already reads the new
        // value: SetMusic(false) writes musicOff as true.
        offFlag = !on;
        Disk.Replace(path, DataStream.ToBytes(Serialize));
    }

    private void Serialize(DataStream stream)
    {
        stream.Write(Version);
        stream.Write(musicOff);
        stream.Write(sfxOff);
        stream.Write(sleepModeOff);
        stream.Write(vibrationOff);
    }

    private void Deserialize(DataStream stream)
    {
        var version = stream.ReadInt();
        if (version is not (1 or Version))
        {
            log.Error($"Unknown data blob version: {version}");
            return;
        }

        musicOff = stream.ReadBool();
        sfxOff = stream.ReadBool();
        sleepModeOff = stream.ReadBool();
        // Version 1 ends after three flags. For it the && stops before ReadBool, and vibration
        // stays on.
        vibrationOff = version == Version && stream.ReadBool();
    }
}
