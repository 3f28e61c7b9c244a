/*
 * Plays known signals through the mixer and measures the samples that come out, so that volume,
 * routing, pitch, fades, spatial sound and filters are checked as numbers. A test sets up groups
 * and sources, pulls blocks with Pull or with its own loop of Frames and Mixer.Fill, then measures
 * one channel with Signal. Mixer and Clock are static, so a setting made between two pulls shows
 * in the second. Many measures start at frame 2000, about 42 ms in, to leave out what is still
 * settling.
 */
namespace Engine.Tests.Audio;

public sealed class MixerTests : MixStage
{
    /// <summary>
    /// Gain is 10^(dB/20), so -6.0206 dB halves the level: (0.2 + 0.3) * 0.5 = 0.25 in both ears.
    /// At -80 dB the formula leaves 0.00005, which is zero to the three places compared.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-6.0206, 0.5)]
    [InlineData(-80, 0)]
    [InlineData(-120, 0)]
    public void GroupVolumeInDecibelsScalesItsSources(float decibels, float gain)
    {
        var music = Mixer.AddGroup("Music");
        Mixer.Expose("volumeMusic", music);
        Source(Signal.Constant(0.2f, 2), output: music);
        Source(Signal.Constant(0.3f, 2), output: music);
        Mixer.Set("volumeMusic", decibels);

        var output = Pull(0.2f);

        // The value reads back as it was set, even at -120 dB, where nothing is heard.
        Assert.Equal(decibels, Mixer.Get("volumeMusic"));
        Assert.Equal(0.5f * gain, Signal.Mean(Signal.Channel(output, 0, from: 2000)), 3);
        Assert.Equal(0.5f * gain, Signal.Mean(Signal.Channel(output, 1, from: 2000)), 3);
    }

    [Fact]
    public void NestedGroupsMultiplyAndSiblingsAdd()
    {
        // Volume is in decibels here too, so both group settings halve what passes through them.
        Mixer.Master.Volume = -6.0206f;
        var world = Mixer.AddGroup("World");
        var engine = Mixer.AddGroup("Engine", world);
        engine.Volume = -6.0206f;
        Source(Signal.Constant(0.4f, 2), output: engine);
        Source(Signal.Constant(0.1f, 2), output: Mixer.Group("World"));

        var output = Pull(0.2f);

        Assert.Same(engine, Mixer.Group("Engine"));
        // The 0.4 is halved by Engine, joins the untouched 0.1 in World, and the sum of 0.3 is
        // halved again by Master: 0.15.
        Assert.Equal((0.4f * 0.5f + 0.1f) * 0.5f, Signal.Mean(Signal.Channel(output, 0, from: 2000)), 3);
    }

    [Fact]
    public void UnknownNamesAreRefused()
    {
        // FindGroup and TryGet report a missing name through their result, while Group and Set
        // throw. Callers that probe for a name need the first pair.
        Assert.Null(Mixer.FindGroup("Radio"));
        Assert.Throws<ArgumentException>(() => Mixer.Group("Radio"));
        Assert.Throws<ArgumentException>(() => Mixer.Set("volumeRadio", 0));
        Assert.False(Mixer.TryGet("volumeRadio", out _));
    }

    [Fact]
    public void PitchTwoPlaysTheClipAnOctaveUpInHalfTheTime()
    {
        var source = Source(Signal.Sine(500, 1, 0.5f));
        // Set after Play but before the first pull, so the whole clip runs at double speed and
        // ends at frame 24000.
        source.Pitch = 2;

        var left = Signal.Channel(Pull(1), 0);

        // The windows stay clear of the end at frame 24000: pitch is measured well before it, and
        // silence only from 25500, which leaves 31 ms for a late start or a tail.
        Assert.Equal(1000, Signal.Frequency(left[..20000], Rate), 2);
        Assert.True(Signal.Rms(left[23000..24000]) > 0.3f, "still sounding just before half a second");
        Assert.True(Signal.Rms(left[25500..]) < 1e-6f, "silent after half a second");
    }

