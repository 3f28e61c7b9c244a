namespace Engine.Audio.Synthesis;

/// <summary>One note for an instrument to play.</summary>
/// <param name="Frequency">In Hz; 0 for an unpitched hit.</param>
/// <param name="Held">Seconds until the note is let go; the instrument may ring on after it.</param>
/// <param name="Velocity">How hard it is played, from 0 to 1.</param>
/// <param name="Seed">Different for every note of a song, and the same each time it is made.</param>
public readonly record struct NoteEvent(float Frequency, float Held, float Velocity, long Seed, int SampleRate);

/// <summary>
/// Writes one note, in mono, into <paramref name="output"/>, which holds the held time and the track's ring time and
/// is silent to begin with.
/// </summary>
public delegate void Instrument(Span<float> output, in NoteEvent note);
