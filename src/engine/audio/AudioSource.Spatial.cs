namespace Engine.Audio;

public sealed partial class AudioSource
{
    /// <summary>In metres a second, at sea level and around freezing, near enough.</summary>
    const float SpeedOfSound = 343;

    // Keeps a teleport from sending the pitch off the scale.
    const float LowestShift = 0.25f, HighestShift = 4;

    // Lifts the middle of the pan law to full volume in each ear.
    const float Root2 = 1.4142135f;

    Vector3 lastPosition, velocity;
    bool tracked;

    /// <summary>How much a source at this distance is heard, from 1 down to 0.</summary>
    public float AttenuationAt(float distance)
    {
        float min = MathF.Max(MinDistance, 0.001f), max = MathF.Max(MaxDistance, min);
        if (distance <= min) return 1;
        return RollOff == RollOff.Linear
            ? max == min ? 0 : Calc.Clamp01(1 - (distance - min) / (max - min))
            : min / MathF.Min(distance, max);
    }

    void Track()
    {
        var position = Position;
        if (!tracked) velocity = Vector3.Zero;
        else if (Clock.Delta > 0) velocity = (position - lastPosition) / Clock.Delta;
        (lastPosition, tracked) = (position, true);
    }

    /// <summary>The gains of both ears and the pitch shift of motion, as heard by the listener now.</summary>
    (float Left, float Right, float Doppler) Mix()
    {
        float volume = MathF.Max(Volume, 0), blend = Calc.Clamp01(SpatialBlend);
        var (flatLeft, flatRight) = Pan(StereoPan);
        if (blend == 0) return (volume * flatLeft, volume * flatRight, 1);

        float left = 1, right = 1, shift = 1;
        if (AudioListener.Current is { } listener)
        {
            listener.Sample();
            var offset = Position - listener.Position;
            float distance = offset.Length();
            float heard = AttenuationAt(distance);
            if (distance > 0.001f)
            {
                var along = offset / distance;
                float side = (listener.Rotation.Inverted * along).X * (1 - Calc.Clamp01(Spread / 180));
                (left, right) = Pan(side);
                shift = Doppler(along, listener.Velocity);
            }

            (left, right) = (left * heard, right * heard);
        }

        return (volume * Calc.Lerp(flatLeft, left, blend), volume * Calc.Lerp(flatRight, right, blend), 1 + (shift - 1) * blend);
    }

    /// <summary>Higher as source and listener close in, lower as they part.</summary>
    /// <param name="along">The direction from the listener to the source.</param>
    float Doppler(Vector3 along, Vector3 listenerVelocity)
    {
        float level = MathF.Max(DopplerLevel, 0);
        if (level == 0) return 1;
        float heard = SpeedOfSound + level * Vector3.Dot(listenerVelocity, along);
        float sent = SpeedOfSound + level * Vector3.Dot(velocity, along);
        return sent <= 0 ? HighestShift : Math.Clamp(heard / sent, LowestShift, HighestShift);
    }

    /// <summary>Both ears at full in the middle; the far ear fades as the sound moves to one side.</summary>
    static (float Left, float Right) Pan(float side)
    {
        float angle = (Math.Clamp(side, -1, 1) + 1) * MathF.PI / 4;
        var (sin, cos) = MathF.SinCos(angle);
        return (MathF.Min(1, Root2 * cos), MathF.Min(1, Root2 * sin));
    }
}
