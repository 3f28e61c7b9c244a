using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The cab door: the latch lets go and the hinge creaks as it swings; shut, the latch bangs home through the panel.
/// The tailgate is the same steel, heavier, dropping on its chains.
/// </summary>
internal static class Doors
{
    public static readonly SoundRecipe DoorOpen = SoundRecipe.Effect("door-open", 0.6f, () =>
        Kit.Finish(Kit.Lay(0.6f, (0, Kit.Knock(0.1f, 1300, 0.01f, 3500, 501, 0.7f), 0.7f), (0.06f, Creak(0.4f, 340, 290, 502), 0.5f)), -5));

    public static readonly SoundRecipe DoorClose = SoundRecipe.Effect("door-close", 0.5f, () =>
        Kit.Finish(Kit.Lay(0.5f, (0, Kit.Knock(0.45f, 95, 0.09f, 1800, 503, 0.5f), 1), (0.004f, Kit.Knock(0.12f, 1100, 0.015f, 3200, 504, 0.6f), 0.6f)), -3));

    public static readonly SoundRecipe TailgateOpen = SoundRecipe.Effect("tailgate-open", 0.9f, () =>
        Kit.Finish(Kit.Lay(0.9f,
            (0, Kit.Knock(0.1f, 900, 0.01f, 3000, 505), 0.6f),
            (0.05f, Creak(0.35f, 260, 200, 506), 0.5f),
            (0.42f, Kit.Knock(0.45f, 120, 0.07f, 1500, 507, 0.6f), 1),
            (0.46f, Chains(0.4f, 508), 0.6f)), -3));

    public static readonly SoundRecipe TailgateClose = SoundRecipe.Effect("tailgate-close", 0.7f, () =>
        Kit.Finish(Kit.Lay(0.7f,
            (0, Creak(0.25f, 210, 260, 509), 0.4f),
            (0.22f, Kit.Knock(0.45f, 105, 0.08f, 1700, 510, 0.5f), 1),
            (0.226f, Kit.Knock(0.12f, 1250, 0.018f, 3000, 511, 0.6f), 0.7f)), -3));

    /// <summary>A hinge turning: a dry rub whose pitch slides.</summary>
    internal static Tape Creak(float seconds, float from, float to, long seed)
    {
        var (rub, body, soften) = (new Oscillator(Waveform.Pulse) { PulseWidth = 0.15f }, new StateVariableFilter(1500, 1.5f, Kit.Rate), new StateVariableFilter(3000, 0.707f, Kit.Rate));
        var rng = new Rng(seed);
        return Tape.Of(seconds, t =>
        {
            float pitch = Calc.Lerp(from, to, t / seconds) * (1 + 0.05f * MathF.Sin(MathF.Tau * 13 * t + rng.Value() * 0.2f));
            return 0.5f * Kit.Swell(t, seconds, 0.3f) * soften.Process(body.Process(rub.Next(pitch, Kit.Rate), FilterMode.BandPass), FilterMode.LowPass);
        });
    }

    /// <summary>Two short chains snapping taut and jingling.</summary>
    static Tape Chains(float seconds, long seed)
    {
        var rng = new Rng(seed);
        var tape = new Tape(seconds, Kit.Rate);
        for (int i = 0; i < 9; i++) tape.Mix(Kit.Knock(0.08f, rng.Range(2500, 4200), 0.02f, 6000, seed + i, 0.3f), rng.Range(0, seconds - 0.1f), rng.Range(0.3f, 0.8f));
        return tape;
    }
}
