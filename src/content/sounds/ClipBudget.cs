namespace quenlowDrive.Content.Sounds;

/// <summary>What made clips take, and which of them to let go when they take too much.</summary>
public static class ClipBudget
{
    /// <summary>The bytes of those of the clips that are made.</summary>
    public static long Resident(IEnumerable<AudioClip> clips)
    {
        long bytes = 0;
        foreach (var clip in clips) bytes += clip.IsReady ? clip.Bytes : 0;
        return bytes;
    }

    /// <summary>
    /// Lets go of made clips, the longest unwanted first, until the rest and <paramref name="room"/> fit within
    /// <paramref name="budget"/>. A clip wanted in the last <paramref name="idleMilliseconds"/> is kept, and a short
    /// one also for its own length after that, since a one-shot is wanted only as it starts.
    /// </summary>
    /// <returns>What the made clips and the room take afterwards, which may still be over the budget.</returns>
    public static long Trim(IEnumerable<AudioClip> clips, long budget, long room, int idleMilliseconds)
    {
        long used = room, now = Environment.TickCount64;
        List<AudioClip> idle = [];
        foreach (var clip in clips)
        {
            if (!clip.IsReady) continue;
            used += clip.Bytes;
            long quiet = idleMilliseconds == 0 ? 0 : idleMilliseconds + (clip.Length < ShortClip ? (long)(clip.Length * 1000) : 0);
            if (clip.IsRemakeable && now - clip.LastWanted >= quiet) idle.Add(clip);
        }

        idle.Sort((a, b) => a.LastWanted.CompareTo(b.LastWanted));
        for (int i = 0; i < idle.Count && used > budget; i++)
        {
            if (idle[i].Release()) used -= idle[i].Bytes;
        }

        return used;
    }

    // In seconds: anything shorter may be playing as a one-shot.
    const float ShortClip = 20;
}
