namespace quenlowDrive.Foundation;

/// <summary>
/// The stored settings. Each is a static of the same name as its stored float, which keeps its default until a value
/// has been stored.
/// </summary>
public sealed partial class PauseSystem
{
    const float DefaultFOV = 70, DefaultSensitivity = 4, DefaultVolume = 0.5f;

    // What 20 log10 would make of a volume of 0: -80 dB, which the mixer takes for silence.
    const float VolumeFloor = 0.0001f;

    /// <summary>Field of view in degrees.</summary>
    public static float FOV = DefaultFOV;

    /// <summary>How far the mouse turns a view, 4 being the mouse as it comes.</summary>
    public static float mouseSensitivity = DefaultSensitivity;

    /// <summary>Volumes from 0 to 1.</summary>
    public static float musicVol = DefaultVolume, sfxVol = DefaultVolume, masterVol = DefaultVolume;

    /// <summary>The range of the field-of-view slider, in degrees.</summary>
    public float FOVmin = 40, FOVmax = 80;

    public float mouseSensitivityMin = 1, mouseSensitivityMax = 7;

    /// <summary>The mixer's level for a volume from 0 to 1.</summary>
    public static float VolumeToDecibels(float value) => 20 * MathF.Log10(value + VolumeFloor);

    public void UpdateMasterVolume(float value)
    {
        masterVol = value;
        SetVolume("Master", "volumeMaster", value);
        Store(nameof(masterVol), masterVol);
    }

    public void UpdateMusicVolume(float value)
    {
        musicVol = value;
        SetVolume("Music", "volumeMusic", value);
        Store(nameof(musicVol), musicVol);
    }

    public void UpdateSfxVolume(float value)
    {
        sfxVol = value;
        SetVolume("SFX", "volumeSFX", value);
        Store(nameof(sfxVol), sfxVol);
    }

    /// <summary>From a slider's 0 to 1, within the range of the scene's pause system; the main camera takes it at once.</summary>
    public void UpdateFOV(float value)
    {
        var limits = pauseSystem ?? this;
        float least = limits.FOVmin + 0.1f;
        FOV = least + (Math.Clamp(value, 0, 1) * (limits.FOVmax - least));
        if (limits.mainCamera) limits.mainCamera.FieldOfView = FOV;
        Store(nameof(FOV), FOV);
    }

    /// <summary>From a slider's 0 to 1, within the range of the scene's pause system; it scales the mouse's axes.</summary>
    public void UpdateSensitivity(float value)
    {
        var limits = pauseSystem ?? this;
        mouseSensitivity = Calc.Lerp(limits.mouseSensitivityMin, limits.mouseSensitivityMax, value);
        ApplySensitivity();
        Store(nameof(mouseSensitivity), mouseSensitivity);
    }

    /// <summary>Stores all five settings and writes them to disk.</summary>
    public static void SaveSettings()
    {
        Store(nameof(FOV), FOV);
        Store(nameof(mouseSensitivity), mouseSensitivity);
        Store(nameof(masterVol), masterVol);
        Store(nameof(musicVol), musicVol);
        Store(nameof(sfxVol), sfxVol);
        Platform.Preferences.Save();
    }

    /// <summary>Reads all five settings, each keeping its present value when none is stored.</summary>
    public static void LoadSettings()
    {
        var stored = Platform.Preferences;
        FOV = stored.GetFloat(nameof(FOV), FOV);
        mouseSensitivity = stored.GetFloat(nameof(mouseSensitivity), mouseSensitivity);
        masterVol = stored.GetFloat(nameof(masterVol), masterVol);
        musicVol = stored.GetFloat(nameof(musicVol), musicVol);
        sfxVol = stored.GetFloat(nameof(sfxVol), sfxVol);
    }

    static void Store(string setting, float value) => Platform.Preferences.SetFloat(setting, value);

    /// <summary>A mixer without the game's layout, as in a bare test scene, is left alone.</summary>
    static void SetVolume(string group, string parameter, float value)
    {
        if (Mixer.FindGroup(group) is not null && Mixer.TryGet(parameter, out _)) Mixer.Set(parameter, VolumeToDecibels(value));
    }

    static void ApplySensitivity() => Controls.Mouse.AxisScale = Mouse.DefaultAxisScale * mouseSensitivity / DefaultSensitivity;

    static void ResetSettings()
    {
        (FOV, mouseSensitivity) = (DefaultFOV, DefaultSensitivity);
        (musicVol, sfxVol, masterVol) = (DefaultVolume, DefaultVolume, DefaultVolume);
        ApplySensitivity();
    }
}
