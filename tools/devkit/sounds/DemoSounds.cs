using Engine.Audio.Synthesis;

namespace quenlowDrive.Devkit.Sounds;

/// <summary>A handful of sounds made with the kit, to be heard and judged until the game's own arrive.</summary>
internal static class DemoSounds
{
    const int Rate = 48000;

    public static List<AudioClip> Make() => [Idle(), Wind(), Chime(), Murmur(), DemoTune.Make()];

    /// <summary>A small four-cylinder engine ticking over at 960 rpm: 32 firings a second, two seconds that loop.</summary>
    public static AudioClip Idle()
    {
        const float seconds = 2, firing = 32, leadIn = 0.5f, overlap = 0.5f;

        // Everything tonal repeats a whole number of times in the loop, so it needs no crossfade.
        var (pulse, half, body) = (new Oscillator(Waveform.Pulse) { PulseWidth = 0.3f }, new Oscillator(Waveform.Sine), new StateVariableFilter(240, 1.2f, Rate));
        var tone = Tape.Of(leadIn + seconds, t => 0.55f * body.Process(pulse.Next(firing, Rate), FilterMode.LowPass) + 0.25f * half.Next(firing / 2, Rate));
        tone.Slice(leadIn, seconds);

        // The grit of the block and the tick of the valves are noise, shaped by the firing and faded round the seam.
        var (rumble, rumbleBand) = (new NoiseGenerator(NoiseColor.Brown, 11), new StateVariableFilter(110, 1.5f, Rate));
        var (valves, valveBand) = (new NoiseGenerator(NoiseColor.White, 12), new StateVariableFilter(2600, 0.9f, Rate));
        var grit = Tape.Of(leadIn + seconds + overlap, t =>
        {
            float cycle = t * firing % 1, stroke = 0.6f + 0.4f * MathF.Cos(MathF.Tau * cycle);
            float tick = Kick(t * firing * 2 % 1, 10);
            return 0.5f * stroke * rumbleBand.Process(rumble.Next(), FilterMode.BandPass) + 0.05f * tick * valveBand.Process(valves.Next(), FilterMode.BandPass);
        });
        grit.Slice(leadIn, seconds + overlap);
        grit.Loop(overlap);

        tone.Mix(grit, 0);
        tone.Process(x => Effects.SoftClip(x, 1.5f), x => Effects.SoftClip(x, 1.5f));

        // Clipping and the rumble leave the wave off centre; a loop keeps the filter's memory round the seam.
        var (centreLeft, centreRight) = (new OnePole(), new OnePole());
        tone.Process(x => centreLeft.HighPass(x, 15, Rate), x => centreRight.HighPass(x, 15, Rate), loop: true);
        tone.Normalize(-6);
        return tone.ToClip("engine idle", mono: true);
    }

    /// <summary>Wind over snow, rising and falling in gusts, with a faint whistle at the strongest: eight seconds that loop.</summary>
    public static AudioClip Wind()
    {
        const float seconds = 8, overlap = 2;
        var tape = new Tape(seconds + overlap, Rate);
        for (int side = 0; side < 2; side++)
        {
            var channel = side == 0 ? tape.Left : tape.Right;
            var (air, floor, whistle) = (new NoiseGenerator(NoiseColor.Pink, 21 + side), new NoiseGenerator(NoiseColor.Brown, 23 + side), new NoiseGenerator(NoiseColor.White, 25 + side));
            var (band, thin) = (new StateVariableFilter(), new StateVariableFilter());
            for (int i = 0; i < tape.Frames; i++)
            {
                // Both ears hear the same gusts, a little apart in time.
                float t = i / (float)Rate + side * 0.15f;
                float gust = Calc.SmoothStep(0.25f, 0.8f, Noise.Perlin(t * 0.3f, 4.2f));
                band.Tune(250 + 900 * gust, 0.7f + gust, Rate);
                thin.Tune(650 + 400 * Noise.Perlin(t * 0.5f, 9.1f), 30, Rate);
                channel[i] = (0.25f + 0.75f * gust * gust) * band.Process(air.Next(), FilterMode.BandPass)
                    + 0.25f * floor.Next()
                    + 0.12f * gust * gust * gust * thin.Process(whistle.Next(), FilterMode.BandPass);
            }
        }

        tape.Loop(overlap);
        tape.Normalize(-6);
        return tape.ToClip("wind");
    }

