/*
 * Drives the truck radio frame by frame and checks its dial, its track schedule and the signal
 * that masts give each station. InCab stands up a truck and passes it to Radio, which assembles
 * the sources, filters and radio component and runs a frame before the test touches them. Tests
 * then press through SetInput or SetFrequency, advance time with Frames and read the radio's state
 * back. The tracks hold silence, so the mast test gives the headlights an audible beep and lets
 * Beeps count it in the mix.
 */
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

/// <summary>The truck radio's dial, its live schedule shared with the world's radios, and the transmitters.</summary>
public sealed class RadioTests : TruckStage
{
    // Clips at a low rate, so that minutes of track cost little memory.
    const int ClipRate = 100;

    /// <summary>
    /// The sample array stays at zero, so a track has a length and a play position but adds nothing
    /// to the mix; 180 seconds take 18,000 samples.
    /// </summary>
    static AudioClip Track(string name, float seconds) => new(name, new float[(int)(seconds * ClipRate)], 1, ClipRate);

    static RadioChannel Station(float mhz, params AudioClip[] tracks) => new() { frequency = mhz, tracks = tracks };

    /// <summary>A radio as the content builds it: music with its filters on the object, static on its first child.</summary>
    static qRadioSystem Radio(qCarController? car, params RadioChannel[] stations)
    {
        var item = new SceneObject("Radio");
        item.Add(new AudioSource { Enabled = false });
        item.Add(new LowPassFilter());
        item.Add(new HighPassFilter());
        var hiss = item.AddChild("Static");
        // PlayOnEnable with Enabled false keeps the static quiet until its source is enabled.
        hiss.Add(new AudioSource { Clip = Track("static", 2), Loop = true, PlayOnEnable = true, Enabled = false });
        hiss.Add(new LowPassFilter());
        var radio = item.Add(new qRadioSystem { channels = [.. stations], car = car, musicFade = Curve.Rising, noiseFade = Curve.Rising });
        Scene.Add(item);
        Frames();
        return radio;
    }

    (qCarController Car, qRadioSystem Radio) InCab(params RadioChannel[] stations)
    {
        var car = ProvingGround.Truck(new Vector3(0, 3, 0));
        return (car, Radio(car, stations));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(20)]
    [InlineData(8)]
    public void ASeekStopsAtTheNextStationAtAnyFrameRate(int fps)
    {
        // At 8 frames a second a stride is half a MHz, wider than the gap from 99.9 to 100.1.
        var (_, radio) = InCab(Station(99.9f), Station(100.1f), Station(101.1f));
        radio.ToggleRadio();
        radio.SetInput(1, 0);
        int frames = 0;
        // The cap of 100 frames turns a seek that never finds a station into a failed assertion
        // instead of an endless loop.
        while (radio.scanning && frames < 100)
        {
            Frames(1, fps);
            frames++;
        }

        Assert.Equal((0, "99.9", false), (radio.currentChannelIndex, radio.Frequency(), radio.IsScanning()));
        if (fps == 60) Assert.Equal(8, frames);

        // Three frames at 8 a second cover 1.5 MHz, enough to carry the dial from 99.9 beyond
        // 101.1, so reading 100.1 shows that the seek tests the stations it passes and not just
        // where a stride lands.
        radio.SetInput(1, 0);
        Frames(3, fps);
        Assert.Equal("100.1", radio.Frequency());
        radio.SetInput(-1, 0);
        Frames(3, fps);
        Assert.Equal("99.9", radio.Frequency());
    }

    [Fact]
    public void AScanUpPastTheTopOfTheBandGoesOnFromTheBottom()
    {
        var (_, radio) = InCab(Station(99.9f), Station(101.1f));
        radio.ToggleRadio();
        // Index -1 tunes to a bare frequency that belongs to no station. From 107.8 one frame
        // reaches 107.9, and the next wraps to 88.1 with the scan still running.
        radio.SetFrequency(-1, 107.8f);
        radio.SetInput(0, 1);
        Frames(1, 60);
        Assert.Equal("107.9", radio.Frequency());
        Frames(1, 60);
        Assert.Equal("88.1", radio.Frequency());
        Assert.True(radio.IsScanning());
    }

