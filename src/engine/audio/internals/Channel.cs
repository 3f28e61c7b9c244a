namespace Engine.Audio;

/// <summary>
/// One source's strip in the mixer. The game thread writes its wishes into the public fields and reads the report,
/// both under <see cref="Mixer.Gate"/>; <see cref="Sync"/> takes them over, also under it, and the audio thread
/// renders from its own copies with no lock held.
/// </summary>
internal sealed class Channel
{
    public const int MostShots = 8, MostFilters = 8;

    // Half a second of silence lets an echo or a resonant filter ring out.
    const float RingSeconds = 0.5f;

    // Set by the game thread.
    public AudioClip? Clip;
    public bool Loop, WantPlaying, Paused, Held, IgnorePause, Retired;
    public double Start;
    public int Serial;
    public float Rate = 1, GainLeft, GainRight;
    public MixerGroup? Group;
    public readonly IAudioFilter?[] Filters = new IAudioFilter?[MostFilters];
    public int FilterCount;
    public readonly AudioClip?[] ShotClips = new AudioClip?[MostShots];
    public readonly float[] ShotVolumes = new float[MostShots];
    public int ShotCount;

    // Read back by the game thread.
    public double ReportedPosition;
    public bool ReportedPlaying;
    public int ReportedSerial;

    // The audio thread's own.
    readonly Player[] shots = new Player[MostShots];
    readonly IAudioFilter?[] filters = new IAudioFilter?[MostFilters];
    Player main, tail;
    MixerGroup? group;
    int appliedSerial, filterCount, quietFrames;
    bool paused, held, ignorePause, fresh = true;
    float rate, targetLeft, targetRight, left, right;

    /// <summary>Paused by the game, or held while game time stands still.</summary>
    bool Silenced => paused || held;

    /// <summary>Whatever it will still sound, or ring.</summary>
    bool Audible
    {
        get
        {
            if (main.Playing && !Silenced || tail.Playing) return true;
            foreach (var shot in shots)
            {
                if (shot.Playing) return true;
            }

            return false;
        }
    }

    /// <summary>For a new owner: silent, with nothing asked of it.</summary>
    public void Clear()
    {
        (Clip, Loop, WantPlaying, Paused, Held, IgnorePause, Retired, Start, Rate, GainLeft, GainRight, Group) =
            (null, false, false, false, false, false, false, 0, 1, 0, 0, null);
        (FilterCount, ShotCount, ReportedPosition, ReportedPlaying) = (0, 0, 0, false);
        Serial = ReportedSerial = appliedSerial = 0;
        Array.Clear(Filters);
        Array.Clear(ShotClips);
        Array.Clear(filters);
        Array.Clear(shots);
        (main, tail, group, filterCount, quietFrames, paused, held, fresh) = (default, default, null, 0, 0, false, false, true);
    }

    /// <summary>Takes over what the game asked for. Returns false once a retired channel has fallen silent.</summary>
    public bool Sync()
    {
        if (Serial != appliedSerial) Restart();
        bool silenced = Paused || Held;
        if (silenced != Silenced)
        {
            if (silenced) FadeOut();
            else main.FadeIn = true;
        }

        (paused, held) = (Paused, Held);

        main.Loop = Loop;
        (rate, targetLeft, targetRight, group, ignorePause) = (Rate, GainLeft, GainRight, Group, IgnorePause);
        Array.Copy(Filters, filters, MostFilters);
        filterCount = FilterCount;
        for (int i = 0; i < ShotCount; i++) StartShot(ShotClips[i]!, ShotVolumes[i]);
        ShotCount = 0;
        Report();
        return !Retired || Audible;
    }

    /// <summary>Mixes one block into its group's bus.</summary>
    public void Render(Span<float> scratch, int sampleRate, MixerGroup master)
    {
        int frames = scratch.Length / 2;
        bool sounded = false;
        scratch.Clear();
        if (main.Playing && !Silenced)
        {
            main.Render(scratch, rate * main.Clip!.SampleRate / sampleRate, main.FadeIn ? 0 : 1, 1);
            main.FadeIn = false;
            sounded = true;
        }

        if (tail.Playing)
        {
            tail.Render(scratch, rate * tail.Clip!.SampleRate / sampleRate, 1, 0);
            tail.Playing = false;
            sounded = true;
        }

        for (int i = 0; i < shots.Length; i++)
        {
            if (!shots[i].Playing) continue;
            shots[i].Render(scratch, rate * shots[i].Clip!.SampleRate / sampleRate, 1, 1);
            sounded = true;
        }

        quietFrames = sounded ? 0 : quietFrames + frames;
        if (quietFrames > RingSeconds * sampleRate)
        {
            fresh = true;
            return;
        }

        for (int i = 0; i < filterCount; i++) filters[i]!.Process(scratch, 2);
        if (fresh) (left, right, fresh) = (targetLeft, targetRight, false);

        var bus = (group ?? master).Bus;
        float stepLeft = (targetLeft - left) / frames, stepRight = (targetRight - right) / frames;
        for (int k = 0; k < frames; k++)
        {
            left += stepLeft;
            right += stepRight;
            bus[2 * k] += scratch[2 * k] * left;
            bus[2 * k + 1] += scratch[2 * k + 1] * right;
        }

        (left, right) = (targetLeft, targetRight);
    }

    /// <summary>
    /// Moves the play heads on by a frame's time when no device pulls the mix. Game time has already stopped for what
    /// the pause holds. Returns as <see cref="Sync"/>.
    /// </summary>
    public bool Advance(float gameSeconds, float realSeconds)
    {
        bool keep = Sync();
        tail.Playing = false;
        if (!paused)
        {
            float seconds = ignorePause ? realSeconds : gameSeconds;
            if (main.Playing) main.Skip(seconds * rate * main.Clip!.SampleRate);
            for (int i = 0; i < shots.Length; i++)
            {
                if (shots[i].Playing) shots[i].Skip(seconds * rate * shots[i].Clip!.SampleRate);
            }
        }

        Report();
        return keep && (!Retired || Audible);
    }

    void Report() => (ReportedPosition, ReportedPlaying, ReportedSerial) = (main.Position, main.Playing, appliedSerial);

    // A jump in the sound would click, so what played before fades out over the next block.
    void Restart()
    {
        if (!Audible) fresh = true;
        FadeOut();
        main = Player.Start(WantPlaying ? Clip : null, Start, Loop);
        appliedSerial = Serial;
    }

    void FadeOut()
    {
        if (main.Playing && !Silenced) tail = main;
    }

    void StartShot(AudioClip clip, float volume)
    {
        if (!Audible) fresh = true;
        int slot = 0;
        for (int i = 0; i < shots.Length; i++)
        {
            if (!shots[i].Playing)
            {
                slot = i;
                break;
            }

            // All busy: the one nearest its end gives way.
            if (shots[i].Clip!.Frames - shots[i].Position < shots[slot].Clip!.Frames - shots[slot].Position) slot = i;
        }

        shots[slot] = Player.Start(clip, 0, loop: false, volume);
    }
}
