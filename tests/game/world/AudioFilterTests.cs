/*
 * Feeds each filter a signal whose answer is known (an impulse, a sine or a steady level) and
 * compares what comes back. Make puts the filter in a scene and runs a frame, then the tests call
 * Process, which writes its result over the buffer it is given. Filters carry state from one call
 * to the next, so sines are measured with Amplitude over the second half of the buffer, after the
 * start-up has died away. The last test goes through the mixer instead, with the filter beside a
 * playing source.
 */
namespace quenlowDrive.Tests.World;

/// <summary>Each filter against figures worked out by hand or from the textbook response of its kind.</summary>
public sealed class AudioFilterTests : Stage
{
    /// <summary>
    /// Sine and Amplitude both count in this rate, so a buffer of Rate mono samples is one second
    /// and its second half begins at Rate / 2.
    /// </summary>
    const int Rate = 48000;

    [Fact]
    public void ADelayRepeatsAnImpulseAtHalfStrengthEachPassAcrossTheRingsEnd()
    {
        // The writer starts on the last cell, so the first echo is read back after it has wrapped to the start.
        var delay = Make(new SEF_delay());
        var heard = Impulse(400);
        delay.Process(heard, 1);

        // The echoes stand 70 samples apart and halve from the first one on: 1.05, 0.525, 0.2625,
        // 0.13125. Sample 35, halfway to the first echo, has to stay silent.
        Assert.Equal(0.7f, heard[0], 1e-6f);
        Assert.Equal(1.05f, heard[70], 1e-6f);
        Assert.Equal(0.525f, heard[140], 1e-6f);
        Assert.Equal(0.2625f, heard[210], 1e-6f);
        Assert.Equal(0.13125f, heard[280], 1e-6f);
        Assert.Equal(0, heard[35]);
    }

    [Fact]
    public void AnEqualiserWithEveryGainAtOneGivesItsInputBackThreeSamplesLate()
    {
        var eq = Make(new SEF_Equalizer());
        var wave = Sine(300, Rate / 10);
        // Process overwrites its buffer, so the input is kept apart for the comparison.
        var heard = (float[])wave.Clone();
        eq.Process(heard, 1);

        // The first three outputs come before the input has arrived and have nothing to be
        // compared with; heard[3] is matched with wave[0].
        for (int i = 3; i < wave.Length; i++) Assert.Equal(wave[i - 3], heard[i], 1e-5f);
    }

