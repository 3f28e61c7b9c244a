/*
 * Checks the building blocks of synthesized sound: note names, oscillators, noise, filters,
 * envelopes, echo, reverb, plucked strings, tapes and songs written as patterns. A typical test
 * renders samples into an array and measures them with Signal, or feeds in a single impulse and
 * reads where it comes out. No scene or mixer is involved. Generators and filters carry state from
 * one sample to the next, so tests make fresh ones and feed them in order.
 */
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public sealed class SynthesisTests
{
    const int Rate = 48000;

    /// <summary>
    /// Numbers count semitones with C-1 at 0, so a name gives 12 * (octave + 1) + semitone: F#3 is
    /// 12 * 4 + 6 = 54. A4, number 69, is 440 Hz and each semitone multiplies by 2^(1/12). Letters
    /// may be lower case.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440)]
    [InlineData("C4", 60, 261.63)]
    [InlineData("F#3", 54, 185.00)]
    [InlineData("Bb2", 46, 116.54)]
    [InlineData("c#5", 73, 554.37)]
    [InlineData("C-1", 0, 8.18)]
    public void NotesAreFoundByName(string name, int number, float hertz)
    {
        Assert.Equal(number, Note.Number(name));
        Assert.Equal(hertz, Note.Frequency(name), 0.01f);
    }

    /// <summary>
    /// An unknown letter, a missing octave and an octave that is not a number.
    /// </summary>
    [Theory]
    [InlineData("H2")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void AMisspeltNoteIsRefused(string name) => Assert.Throws<FormatException>(() => Note.Number(name));

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Pulse)]
    public void EveryWaveformSoundsItsFrequency(Waveform waveform)
    {
        var wave = Render(new Oscillator(waveform) { PulseWidth = 0.25f }, 440, Rate);

        Assert.Equal(440, Signal.Frequency(wave, Rate), 0.5f);
        // The top may exceed 1 because the wave is centred on its mean: a pulse a quarter wide
        // that swings by 2 sits at 1.5 and -0.5.
        Assert.InRange(wave.Max(), 0.9f, 1.6f);
        Assert.Equal(0, wave.Average(), 0.01f);
    }

    [Theory]
    [InlineData(Waveform.Saw, 4130, 9)]
    [InlineData(Waveform.Saw, 1530, 25)]
    [InlineData(Waveform.Square, 1530, 25)]
    [InlineData(Waveform.Saw, 610, 63)]
    [InlineData(Waveform.Pulse, 610, 63)]
    public void HighNotesDoNotFoldBackHarshly(Waveform waveform, float hertz, int harmonic)
    {
        // A harmonic above the sample rate folds back into the audible band. With sharp corners it would come back
        // at 1/harmonic of the fundamental; rounded ones must keep it at least 20 dB below that.
        var wave = Render(new Oscillator(waveform), hertz, Rate);
        // Harmonic 9 of 4130 Hz lies at 37170 Hz, beyond the 24000 that the rate can hold, and
        // lands at 48000 - 37170 = 10830. The harmonics chosen are odd because a square wave has
        // no even ones.
        float fundamental = Signal.Amplitude(wave, hertz), folded = Signal.Amplitude(wave, Rate - harmonic * hertz);

        // Multiplying by the harmonic's number undoes the 1/harmonic of a sharp corner, and a
        // tenth in amplitude is 20 dB.
        Assert.True(folded * harmonic < fundamental / 10, $"folded back at {folded * harmonic / fundamental} of a sharp corner's");
    }

    [Fact]
    public void APulseIsHighForItsWidth()
    {
        var wave = Render(new Oscillator(Waveform.Pulse) { PulseWidth = 0.2f }, 100, Rate);
        float mean = wave.Average();

        // The mean lies between the two levels, so counting samples above it gives the width
        // whatever offset the oscillator applies.
        Assert.Equal(0.2f, wave.Count(sample => sample > mean) / (float)wave.Length, 0.01f);
    }

    /// <summary>
    /// Independent samples differ by √2 times their own level on average, so white noise must come
    /// out near 1.41. The more the lows dominate, the smaller the steps and the ratio.
    /// </summary>
    [Theory]
    [InlineData(NoiseColor.White, 1.3f, 1.5f)]
    [InlineData(NoiseColor.Pink, 0.3f, 0.9f)]
    [InlineData(NoiseColor.Brown, 0, 0.3f)]
    public void NoiseColoursTiltTheSpectrum(NoiseColor color, float leastRoughness, float mostRoughness)
    {
        var noise = new NoiseGenerator(color, seed: 7);
        var samples = new float[Rate];
        for (int i = 0; i < samples.Length; i++) samples[i] = noise.Next();
        var steps = new float[samples.Length - 1];
        for (int i = 0; i < steps.Length; i++) steps[i] = samples[i + 1] - samples[i];

        // Steps from sample to sample measure the highs against the whole.
        Assert.InRange(Signal.Rms(steps) / Signal.Rms(samples), leastRoughness, mostRoughness);
        Assert.InRange(Signal.Rms(samples), 0.05f, 0.7f);
        Assert.True(samples.All(sample => MathF.Abs(sample) < 1.5f));
    }

    [Fact]
    public void NoiseIsTheSameForTheSameSeed()
    {
        // Two generators with equal seeds run side by side, so the match also shows that they do
        // not share state.
        var (a, b, c) = (new NoiseGenerator(NoiseColor.Pink, 3), new NoiseGenerator(NoiseColor.Pink, 3), new NoiseGenerator(NoiseColor.Pink, 4));
        var (first, again, other) = (a.Next() + a.Next(), b.Next() + b.Next(), c.Next() + c.Next());

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// The cutoff is 1000 Hz, so 100 and 10000 lie a decade to either side. A second-order slope
    /// leaves about 0.01 there, inside the 0.02 allowed. The band-pass falls more gently, to about
    /// 0.14.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.LowPass, 100, 0.95, 1.05)]
    [InlineData(FilterMode.LowPass, 10000, 0, 0.02)]
    [InlineData(FilterMode.HighPass, 100, 0, 0.02)]
    [InlineData(FilterMode.HighPass, 10000, 0.95, 1.05)]
    [InlineData(FilterMode.BandPass, 1000, 0.95, 1.05)]
    [InlineData(FilterMode.BandPass, 100, 0, 0.15)]
    public void AFilterPassesItsBand(FilterMode mode, float hertz, float least, float most)
    {
        var filter = new StateVariableFilter(1000, 0.707f, Rate);
        var tone = Render(new Oscillator(Waveform.Sine), hertz, Rate);
        for (int i = 0; i < tone.Length; i++) tone[i] = filter.Process(tone[i], mode);

        // The first half second is left out, so the filter's settling does not count.
        Assert.InRange(Signal.Amplitude(tone[(Rate / 2)..], hertz), least, most);
    }

    [Fact]
    public void AnEnvelopeRisesHoldsAndFadesWithoutAJump()
    {
        // Held for 0.5 s, the envelope peaks at 0.01, reaches its sustain level at 0.11, starts to
        // fade at 0.5 and is silent at 0.8. The checks below fall on or between those times.
        var envelope = new Adsr(Attack: 0.01f, Decay: 0.1f, Sustain: 0.6f, Release: 0.3f);
        var levels = new float[Rate];
        for (int i = 0; i < levels.Length; i++) levels[i] = envelope.At(i / (float)Rate, held: 0.5f);

        Assert.Equal(0, levels[0]);
        Assert.Equal(1, envelope.At(0.01f, 0.5f), 0.001f);
        Assert.Equal(0.6f, envelope.At(0.3f, 0.5f), 0.001f);
        Assert.Equal(0, envelope.At(0.8f, 0.5f));
        Assert.Equal(0.8f, envelope.Length(0.5f));
        // The attack climbs from 0 to 1 in 480 samples, about 0.002 a sample, so a jump at any
        // change of stage would stand out.
        Assert.True(Signal.LargestStep(levels) < 0.004f);
    }

    [Fact]
    public void FormantsShapeABuzzIntoDifferentVowels()
    {
        float[] Voiced(Vowel vowel)
        {
            // Made anew for each vowel, so neither starts from the state the other left behind.
            var (buzz, formants) = (new Oscillator(Waveform.Saw), new Formants());
            var samples = new float[Rate];
            // Both vowel arguments are the same, so the sound stays on one vowel throughout.
            for (int i = 0; i < samples.Length; i++) samples[i] = formants.Process(buzz.Next(110, Rate), vowel, vowel, 0, Rate);
            return samples;
        }

        // 110 Hz buzz: its harmonics nearest the first two formants of "a" (730, 1090) and "i" (290, 2290).
        var (a, i) = (Voiced(Vowel.A), Voiced(Vowel.I));
        // The harmonics measured are 7 * 110 = 770, near the first formant of "a", and 21 * 110 =
        // 2310, near the second of "i".
        Assert.True(Signal.Amplitude(a, 770) > 3 * Signal.Amplitude(i, 770));
        Assert.True(Signal.Amplitude(i, 2310) > 3 * Signal.Amplitude(a, 2310));
    }

    [Fact]
    public void AnEchoRepeatsAndFades()
    {
        // At 1000 samples a second, 0.01 s is a delay of 10 samples. The first repeat comes at the
        // mix level of 0.8, and feedback halves each one after it.
        var echo = new Echo(seconds: 0.01f, feedback: 0.5f, mix: 0.8f, sampleRate: 1000);
        var heard = new float[40];
        for (int i = 0; i < heard.Length; i++) heard[i] = echo.Process(i == 0 ? 1 : 0);

        Assert.Equal(1, heard[0]);
        Assert.Equal(0.8f, heard[10]);
        Assert.Equal(0.4f, heard[20]);
        Assert.Equal(0.2f, heard[30]);
        // The sum matches the four values above, so nothing sounds between the repeats.
        Assert.Equal(1 + 0.8f + 0.4f + 0.2f, heard.Sum(), 0.0001f);
    }

    [Fact]
    public void ALoopMadeFromNoiseRunsOnIntoItsStart()
    {
        // Smoothed because raw white noise steps so far between samples that no seam could stand
        // out.
        var (noise, smooth) = (new NoiseGenerator(NoiseColor.White, 5), new OnePole());
        var tape = Tape.Of(1.5f, _ => smooth.LowPass(noise.Next(), 200, Rate));
        // Taken before Loop, which changes the tape.
        float roughest = Signal.LargestStep(tape.Left);

        tape.Loop(overlapSeconds: 0.5f);

        // The half second of overlap is folded into the start, so 1.5 s becomes 1 s.
        Assert.Equal(Rate, tape.Frames);
        // When looped, the last frame is followed by the first, so the start has to take over
        // where the end leaves off.
        Assert.True(MathF.Abs(tape.Left[^1] - tape.Left[0]) <= roughest, "the seam steps further than the sound ever does");
        float overlapped = Signal.Rms(tape.Left[..(Rate / 2)]), alone = Signal.Rms(tape.Left[(Rate / 2)..]);
        // The first half carries the overlap and the second does not. Their levels may differ by
        // about 2 dB, so the blend neither dips nor swells much.
        Assert.InRange(overlapped / alone, 0.8f, 1.25f);
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopSoundsOverItsStart()
    {
        var tape = new Tape(frames: 10, sampleRate: 10);
        // With 10 frames a second, 0.6 s keeps 6 frames, and what lies at frame 8 is carried to 8
        // - 6 = 2.
        tape.Left[8] = tape.Right[8] = 1;

        tape.WrapTail(lengthSeconds: 0.6f);

        Assert.Equal(6, tape.Frames);
        Assert.Equal(1, tape.Left[2]);
        Assert.Equal(1, tape.Right[2]);
    }

    [Fact]
    public void APatternReadsNotesChordsRestsAndLengths()
    {
        // A colon gives the length in beats, as a whole number, fraction or decimal, and 1 is
        // assumed without it. A plus joins notes into a chord, a dot is a rest, x is a hit without
        // pitch and X a louder one. Bars take no time.
        var track = new Track("tune", Silent, "C4:2 E4+G4 | .:1/2 x:0.5 X | F#3");

        Assert.Equal([0, 2, 3, 3.5f, 4, 5], track.Steps.Select(step => step.Start));
        Assert.Equal([2, 1, 0.5f, 0.5f, 1, 1], track.Steps.Select(step => step.Beats));
        Assert.Equal([Note.Frequency("E4"), Note.Frequency("G4")], track.Steps[1].Frequencies);
        // A rest has no frequencies, while an unpitched hit has a single one of 0, so an
        // instrument is still called for the hit.
        Assert.Empty(track.Steps[2].Frequencies);
        Assert.Equal([0f], track.Steps[3].Frequencies);
        Assert.True(track.Steps[4].Velocity > track.Steps[3].Velocity);
        Assert.Equal(6, track.Beats);
        // Patterns are read in the constructor, so a bad length or note fails there and not when
        // the song is rendered.
        Assert.Throws<FormatException>(() => new Track("bad", Silent, "C4:x"));
        Assert.Throws<FormatException>(() => new Track("bad", Silent, "Q4"));
    }

    [Fact]
    public void ASongPlaysItsSectionsInOrderAtItsTempo()
    {
        List<(float Frequency, float Held)> played = [];
        var song = new Song("test", tempo: 120);
        Instrument click = (Span<float> output, in NoteEvent note) =>
        {
            played.Add((note.Frequency, note.Held));
            // One sample per note, so the nonzero frames of the tape are exactly the note starts.
            output[0] = 1;
        };

        song.Add(new Section("A", 1, new Track("one", click, "A4:2") { Gate = 1, Ring = 0.25f }));
        song.Add(new Section("B", 2, new Track("two", click, ". C4") { Gate = 0.5f, Ring = 0.25f }));
        var tape = song.Render("A B A", loop: true);

        // Half a second a beat, four beats a bar: A repeats its two-beat pattern, B its one of two beats four times.
        Assert.Equal(8, song.Length("A B A"));
        // Two, four and two seconds. The ring of the last note does not lengthen a looped tape.
        Assert.Equal(8 * Rate, tape.Frames);
        // A plays at 0 and 1 s. B starts at 2 s and its note comes on the second of two beats, at
        // 2.5 and each second after that. The last A starts at 6 s.
        float[] starts = [0, 1, 2.5f, 3.5f, 4.5f, 5.5f, 6, 7];
        Assert.Equal(starts.Select(seconds => (int)(seconds * Rate)), Enumerable.Range(0, tape.Frames).Where(i => tape.Left[i] != 0));
        // The third note is the first C4: one beat of 0.5 s at a gate of 0.5 is held for 0.25 s.
        Assert.Equal((Note.Frequency("C4"), 0.25f), played[2]);
        Assert.Throws<ArgumentException>(() => song.Length("A C"));
    }

    [Fact]
    public void ASongIsTheSameEachTimeForItsSeed()
    {
        static Tape Make(long seed)
        {
            var song = new Song("noise", 100, seed: seed);
            Instrument hiss = (Span<float> output, in NoteEvent note) =>
            {
                // The noise takes its seed from the note, so the song's seed has to reach the
                // notes for other seeds to sound different.
                var noise = new NoiseGenerator(NoiseColor.White, note.Seed);
                for (int i = 0; i < output.Length; i++) output[i] = noise.Next() * 0.1f;
            };

            song.Add(new Section("A", 1, new Track("hats", hiss, "x x x x")));
            return song.Render("A", loop: true);
        }

        var (first, again, other) = (Make(1), Make(1), Make(2));
        Assert.Equal(first.Left, again.Left);
        Assert.NotEqual(first.Left, other.Left);
    }

    [Fact]
    public void AMonoTapeHoldsWhatAStereoOneHoldsInTheMiddleAtHalfTheMemory()
    {
        static Tape Make(bool mono)
        {
            var song = new Song("middle", 150, seed: 3);
            Instrument tone = (Span<float> output, in NoteEvent note) =>
            {
                for (int i = 0; i < output.Length; i++) output[i] = 0.3f * MathF.Sin(MathF.Tau * note.Frequency * i / note.SampleRate);
            };

            song.Add(new Section("A", 1, new Track("tune", tone, "C4 E4 G4 C5") { Ring = 0.4f }));
            var tape = song.Render("A A", loop: true, mono: mono);
            tape.Loop(0.05f);
            // In a mono tape both channels are one array. Running both functions over it would
            // halve it twice, to a quarter, and the comparison with the stereo tape would fail.
            tape.Process(x => x * 0.5f, x => x * 0.5f);
            return tape;
        }

        var (mono, stereo) = (Make(true), Make(false));
        Assert.Same(mono.Left, mono.Right);
        Assert.Equal(stereo.Frames, mono.Frames);
        for (int i = 0; i < mono.Frames; i++) Assert.Equal(stereo.Left[i], mono.Left[i], 1e-5f);
        // Samples hands out the tape's own array for mono, without a copy, so writing to it
        // changes the tape.
        Assert.Same(mono.Left, mono.Samples());
        Assert.Equal(1, mono.ToClip("mono").Channels);
    }

    [Theory]
    [InlineData(110, 0.3f)]
    [InlineData(440, 0.8f)]
    [InlineData(1318.5f, 0.5f)]
    public void APluckedStringRingsInTuneAndDiesAway(float hertz, float brightness)
    {
        var pluck = new PluckedString(hertz, brightness, ringSeconds: 1, seed: 9);
        var samples = new float[2 * Rate];
        for (int i = 0; i < samples.Length; i++) samples[i] = pluck.Next();

        // The strongest partial near the note is the note itself, within a few cents.
        var early = samples[(Rate / 10)..(Rate / 2)];
        float best = 0, bestAmplitude = 0;
        // Scans 3% to either side in steps of 0.05%, under a cent each. The 0.3% allowed below is
        // about five cents.
        for (float f = hertz * 0.97f; f <= hertz * 1.03f; f += hertz * 0.0005f)
        {
            float amplitude = Signal.Amplitude(early, f);
            if (amplitude > bestAmplitude) (best, bestAmplitude) = (f, amplitude);
        }

        Assert.Equal(hertz, best, hertz * 0.003f);
        // After 1.5 s the level must be a hundredth of the opening's, 40 dB down.
        Assert.True(Signal.Rms(samples[(Rate + Rate / 2)..]) < Signal.Rms(samples[..(Rate / 4)]) / 100, "it did not die away");
        Assert.InRange(samples.Max(), 0.3f, 1.01f);
    }

    [Fact]
    public void AReverbRingsOnDenselyAndALargerRoomRingsLonger()
    {
        static float[] Tail(float room)
        {
            var reverb = new Reverb(room, damping: 0.3f, mix: 1);
            var heard = new float[3 * Rate];
            // A single impulse followed by silence, so what is heard is the reverb's own response.
            for (int i = 0; i < heard.Length; i++) heard[i] = reverb.Wet(i == 0 ? 1 : 0);
            return heard;
        }

        var (small, large) = (Tail(0.2f), Tail(0.9f));
        // Gives the level between two times in seconds, as a root mean square. The factors of 10
        // below are therefore 20 dB.
        float Energy(float[] tail, float from, float to) => Signal.Rms(tail[(int)(from * Rate)..(int)(to * Rate)]);

        // Sparse early echoes fill in: most samples of its second tenth of a second are sounding.
        Assert.True(large[(Rate / 10)..(Rate / 5)].Count(sample => MathF.Abs(sample) > 1e-6f) > Rate / 20);
        Assert.True(Energy(large, 1, 1.5f) > 10 * Energy(small, 1, 1.5f));
        Assert.True(Energy(large, 2.5f, 3) < Energy(large, 0.05f, 0.5f) / 10, "the large room never died away");
        Assert.All(large, sample => Assert.True(float.IsFinite(sample)));
    }

    [Fact]
    public void ATapeResampledKeepsWhatTheNewRateHoldsAndDropsTheRest()
    {
        // 1 kHz fits in 24 kHz; 15 kHz would fold back to 9 kHz.
        var tape = Tape.Of(1, t => 0.5f * MathF.Sin(MathF.Tau * 1000 * t) + 0.5f * MathF.Sin(MathF.Tau * 15000 * t));
        var low = tape.Resampled(24000, loop: true);

        Assert.Equal(24000, low.Frames);
        Assert.Equal(24000, low.SampleRate);
        // Skips the first 0.1 s. The measures must be given the new rate, since Amplitude assumes
        // 48000.
        var kept = low.Left[2400..];
        Assert.Equal(0.5f, Signal.Amplitude(kept, 1000, 24000), 0.02f);
        Assert.True(Signal.Amplitude(kept, 9000, 24000) < 0.01f, "15 kHz folded back");
        // At 24 samples a cycle the remaining 1 kHz tone steps by at most about 0.13, so 0.2
        // leaves little room for a break.
        Assert.True(MathF.Abs(low.Left[^1] - low.Left[0]) < 0.2f, "the loop's seam opened");
    }

    /// <summary>
    /// An instrument that plays nothing, for tracks whose pattern is only read.
    /// </summary>
    static void Silent(Span<float> output, in NoteEvent note)
    {
    }

    /// <summary>
    /// The oscillator carries its phase from call to call, so the samples form one unbroken wave. A
    /// used oscillator would start mid-cycle.
    /// </summary>
    static float[] Render(Oscillator oscillator, float hertz, int frames)
    {
        var samples = new float[frames];
        for (int i = 0; i < samples.Length; i++) samples[i] = oscillator.Next(hertz, Rate);
        return samples;
    }
}
