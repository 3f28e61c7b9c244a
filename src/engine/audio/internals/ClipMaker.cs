namespace Engine.Audio;

/// <summary>
/// Makes clips in the background, on a thread or two of low priority that wait when there is nothing to make. Clips
/// that something already plays go before those that are only warmed ahead.
/// </summary>
internal static class ClipMaker
{
    // Enough to keep up without crowding the loading of scenes and the frame.
    static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

    static readonly LinkedList<AudioClip> Queue = [];
    static readonly object Gate = new();
    static int started;

    public static void Enqueue(AudioClip clip, bool first)
    {
        lock (Gate)
        {
            if (first) Queue.AddFirst(clip);
            else Queue.AddLast(clip);
            if (started < Workers)
            {
                started++;
                new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "clip maker" }.Start();
            }

            Monitor.Pulse(Gate);
        }
    }

    static void Work()
    {
        while (true)
        {
            AudioClip clip;
            lock (Gate)
            {
                while (Queue.Count == 0) Monitor.Wait(Gate);
                clip = Queue.First!.Value;
                Queue.RemoveFirst();
            }

            clip.TryMake(queued: true);
        }
    }
}
