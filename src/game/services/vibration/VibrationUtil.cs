namespace com.quorvelgames.vibration;

/// <summary>The three haptic patterns of the interface; silent on a device that cannot vibrate.</summary>
public static class VibrationUtil
{
    public static void ShortTick() => Runtime.Find<IVibrator>()?.Vibrate(VibrationPattern.ShortTick);

    public static void LongTick() => Runtime.Find<IVibrator>()?.Vibrate(VibrationPattern.LongTick);

    public static void FailVibration() => Runtime.Find<IVibrator>()?.Vibrate(VibrationPattern.Fail);
}
