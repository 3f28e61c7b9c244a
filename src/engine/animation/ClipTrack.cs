namespace Engine.Animation;

/// <summary>
/// The keys of one value of one object. Every kind of value is held as four numbers: a rotation as its quaternion, or
/// as Euler angles that are turned into one after interpolation, so that a key of 360 degrees makes a whole turn.
/// </summary>
internal sealed class ClipTrack
{
    readonly float[] times;
    readonly Vector4[] values;
    readonly Interpolation mode;
    readonly bool euler;
    Vector4[] slopes = [];

    public ClipTrack(string path, TrackTarget channel, string property, Interpolation mode, bool euler, float[] times, Vector4[] values)
    {
        if (times.Length == 0) throw new ArgumentException($"The track of '{path}' has no keys.");
        for (int i = 1; i < times.Length; i++)
        {
            if (!(times[i] > times[i - 1])) throw new ArgumentException($"The keys of '{path}' are not in rising order of time.");
        }

        if (times[0] < 0) throw new ArgumentException($"The track of '{path}' has a key before 0 s.");
        (Path, Target, Property, this.mode, this.euler, this.times, this.values) = (path, channel, property, mode, euler, times, values);
    }

    /// <summary>The child's names under the animated object, joined by '/'; empty for the object itself.</summary>
    public string Path { get; }

    public TrackTarget Target { get; }

    /// <summary>For a float track: the component member it writes, as "Member" or "Type.Member".</summary>
    public string Property { get; }

    public float LastTime => times[^1];

    /// <summary>Works out the slopes at the keys, once the clip's length and looping are known.</summary>
    public void Prepare(float length, bool loop)
    {
        if (Target == TrackTarget.Rotation && !euler)
        {
            // Each key on the same side as the one before it, or the turn between them would go the long way round.
            for (int i = 1; i < values.Length; i++)
            {
                if (Vector4.Dot(values[i], values[i - 1]) < 0) values[i] = -values[i];
            }
        }

        if (mode != Interpolation.Smooth || times.Length < 2) return;
        int last = times.Length - 1;
        slopes = new Vector4[times.Length];
        for (int i = 1; i < last; i++) slopes[i] = Tangent(Slope(i - 1), Slope(i));

        // A loop that is keyed at both of its ends runs through the seam; anything else comes to rest at its ends.
        if (loop && times[0] == 0 && times[last] == length && last >= 2) slopes[0] = slopes[last] = Tangent(Slope(last - 1), Slope(0));
    }

    /// <summary>The value at a time of the clip, holding the end keys beyond them.</summary>
    public Vector4 Sample(float time)
    {
        var value = Interpolate(time);
        if (!euler) return value;
        var q = Quaternion.Euler(value.X, value.Y, value.Z);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    Vector4 Interpolate(float time)
    {
        int last = times.Length - 1;
        if (!(time > times[0])) return values[0];
        if (time >= times[last]) return values[last];

        int found = Array.BinarySearch(times, time);
        int i = found >= 0 ? found : ~found - 1;
        if (mode == Interpolation.Step || found >= 0) return values[i];

        float span = times[i + 1] - times[i];
        float s = (time - times[i]) / span;
        if (mode == Interpolation.Linear) return Vector4.Lerp(values[i], values[i + 1], s);

        // Cubic Hermite: the two keys, and the slopes there in units a second.
        float s2 = s * s, s3 = s2 * s;
        return values[i] * (2 * s3 - 3 * s2 + 1) + slopes[i] * (span * (s3 - 2 * s2 + s))
            + values[i + 1] * (3 * s2 - 2 * s3) + slopes[i + 1] * (span * (s3 - s2));
    }

    Vector4 Slope(int i) => (values[i + 1] - values[i]) / (times[i + 1] - times[i]);

    // The harmonic mean of the slopes on both sides, and level where they disagree, never overshoots a key.
    static Vector4 Tangent(Vector4 before, Vector4 after) =>
        new(Tangent(before.X, after.X), Tangent(before.Y, after.Y), Tangent(before.Z, after.Z), Tangent(before.W, after.W));

    static float Tangent(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
