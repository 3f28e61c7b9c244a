using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>A parked engine cooling in the morning: the block ticks now and then as the metal shrinks.</summary>
internal static class EngineCooling
{
    const float Seconds = 6, Overlap = 0.5f;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("engine-cooling", Seconds, () =>
    {
        var rng = new Rng(105);
        var tape = new Tape(Seconds + Overlap, Kit.Rate);
        for (float at = 0.2f; at < Seconds + Overlap - 0.2f; at += rng.Range(0.35f, 1.3f))
        {
            tape.Mix(Kit.Knock(0.15f, rng.Range(2400, 3600), 0.012f, 5000, rng.Range(0, 1000), 0.6f), at, rng.Range(0.3f, 1));
        }

        return Kit.FinishLoop(tape, Overlap, -9);
    }, loop: true);
}
