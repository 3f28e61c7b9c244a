using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Templates;

/// <summary>The cab's own sounds: the horn, the light switch, the radio's error beep and the photo camera's shutter.</summary>
public static class CabSounds
{
    const int Rate = 48000;

    /// <summary>Two reeds a major third apart, nasal through a band-pass, as a small post truck's horn.</summary>
    public static AudioClip Horn { get; } = Make("Horn", 0.7f, t =>
    {
        float level = new Adsr(0.02f, 0.05f, 0.85f, 0.12f).At(t, 0.55f);
        return level * (Saw(t, 370) + 0.8f * Saw(t, 466) + 0.3f * Saw(t, 740));
    }, band: 900);

    /// <summary>A stiff switch going over: a tick and a softer tock.</summary>
    public static AudioClip SwitchOn { get; } = Click("Headlights on", 2400, 0.03f);

    public static AudioClip SwitchOff { get; } = Click("Headlights off", 1700, 0.045f);

    /// <summary>Two short high beeps.</summary>
    public static AudioClip Error { get; } = Make("Error", 0.32f, t =>
    {
        float level = new Adsr(0.005f, 0.01f, 1, 0.02f).At(t, 0.09f) + new Adsr(0.005f, 0.01f, 1, 0.02f).At(t - 0.16f, 0.09f);
        return 0.5f * level * Square(t, 1320);
    }, band: 2600);

    /// <summary>The shutter: a snap, the blades, and the catch.</summary>
    public static AudioClip Shutter { get; } = Make("Shutter", 0.2f, t =>
    {
        float snap = MathF.Exp(-t * 160) + 0.6f * MathF.Exp(-MathF.Max(0, t - 0.09f) * 220) * (t > 0.09f ? 1 : 0);
        return snap * Hash(t);
    }, band: 3200);

    static AudioClip Click(string name, float pitch, float gap) => Make(name, 0.12f, t =>
    {
        float tick = MathF.Exp(-t * 900) * MathF.Sin(MathF.Tau * pitch * t);
        float later = t - gap;
        float tock = later > 0 ? 0.6f * MathF.Exp(-later * 500) * MathF.Sin(MathF.Tau * pitch * 0.55f * later) : 0;
        return tick + tock + 0.3f * MathF.Exp(-t * 1500) * Hash(t);
    }, band: pitch);

    /// <summary>A mono clip from a sound over time, through a band-pass filter, its ends faded and its peak at -6 dB.</summary>
    static AudioClip Make(string name, float seconds, Func<float, float> sound, float band)
    {
        var filter = new StateVariableFilter(band, 0.9f, Rate);
        var tape = Tape.Of(seconds, t => filter.Process(sound(t), FilterMode.BandPass), Rate);
        tape.Fade(0.002f, 0.01f);
        tape.Normalize(-6);
        return tape.ToClip(name, mono: true);
    }

    static float Saw(float t, float frequency) => 2 * (t * frequency - MathF.Floor(t * frequency + 0.5f));

    static float Square(float t, float frequency) => t * frequency - MathF.Floor(t * frequency) < 0.5f ? 1 : -1;

    /// <summary>Noise that is the same every time the clip is made.</summary>
    static float Hash(float t)
    {
        uint x = (uint)(t * Rate) * 2654435761u;
        x ^= x >> 15;
        return (x & 0xffff) / 32768f - 1;
    }
}
