namespace quenlowDrive.World;

/// <summary>
/// The air about the player: two winds that swell with the weather, and the mixer's state that muffles the world
/// while the player sits in the cab or stands indoors, and opens it up again outside.
/// </summary>
public sealed class qAmbiance : Component
{
    /// <summary>In Hz: the world heard through an indoor wall, and with nothing in the way.</summary>
    const float IndoorLowpass = 1000, OpenAir = 22000;

    public AudioSource? strongWind, baseWind;

    /// <summary>Each wind's volume over the weather's intensity, 0 clear to 1 storm.</summary>
    public Curve? baseWindVolume, strongWindVolume;

    public qCarController? car;

    /// <summary>In Hz: the world as heard from the cab.</summary>
    public float inCarLowpass = 3000;

    /// <summary>The gain of the open air while the player walks outside; 1 in the cab and indoors.</summary>
    public float outsideVoume = 1;

    /// <summary>The group whose exposed values are driven.</summary>
    public MixerGroup? sfxGroup;

    /// <summary>Active while the player is indoors.</summary>
    public SceneObject? playerInside;

    /// <summary>Scales both winds; a lift shaft closes them off.</summary>
    public float volume = 1;

    protected override void OnFirstFrame() => car ??= Scene.FirstOrNull<qCarController>();

    protected override void OnFrame()
    {
        float storm = qWeatherSystem.instance ? qWeatherSystem.instance.intensity : 0;
        if (strongWind) strongWind.Volume = RadioSound.At(strongWindVolume, storm) * volume;
        if (baseWind) baseWind.Volume = RadioSound.At(baseWindVolume, storm) * volume;

        bool indoors = playerInside is { ActiveInScene: true };
        if (car && car.guyActive && !indoors) Drive(OpenAir, outsideVoume);
        else Drive(indoors ? IndoorLowpass : inCarLowpass, 1);
    }

    static void Drive(float lowpass, float outside)
    {
        if (Mixer.TryGet("LowpassFilter", out _)) Mixer.Set("LowpassFilter", lowpass);
        if (Mixer.TryGet("volumeOutside", out _)) Mixer.Set("volumeOutside", outside);
    }
}
