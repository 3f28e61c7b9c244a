using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The shapes that the game's sound effects are made of: strikes, bursts of noise, tones, bells and the finish.</summary>
internal static class Kit
{
    /// <summary>Sound effects are made at the mixer's usual rate.</summary>
    public const int Rate = 48000;

    // Below this an offset is taken out; a sound holds nothing this low that anyone would miss.
    const float OffsetCutoff = 18;

    /// <summary>A strike's level: up over <paramref name="attack"/> seconds, then dying away with the time constant <paramref name="decay"/>.</summary>
    public static float Hit(float t, float attack, float decay) =>
        t < 0 ? 0 : (attack > 0 ? Calc.SmoothStep(0, attack, t) : 1) * MathF.Exp(-t / decay);

    /// <summary>A swell: up over the first share of <paramref name="length"/>, down over the rest, gently at both ends.</summary>
    public static float Swell(float t, float length, float peakAt = 0.3f)
    {
        if (t <= 0 || t >= length) return 0;
        float x = t / length;
        return x < peakAt ? Calc.SmoothStep(0, peakAt, x) : 1 - Calc.SmoothStep(peakAt, 1, x);
    }

    /// <summary>Noise through a band, shaped over time.</summary>
    public static Tape Noise(float seconds, NoiseColor color, long seed, float hertz, float q, FilterMode mode, Func<float, float> level)
    {
        var (noise, band) = (new NoiseGenerator(color, seed), new StateVariableFilter(hertz, q, Rate));
        return Tape.Of(seconds, t => level(t) * band.Process(noise.Next(), mode));
    }

    /// <summary>Noise whose band moves: the centre is asked for every sample.</summary>
    public static Tape Sweep(float seconds, NoiseColor color, long seed, Func<float, float> hertz, float q, FilterMode mode, Func<float, float> level)
    {
        var (noise, band) = (new NoiseGenerator(color, seed), new StateVariableFilter());
        return Tape.Of(seconds, t =>
        {
            band.Tune(hertz(t), q, Rate);
            return level(t) * band.Process(noise.Next(), mode);
        });
    }

    /// <summary>A tone whose pitch and level are asked for every sample.</summary>
    public static Tape Tone(float seconds, Waveform waveform, Func<float, float> hertz, Func<float, float> level, float soften = 8000)
    {
        var (wave, smooth) = (new Oscillator(waveform), new StateVariableFilter(soften, 0.707f, Rate));
        return Tape.Of(seconds, t => level(t) * smooth.Process(wave.Next(hertz(t), Rate), FilterMode.LowPass));
    }

    /// <summary>A knock on something solid: a body that rings low and drops a little in pitch, and the click of the contact.</summary>
    public static Tape Knock(float seconds, float body, float ring, float click, long seed, float clickLevel = 0.4f)
    {
        var strike = Tone(seconds, Waveform.Sine, t => body * (1 + 0.25f * MathF.Exp(-t / 0.01f)), t => Hit(t, 0.0015f, ring));
        strike.Mix(Noise(seconds, NoiseColor.White, seed, click, 1.2f, FilterMode.BandPass, t => clickLevel * Hit(t, 0.0008f, 0.012f)), 0);
        return strike;
    }

    /// <summary>A bell or a bar struck once: partials as (ratio to the note, level, seconds to fall by e).</summary>
    public static Tape Bell(float seconds, float hertz, params (float Ratio, float Level, float Decay)[] partials)
    {
        return Tape.Of(seconds, t =>
        {
            float sum = 0;
            foreach (var (ratio, level, decay) in partials) sum += level * MathF.Exp(-t / decay) * MathF.Sin(MathF.Tau * hertz * ratio * t);
            return sum * Calc.SmoothStep(0, 0.003f, t);
        });
    }

    /// <summary>A soft glassy chime for the computer: two partials and a strike.</summary>
    public static Tape Chime(float seconds, float hertz, float decay = 0.5f) =>
        Bell(seconds, hertz, (1, 1, decay), (2, 0.25f, decay * 0.5f), (3.01f, 0.08f, decay * 0.3f));

    /// <summary>Pieces laid on one tape at their times, each at its gain.</summary>
    public static Tape Lay(float seconds, params (float At, Tape Part, float Gain)[] parts)
    {
        var tape = new Tape(seconds, Rate);
        foreach (var (at, part, gain) in parts) tape.Mix(part, at, gain);
        return tape;
    }

    /// <summary>For a one-shot: the offset taken out, the ends eased so that it starts and stops without a click, and its peak set.</summary>
    public static Tape Finish(Tape tape, float peakDecibels = -3, float fadeIn = 0.002f, float fadeOut = 0.03f)
    {
        var (left, right) = (new OnePole(), new OnePole());
        tape.Process(x => left.HighPass(x, OffsetCutoff, Rate), x => right.HighPass(x, OffsetCutoff, Rate));
        tape.Fade(fadeIn, fadeOut);
        tape.Normalize(peakDecibels);
        return tape;
    }

    /// <summary>
    /// For a loop: a tape made <paramref name="overlap"/> seconds longer than the loop is folded onto its start, then
    /// the offset is taken out with the filter's memory carried round the seam, and its peak set.
    /// </summary>
    public static Tape FinishLoop(Tape tape, float overlap, float peakDecibels = -6, bool inStep = false)
    {
        if (overlap > 0) tape.Loop(overlap, inStep);
        var (left, right) = (new OnePole(), new OnePole());
        tape.Process(x => left.HighPass(x, OffsetCutoff, Rate), x => right.HighPass(x, OffsetCutoff, Rate), loop: true);
        tape.Normalize(peakDecibels);
        return tape;
    }

    /// <summary>A room around a one-shot, for the sounds heard indoors or on the computer.</summary>
    public static Tape Room(Tape tape, float room = 0.5f, float mix = 0.15f)
    {
        var (left, right) = (new Reverb(room, 0.5f, mix, Rate), new Reverb(room, 0.5f, mix, Rate, spread: 23));
        tape.Process(left.Process, right.Process);
        return tape;
    }
}
