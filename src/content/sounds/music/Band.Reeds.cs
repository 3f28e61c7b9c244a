/*
 * Renders single notes for five sustained voices, from accordion to humming. Each method walks the
 * span once, turns the index into seconds, sways the note's frequency with vibrato, and shapes a
 * source with filters and an envelope. Oscillators, noise and filters are created per call and
 * time starts at zero, so a note has to be rendered whole in one call. Samples are assigned, not
 * added, so whatever the span held is replaced.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

internal static partial class Band
{
    /// <summary>A button accordion: two reeds a shade apart, beating gently, with the bellows' vibrato.</summary>
    public static void Accordion(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (a, b) = (new Oscillator(Waveform.Pulse) { PulseWidth = 0.3f }, new Oscillator(Waveform.Pulse, 0.5f) { PulseWidth = 0.34f });
        var (reed, soften) = (new StateVariableFilter(1300, 1.1f, rate), new StateVariableFilter(3200, 0.707f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, f = note.Frequency * Vibrato(t, 5.5f, 0.004f, 0);
            // The second reed is 0.6% sharp, so the beating quickens with pitch: about 1.3 times a
            // second at 220 Hz and 2.6 at 440 Hz.
            float x = a.Next(f, rate) + 0.8f * b.Next(f * 1.006f, rate);
            // The band-passed copy is added to the plain signal, lifting the region around 1300
            // without removing the rest; the low-pass then rounds off both.
            output[i] = 0.35f * touch * Attack(t, 0.03f) * Held(t, note.Held, 0.08f) * soften.Process(x + 0.7f * reed.Process(x, FilterMode.BandPass), FilterMode.LowPass);
        }
    }

    /// <summary>A clarinet: the hollow odd harmonics of a square, breathy, warm in its low register.</summary>
    public static void Clarinet(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (reed, breath) = (new Oscillator(Waveform.Square), new NoiseGenerator(NoiseColor.Pink, note.Seed));
        // The breath band is tuned once, to three times the written pitch (660 for a 220 Hz note),
        // and does not follow the vibrato.
        var (bore, air) = (new StateVariableFilter(1500, 0.9f, rate), new StateVariableFilter(note.Frequency * 3, 2, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, f = note.Frequency * Vibrato(t, 5, 0.003f, 0.25f);
            // Breath joins after the bore filter, so it is not dulled with the reed.
            float x = bore.Process(reed.Next(f, rate), FilterMode.LowPass) + 0.15f * air.Process(breath.Next(), FilterMode.BandPass);
            output[i] = 0.5f * touch * Attack(t, 0.04f) * Held(t, note.Held, 0.08f) * x;
        }
    }

    /// <summary>Someone whistling: a pure tone with air round it.</summary>
    public static void Whistle(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (tone, breath) = (new Oscillator(Waveform.Sine), new NoiseGenerator(NoiseColor.White, note.Seed));
        // Centring a narrow band on the note makes the noise sound like air round the whistle
        // instead of separate hiss.
        var air = new StateVariableFilter(note.Frequency, 6, rate);
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            // The last factor scoops into the note: it starts 3% flat, is about 1.1% flat at 0.03
            // s, and is practically in tune by 0.1 s.
            float t = i / (float)rate, f = note.Frequency * Vibrato(t, 5.5f, 0.01f, 0.12f) * (1 - 0.03f * MathF.Exp(-t / 0.03f));
            output[i] = 0.6f * touch * Attack(t, 0.03f) * Held(t, note.Held, 0.06f) * (tone.Next(f, rate) + 0.3f * air.Process(breath.Next(), FilterMode.BandPass));
        }
    }

    /// <summary>A choir singing "oo" opening to "ah": a buzz through the vowels, many voices in one by a slow chorus.</summary>
    public static void Choir(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (a, b, breath) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Saw, 0.4f), new NoiseGenerator(NoiseColor.Pink, note.Seed));
        var formants = new Formants();
        // This envelope does the work that Attack and Held do for the other voices, and needs the
        // held time to know when to release.
        var shape = new Adsr(0.6f, 0.6f, 0.85f, 1.2f);
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, f = note.Frequency * Vibrato(t, 4.8f, 0.004f, 0.5f);
            // The two saws sit 0.3% above and below the note, so they beat while their centre
            // stays in tune: 440 Hz becomes 441.32 and 438.68.
            float x = a.Next(f * 1.003f, rate) + b.Next(f * 0.997f, rate) + 0.3f * breath.Next();
            // The vowel blend is 0.3 at 1.5 s and stops at 0.6 from 3 s on, so the mouth never
            // opens fully and short notes stay close to "oo".
            output[i] = 0.6f * touch * shape.At(t, note.Held) * formants.Process(x, Vowel.U, Vowel.A, Calc.SmoothStep(0, 3, t) * 0.6f, rate);
        }
    }

    /// <summary>A voice humming with the mouth closed, softly, as to a child.</summary>
    public static void Hum(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (buzz, breath) = (new Oscillator(Waveform.Saw), new NoiseGenerator(NoiseColor.Pink, note.Seed));
        var formants = new Formants();
        var soften = new StateVariableFilter(1800, 0.707f, rate);
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, f = note.Frequency * Vibrato(t, 5, 0.006f, 0.3f);
            float x = buzz.Next(f, rate) + 0.2f * breath.Next();
            // Giving the same vowel twice with a blend of 0 holds the mouth shape still, and the
            // low-pass after it takes off the remaining edge of the saw.
            output[i] = touch * Attack(t, 0.08f) * Held(t, note.Held, 0.2f) * soften.Process(formants.Process(x, Vowel.U, Vowel.U, 0, rate), FilterMode.LowPass);
        }
    }
}
