namespace Engine.Animation;

/// <summary>
/// Keyed poses of an object and its children, and messages at set times. A track names its child by the path of names
/// under the animated object, such as "Arm/Hand", or "" for the object itself. Written once, then shared: a clip cannot
/// change after an animator has first played it.
/// </summary>
public sealed class AnimationClip(string name, bool loop = false) : IAsset
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEvent> events = [];
    float length = -1;
    volatile bool isSealed;

    public string Name { get; } = name;

    /// <summary>Starts again from the beginning when it reaches its end; otherwise it holds its last pose.</summary>
    public bool Loop { get; } = loop;

    /// <summary>Seconds. Unless it is set, the time of the last key or event.</summary>
    public float Length
    {
        get
        {
            if (length >= 0) return length;
            float end = 0;
            foreach (var track in tracks) end = MathF.Max(end, track.LastTime);
            foreach (var e in events) end = MathF.Max(end, e.Time);
            return end;
        }
        set
        {
            ThrowIfSealed();
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            length = value;
        }
    }

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>In rising order of time, within 0..<see cref="Length"/>; a loop's end counts as its start.</summary>
    internal ClipEvent[] Events { get; private set; } = [];

    /// <summary>A local position, in metres.</summary>
    public AnimationClip Position(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) => Position(path, Interpolation.Smooth, keys);

    public AnimationClip Position(string path, Interpolation mode, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(path, TrackTarget.Position, "", mode, euler: false, keys, static v => new Vector4(v, 0));

    /// <summary>A local rotation as Euler angles in degrees. Keys may run past 360 to turn further.</summary>
    public AnimationClip Angles(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) => Angles(path, Interpolation.Smooth, keys);

    public AnimationClip Angles(string path, Interpolation mode, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(path, TrackTarget.Rotation, "", mode, euler: true, keys, static v => new Vector4(v, 0));

    /// <summary>A local rotation, which takes the shorter way from key to key.</summary>
    public AnimationClip Rotation(string path, params ReadOnlySpan<(float Time, Quaternion Value)> keys) => Rotation(path, Interpolation.Smooth, keys);

    public AnimationClip Rotation(string path, Interpolation mode, params ReadOnlySpan<(float Time, Quaternion Value)> keys) =>
        Add(path, TrackTarget.Rotation, "", mode, euler: false, keys, static q => Vector4.Normalize(new Vector4(q.X, q.Y, q.Z, q.W)));

    public AnimationClip Scale(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) => Scale(path, Interpolation.Smooth, keys);

    public AnimationClip Scale(string path, Interpolation mode, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(path, TrackTarget.Scale, "", mode, euler: false, keys, static v => new Vector4(v, 0));

    /// <summary>Switches a child on and off: a flame, a lid, a spark.</summary>
    public AnimationClip Active(string path, params ReadOnlySpan<(float Time, bool Value)> keys) =>
        Add(path, TrackTarget.Active, "", Interpolation.Step, euler: false, keys, static on => new Vector4(on ? 1 : 0, 0, 0, 0));

    /// <summary>A public float field or property of a component on the child, named "member" or "Type.member".</summary>
    public AnimationClip Float(string path, string property, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Float(path, property, Interpolation.Smooth, keys);

    public AnimationClip Float(string path, string property, Interpolation mode, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Add(path, TrackTarget.Float, property, mode, euler: false, keys, static x => new Vector4(x, 0, 0, 0));

    /// <summary>Sends a message by name to the animated object when playback passes this time, once a pass.</summary>
    public AnimationClip Event(float time, string message, object? argument = null)
    {
        ThrowIfSealed();
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        events.Add(new ClipEvent(time, message, argument));
        return this;
    }

    public override string ToString() => Name;

    /// <summary>Fixes the clip for playing. Safe to call from any thread, and more than once.</summary>
    internal void Seal()
    {
        if (isSealed) return;
        lock (tracks)
        {
            if (isSealed) return;
            float end = Length;
            foreach (var track in tracks) track.Prepare(end, Loop);

            // A loop's end is the same moment as its start.
            var sorted = new ClipEvent[events.Count];
            for (int i = 0; i < sorted.Length; i++) sorted[i] = events[i] with { Time = Loop && events[i].Time >= end ? 0 : events[i].Time };
            Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
            Events = sorted;
            isSealed = true;
        }
    }

    AnimationClip Add<T>(string path, TrackTarget channel, string property, Interpolation mode, bool euler, ReadOnlySpan<(float Time, T Value)> keys, Func<T, Vector4> toValue)
    {
        ThrowIfSealed();
        foreach (var track in tracks)
        {
            if (track.Path == path && track.Target == channel && track.Property == property) throw new ArgumentException($"Clip '{Name}' moves the {channel} of '{path}' twice.");
        }

        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = (keys[i].Time, toValue(keys[i].Value));
        tracks.Add(new ClipTrack(path, channel, property, mode, euler, times, values));
        return this;
    }

    void ThrowIfSealed()
    {
        if (isSealed) throw new InvalidOperationException($"Clip '{Name}' has been played and can no longer change.");
    }
}

/// <summary>A message at a time of a clip.</summary>
internal readonly record struct ClipEvent(float Time, string Message, object? Argument);
