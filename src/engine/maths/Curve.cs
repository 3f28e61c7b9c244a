namespace Engine.Maths;

/// <summary>A value that follows keys, in rising order of time, and holds its end values beyond them.</summary>
public sealed class Curve : IAsset
{
    readonly (float Time, float Value)[] keys;
    readonly bool smooth;

    /// <summary>Straight lines between the keys.</summary>
    public Curve(params (float Time, float Value)[] keys) : this(keys, smooth: false)
    {
    }

    Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    /// <summary>From 0 to 1 in a straight line.</summary>
    public static Curve Rising { get; } = new((0, 0), (1, 1));

    /// <summary>From 1 to 0 in a straight line.</summary>
    public static Curve Falling { get; } = new((0, 1), (1, 0));

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public static Curve Constant(float value) => new((0, value));

    /// <summary>Bends through the keys without overshooting them, and is level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time < time) i++;
        var (from, to) = (keys[i], keys[i + 1]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!smooth) return Calc.Lerp(from.Value, to.Value, t);

        float bend = t * (1 - t) * span * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
        return Calc.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on both sides is what keeps the curve from overshooting.
    float Tangent(int i)
    {
        if (i == 0 || i == keys.Length - 1) return 0;
        float before = Slope(i - 1), after = Slope(i);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
}
