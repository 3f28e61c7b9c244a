namespace Engine.Audio.Synthesis;

/// <summary>A named stretch of bars in which some tracks play, each repeating its pattern to the end of it.</summary>
public sealed record Section(string Name, int Bars, params Track[] Tracks);

/// <summary>
/// Written music: sections of tracks at a tempo, played in an arrangement, such as "Intro A A B A". Made into a tape
/// that can loop without a seam, the notes of its last bar ringing on over its first.
/// </summary>
public sealed class Song(string name, float tempo, int beatsPerBar = 4, long seed = 1)
{
    readonly Dictionary<string, Section> sections = [];

    public string Name { get; } = name;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; } = tempo;

    public int BeatsPerBar { get; } = beatsPerBar;

    public float SecondsPerBeat => 60 / Tempo;

    public IReadOnlyCollection<Section> Sections => sections.Values;

    public Section Add(Section section)
    {
        if (!sections.TryAdd(section.Name, section)) throw new ArgumentException($"'{Name}' already has a section '{section.Name}'.");
        return section;
    }

    /// <summary>The arrangement's length in seconds.</summary>
    public float Length(string arrangement)
    {
        float beats = 0;
        foreach (var section in Arranged(arrangement)) beats += section.Bars * BeatsPerBar;
        return beats * SecondsPerBeat;
    }

    /// <summary>How long the rendered tape is: a loop is the arrangement's length, anything else rings on after it.</summary>
    public float Seconds(string arrangement, bool loop) => loop ? Length(arrangement) : Length(arrangement) + Ring(Arranged(arrangement));

    /// <summary>Plays the sections in the order named, apart by spaces.</summary>
    /// <param name="loop">Wraps what rings on past the end onto the start, for a tape exactly the arrangement's length.</param>
    /// <param name="mono">On one channel, at half the memory; the tracks' pans are then not heard.</param>
    public Tape Render(string arrangement, bool loop, int sampleRate = 48000, bool mono = false)
    {
        var order = Arranged(arrangement);
        float length = Length(arrangement), ring = Ring(order);
        var tape = new Tape(length + ring, sampleRate, mono);
        float beatsIn = 0;
        long note = seed * 1_000_003;
        foreach (var section in order)
        {
            float beats = section.Bars * BeatsPerBar;
            foreach (var track in section.Tracks) note = Play(tape, track, beatsIn, beats, note);
            beatsIn += beats;
        }

        if (loop) tape.WrapTail(length);
        else tape.Fade(0, ring);
        return tape;
    }

    long Play(Tape tape, Track track, float from, float beats, long note)
    {
        if (track.Beats <= 0) return note;
        int rate = tape.SampleRate;
        for (float round = 0; round < beats; round += track.Beats)
        {
            foreach (var step in track.Steps)
            {
                float start = round + step.Start;
                if (start >= beats) break;
                float held = MathF.Min(step.Beats, beats - start) * track.Gate * SecondsPerBeat;
                foreach (float frequency in step.Frequencies)
                {
                    var output = new float[(int)((held + track.Ring) * rate)];
                    track.Play(output, new NoteEvent(frequency, held, step.Velocity, ++note, rate));
                    EaseOut(output, rate);
                    tape.Mix(output, (from + start) * SecondsPerBeat, track.Volume, track.Pan);
                }
            }
        }

        return note;
    }

    /// <summary>Whatever the instrument left ringing at the end of its room fades, rather than stopping with a click.</summary>
    static void EaseOut(Span<float> output, int rate)
    {
        int frames = Math.Min(output.Length, rate / 100);
        for (int i = 0; i < frames; i++) output[^(i + 1)] *= i / (float)frames;
    }

    static float Ring(List<Section> order)
    {
        float ring = 0;
        foreach (var section in order)
        {
            foreach (var track in section.Tracks) ring = MathF.Max(ring, track.Ring);
        }

        return ring;
    }

    List<Section> Arranged(string arrangement)
    {
        List<Section> order = [];
        foreach (string sectionName in arrangement.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            order.Add(sections.TryGetValue(sectionName, out var section)
                ? section
                : throw new ArgumentException($"'{Name}' has no section '{sectionName}'.", nameof(arrangement)));
        }

        return order;
    }
}
