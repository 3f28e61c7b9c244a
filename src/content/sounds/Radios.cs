namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The valley's radios: the truck's, tuned by the player, a wireless for a shop's shelf, and the transmitters that
/// decide how well each station comes in.
/// </summary>
public static class Radios
{
    /// <summary>The music over the received signal: a far station is faint but still there.</summary>
    static readonly Curve MusicFade = Curve.Smooth((0, 0), (0.1f, 0.3f), (0.3f, 0.65f), (0.6f, 0.92f), (1, 1));

    /// <summary>The static over the missing signal: none on a clear station, a steady hiss between stations.</summary>
    static readonly Curve NoiseFade = Curve.Smooth((0, 0), (0.4f, 0.04f), (0.8f, 0.2f), (1, 0.45f));

    /// <summary>The four stations of the dial, in the order of <see cref="Stations.All"/>.</summary>
    public static List<RadioChannel> Channels()
    {
        var channels = new List<RadioChannel>(Stations.All.Count);
        foreach (var station in Stations.All) channels.Add(new RadioChannel { frequency = station.Frequency, tracks = Stations.Clips(station) });
        return channels;
    }

    /// <summary>The truck radio, off, under a parent; it follows the first truck of the scene about.</summary>
    public static qRadioSystem Truck(SceneObject parent)
    {
        var item = parent.AddChild("Truck Radio");
        Speaker(item, spread: 60);
        SoundFilters.RadioSpeaker(item);
        return item.Add(new qRadioSystem { channels = Channels(), musicFade = MusicFade, noiseFade = NoiseFade, outsideVolume = 0.45f });
    }

    /// <summary>A wireless playing a station of the truck radio's dial, heard from where it stands.</summary>
    public static qRadioPlayer Wireless(SceneObject parent, Vector3 at, int station)
    {
        var item = parent.AddChild("Wireless", at);
        Speaker(item, spread: 0, enabled: true);
        SoundFilters.ShopRadio(item);
        return item.Add(new qRadioPlayer { currentChannelIndex = station, outsideVolume = 0.6f });
    }

    /// <summary>
    /// The transmitters: Radio Larch is on air from the first morning; a station with a mast in this region comes in
    /// when its beacon is lit, and takes the radio over near the mast while it is dark; the others are far and faint.
    /// </summary>
    public static RadioSignalManager Signals(SceneObject parent, params (Station Station, SceneObject Beacon)[] masts)
    {
        var onAir = parent.AddChild("On Air");
        var activators = new SceneObject?[Stations.All.Count];
        activators[0] = onAir;
        foreach (var (station, beacon) in masts) activators[IndexOf(station)] = beacon;
        return parent.AddChild("Transmitters").Add(new RadioSignalManager { signalActivators = activators });
    }

    static int IndexOf(Station station)
    {
        for (int i = 0; i < Stations.All.Count; i++)
        {
            if (Stations.All[i] == station) return i;
        }

        throw new ArgumentException($"'{station.Name}' is not on the dial.", nameof(station));
    }

    /// <summary>The music with its filters on the object, the static with its own low-pass on the first child.</summary>
    static void Speaker(SceneObject item, float spread, bool enabled = false)
    {
        // The groups are made here already, so that the first scene's radio finds them before its pause sets them up.
        GameMixer.Layout.SetUp();
        var music = Mixer.Group("Music");
        item.Add(new AudioSource { Enabled = enabled, Output = music, MinDistance = 3, MaxDistance = 40, RollOff = RollOff.Linear, Spread = spread, DopplerLevel = 0 });
        item.Add(new LowPassFilter { Cutoff = 22000 });
        item.Add(new HighPassFilter { Cutoff = 10 });
        var hiss = item.AddChild("Static");
        hiss.Add(new AudioSource
        {
            Clip = Sounds.Get("radio-static"),
            Loop = true,
            PlayOnEnable = true,
            Enabled = enabled,
            Volume = 0,
            Output = music,
            MinDistance = 3,
            MaxDistance = 40,
            RollOff = RollOff.Linear,
            DopplerLevel = 0,
        });
        hiss.Add(new LowPassFilter { Cutoff = 1500, Resonance = 2 });
    }
}
