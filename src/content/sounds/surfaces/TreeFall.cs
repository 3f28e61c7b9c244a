/*
 * Synthesises the two halves of a tree's fall as separate recipes. Start strews small cracks after
 * a first big one and brings in a creak; End lays a falling thump, a crunch of branches and a
 * longer wash of snow.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>A fir knocked over: the trunk cracks and groans as it leans; then it lands with a thump and a shower of snow.</summary>
internal static class TreeFall
{
    public static readonly SoundRecipe Start = SoundRecipe.Effect("tree-fall-start", 1.8f, () =>
    {
        var rng = new Rng(1401);
        var tape = new Tape(1.8f, Kit.Rate);
        tape.Mix(Kit.Knock(0.4f, 140, 0.06f, 2000, 1402, 0.9f), 0, 1);
        // Each crack draws pitch, time and level from rng in that order, so reordering the
        // arguments changes the whole sound. A Value() of 0.4 puts a crack at 0.22 s.
        for (int i = 0; i < 18; i++) tape.Mix(Kit.Knock(0.06f, rng.Range(600, 1800), 0.01f, 2500, 1410 + i, 0.8f), 0.02f + 0.5f * rng.Value(), rng.Range(0.15f, 0.5f));
        tape.Mix(Doors.Creak(1.3f, 95, 60, 1403), 0.35f, 0.9f);
        return Kit.Finish(tape, -3, fadeOut: 0.3f);
    });

    public static readonly SoundRecipe End = SoundRecipe.Effect("tree-fall-end", 2.2f, () =>
    {
        // The pitch starts at 75 Hz and sinks towards 45 Hz, reaching about 56 Hz after 0.05 s.
        var thump = Kit.Tone(0.8f, Waveform.Sine, t => 45 + 30 * MathF.Exp(-t / 0.05f), t => Kit.Hit(t, 0.003f, 0.18f));
        var branches = Tyres.Crunch(0.7f, 1404, 900, 1500, 0.7f, t => Kit.Swell(t, 0.7f, 0.1f));
        var snow = Kit.Noise(2, NoiseColor.Pink, 1405, 2500, 0.6f, FilterMode.LowPass, t => 0.4f * Kit.Swell(t, 2, 0.1f));
        return Kit.Finish(Kit.Lay(2.2f, (0, thump, 1), (0, branches, 0.7f), (0.05f, snow, 1)), -2, fadeOut: 0.3f);
    });
}
