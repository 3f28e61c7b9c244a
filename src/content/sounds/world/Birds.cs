using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The small winter birds at the feeders: a flurry of wings, and three calls, a chip, a two-note whistle and a trill.</summary>
internal static class Birds
{
    public static readonly SoundRecipe Flap = SoundRecipe.Effect("bird-flap", 0.55f, () =>
    {
        var tape = new Tape(0.55f, Kit.Rate);
        for (int i = 0; i < 7; i++) tape.Mix(Kit.Noise(0.08f, NoiseColor.Pink, 2501 + i, 1200, 0.8f, FilterMode.BandPass, t => Kit.Swell(t, 0.06f, 0.3f)), 0.06f * i, 1 - 0.1f * i);
        return Kit.Finish(tape, -6);
    });

    public static readonly SoundRecipe[] Calls =
    [
        SoundRecipe.Effect("bird-call-1", 0.3f, () => Kit.Finish(Chirp(0.3f, 4200, 5200, 0.07f, 0), -8)),
        SoundRecipe.Effect("bird-call-2", 0.6f, () => Kit.Finish(Kit.Lay(0.6f, (0, Chirp(0.25f, 3300, 3400, 0.18f, 0), 1), (0.26f, Chirp(0.3f, 2800, 2750, 0.2f, 0), 0.9f)), -8)),
        SoundRecipe.Effect("bird-call-3", 0.7f, () => Kit.Finish(Chirp(0.7f, 3800, 3600, 0.55f, 28), -8)),
    ];

    /// <summary>A whistled note that slides from one pitch to another, trilled when <paramref name="trill"/> is above 0.</summary>
    static Tape Chirp(float seconds, float from, float to, float length, float trill) => Kit.Tone(seconds, Waveform.Sine,
        t => Calc.Lerp(from, to, t / length) * (1 + 0.04f * MathF.Sin(MathF.Tau * trill * t)),
        t => Kit.Swell(t, length, 0.2f) * (trill > 0 ? 0.6f + 0.4f * MathF.Sin(MathF.Tau * trill * t) : 1));
}
