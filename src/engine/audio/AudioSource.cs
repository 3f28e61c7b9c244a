namespace Engine.Audio;

/// <summary>
/// Plays a clip from its object, in 2D or placed in the world, through a mixer group and the filters on its object.
/// Game code starts, seeks and waits on it; the mixer takes its settings when each frame ends.
/// </summary>
public sealed partial class AudioSource : Component
{
    AudioClip? clip;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            Stop();
            clip = value;
        }
    }

    /// <summary>A gain: 1 plays the clip as it is.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>2 plays an octave up in half the time; 0 holds the sound still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on while game time stands still, as the computer's sounds do in the pause.</summary>
    public bool IgnorePause { get; set; }

    /// <summary>The group it feeds; the master group when none.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>0 plays it flat, as music; 1 places it at its object, heard from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>In metres: within it the source is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>In metres: where the fade ends.</summary>
    public float MaxDistance { get; set; } = 500;

    public RollOff RollOff { get; set; } = RollOff.Inverse;

    /// <summary>How strongly motion shifts the pitch: 0 not at all, 1 as in air.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>In degrees: 0 comes from one point; 180 or more fills both ears evenly.</summary>
    public float Spread { get; set; }

    /// <summary>For the flat part of the sound: -1 left, 1 right.</summary>
    public float StereoPan { get; set; }

    protected override void OnEnable()
    {
        channel = Mixer.Acquire();
        (tracked, velocity) = (false, Vector3.Zero);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Publish(0, 0, 1);
        Mixer.Release(channel!);
        channel = null;
    }

    private protected override void OnFrameEnd()
    {
        Mixer.EndFrame();

        // A clip that is playing stays made, and one that was let go is made again.
        if (Started) clip?.Want(first: true);
        Track();
        var (left, right, doppler) = Mix();
        Publish(left, right, doppler);
        if (removeWhenDone && !IsPlaying) Owner.Remove();
    }
}
