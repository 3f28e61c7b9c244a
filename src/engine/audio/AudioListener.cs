namespace Engine.Audio;

/// <summary>The ears of the scene, usually on the camera. The first running listener is the one that hears.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Listening = [];

    Vector3 lastPosition;
    int sampledFrame = -1;
    bool tracked;

    public static AudioListener? Current => Listening.Count > 0 ? Listening[0] : null;

    /// <summary>In metres a second, from how its object moved over the last frame. Doppler shifts follow it.</summary>
    public Vector3 Velocity { get; private set; }

    internal static void Reset() => Listening.Clear();

    /// <summary>Takes its pose for this frame, once, whichever asks first.</summary>
    internal void Sample()
    {
        if (sampledFrame == Clock.Frame) return;
        sampledFrame = Clock.Frame;
        var position = Position;
        // While time stands still the last motion holds; it is heard only by sources that ignore the pause.
        if (!tracked) Velocity = Vector3.Zero;
        else if (Clock.Delta > 0) Velocity = (position - lastPosition) / Clock.Delta;
        (lastPosition, tracked) = (position, true);
    }

    protected override void OnEnable()
    {
        int at = Listening.FindIndex(other => other.Serial > Serial);
        Listening.Insert(at < 0 ? Listening.Count : at, this);
        (tracked, sampledFrame, Velocity) = (false, -1, Vector3.Zero);
    }

    protected override void OnDisable() => Listening.Remove(this);

    private protected override void OnFrameEnd() => Sample();
}
