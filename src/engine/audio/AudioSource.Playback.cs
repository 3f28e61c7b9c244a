namespace Engine.Audio;

public sealed partial class AudioSource
{
    readonly AudioClip?[] shotClips = new AudioClip?[Channel.MostShots];
    readonly float[] shotVolumes = new float[Channel.MostShots];
    Channel? channel;
    int shotCount, awaitedSerial;
    bool wantPlaying, paused, unsent, unconfirmed, removeWhenDone;

    // Positions in frames of the clip: where the last command starts it, where the next Play will.
    double start, cue;

    double reportedPosition;
    bool reportedPlaying;

    /// <summary>Playing its clip, and not paused. It stops by itself at the end of a clip that does not loop.</summary>
    public bool IsPlaying => Started && !paused;

    /// <summary>The play position in seconds; set it to seek. Set before <see cref="Play"/>, it is where play begins.</summary>
    [NotCopied]
    public float Time
    {
        get => clip is null ? 0 : (float)(PlayFrames / clip.SampleRate);
        set => Seek(clip is null ? 0 : (double)value * clip.SampleRate);
    }

    /// <summary>The play position in frames of the clip.</summary>
    [NotCopied]
    public int SamplePosition
    {
        get => (int)PlayFrames;
        set => Seek(value);
    }

    /// <summary>Started and not yet at its end, paused or not.</summary>
    bool Started => unconfirmed ? wantPlaying : reportedPlaying;

    double PlayFrames => unconfirmed ? (wantPlaying ? start : cue) : reportedPlaying ? reportedPosition : cue;

    bool CanPlay => clip is not null && Enabled && Owner is { ActiveInScene: true };

    /// <summary>Plays the clip from the start, or from where <see cref="Time"/> was set; restarts it if playing.</summary>
    public void Play()
    {
        if (!CanPlay) return;
        clip!.Want(first: true);
        start = Started ? 0 : cue;
        (cue, wantPlaying, paused) = (0, true, false);
        Command();
    }

    /// <summary>Stops and rewinds to the start.</summary>
    public void Stop()
    {
        (start, cue, wantPlaying, paused) = (0, 0, false, false);
        Command();
    }

    /// <summary>Holds the play position until <see cref="Resume"/>.</summary>
    public void Pause() => paused = Started;

    public void Resume() => paused = false;

    /// <summary>
    /// Plays a clip once over whatever the source plays, through its filters, where it is. The source's volume and
    /// pitch apply on top of <paramref name="volume"/>. It does not count as playing.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!Enabled || Owner is not { ActiveInScene: true }) return;
        clip.Want(first: true);
        if (shotCount == Channel.MostShots)
        {
            Array.Copy(shotClips, 1, shotClips, 0, shotCount - 1);
            Array.Copy(shotVolumes, 1, shotVolumes, 0, shotCount - 1);
            shotCount--;
        }

        (shotClips[shotCount], shotVolumes[shotCount]) = (clip, volume);
        shotCount++;
    }

    /// <summary>Plays a clip once at a point in the world, from an object of its own that goes when the clip ends.</summary>
    public static AudioSource PlayAt(AudioClip clip, Vector3 point, float volume = 1, MixerGroup? output = null)
    {
        var item = new SceneObject(clip.Name) { Position = point };
        var source = item.Add(new AudioSource { Clip = clip, Volume = volume, SpatialBlend = 1, Output = output, removeWhenDone = true });
        Scene.Add(item);
        source.Play();
        return source;
    }

    void Seek(double frames)
    {
        if (clip is not { Frames: > 0 and var length }) return;
        frames = Loop ? frames - Math.Floor(frames / length) * length : Math.Clamp(frames, 0, length - 1);
        if (!Started)
        {
            cue = frames;
            return;
        }

        (start, wantPlaying) = (frames, true);
        Command();
    }

    void Command() => unsent = unconfirmed = true;

    /// <summary>Hands this frame's settings and commands to the mixer, and takes back where the sound has got to.</summary>
    void Publish(float left, float right, float doppler)
    {
        var channel = this.channel!;
        using (Mixer.Gate.EnterScope())
        {
            (channel.Clip, channel.Loop, channel.Rate, channel.GainLeft, channel.GainRight) = (clip, Loop, MathF.Max(Pitch, 0) * doppler, left, right);
            (channel.Group, channel.IgnorePause) = (Output, IgnorePause);
            (channel.Paused, channel.Held) = (paused, Clock.Scale == 0 && !IgnorePause);
            if (unsent)
            {
                (channel.Start, channel.WantPlaying) = (start, wantPlaying);
                awaitedSerial = ++channel.Serial;
                unsent = false;
            }

            channel.FilterCount = GatherFilters(channel.Filters);
            for (int i = 0; i < shotCount && channel.ShotCount < Channel.MostShots; i++)
            {
                channel.ShotClips[channel.ShotCount] = shotClips[i];
                channel.ShotVolumes[channel.ShotCount++] = shotVolumes[i];
            }

            if (channel.ReportedSerial == awaitedSerial)
            {
                (reportedPosition, reportedPlaying, unconfirmed) = (channel.ReportedPosition, channel.ReportedPlaying, false);
            }
        }

        Array.Clear(shotClips, 0, shotCount);
        shotCount = 0;
    }

    int GatherFilters(IAudioFilter?[] into)
    {
        int count = 0;
        var components = Owner.Components;
        for (int i = 0; i < components.Count && count < into.Length; i++)
        {
            if (components[i] is IAudioFilter filter && components[i].Running) into[count++] = filter;
        }

        Array.Clear(into, count, into.Length - count);
        return count;
    }
}
