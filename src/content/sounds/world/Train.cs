using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The valley's trains: a carriage's rhythm over the rail joints, made at <see cref="RhythmSpeed"/> so that a source
/// pitched by the train's speed keeps the rhythm in step, and the engine's horn, a chord of three reeds heard far off.
/// </summary>
internal static class Train
{
    /// <summary>In m/s: the speed at which the rhythm loop plays at its own pitch.</summary>
    public const float RhythmSpeed = 20;

    /// <summary>In metres: one length of rail, and the axles of a bogie and the carriage's two bogies apart.</summary>
    const float Rail = 20, Axles = 2.4f, Bogies = 12;

    const float Rails = 3, Overlap = 0.5f, HornSeconds = 2.6f;

    static float Seconds => Rails * Rail / RhythmSpeed;

    public static readonly SoundRecipe Rhythm = SoundRecipe.Effect("train-rhythm", Seconds, () =>
    {
        float length = Seconds + Overlap;
        var tape = Kit.Noise(length, NoiseColor.Brown, 3101, 140, 0.7f, FilterMode.LowPass, t => 0.55f + 0.1f * Noise.Perlin(t * 1.3f, 3.3f));

        // The steel hum of the wheels, wavering a little along the rail.
        tape.Mix(Kit.Sweep(length, NoiseColor.Pink, 3102, t => 620 + 80 * Noise.Perlin(t * 0.8f, 6.1f), 6, FilterMode.BandPass, _ => 0.12f), 0);

        // At every joint each axle of both bogies knocks in turn: the well-known double beat, twice.
        var knock = Kit.Knock(0.25f, 95, 0.05f, 1900, 3103, 0.55f);
        var clack = Kit.Knock(0.2f, 210, 0.03f, 3200, 3104, 0.45f);
        for (int joint = 0; joint <= Rails; joint++)
        {
            float at = joint * Rail / RhythmSpeed;
            float[] axles = [0, Axles, Bogies, Bogies + Axles];
            for (int axle = 0; axle < axles.Length; axle++)
            {
                float when = at + axles[axle] / RhythmSpeed;
                if (when >= length) continue;
                float gain = axle < 2 ? 1 : 0.75f;
                tape.Mix(knock, when, gain);
                tape.Mix(clack, when + 0.004f, 0.5f * gain);
            }
        }

        return Kit.FinishLoop(tape, Overlap, -6);
    }, loop: true);

    public static readonly SoundRecipe Horn = SoundRecipe.Effect("train-horn", HornSeconds, () =>
    {
        float[] notes = [311, 370, 466];
        var reeds = new Oscillator[notes.Length];
        for (int i = 0; i < reeds.Length; i++) reeds[i] = new Oscillator(Waveform.Saw, 0.2f * i);
        var body = new StateVariableFilter(900, 1.1f, Kit.Rate);
        var tape = Tape.Of(HornSeconds, t =>
        {
            // One long blast with a short one run into its start, as a driver gives at a crossing.
            float level = Calc.SmoothStep(0, 0.06f, t) * (1 - 0.6f * Calc.SmoothStep(0.45f, 0.55f, t) * (1 - Calc.SmoothStep(0.65f, 0.75f, t)));
            level *= 1 - Calc.SmoothStep(HornSeconds - 0.7f, HornSeconds - 0.05f, t);
            float sum = 0;
            for (int i = 0; i < notes.Length; i++) sum += reeds[i].Next(notes[i] * (1 + 0.003f * MathF.Sin(MathF.Tau * (4 + i) * t)), Kit.Rate);
            return level * body.Process(sum, FilterMode.LowPass);
        });

        // Far off: the valley's walls answer a little later.
        return Kit.Finish(Kit.Room(tape, 0.85f, 0.35f), -4, fadeOut: 0.1f);
    });
}
