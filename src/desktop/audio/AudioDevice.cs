using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace quenlowDrive.Desktop.Audio;

/// <summary>
/// The sound card, pulling the engine's mixer from SDL's audio thread as 48 kHz float stereo. With no sound card it
/// falls back to SDL's silent driver, so the game runs on without sound and its clips still end on time.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    public const int SampleRate = 48000;

    // SDL asks for what it needs; this much is mixed at a time, in a buffer made once.
    const int BufferFrames = 4096;

    static readonly float[] Buffer = new float[2 * BufferFrames];
    SDL_AudioStream* stream;

    AudioDevice(SDL_AudioStream* stream, string driver)
    {
        this.stream = stream;
        Driver = driver;
    }

    /// <summary>The SDL driver in use: "dummy" when there is nothing to play through.</summary>
    public string Driver { get; }

    public bool Silent => Driver == "dummy";

    /// <summary>Opens the default output, or explains in one line why not even the silent driver would open.</summary>
    public static AudioDevice Open(out string? failure)
    {
        failure = null;
        var stream = TryOpen();
        if (stream == null)
        {
            // No sound card: SDL's silent driver keeps time all the same.
            string reason = SDL_GetError() ?? "no reason given";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
            stream = TryOpen();
            if (stream == null)
            {
                failure = $"No audio output ({reason}; the silent driver: {SDL_GetError()}).";
                return null!;
            }
        }

        Mixer.DevicePulls = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, SDL_GetCurrentAudioDriver() ?? "unknown");
    }

    public void Dispose()
    {
        if (stream == null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.DevicePulls = false;
    }

    static SDL_AudioStream* TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, IntPtr.Zero);
    }

    /// <summary>On SDL's audio thread: mixes as many bytes as it asks for. It must not allocate, wait or throw.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userData, SDL_AudioStream* stream, int additional, int total)
    {
        int frames = additional / (2 * sizeof(float));
        try
        {
            while (frames > 0)
            {
                int now = Math.Min(frames, BufferFrames);
                var block = Buffer.AsSpan(0, 2 * now);
                Mixer.Fill(block, SampleRate);
                fixed (float* samples = block) SDL_PutAudioStreamData(stream, (IntPtr)samples, 2 * now * sizeof(float));
                frames -= now;
            }
        }
        catch (Exception fault)
        {
            // An exception must not cross into SDL; the log is for the host to print.
            Log.Error($"The audio thread failed: {fault.Message}");
        }
    }
}
