using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The service lift down into the dam: the gate clanks, the motor winds up, the cage rumbles past the floors with a
/// tick at every one and a pipe-organ hum growing under it, then brakes and settles. Its length is the ride's.
/// </summary>
internal static class ElevatorRide
{
    const float Seconds = 24, Start = 1.2f, Stop = 21;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("elevator-ride", Seconds, () =>
    {
        float Running(float t) => Calc.SmoothStep(Start, Start + 2, t) * (1 - Calc.SmoothStep(Stop - 1.5f, Stop, t));
        var (motor, whine) = (new Oscillator(Waveform.Saw), new StateVariableFilter(300, 1.5f, Kit.Rate));
        var tape = Tape.Of(Seconds, t =>
        {
            float run = Running(t);
            return 0.25f * run * whine.Process(motor.Next(60 + 45 * run, Kit.Rate), FilterMode.LowPass);
        });
        tape.Mix(Kit.Noise(Seconds, NoiseColor.Brown, 2701, 160, 0.8f, FilterMode.LowPass, t => 0.7f * Running(t) * (0.8f + 0.2f * Noise.Perlin(t * 3, 1.9f))), 0);
        tape.Mix(Kit.Tone(Seconds, Waveform.Sine, _ => 58.27f, t => 0.3f * Calc.SmoothStep(4, Stop, t) * (1 - Calc.SmoothStep(Stop, Seconds, t))), 0);
        tape.Mix(Kit.Knock(0.8f, 200, 0.12f, 2500, 2702, 0.7f), 0.1f, 0.9f);
        tape.Mix(Kit.Knock(0.6f, 260, 0.1f, 2500, 2703, 0.7f), 0.45f, 0.7f);
        for (float at = Start + 2.5f; at < Stop - 1.5f; at += 1.6f) tape.Mix(Kit.Knock(0.2f, 1300, 0.02f, 3000, 2704 + (long)at, 0.6f), at, 0.25f);
        tape.Mix(Doors.Creak(1.0f, 180, 120, 2705), Stop - 1.2f, 0.5f);
        tape.Mix(Kit.Knock(0.9f, 90, 0.2f, 1500, 2706, 0.6f), Stop + 0.1f, 1);
        return Kit.Finish(Kit.Room(tape, 0.7f, 0.2f), -3, fadeIn: 0.01f, fadeOut: 1.5f);
    });
}
