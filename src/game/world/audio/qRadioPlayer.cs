namespace quenlowDrive.World;

/// <summary>
/// A wireless in the world, a shop's or a kitchen's: it plays a station of the truck radio's dial in step with it,
/// heard from where it stands, under static that follows the station's signal.
/// </summary>
public sealed class qRadioPlayer : Component
{
    /// <summary>In physics steps: the live schedule is caught up with this often.</summary>
    const int ResyncEvery = 300;

    /// <summary>1 while it plays a station; an elevator takes it away.</summary>
    public float signalStrength = 1;

    public Curve? musicFade, noiseFade;
    public float modulation = 500;

    /// <summary>The station it plays, among the truck radio's.</summary>
    public int currentChannelIndex;

    public float frequency = 88.1f;
    public float outsideVolume = 0.6f;

    [NotCopied]
    public AudioSource? source, noise;

    [NotCopied]
    public LowPassFilter? lowPass, noiseLowPass;

    [NotCopied]
    public HighPassFilter? highPass;

    public float targetVolume, radioVolume;

    [NotCopied]
    public qRadioSystem? radioSystem;

    public int frameCount;

    RadioChannel? Station => radioSystem && currentChannelIndex >= 0 && currentChannelIndex < radioSystem.channels.Count
        ? radioSystem.channels[currentChannelIndex]
        : null;

    protected override void OnFirstFrame()
    {
        (source, lowPass, highPass) = (Owner.GetOrNull<AudioSource>(), Owner.GetOrNull<LowPassFilter>(), Owner.GetOrNull<HighPassFilter>());
        var first = Owner.Children.Count > 0 ? Owner.Children[0] : null;
        (noise, noiseLowPass) = (first?.GetOrNull<AudioSource>(), first?.GetOrNull<LowPassFilter>());
        radioSystem = qRadioSystem.instance;
        if (radioSystem) (musicFade, noiseFade, modulation) = (radioSystem.musicFade, radioSystem.noiseFade, radioSystem.modulation);
        if (radioSystem) ChangeChannel(0, false, false);
    }

    protected override void OnFrame()
    {
        if (source is null) return;
        if (WorldEnding.ShutDown)
        {
            source.Enabled = false;
            if (noise) noise.Enabled = false;
        }

        source.SpatialBlend = 1;
        targetVolume = outsideVolume;
        if (lowPass) lowPass.Enabled = true;
        if (noiseLowPass && lowPass) (noiseLowPass.Enabled, noiseLowPass.Cutoff, noiseLowPass.Resonance) = (lowPass.Enabled, lowPass.Cutoff, lowPass.Resonance);
        radioVolume += (targetVolume - radioVolume) * Calc.Clamp01(Clock.Delta * 4);
        RadioSound.Hear(signalStrength, Station, modulation, radioVolume, musicFade, noiseFade, source, noise, highPass, lowPass, tone: false);
    }

    protected override void OnPhysicsStep()
    {
        if (source is null) return;
        if (currentChannelIndex < 0)
        {
            signalStrength = 0;
            source.Stop();
            return;
        }

        ChangeChannel(0, source.IsPlaying, false);
        if (++frameCount < ResyncEvery) return;
        frameCount = 0;
        ChangeChannel(0, source.IsPlaying, true);
    }

    /// <summary>Moves the station by <paramref name="delta"/> and puts on what it plays now, as the truck radio does.</summary>
    public void ChangeChannel(int delta, bool ignoreSameTrack, bool syncTime)
    {
        if (source is not { Enabled: true } || !radioSystem || radioSystem.channels.Count == 0) return;
        currentChannelIndex = Calc.Wrap(currentChannelIndex + delta, radioSystem.channels.Count);
        var (start, clip) = radioSystem.channels[currentChannelIndex].Scheduled(Clock.RealNow, endExclusive: true);
        if (clip is not null && RadioSound.PutOn(source, start, clip, ignoreSameTrack, syncTime)) radioVolume = 0;
    }
}
