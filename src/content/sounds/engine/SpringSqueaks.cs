/*
 * Renders four short creaks through one routine: a triangle wave glides from one pitch to another,
 * then passes a band-pass and a low-pass under a swell. The table rows differ just in key, length,
 * pitch ends and seed.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The leaf springs under load: a short rubbery creak, rising as they squeeze and falling as they let go.</summary>
internal static class SpringSqueaks
{
    public static readonly SoundRecipe[] All =
    [
        Make("squeak-in-1", 0.28f, 520, 760, 401),
        Make("squeak-in-2", 0.34f, 470, 690, 402),
        Make("squeak-out-1", 0.3f, 700, 480, 403),
        Make("squeak-out-2", 0.26f, 760, 540, 404),
    ];

    static SoundRecipe Make(string key, float seconds, float from, float to, long seed) => SoundRecipe.Effect(key, seconds, () =>
    {
        // The oscillator and filters change as they run, so they are created inside the lambda and
        // a render never inherits another's state.
        var (reed, body, soften) = (new Oscillator(Waveform.Triangle), new StateVariableFilter(1400, 3, Kit.Rate), new StateVariableFilter(2200, 0.707f, Kit.Rate));
        var rng = new Rng(seed);
        float wobble = rng.Range(25, 40);
        var tape = Tape.Of(seconds, t =>
        {
            // The sine sways the glide by 3% either way, so squeak-in-1, aimed at 760, ends
            // somewhere between about 737 and 783.
            float pitch = Calc.Lerp(from, to, t / seconds) * (1 + 0.03f * MathF.Sin(MathF.Tau * wobble * t));
            return Kit.Swell(t, seconds, 0.4f) * soften.Process(body.Process(reed.Next(pitch, Kit.Rate), FilterMode.BandPass), FilterMode.LowPass);
        });
        return Kit.Finish(tape, -8);
    });
}
