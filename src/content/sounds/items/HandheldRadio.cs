using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The walkie-talkie's button: a squelch, static, and a few notes of the lullaby from the quiet station under it.</summary>
internal static class HandheldRadio
{
    const float Seconds = 3.5f;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("handheld-radio", Seconds, () =>
    {
        var tape = Kit.Noise(Seconds, NoiseColor.White, 3501, 2500, 0.5f, FilterMode.BandPass, t => 0.35f * (0.6f + 0.4f * Noise.Perlin(t * 9, 2.2f)));
        tape.Mix(Kit.Noise(0.1f, NoiseColor.White, 3502, 3500, 0.8f, FilterMode.BandPass, t => Kit.Hit(t, 0.002f, 0.05f)), 0, 1.2f);
        string[] phrase = ["F5", "D5", "C5", "Bb4", "C5", "D5"];
        for (int i = 0; i < phrase.Length; i++)
        {
            float fade = 0.5f + 0.5f * Noise.Perlin(i * 0.7f, 5.5f);
            tape.Mix(Kit.Bell(0.8f, Note.Frequency(phrase[i]), (1, 1, 0.5f), (2, 0.2f, 0.2f)), 0.35f + 0.45f * i, 0.35f * fade);
        }

        // A small speaker: no lows, no highs.
        tape.Process(Speaker(), Speaker());
        return Kit.Finish(tape, -5, fadeOut: 0.3f);
    });

    static Func<float, float> Speaker()
    {
        var (low, high) = (new StateVariableFilter(500, 0.9f, Kit.Rate), new StateVariableFilter(3200, 1.2f, Kit.Rate));
        return x => low.Process(high.Process(x, FilterMode.LowPass), FilterMode.HighPass);
    }
}