    [Fact]
    public void AScanRestsAtEachStationItFindsAndAnUpPressThereStopsIt()
    {
        var (_, radio) = InCab(Station(99.9f), Station(100.5f));
        radio.ToggleRadio();
        radio.SetInput(0, 1);
        // Eight frames bring the dial to the first station, as in the seek test at 60 frames a
        // second. Here the scan is paused there, not ended.
        Frames(8, 60);
        Assert.Equal((0, true, false), (radio.currentChannelIndex, radio.scanningPaused, radio.scanning));

        // The rest lasts three seconds; the one extra frame carries the scan past its end.
        Frames(3 * 60 + 1, 60);
        Assert.True(radio.scanning);
        Frames(6, 60);
        Assert.Equal((1, true), (radio.currentChannelIndex, radio.scanningPaused));

        radio.SetInput(0, 1);
        // Four seconds outlast the three-second rest, so a scan that was still merely paused would
        // have moved on by now.
        Frames(4 * 60, 60);
        Assert.Equal((1, false, false), (radio.currentChannelIndex, radio.scanning, radio.IsScanning()));
    }

    [Theory]
    [InlineData(100f, "100.0")]
    [InlineData(99.1f, "99.1")]
    [InlineData(88.125f, "88.12")]
    [InlineData(107.9f, "107.9")]
    public void TheDialShowsTheFrequencyToAHundredth(float mhz, string shown)
    {
        var (_, radio) = InCab();
        radio.SetFrequency(-1, mhz);
        string text = radio.Frequency();
        Assert.Equal(shown, text);
        // The same string object must come back while the dial stands still, so reading the
        // frequency repeatedly builds no new text.
        Assert.Same(text, radio.Frequency());
    }

    [Fact]
    public void TheScheduleRunsTheQueueRoundFromTheStartOfTheGame()
    {
        var (first, second) = (Track("first", 180), Track("second", 120));
        // The null track must be left out of the queue, which makes one round 180 + 120 = 300
        // seconds.
        var station = Station(99.1f, first, null!, second);
        station.BuildQueue();

        // At 200 seconds the second track is 200 - 180 = 20 seconds in; at 330 the round has
        // started again and the first is 30 in. At exactly 180, endExclusive decides whether the
        // moment is the end of the first track or the start of the second. A station without
        // tracks answers -1 and null.
        Assert.Equal((20f, second), station.Scheduled(200, endExclusive: false));
        Assert.Equal((30f, first), station.Scheduled(330, endExclusive: false));
        Assert.Equal((180f, first), station.Scheduled(180, endExclusive: false));
        Assert.Equal((0f, second), station.Scheduled(180, endExclusive: true));
        Assert.Equal((-1f, (AudioClip?)null), Station(90).Scheduled(5, endExclusive: false));

        // External tracks replace the station's own: the rebuilt queue holds the one added clip,
        // and neither the first track nor the old queue survives.
        station.externalTracks.Add(second);
        station.BuildQueue();
        Assert.Equal([second], station.queue);
    }

    [Fact]
    public void TwoRadiosOnOneStationStartedApartPlayTheSameMoment()
    {
        var (first, second) = (Track("first", 40), Track("second", 30));
        var (_, radio) = InCab(Station(99.1f, first, second));
        radio.ToggleRadio();
        // Twenty-five seconds pass before the shop's radio exists, so a player that began its
        // track from zero on joining would be far out of step.
        Frames(25 * 50);

        var shop = new SceneObject("Shop radio");
        var wireless = shop.Add(new AudioSource());
        shop.Add(new qRadioPlayer { currentChannelIndex = 0 });
        Scene.Add(shop);
        Frames(2);

        Assert.Equal("first", radio.Title);
        Assert.Same(radio.source!.Clip, wireless.Clip);
        Assert.Equal(radio.source.Time, wireless.Time, 0.05f);

        // Twenty more seconds bring the game to about 45, past the 40-second first track, so both
        // radios should be about 5 seconds into the second.
        Frames(20 * 50);
        Assert.Equal("second", radio.Title);
        Assert.Same(second, wireless.Clip);
        Assert.Equal(Clock.RealNow - 40, wireless.Time, 0.05f);
    }

    [Fact]
    public void BetweenStationsOnlyTheStaticIsHeard()
    {
        var (_, radio) = InCab(Station(99.1f, Track("song", 60)));
        radio.ToggleRadio();
        Frames(50);
        Assert.True(radio.source!.IsPlaying);

        // 95 MHz lies 4.1 MHz from the one station, so its signal is zero, its source stops and
        // the title becomes null.
        radio.SetFrequency(-1, 95);
        Frames(50);
        Assert.Equal((0f, false, (string?)null), (radio.signalStrength, radio.source.IsPlaying, radio.Title));
        Assert.Equal(1, radio.noise!.Volume, 0.01f);
    }

