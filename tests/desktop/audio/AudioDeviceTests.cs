using quenlowDrive.Desktop.Audio;
using static SDL.SDL3;

namespace quenlowDrive.Desktop.Tests.Audio;

/// <summary>The real device path: SDL's disk driver writes what the device was given as raw float stereo.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    readonly string recording = Path.Combine(Path.GetTempPath(), $"quenlow-sound-{Environment.ProcessId}.raw");

    public AudioDeviceTests() => Runtime.Start(new NoScenes(), seed: 1, repeatable: true);

    public void Dispose()
    {
        Runtime.Stop();
        SDL_ResetHints();
        File.Delete(recording);
    }

    [Fact]
    public void TheDevicePlaysTheMixersTone()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var source = Scene.Add(new SceneObject("Tone")).Add(new AudioSource { Clip = Tone(440, amplitude: 0.5f), Loop = true });
        source.Play();

        using (var device = AudioDevice.Open(out string? failure))
        {
            Assert.Null(failure);
            Assert.Equal("disk", device.Driver);
            Assert.True(Mixer.DevicePulls);
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 0.6;)
            {
                Runtime.Frame(1f / 60);
                Thread.Sleep(16);
            }
        }

        Assert.False(Mixer.DevicePulls);
        var bytes = File.ReadAllBytes(recording);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        var left = new float[samples.Length / 2];
        for (int i = 0; i < left.Length; i++) left[i] = samples[2 * i];

        // The first blocks may be pulled before the source is heard; the last quarter of a second must be the tone.
        var end = left[^12000..];
        Assert.True(samples.Length >= 2 * 24000, $"only {samples.Length / 2} frames were recorded");
        Assert.Equal(440, Frequency(end), 1f);
        Assert.Equal(0.5f / MathF.Sqrt(2), MathF.Sqrt(end.Average(x => x * x)), 0.01f);
    }

    [Fact]
    public void WithoutASoundCardTheGameRunsSilent()
    {
        // A driver that cannot open stands for a machine without a sound card.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "no-such-card");

        using var device = AudioDevice.Open(out string? failure);

        Assert.Null(failure);
        Assert.True(device.Silent);
        Assert.True(Mixer.DevicePulls);
    }

    static AudioClip Tone(float hertz, float amplitude)
    {
        // One second holds 440 whole cycles, so the loop has no seam.
        var samples = new float[48000];
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * MathF.Sin(MathF.Tau * hertz * i / 48000);
        return new AudioClip("tone", samples, 1, 48000);
    }

    static float Frequency(float[] samples)
    {
        int first = -1, last = -1, count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] >= 0 || samples[i] < 0) continue;
            if (first < 0) first = i;
            else count++;
            last = i;
        }

        return count * 48000f / (last - first);
    }

    sealed class NoScenes : ISceneCatalog
    {
        public bool Has(int number) => false;

        public void Build(int number, SceneObject root)
        {
        }
    }
}
