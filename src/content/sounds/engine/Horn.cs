using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The post truck's horn: two reedy notes a minor third apart, blown together, friendly rather than angry.</summary>
internal static class Horn
{
    const float Seconds = 0.9f, Low = 349, High = 415;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("horn", Seconds, () =>
    {
        var (a, b, body) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Saw, 0.3f), new StateVariableFilter(1100, 1.4f, Kit.Rate));
        var tape = Tape.Of(Seconds, t =>
        {
            float level = Calc.SmoothStep(0, 0.03f, t) * (1 - Calc.SmoothStep(Seconds - 0.12f, Seconds, t));
            float wobble = 1 + 0.004f * MathF.Sin(MathF.Tau * 6 * t);
            return level * body.Process(a.Next(Low * wobble, Kit.Rate) + 0.8f * b.Next(High * wobble, Kit.Rate), FilterMode.LowPass);
        });
        return Kit.Finish(tape, -3);
    });
}