    [Fact]
    public void AMastThatIsOffTakesTheRadioOverNearItAndGivesItBackWithABeepEachWay()
    {
        // The flag is static, so the finally block clears it even when an assertion fails;
        // otherwise later tests would run with it set.
        Mixer.DevicePulls = true;
        try
        {
            var (car, radio) = InCab(Station(99.1f, Track("larch", 60)), Station(94.3f, Track("lake", 60)));
            // 240 samples at 48,000 a second last 5 ms, a quarter of a 20 ms frame.
            var beep = new float[240];
            for (int i = 0; i < beep.Length; i++) beep[i] = 0.5f * MathF.Sin(i * 0.3f);
            var cab = Scene.Add(new SceneObject("Cab"));
            cab.Add(new AudioSource());
            radio.headlights = cab.Add(new Headlights { errorSound = new AudioClip("beep", beep, 1, 48000) });
            var mast = Scene.Add(new SceneObject("Mast") { Position = new Vector3(0, 0, 500), Active = false });
            // Activators pair with channels by index: the mast serves channel 1, and the null
            // leaves channel 0 without one.
            var signals = Scene.Add(new SceneObject("Signals")).Add(new RadioSignalManager { signalActivators = [null, mast] });
            int beeps = Beeps(5);
            Assert.Equal((false, 0), (radio.isEnabled, beeps));

            // A kinematic body stays where the test puts it, so neither gravity nor the suspension
            // changes the distance to the mast.
            car.rb.Kinematic = true;
            // The truck now stands 75 m from the mast, where channel 1 should read 0.2 + 0.3 * 0.5
            // = 0.35 while channel 0 stays at 0.1.
            car.MyTransform.Position = new Vector3(0, 3, 425);
            beeps = Beeps(30);
            Assert.Equal((true, 1, true), (radio.isEnabled, radio.currentChannelIndex, radio.forcedRadio));
            Assert.Equal(0.2f + 0.3f * 0.5f, radio.channels[1].signal, 0.02f);
            Assert.Equal(0.1f, radio.channels[0].signal);
            Assert.Equal(1, beeps);

            // A held radio refuses a seek, with a beep of its own.
            radio.SetInput(1, 0);
            Assert.Equal(1, Beeps(30));
            Assert.Equal(1, radio.currentChannelIndex);

            // Back at 500 m the radio returns to being switched off, as it was before the mast
            // took it, and the channel's change is forgotten.
            car.MyTransform.Position = new Vector3(0, 3, 0);
            beeps = Beeps(30);
            Assert.Equal((false, 0.1f, 1), (radio.isEnabled, radio.channels[1].signal, beeps));
            Assert.False(signals.hasChangedChannels[1]);

            mast.Active = true;
            Frames();
            Assert.Equal(1, radio.channels[1].signal);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    /// <summary>
    /// How many beeps the mix holds over some frames: the tracks and the static are silent here, and a beep is shorter
    /// than a frame, so one played every frame would count every frame.
    /// </summary>
    static int Beeps(int frames)
    {
        // One frame of stereo sound: 48,000 / 50 = 960 sample pairs, or 1,920 values.
        var output = new float[2 * 48000 / 50];
        (int count, bool sounding) = (0, false);
        for (int frame = 0; frame < frames; frame++)
        {
            Frames();
            Mixer.Fill(output, 48000);
            float peak = 0;
            foreach (float sample in output) peak = MathF.Max(peak, MathF.Abs(sample));
            if (peak > 0.01f && !sounding) count++;
            // A loud frame straight after a counted one is taken as the tail of the same beep, so
            // a beep that straddles two frames counts once. The flag drops after that, and sound
            // unbroken for four frames counts twice.
            sounding = peak > 0.01f && !sounding;
        }

        return count;
    }

    /// <summary>
    /// Stands in the scene as an ending that has already shut things down. Nothing hands it to the
    /// radio or the signals, so they have to find it there.
    /// </summary>
    sealed class Ending : Component, ICurrentEnding
    {
        public bool ShutDown => true;
    }

    [Fact]
    public void AfterTheShutdownEveryStationIsSilentUnderFullStatic()
    {
        var (_, radio) = InCab(Station(99.1f, Track("larch", 60)));
        var mast = Scene.Add(new SceneObject("Mast"));
        Scene.Add(new SceneObject("Signals")).Add(new RadioSignalManager { signalActivators = [mast] });
        radio.ToggleRadio();
        Frames(100);
        // Proves that the station came in strongly before the ending, so the silence afterwards is
        // a change and not the starting state.
        Assert.True(radio.source!.Volume > 0.9f);

        Scene.Add(new SceneObject("Ending")).Add(new Ending());
        Frames(100);
        Assert.Equal(0, radio.channels[0].signal);
        Assert.Equal(0, radio.source.Volume, 1e-4f);
        Assert.Equal(radio.radioVolume, radio.noise!.Volume, 1e-4f);
    }
}
