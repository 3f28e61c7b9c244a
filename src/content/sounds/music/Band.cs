using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The players of the four stations, each an instrument that writes one note. A note's seed gives it its own small
/// differences of touch, so that no two strikes of the same key sound quite alike.
/// </summary>
internal static partial class Band
{
    /// <summary>0.9 to 1.1 of the note's velocity, the same each time for the same note.</summary>
    static float Touch(in NoteEvent note) => note.Velocity * (0.9f + 0.2f * new Rng(note.Seed).Value());

    /// <summary>1 while held, then easing to nothing over the release.</summary>
    static float Held(float t, float held, float release) => t < held ? 1 : 1 - Calc.SmoothStep(0, release, t - held);

    /// <summary>A vibrato that comes in after the note has begun, as a player's does.</summary>
    static float Vibrato(float t, float rate, float depth, float delay) => 1 + depth * Calc.SmoothStep(delay, delay + 0.3f, t) * MathF.Sin(MathF.Tau * rate * t);

    static float Attack(float t, float seconds) => Calc.SmoothStep(0, seconds, t);
}