    [Fact]
    public void AnEqualisersLowBandFollowsItsFourGentleLowPasses()
    {
        var eq = Make(new SEF_Equalizer { lowFreq = 1, midFreq = 0, highFreq = 0 });
        Frames(1);
        foreach (float hertz in (float[])[100, 880, 3000])
        {
            // One stage a = 2 sin(π 880 / 44100) has the gain a / |1 - (1 - a) e^-iw|; four of them in a row.
            double a = 2 * Math.Sin(Math.PI * 880 / 44100), w = 2 * Math.PI * hertz / Rate;
            // The root joins the real and imaginary parts of 1 - (1 - a) e^-iw. At 100 Hz a is
            // about 0.125 and w about 0.013, so one stage gives about 0.995 and four give about
            // 0.98.
            double stage = a / Math.Sqrt(Math.Pow(1 - (1 - a) * Math.Cos(w), 2) + Math.Pow((1 - a) * Math.Sin(w), 2));
            var heard = Sine(hertz, Rate);
            eq.Process(heard, 1);
            // One equaliser serves all three frequencies, so the first half second, which may
            // still hold the tail of the one before, is left out.
            Assert.Equal(Math.Pow(stage, 4), Amplitude(heard[(Rate / 2)..], hertz), 0.01);
        }
    }

    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(6, 1.9953)]
    [InlineData(-6, 0.5012)]
    public void ABiquadPeaksAtItsCutoffByItsResonance(float decibels, double gain)
    {
        // It is the textbook low-pass whose gain at the cutoff is Q = 10^(dB/20); its pi of 3.142857 sets that
        // cutoff a shade above the nominal 2 kHz.
        var biquad = Make(new SEF_biquad { cutoffFrequency = 2000, resonance = decibels });
        // This comes to about 2000.8 Hz, and the sine is both made and measured there.
        float actual = 2000 * 3.142857f / MathF.PI;
        var heard = Sine(actual, Rate);
        biquad.Process(heard, 1);

        Assert.Equal(gain, Amplitude(heard[(Rate / 2)..], actual), 0.01);
    }

    [Fact]
    public void ABiquadPassesASteadyLevelAndStopsTheHighs()
    {
        var biquad = Make(new SEF_biquad { cutoffFrequency = 500, resonance = 3 });
        var level = Enumerable.Repeat(0.25f, Rate / 4).ToArray();
        biquad.Process(level, 1);
        var high = Sine(12000, Rate);
        // The filter still holds the steady level from the call before, which is one more reason
        // to measure only the second half.
        biquad.Process(high, 1);

        Assert.Equal(0.25f, level[^1], 1e-4f);
        Assert.True(Amplitude(high[(Rate / 2)..], 12000) < 0.01);
    }

    [Theory]
    [InlineData(false, 1000, 1.414, 1000, 0.7072)]
    [InlineData(false, 1000, 0.5, 1000, 2.0)]
    [InlineData(false, 1000, 1.414, 50, 1.0)]
    [InlineData(true, 400, 1.0, 400, 1.0)]
    [InlineData(true, 400, 0.25, 400, 4.0)]
    [InlineData(true, 400, 1.414, 12000, 1.0)]
    public void AResonantPassGainsOneOverItsResonanceAtTheCutoff(bool high, int cutoff, float resonance, float hertz, double gain)
    {
        // The bilinear image of 1 / (s² + r s + 1), warped so that the cutoff lands exactly: |H| = 1 / r there, and 1
        // at the end of the band it passes.
        ResonantPass filter = high ? new SEF_highpass() : new SEF_lowpass();
        (filter.cutoffFrequency, filter.resonance) = (cutoff, resonance);
        // The settings are in place before Make, whose frame is the first that the filter lives
        // through.
        Make(filter);
        var heard = Sine(hertz, Rate);
        filter.Process(heard, 1);

        Assert.Equal(gain, Amplitude(heard[(Rate / 2)..], hertz), 0.01);
    }

    [Theory]
    [InlineData(1, new[] { 0.5f, 0, 0 })]
    [InlineData(2, new[] { 0.5f, 1 / 3f, 0 })]
    [InlineData(3, new[] { 0.5f, 1 / 3f, 1 / 6f })]
    public void AReverbRepeatsOncePerStageAPassApart(int stages, float[] repeats)
    {
        var reverb = Make(new SEF_reverb { delaySeconds = 0.01f, decay = 0.5f, stages = stages });
        int pass = reverb.delaySamples;
        // Five passes leave room for three repeats and for a stray fourth, which the sum at the
        // end would catch.
        var heard = Impulse(5 * pass);
        reverb.Process(heard, 1);

        Assert.Equal(480, pass);
        Assert.Equal(1, heard[0]);
        for (int k = 0; k < 3; k++) Assert.Equal(repeats[k], heard[(k + 1) * pass], 1e-6f);
        // The sum covers the samples that are not checked one by one: with three stages it is 1 +
        // 1/2 + 1/3 + 1/6 = 2, and a repeat in any other place would change it.
        Assert.Equal(1 + repeats.Sum(), heard.Sum(), 1e-5f);
    }

    [Fact]
    public void AReverbKeepsTheSidesOfAStereoBlockApart()
    {
        var reverb = Make(new SEF_reverb { delaySeconds = 0.01f, decay = 0.5f, stages = 1 });
        var heard = new float[4 * reverb.delaySamples];
        // In an interleaved stereo block index 1 is the right side of the first frame; the left
        // side stays silent.
        heard[1] = 1;
        reverb.Process(heard, 2);

        // One index serves the whole interleaved stream, so a pass of 480 samples is 240 frames, heard on the same side.
        Assert.Equal(0.5f, heard[1 + 480]);
        // The impulse and its one repeat make 1.5, so nothing more has been added on either side.
        Assert.Equal(1.5f, heard.Sum(), 1e-6f);
    }

    [Fact]
    public void ATremoloSwaysAsATriangleSharedByEveryTremolo()
    {
        var tremolo = Make(new SEF_tremolo { depth = 1, effectRate = 4 });
        var heard = Enumerable.Repeat(1f, 12).ToArray();
        tremolo.Process(heard, 1);

        // The sway climbs in quarters past 1 to 1.25 before it turns, and turns again at 0.
        // Quarters are exact in binary, so the comparison needs no tolerance.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1, 1.25f, 1, 0.75f, 0.5f, 0.25f, 0, 0.25f], heard);

        // The twelfth sample stood at 0.25 on the way up, but with the second tremolo in the scene
        // the sway is back at 0. The first tremolo takes that step and the second takes the next,
        // 0.25, which shows that they share one sway.
        var second = Make(new SEF_tremolo { depth = 1, effectRate = 4 });
        (heard[0], heard[1]) = (1, 1);
        tremolo.Process(heard.AsSpan(0, 1), 1);
        second.Process(heard.AsSpan(1, 1), 1);
        Assert.Equal([0, 0.25f], heard[..2]);
    }

    [Theory]
    [InlineData(0.1f, 0.0666667f)]
    [InlineData(-0.9f, -0.8666667f)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(0.0333333f, 0.0666667f)]
    public void ABitcrusherRoundsToFifteenStepsHalvesToEvenAndHoldsEach23Frames(float level, float crushed)
    {
        // 15 × (0.1 + 1) = 16.5, which rounds to 16; 15 × 1.0333 = 15.5 to 16 as well.
        var crusher = Make(new Bitcrusher());
        var heard = new float[2 * 50];
        // On the left only the first frame has the level under test and the rest have 0.9, so
        // finding the crushed level in a later frame proves that it was held.
        for (int i = 0; i < heard.Length; i += 2) (heard[i], heard[i + 1]) = (i < 2 ? level : 0.9f, -level);
        crusher.Process(heard, 2);

        Assert.Equal(crushed, heard[0], 1e-5f);
        Assert.Equal(-crushed, heard[1], 1e-5f);
        Assert.Equal(crushed, heard[2 * 22], 1e-5f);
        // Frame 22 is the last of the 23 held and frame 23 takes a new sample: 15 × 1.9 = 28.5
        // rounds to the even 28, and 28 / 15 - 1 = 13 / 15.
        Assert.Equal(13 / 15f, heard[2 * 23], 1e-5f);
    }

    [Fact]
    public void ABitcrusherOfOneBitKnowsOnlyMinusOneNoughtAndOne()
    {
        var crusher = Make(new Bitcrusher { BitDepth = 1, BitRate = 48000 });
        var heard = Sine(441, 1000);
        crusher.Process(heard, 2);

        // One bit leaves a single step, round(x + 1) - 1: 0.7 gives 2 - 1 = 1, 0.3 gives 1 - 1 =
        // 0, and -0.7 gives 0 - 1 = -1.
        Assert.All(heard, sample => Assert.Contains(sample, (float[])[-1, 0, 1]));
        Assert.Contains(-1f, heard);
        Assert.Contains(1f, heard);
        Assert.Equal(48000, crusher.BitRate);
    }

    [Fact]
    public void SettingsOutOfRangeAreHeldInRangeAndNeverMakeANumberThatIsNone()
    {
        var delay = Make(new SEF_delay { sampesInDelay = 1_000_000, feedbackVolume = 3 });
        var reverb = Make(new SEF_reverb { delaySeconds = 5, decay = 0.5f, stages = 1 });
        var tremolo = Make(new SEF_tremolo { effectRate = 0 });
        var crusher = Make(new Bitcrusher { BitDepth = 0, BitRate = 0, SAMPLE_RATE = -5 });
        var biquad = Make(new SEF_biquad { cutoffFrequency = float.NaN, resonance = 900 });
        var low = Make(new SEF_lowpass { cutoffFrequency = 0, resonance = -1 });
        var high = Make(new SEF_highpass { cutoffFrequency = 1_000_000, resonance = 0 });
        var eq = Make(new SEF_Equalizer { lowFreq = float.PositiveInfinity });
        Frames(1);

        IAudioFilter[] filters = [delay, reverb, tremolo, crusher, biquad, low, high, eq];
        foreach (var filter in filters)
        {
            var heard = Sine(1000, 2 * Rate);
            // One bad sample goes in early. The check starts at index Rate, so a filter may pass
            // it on for a while but must have recovered by the middle of the buffer.
            heard[100] = float.NaN;
            filter.Process(heard, 2);
            // Three samples on two channels end in half a frame, which must not throw.
            filter.Process(heard.AsSpan(0, 3), 2);
            Assert.True(heard[Rate..].All(float.IsFinite), $"{filter.GetType().Name} made a sample that is no number");
        }

        // The 5 s asked for are cut to 48000 samples, one second, and the crusher's noughts and
        // its -5 are raised to 1.
        Assert.Equal(Rate, reverb.delaySamples);
        Assert.Equal((1, 1, 1), (crusher.BitDepth, crusher.BitRate, crusher.SAMPLE_RATE));
    }

    [Fact]
    public void AFilterOnASourceShapesWhatTheMixerPlays()
    {
        // The finally block switches this back even when an assertion fails, so that it does not
        // stay on for later tests.
        Mixer.DevicePulls = true;
        try
        {
            var item = Scene.Add(new SceneObject("Radio"));
            var source = item.Add(new AudioSource { Clip = new AudioClip("level", Enumerable.Repeat(0.5f, Rate).ToArray(), 1, Rate), Loop = true });
            item.Add(new Bitcrusher { BitDepth = 1 });
            source.Play();
            Frames(2);
            var output = new float[2 * 1024];
            // The test pulls the block itself: 1024 stereo frames, of which the last sample is
            // checked.
            Mixer.Fill(output, Rate);

            // 0.5 on one bit rounds half to even: 1 × 1.5 to 2, less one.
            Assert.Equal(1, output[^1], 1e-6f);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    /// <summary>
    /// The filter arrives with its settings already made, and the frame lets it start before a test
    /// calls Process or reads a value such as delaySamples.
    /// </summary>
    static T Make<T>(T filter) where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name)).Add(filter);
        Frames(1);
        return filter;
    }

    /// <summary>
    /// A single 1 followed by silence, so that what comes out is the filter's own response, with
    /// each repeat standing at its delay.
    /// </summary>
    static float[] Impulse(int length)
    {
        var samples = new float[length];
        samples[0] = 1;
        return samples;
    }

    static float[] Sine(float hertz, int length)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++) samples[i] = MathF.Sin(MathF.Tau * hertz * i / Rate);
        return samples;
    }

    /// <summary>The amplitude of one frequency (Goertzel): 1 for a full-scale sine of it.</summary>
    static double Amplitude(float[] samples, float hertz)
    {
        double coefficient = 2 * Math.Cos(2 * Math.PI * hertz / Rate), previous = 0, before = 0;
        // Each step needs only the last two values, and the tuple shifts them on together, so the
        // new value is worked out from the old pair.
        foreach (float sample in samples) (previous, before) = (sample + coefficient * previous - before, previous);
        // A full-scale sine builds up to half the sample count, 12000 for 24000 samples, so twice
        // that over the length is 1. Rounding can take the sum under the root slightly below zero,
        // hence the Max.
        return 2 * Math.Sqrt(Math.Max(previous * previous + before * before - coefficient * previous * before, 0)) / samples.Length;
    }
}
