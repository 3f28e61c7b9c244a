namespace Engine.Audio;

/// <summary>One clip's play head, reading between samples so that any pitch plays smoothly.</summary>
internal struct Player
{
    public AudioClip? Clip;

    /// <summary>In frames of the clip.</summary>
    public double Position;

    public bool Playing;
    public bool Loop;
    public float Volume;

    /// <summary>Ramps up over its first block: it starts inside the clip, where the wave is not at rest.</summary>
    public bool FadeIn;

    /// <summary>Played on through silence while its clip was still being made; it ramps up once the sound is there.</summary>
    bool waited;

    public static Player Start(AudioClip? clip, double position, bool loop, float volume = 1) => new()
    {
        Clip = clip,
        Position = position,
        Playing = clip is { Frames: > 0 },
        Loop = loop,
        Volume = volume,
        FadeIn = position > 0,
    };

    /// <summary>Adds its sound to interleaved stereo, its gain moving in a straight line across the block.</summary>
    /// <param name="rate">Clip frames for each output frame.</param>
    public void Render(Span<float> stereo, double rate, float gainFrom, float gainTo)
    {
        var clip = Clip!;
        int frames = clip.Frames, count = stereo.Length / 2;
        float[]? data = clip.Data;
        if (data is null)
        {
            Skip(count * rate);
            waited = true;
            return;
        }

        if (waited) (gainFrom, waited) = (0, false);
        bool mono = clip.Channels == 1;
        float gain = gainFrom * Volume, step = (gainTo - gainFrom) * Volume / count;
        double position = Position;

        for (int k = 0; k < count; k++)
        {
            int i = (int)position;
            int j = i + 1 < frames ? i + 1 : Loop ? 0 : i;
            float t = (float)(position - i);
            float left, right;
            if (mono)
            {
                left = right = data[i] + (data[j] - data[i]) * t;
            }
            else
            {
                left = data[2 * i] + (data[2 * j] - data[2 * i]) * t;
                right = data[2 * i + 1] + (data[2 * j + 1] - data[2 * i + 1]) * t;
            }

            stereo[2 * k] += left * gain;
            stereo[2 * k + 1] += right * gain;
            gain += step;
            position += rate;
            if (position < frames) continue;
            if (!Loop)
            {
                Stop();
                return;
            }

            position %= frames;
        }

        Position = position;
    }

    /// <summary>Moves on without sound, as the play head would while a device plays it.</summary>
    public void Skip(double clipFrames)
    {
        if (!Playing) return;
        int frames = Clip!.Frames;
        Position += clipFrames;
        if (Position < frames) return;
        if (Loop) Position %= frames;
        else Stop();
    }

    public void Stop() => (Playing, Position, FadeIn) = (false, 0, false);
}
