namespace Engine.Audio.Synthesis;

/// <summary>
/// The level of a note over time: it rises over the attack, falls over the decay to the sustain level, holds while
/// the note is held and fades over the release. Every stage is eased, so a note starts and ends without a click. For
/// any other shape, a <see cref="Curve"/> over time serves as an envelope.
/// </summary>
/// <param name="Attack">In seconds, as are the decay and the release.</param>
/// <param name="Sustain">A level from 0 to 1.</param>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>How long a note held this long sounds, release included.</summary>
    public float Length(float held) => held + Release;

    /// <param name="time">Seconds since the note began.</param>
    /// <param name="held">Seconds until it was let go.</param>
    public float At(float time, float held)
    {
        if (time < 0) return 0;
        if (time < held) return Holding(time);
        if (Release <= 0) return 0;
        float fade = 1 - (time - held) / Release;
        return fade <= 0 ? 0 : Holding(held) * fade * fade;
    }

    float Holding(float time)
    {
        if (time < Attack) return Ease(time / Attack);
        time -= Attack;
        if (time < Decay) return 1 - (1 - Sustain) * Ease(time / Decay);
        return Sustain;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
