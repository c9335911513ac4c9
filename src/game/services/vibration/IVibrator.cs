namespace com.quorvelgames.vibration;

public enum VibrationPattern { ShortTick, LongTick, Fail }

/// <summary>The device's vibration motor. A host without one provides none.</summary>
public interface IVibrator
{
    void Vibrate(VibrationPattern pattern);
}
