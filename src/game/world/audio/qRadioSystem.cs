namespace quenlowDrive.World;

/// <summary>
/// The truck's FM radio. It plays the tuned station on the live schedule that every radio shares, under static that
/// grows as the signal weakens, and lets the player switch it, seek the next station and scan the band. The music
/// source on its object is the on/off switch; its first child carries the static.
/// </summary>
public sealed partial class qRadioSystem : Component, IHudRadio, ITouchRadio
{
    /// <summary>In seconds of game time: the live schedule is caught up with this often.</summary>
    const float ResyncEvery = 300;

    static qRadioSystem() => GameStatics.OnReset(static () => instance = null);

    /// <summary>The live radio; a newer one takes over from it.</summary>
    public static qRadioSystem? instance;

    /// <summary>1 while a station is tuned, 0 between stations.</summary>
    public float signalStrength;

    /// <summary>The music's volume over the received signal, 0 to 1.</summary>
    public Curve? musicFade;

    /// <summary>The static's amount over the missing share of the signal, 0 to 1.</summary>
    public Curve? noiseFade;

    /// <summary>How fast the received signal flutters.</summary>
    public float modulation = 500;

    public List<RadioChannel> channels = [];

    /// <summary>The tuned station's index; -1 between stations.</summary>
    public int currentChannelIndex = -1;

    /// <summary>The tuned frequency and the ends of the band, in MHz.</summary>
    public float frequency = 88.1f, frequencyMin = 88.1f, frequencyMax = 107.9f;

    /// <summary>In MHz a second; a scan moves at least 0.1 MHz a frame whatever the frame rate.</summary>
    public float channelsPerSecond = 4;

    /// <summary>In seconds: how long a scan rests at each station it finds.</summary>
    public float scanPauseDuration = 3;

    /// <summary>The truck the radio rides in; none plays it as heard from outside.</summary>
    public qCarController? car;

    /// <summary>The cab's clicks and error beep.</summary>
    public Headlights? headlights;

    /// <summary>The volume aimed at while the player stands outside the truck.</summary>
    public float outsideVolume = 0.5f;

    [NotCopied]
    public AudioSource? source, noise;

    [NotCopied]
    public LowPassFilter? lowPass, noiseLowPass;

    [NotCopied]
    public HighPassFilter? highPass;

    public float targetVolume, radioVolume;
    public bool scanning, scanningPaused;

    /// <summary>+1 up the band, -1 down.</summary>
    public float scanDirection = 1;

    /// <summary>The running scan is a seek, which ends at the next station.</summary>
    public bool stopScanningAtChannel;

    /// <summary>Seconds of game time since the schedule was last caught up.</summary>
    public float frameCount;

    /// <summary>The music source is on: a copy taken each frame.</summary>
    public bool isEnabled;

    /// <summary>A transmitter holds the radio; the HUD shows it and clears it.</summary>
    public bool forcedRadio;

    public bool Switched => isEnabled;

    public bool RadioOn => isEnabled;

    public bool ForcedRadio
    {
        get => forcedRadio;
        set => forcedRadio = value;
    }

    /// <summary>The name of the playing track, or none between stations and while off.</summary>
    public string? Title => isEnabled && currentChannelIndex >= 0 && source is { IsPlaying: true, Clip: { } clip } ? clip.Name : null;

    /// <summary>The tuned station comes in too faintly to be named on the HUD.</summary>
    public bool LowSignal => Tuned is { signal: < 0.06f };

    /// <summary>The tuned station, if any.</summary>
    public RadioChannel? Tuned => currentChannelIndex >= 0 && currentChannelIndex < channels.Count ? channels[currentChannelIndex] : null;

    protected override void OnCreate()
    {
        if (instance && instance != this) instance.Remove();
        instance = this;
        foreach (var channel in channels) channel.BuildQueue();
    }

    protected override void OnFirstFrame()
    {
        (source, lowPass, highPass) = (Owner.GetOrNull<AudioSource>(), Owner.GetOrNull<LowPassFilter>(), Owner.GetOrNull<HighPassFilter>());
        var first = Owner.Children.Count > 0 ? Owner.Children[0] : null;
        (noise, noiseLowPass) = (first?.GetOrNull<AudioSource>(), first?.GetOrNull<LowPassFilter>());
        car ??= Scene.FirstOrNull<qCarController>();
        headlights ??= car?.headlights;
        frequency = 99.1f;
        currentChannelIndex = GetCurrentChannel();
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (source is null) return;
        isEnabled = source.Enabled;
        var slot = qInputManager.players.Length > 0 ? qInputManager.players[0] : null;
        if (!PauseSystem.paused && slot is { radioPressed: true }) SetInput(slot.radioInput.X, slot.radioInput.Y);
        if (noiseLowPass && lowPass)
        {
            noiseLowPass.Enabled = lowPass.Enabled;
            (noiseLowPass.Cutoff, noiseLowPass.Resonance) = (1500, 2);
        }

        if (car) Owner.Position = car.MyTransform.Position;
        radioVolume += (targetVolume - radioVolume) * Calc.Clamp01(Clock.Delta * 4);
        ScanStep();
        RadioSound.Hear(signalStrength, Tuned, modulation, radioVolume, musicFade, noiseFade, source, noise, highPass, lowPass, tone: true);
        Listen();
        TracksStep();
    }

    /// <summary>Heard from the cab, the music fills the ears; from outside, it comes dull from the truck.</summary>
    void Listen()
    {
        if (!car || car.guyActive)
        {
            if (lowPass) (lowPass.Cutoff, lowPass.Resonance) = (1500, 4);
            source!.SpatialBlend = 1;
            targetVolume = outsideVolume;
        }
        else
        {
            targetVolume = 1;
            source!.SpatialBlend = 0;
        }
    }

    void TracksStep()
    {
        if (currentChannelIndex < 0)
        {
            signalStrength = 0;
            source!.Stop();
            return;
        }

        signalStrength = 1;
        ChangeChannel(0, source!.IsPlaying, false);
        frameCount += Clock.Delta;
        if (frameCount <= ResyncEvery) return;
        frameCount = 0;
        ChangeChannel(0, source.IsPlaying, true);
    }
}