    /// <summary>A soft two-note chime, as for a letter arriving: a bell-like strike that dies away with an echo.</summary>
    public static AudioClip Chime()
    {
        // The partials of a small bar bell, with their levels and how long each rings.
        (float Ratio, float Level, float Decay)[] partials = [(1, 1, 1.4f), (2, 0.3f, 0.9f), (2.76f, 0.22f, 0.6f), (4.07f, 0.1f, 0.4f), (5.4f, 0.05f, 0.25f)];
        var tape = new Tape(2.6f, Rate);
        foreach (var (note, at) in (ReadOnlySpan<(string, float)>)[("G5", 0), ("C6", 0.2f)])
        {
            float frequency = Note.Frequency(note);
            var strike = Tape.Of(2.4f, t =>
            {
                float sum = 0;
                foreach (var (ratio, level, decay) in partials) sum += level * MathF.Exp(-t / decay) * MathF.Sin(MathF.Tau * frequency * ratio * t);
                return sum * Calc.SmoothStep(0, 0.004f, t);
            });
            strike.Fade(0, 0.8f);
            tape.Mix(strike, at, 0.5f);
        }

        var (left, right) = (new Echo(0.23f, 0.3f, 0.25f), new Echo(0.31f, 0.3f, 0.25f));
        tape.Process(left.Process, right.Process);
        tape.Fade(0, 0.4f);
        tape.Normalize(-3);
        return tape.ToClip("chime");
    }

    /// <summary>A voice murmuring a short phrase in no language: a buzz through formants that glide from vowel to vowel.</summary>
    public static AudioClip Murmur()
    {
        var rng = new Rng(31);
        List<(float Start, float Length, Vowel Vowel, bool Hiss)> syllables = [];
        for (float at = 0.08f; at < 2.1f;)
        {
            float length = rng.Range(0.12f, 0.22f);
            syllables.Add((at, length, (Vowel)rng.Range(0, 5), rng.Chance(0.35f)));
            at += length + (syllables.Count == 6 ? 0.12f : 0.01f);
        }

        var (buzz, breath, hiss) = (new Oscillator(Waveform.Saw), new NoiseGenerator(NoiseColor.Pink, 32), new NoiseGenerator(NoiseColor.White, 33));
        var (formants, hissBand, soften) = (new Formants(), new StateVariableFilter(4200, 1.2f, Rate), new StateVariableFilter(3500, 0.707f, Rate));
        int current = 0;
        var tape = Tape.Of(2.4f, t =>
        {
            while (current + 1 < syllables.Count && t >= syllables[current + 1].Start) current++;
            var (start, length, vowel, hissed) = syllables[current];
            var before = current > 0 ? syllables[current - 1].Vowel : vowel;
            float into = (t - start) / length;
            float level = into is > 0 and < 1 ? MathF.Pow(MathF.Sin(MathF.PI * into), 1.5f) : 0;

            // Speech rises a little and falls at the end of a statement.
            float pitch = 150 + 20 * MathF.Sin(MathF.PI * MathF.Min(t / 1.2f, 1)) - 30 * Calc.SmoothStep(1.2f, 2.2f, t);
            pitch *= 1 + 0.012f * MathF.Sin(MathF.Tau * 5.5f * t) + 0.02f * (Noise.Perlin(t * 8, 1.7f) - 0.5f);
            float voiced = formants.Process(buzz.Next(pitch, Rate) + 0.3f * breath.Next(), before, vowel, Calc.Clamp01(into / 0.4f), Rate);
            float consonant = hissed && into is > 0 and < 0.15f ? MathF.Sin(MathF.PI * into / 0.15f) : 0;
            return soften.Process(level * voiced + 0.2f * consonant * hissBand.Process(hiss.Next(), FilterMode.BandPass), FilterMode.LowPass);
        });

        tape.Fade(0.01f, 0.05f);
        tape.Normalize(-6);
        return tape.ToClip("murmur", mono: true);
    }

    /// <summary>Rises from nothing and dies away within each cycle; <paramref name="sharpness"/> sets how soon it peaks.</summary>
    internal static float Kick(float cycle, float sharpness)
    {
        float x = cycle * sharpness;
        return x * MathF.Exp(1 - x);
    }
}
