namespace Source.UI.MobileServices;

/// <summary>The haptic tick of a button press: on a phone the screen's click, on a computer a light pulse of the pad.</summary>
public static class VibrationManager
{
    public const bool IsVibrationEnable = true;

    public static void HapticVibrate() => Platform.Services.Buzz();
}
