namespace Engine.Audio.Synthesis;

/// <summary>
/// One part of a section: an instrument and the notes it plays, written as a pattern that repeats to fill the
/// section. A pattern is words apart by spaces: a note ("C4", "F#3"), a chord ("C4+E4+G4"), a hit ("x", or "X"
/// accented), or a rest ("."), each with an optional length in beats after a colon ("E4:2", ".:1/2"); one beat
/// otherwise. Bar lines ("|") are there for the reader.
/// </summary>
public sealed class Track
{
    // A hit plays at this velocity, an accented one at full.
    const float Plain = 0.75f;

    public Track(string name, Instrument instrument, string pattern)
    {
        (Name, Play) = (name, instrument);
        Steps = Parse(pattern);
    }

    public string Name { get; }

    public Instrument Play { get; }

    /// <summary>The notes in order, with their start and length in beats from the start of the pattern.</summary>
    public IReadOnlyList<Step> Steps { get; }

    /// <summary>The pattern's length in beats.</summary>
    public float Beats => Steps.Count == 0 ? 0 : Steps[^1].Start + Steps[^1].Beats;

    /// <summary>A gain.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>-1 left, 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>The share of each note's length that it is held: below 1 the notes are detached.</summary>
    public float Gate { get; init; } = 0.9f;

    /// <summary>Seconds that a note may ring on after it is let go.</summary>
    public float Ring { get; init; } = 1.5f;

    /// <summary>A note of the pattern; a rest has no frequencies.</summary>
    public readonly record struct Step(float Start, float Beats, float[] Frequencies, float Velocity);

    static List<Step> Parse(string pattern)
    {
        List<Step> steps = [];
        float at = 0;
        foreach (string word in pattern.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|") continue;
            int colon = word.IndexOf(':');
            string what = colon < 0 ? word : word[..colon];
            float beats = colon < 0 ? 1 : Length(word[(colon + 1)..], word);
            float[] frequencies = what switch
            {
                "." => [],
                "x" or "X" => [0],
                _ => Array.ConvertAll(what.Split('+'), Note.Frequency),
            };

            steps.Add(new Step(at, beats, frequencies, what == "X" ? 1 : Plain));
            at += beats;
        }

        return steps;
    }

    static float Length(string text, string word)
    {
        int slash = text.IndexOf('/');
        bool read = slash < 0
            ? float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out float beats)
            : TryFraction(text, slash, out beats);
        if (!read || beats <= 0) throw new FormatException($"'{word}' has no length in beats after its colon.");
        return beats;
    }

    static bool TryFraction(string text, int slash, out float beats)
    {
        beats = 0;
        if (!int.TryParse(text.AsSpan(0, slash), out int over) || !int.TryParse(text.AsSpan(slash + 1), out int under) || under == 0) return false;
        beats = over / (float)under;
        return true;
    }
}
