namespace Engine.Maths;

/// <summary>Random numbers that are the same for the same seed, in any process.</summary>
public sealed class Rng(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>The running game's numbers. Main thread only: whatever builds content brings a generator of its own.</summary>
    public static Rng Shared { get; internal set; } = new(0);

    /// <summary>From 0 up to 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number that is at least <paramref name="min"/> and below <paramref name="limit"/>; the minimum when there is none.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Quaternion.Facing(OnSphere(), OnSphere());

    // SplitMix64.
    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