    [Fact]
    public void SeekingPlaysFromTheNewPosition()
    {
        var source = Source(Signal.Ramp(2), play: false);
        // A position set before Play has to survive the start rather than be rewound to zero.
        source.Time = 1.5f;
        source.Play();
        var before = Signal.Channel(Pull(0.1f), 0);

        source.Time = 0.5f;
        var after = Signal.Channel(Pull(0.1f), 0);

        // The ramp's value is its position in the clip: 1.5 s of 2 is 0.75.
        Assert.Equal(0.75f + 0.02f / 2, before[1000], 2);
        // Frame 1000 is about 0.02 s into the pull, or 0.01 of the two-second ramp. Reading there
        // rather than at frame 0 also gives the jump from the old position time to settle.
        Assert.Equal(0.25f + 0.02f / 2, after[1000], 2);
        Assert.Equal(0.5f + 0.1f, source.Time, 1);
    }

    [Fact]
    public void ALoopWrapsWithoutASeam()
    {
        // Ten whole cycles, played at a pitch that lands between samples at every wrap.
        var source = Source(Signal.Sine(100, 0.1f));
        (source.Loop, source.Pitch) = (true, 1.37f);

        var left = Signal.Channel(Pull(1), 0);

        // The steepest step of a full-scale sine at 100 * 1.37 = 137 Hz, about 0.018. A wrap comes
        // after 4800 / 1.37 = 3503.6 output frames, so reading has to interpolate from the clip's
        // end into its start to stay within 5% of it.
        float slope = MathF.Tau * 137 / Rate;
        Assert.True(Signal.LargestStep(left) < slope * 1.05f, $"step {Signal.LargestStep(left)} against a slope of {slope}");
        Assert.True(Signal.Rms(left[^4800..]) > 0.6f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void StoppingFadesRatherThanCutting()
    {
        var source = Source(Signal.Constant(0.8f, 2));
        Pull(0.1f);
        source.Stop();

        var left = Signal.Channel(Pull(0.1f), 0);

        // Falling from 0.8 to 0 in steps below 0.01 takes more than 80 frames. The last sample
        // must be exactly zero, so the fade has to finish and not merely approach silence.
        Assert.True(Signal.LargestStep(left) < 0.01f, $"a step of {Signal.LargestStep(left)}");
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void StoppedTimeSilencesAllButSourcesThatIgnoreThePause()
    {
        var game = Source(Signal.Constant(0.2f, 3));
        Source(Signal.Constant(0.3f, 3)).IgnorePause = true;
        Pull(0.2f);

        Clock.Scale = 0;
        var paused = Pull(0.4f);
        Clock.Scale = 1;
        var resumed = Pull(0.2f);

        // Only the 0.3 source sounds while the scale is 0, and both add up to 0.5 once it is back
        // at 1.
        Assert.Equal(0.3f, Signal.Mean(Signal.Channel(paused, 0, from: 2000)), 3);
        Assert.Equal(0.5f, Signal.Mean(Signal.Channel(resumed, 0, from: 2000)), 3);
        // Two stretches of 0.2 s count and the 0.4 s pause does not. The tolerance of 0.03 s
        // leaves room for frame steps and fades.
        Assert.Equal(0.4f, game.Time, 0.03f);
    }

    /// <summary>
    /// Inverse gain is MinDistance over distance, held at MaxDistance: 2/8 = 0.25, and at 50 it
    /// stays at 2/20 = 0.1. Linear gain falls from 1 at MinDistance to 0 at MaxDistance: (10 - 6) /
    /// (10 - 2) = 0.5 at 6, and nothing at 12.
    /// </summary>
    [Theory]
    [InlineData(RollOff.Inverse, 2, 1)]
    [InlineData(RollOff.Inverse, 4, 0.5)]
    [InlineData(RollOff.Inverse, 8, 0.25)]
    [InlineData(RollOff.Inverse, 50, 0.1)]
    [InlineData(RollOff.Linear, 6, 0.5)]
    [InlineData(RollOff.Linear, 12, 0)]
    public void ThreeDimensionalSoundFadesWithDistance(RollOff rollOff, float distance, float gain)
    {
        Listener();
        var source = Source(Signal.Constant(0.5f, 2), position: new Vector3(0, 0, distance));
        (source.SpatialBlend, source.RollOff, source.MinDistance, source.MaxDistance) = (1, rollOff, 2, rollOff == RollOff.Linear ? 10 : 20);

        var output = Pull(0.2f);

        // The source lies straight ahead, so both ears must get the same level, with no loss from
        // panning.
        Assert.Equal(0.5f * gain, Signal.Mean(Signal.Channel(output, 0, from: 2000)), 3);
        Assert.Equal(0.5f * gain, Signal.Mean(Signal.Channel(output, 1, from: 2000)), 3);
    }

    [Fact]
    public void ASoundToTheRightIsLouderInTheRightEar()
    {
        Listener().Owner.Angles = new Vector3(0, 90, 0);

        // Turned to face +x, the listener has the source, at -z, on its right.
        var source = Source(Signal.Constant(0.5f, 2), position: new Vector3(0, 0, -1));
        source.SpatialBlend = 1;

        var output = Pull(0.2f);

        // At a distance of 1 the near ear gets nearly the full 0.5, so the difference comes from
        // direction and not from roll-off.
        Assert.True(Signal.Mean(Signal.Channel(output, 1, from: 2000)) > 0.49f);
        Assert.True(Signal.Mean(Signal.Channel(output, 0, from: 2000)) < 0.1f);
    }

    /// <summary>
    /// The ratios follow the Doppler formula with sound at 343 m/s: a source closing in at 34.3
    /// gives 343 / (343 - 34.3) = 1.1111, and a listener closing in gives (343 + 34.3) / 343 = 1.1.
    /// </summary>
    [Theory]
    [InlineData(-34.3f, 0, 1.1111f)]
    [InlineData(34.3f, 0, 0.9091f)]
    [InlineData(0, 34.3f, 1.1f)]
    [InlineData(0, 0, 1)]
    public void MotionShiftsThePitch(float sourceSpeed, float listenerSpeed, float ratio)
    {
        // Along z, the source ahead of the listener: negative source speeds close in, positive listener speeds too.
        var listener = Listener();
        var source = Source(Signal.Sine(1000, 3, 0.5f), position: new Vector3(0, 0, 40));
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 100, 200);

        // Pull cannot be used here because both objects must move before each frame. The distance
        // stays between about 16 and 64, inside MinDistance, so loudness does not change along the
        // way.
        int frames = Rate / Fps;
        var left = new float[frames * 25];
        var block = new float[2 * frames];
        for (int i = 0; i < 35; i++)
        {
            source.Position += new Vector3(0, 0, sourceSpeed / Fps);
            listener.Position += new Vector3(0, 0, listenerSpeed / Fps);
            Frames(1, Fps);
            Mixer.Fill(block, Rate);
            // The first ten frames, 0.2 s, are dropped so the pitch has settled. The other 25 join
            // into an unbroken half second, which counting zero crossings needs.
            if (i >= 10) Signal.Channel(block, 0).CopyTo(left, (i - 10) * frames);
        }

        Assert.Equal(1000 * ratio, Signal.Frequency(left, Rate), 0);
    }

    [Fact]
    public void AGroupLowPassRemovesAHighTone()
    {
        var muffled = Mixer.AddGroup("Muffled");
        // AddLowPass returns the cutoff as something that can be exposed, so the filter is driven
        // by name just as a volume is.
        Mixer.Expose("LowpassFilter", muffled.AddLowPass(22000));
        var high = Source(Signal.Sine(8000, 2, 0.5f), output: muffled);
        float open = Signal.Rms(Signal.Channel(Pull(0.2f), 0, from: 2000));

        Mixer.Set("LowpassFilter", 500);
        float closed = Signal.Rms(Signal.Channel(Pull(0.2f), 0, from: 2000));
        high.Clip = Signal.Sine(100, 2, 0.5f);
        high.Play();
        float low = Signal.Rms(Signal.Channel(Pull(0.2f), 0, from: 2000));

        // An open filter leaves the sine's own level, 0.5 / √2 = 0.3536. At a 500 Hz cutoff a
        // first-order filter would still let about 0.022 of the 8 kHz tone through, so the 0.01
        // limit asks for a steeper one.
        Assert.Equal(0.3536f, open, 2);
        Assert.True(closed < 0.01f, $"8 kHz through 500 Hz came out at {closed}");
        Assert.True(low > 0.33f, $"100 Hz through 500 Hz came out at {low}");
    }

    [Fact]
    public void TheFiltersOnASourcesObjectRunOnItsSound()
    {
        var source = Source(Signal.Sine(8000, 2, 0.5f));
        var crusher = source.Owner.Add(new HalfWave());
        var lowPass = source.Owner.Add(new LowPassFilter { Cutoff = 300 });
        // Both filters stay on the object and only Enabled decides which one runs. A disabled
        // low-pass that still ran would flatten the 8 kHz tone and fail the peak check below.
        lowPass.Enabled = false;
        var crushed = Signal.Channel(Pull(0.2f), 0, from: 2000);

        crusher.Enabled = false;
        lowPass.Enabled = true;
        var muffled = Signal.Channel(Pull(0.2f), 0, from: 2000);

        Assert.True(crusher.Blocks > 0);
        // No sample below zero is left, which shows that what the filter wrote into its block is
        // what gets mixed.
        Assert.Equal(0, crushed.Min());
        Assert.True(crushed.Max() > 0.4f);
        Assert.True(Signal.Rms(muffled) < 0.01f, $"8 kHz through 300 Hz came out at {Signal.Rms(muffled)}");
    }

    [Fact]
    public void FillingAllocatesNothing()
    {
        Listener();
        var sfx = Mixer.AddGroup("SFX");
        sfx.AddLowPass(2000);
        sfx.AddDistortion(0.3f);
        var engine = Source(Signal.Sine(80, 1), position: new Vector3(3, 0, 10), output: sfx);
        (engine.Loop, engine.SpatialBlend) = (true, 1);
        engine.Owner.Add(new HalfWave());
        engine.Owner.Add(new LowPassFilter());
        var music = Source(Signal.Sine(440, 5));
        // Warms up first, so that buffers and compiled code made on first use are not counted.
        Pull(0.1f);

        // Blocks of 1500 frames do not match the 960 of a game frame, so the fill size is
        // independent of the frame rate.
        var block = new float[2 * 1500];
        long allocated = 0;
        for (int i = 0; i < 20; i++)
        {
            // This allocates a clip, so it stays outside the measured span. At 2400 frames a shot
            // outlasts one block, and shots from successive rounds overlap.
            engine.PlayOneShot(Signal.Constant(0.1f, 0.05f));
            engine.Position += new Vector3(0.3f, 0, 0);
            music.Pitch = 1 + i * 0.01f;
            Frames(1, Fps);
            // Counts this thread only, and only around Fill. The moves, pitch changes and game
            // frames before it may allocate.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Mixer.Fill(block, Rate);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // Guards against passing by mixing nothing.
        Assert.True(Signal.Rms(Signal.Channel(block, 0)) > 0.1f);
    }

    /// <summary>Keeps the upper half of the wave, as the game's own filters might rewrite it.</summary>
    sealed class HalfWave : Component, IAudioFilter
    {
        /// <summary>
        /// Counts the calls, so a test can tell that the filter ran at all.
        /// </summary>
        public int Blocks { get; private set; }

        /// <summary>
        /// Rewrites the block in place. Samples are treated one by one, so the number of channels
        /// does not matter.
        /// </summary>
        public void Process(Span<float> samples, int channels)
        {
            Blocks++;
            for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Max(samples[i], 0);
        }
    }
}
