namespace Engine.Audio.Synthesis;

public enum Vowel
{
    A,
    E,
    I,
    O,
    U,
}

/// <summary>
/// Three resonances that turn a buzz into a vowel, and glide between vowels: the murmur of a voice that says nothing
/// in particular.
/// </summary>
public struct Formants
{
    // The first three formants of an adult voice, in Hz, with their widths and levels.
    static readonly (float Frequency, float Width, float Level)[][] Table =
    [
        [(730, 90, 1), (1090, 110, 0.5f), (2440, 170, 0.2f)],
        [(530, 70, 1), (1840, 100, 0.35f), (2480, 160, 0.25f)],
        [(290, 60, 1), (2290, 100, 0.25f), (3010, 170, 0.2f)],
        [(570, 80, 1), (840, 90, 0.45f), (2410, 170, 0.1f)],
        [(310, 60, 1), (870, 90, 0.3f), (2240, 170, 0.05f)],
    ];

    StateVariableFilter first, second, third;

    /// <summary>Shapes one sample of a buzz or a breath into a vowel between two others.</summary>
    /// <param name="blend">0 is wholly <paramref name="from"/>, 1 wholly <paramref name="to"/>.</param>
    public float Process(float x, Vowel from, Vowel to, float blend, int sampleRate)
    {
        var (a, b) = (Table[(int)from], Table[(int)to]);
        blend = Math.Clamp(blend, 0, 1);
        return Band(ref first, x, a[0], b[0], blend, sampleRate)
            + Band(ref second, x, a[1], b[1], blend, sampleRate)
            + Band(ref third, x, a[2], b[2], blend, sampleRate);
    }

    static float Band(ref StateVariableFilter filter, float x, (float F, float W, float L) a, (float F, float W, float L) b, float blend, int rate)
    {
        float frequency = a.F + (b.F - a.F) * blend;
        float width = a.W + (b.W - a.W) * blend;
        filter.Tune(frequency, frequency / width, rate);
        return filter.Process(x, FilterMode.BandPass) * (a.L + (b.L - a.L) * blend);
    }
}
