namespace Engine.Audio;

public sealed partial class AudioClip
{
    readonly Func<float[]>? make;
    readonly object gate = new();
    State state;
    bool queued, queuedFirst;
    long lastWanted = Environment.TickCount64;

    enum State
    {
        Unmade,
        Making,
        Ready,
        Failed,
    }

    /// <summary>Can be let go and made again.</summary>
    public bool IsRemakeable => make is not null;

    /// <summary>When something last played or asked for it, in milliseconds of the machine's clock.</summary>
    public long LastWanted => Interlocked.Read(ref lastWanted);

    /// <summary>
    /// Marks it as wanted now, and has it made in the background if it is not yet. Never waits. Sources call it as
    /// they play; loading code calls it to make a clip ready before it is needed.
    /// </summary>
    /// <param name="first">Ahead of what was only warmed: something is playing it already.</param>
    public void Want(bool first = false)
    {
        Interlocked.Exchange(ref lastWanted, Environment.TickCount64);
        if (data is not null || make is null) return;
        lock (gate)
        {
            if (state != State.Unmade || (queued && (queuedFirst || !first))) return;
            (queued, queuedFirst) = (true, queuedFirst || first);
        }

        ClipMaker.Enqueue(this, first);
    }

    /// <summary>Makes it on this thread, or waits while another thread makes it: for tools and tests, never for a frame.</summary>
    public void MakeNow()
    {
        Interlocked.Exchange(ref lastWanted, Environment.TickCount64);
        lock (gate)
        {
            while (state == State.Making) Monitor.Wait(gate);
            if (state != State.Unmade) return;
        }

        TryMake(queued: false);
    }

    /// <summary>Lets the samples go, so that the clip is made again when next wanted. Only a remakeable, made clip goes.</summary>
    public bool Release()
    {
        if (make is null) return false;
        lock (gate)
        {
            queued = queuedFirst = false;
            if (state != State.Ready) return false;
            (state, data) = (State.Unmade, null);
            return true;
        }
    }

    /// <summary>Claims the making, makes it and publishes the samples. False when another got there first.</summary>
    /// <param name="queued">Taken from the maker's queue: it goes ahead only if it has not been let go since it was queued.</param>
    internal bool TryMake(bool queued)
    {
        lock (gate)
        {
            bool wanted = this.queued || !queued;
            this.queued = queuedFirst = false;
            if (state != State.Unmade || !wanted) return false;
            state = State.Making;
        }

        float[]? made = null;
        try
        {
            made = Fit(make!());
        }
        catch (Exception fault)
        {
            Log.Error($"The sound '{Name}' could not be made: {fault}");
        }

        lock (gate)
        {
            (state, data) = made is null ? (State.Failed, null) : (State.Ready, made);
            Monitor.PulseAll(gate);
        }

        return true;
    }

    float[] Fit(float[] samples)
    {
        int length = Frames * Channels;
        if (samples.Length == length) return samples;
        Log.Error($"The sound '{Name}' was made {samples.Length / Channels} frames long, not {Frames}.");
        var fitted = new float[length];
        samples.AsSpan(0, Math.Min(length, samples.Length)).CopyTo(fitted);
        return fitted;
    }
}
