namespace Engine.Audio;

public static partial class Mixer
{
    static Channel[] active = new Channel[64], spare = new Channel[64], rendering = new Channel[64];
    static int activeCount, spareCount, advancedFrame = -1;

    /// <summary>Guards the hand-over between the game thread and the device's. Nothing holds it for long.</summary>
    internal static Lock Gate { get; } = new();

    /// <summary>A silent channel for a source that has begun to run.</summary>
    internal static Channel Acquire()
    {
        using (Gate.EnterScope())
        {
            var channel = spareCount > 0 ? spare[--spareCount] : new Channel();
            channel.Clear();
            if (activeCount == active.Length)
            {
                // Grown here, on the game thread, so that the audio thread never has to.
                Array.Resize(ref active, 2 * active.Length);
                Array.Resize(ref spare, active.Length);
                rendering = new Channel[active.Length];
            }

            active[activeCount++] = channel;
            return channel;
        }
    }

    /// <summary>Hands a channel back once it has fallen silent. The caller has asked it to stop.</summary>
    internal static void Release(Channel channel)
    {
        using (Gate.EnterScope()) channel.Retired = true;
    }

    /// <summary>Once a frame, from the first source to end it: without a device, moves the play positions on.</summary>
    internal static void EndFrame()
    {
        if (advancedFrame == Clock.Frame) return;
        advancedFrame = Clock.Frame;
        if (DevicePulls) return;

        using (Gate.EnterScope())
        {
            for (int i = 0; i < activeCount;)
            {
                if (active[i].Advance(Clock.Delta, Clock.RealDelta)) i++;
                else Free(i);
            }
        }
    }

    /// <summary>Under the lock: takes over every channel's settings and lists those to render in the list returned.</summary>
    static int SyncChannels(out Channel[] list)
    {
        list = rendering;
        int count = 0;
        for (int i = 0; i < activeCount;)
        {
            var channel = active[i];
            if (!channel.Sync())
            {
                Free(i);
                continue;
            }

            list[count++] = channel;
            i++;
        }

        return count;
    }

    static void Free(int index)
    {
        spare[spareCount++] = active[index];
        active[index] = active[--activeCount];
    }

    // The rendering list belongs to the audio thread, which may still be mixing from it.
    static void ForgetChannels()
    {
        Array.Clear(active);
        activeCount = 0;
        advancedFrame = -1;
    }
}
