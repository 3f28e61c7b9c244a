namespace quenlowDrive.World;

/// <summary>A station of the radio: where it sits on the dial, how well it comes in, and the tracks it plays in turn.</summary>
public sealed class RadioChannel : IAsset
{
    /// <summary>In MHz.</summary>
    public float frequency = 99.9f;

    /// <summary>How well it comes in, 0 to 1; the transmitters set it while the game runs.</summary>
    public float signal = 1;

    /// <summary>The station's own tracks.</summary>
    public AudioClip?[] tracks = [];

    /// <summary>What it plays, in order, built when the radio starts.</summary>
    public AudioClip[] queue = [];

    /// <summary>Tracks brought in from elsewhere; when there are any, the station plays them instead of its own.</summary>
    public List<AudioClip?> externalTracks = [];

    /// <summary>Builds the play queue: the brought-in tracks if any, else the station's own, with empty entries left out.</summary>
    public void BuildQueue()
    {
        var from = externalTracks.Count > 0 ? [.. externalTracks] : tracks;
        var kept = new List<AudioClip>(from.Length);
        foreach (var clip in from)
        {
            if (clip is not null) kept.Add(clip);
        }

        queue = [.. kept];
    }

    /// <summary>
    /// What plays now on the station's live schedule, which every radio shares: the queue runs round and round from
    /// the moment the game started, so two radios on one station are in step. None for an empty queue. A world radio
    /// moves on at the very end of a track, the truck radio one moment later.
    /// </summary>
    public (float Start, AudioClip? Clip) Scheduled(double now, bool endExclusive)
    {
        double total = 0;
        foreach (var clip in queue) total += clip.Length;
        if (total <= 0) return (-1, null);
        double position = now - Math.Floor(now / total) * total;
        foreach (var clip in queue)
        {
            if (endExclusive ? position < clip.Length : position <= clip.Length) return ((float)position, clip);
            position -= clip.Length;
        }

        return (-1, null);
    }
}
