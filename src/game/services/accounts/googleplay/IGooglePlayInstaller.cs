namespace com.quorvelgames.googleplay;

/// <summary>Adds a missing sign-in service to the device. The host sets it in the runtime; a desktop has none.</summary>
public interface IGooglePlayInstaller
{
    bool CanBeInstalled { get; }

    void FixInstallation();
}
