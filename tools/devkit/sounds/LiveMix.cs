namespace quenlowDrive.Devkit.Sounds;

/// <summary>The real mixer in a small scene of its own, pulled frame by frame as a device would pull it.</summary>
internal static partial class LiveMix
{
    const int Rate = 48000, Fps = 60, PerFrame = Rate / Fps;

    /// <summary>An idling engine driven past the listener at 25 m/s, 8 m to one side: left to right, falling in pitch.</summary>
    public static float[] PassBy(AudioClip idle, float seconds)
    {
        const float speed = 25, aside = 8;
        return Record(seconds, () =>
        {
            Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
            var truck = Scene.Add(new SceneObject("Truck") { Position = new Vector3(-speed * seconds / 2, 0, aside) });
            var source = truck.Add(new AudioSource
            {
                Clip = idle,
                Loop = true,
                SpatialBlend = 1,
                MinDistance = 5,
                MaxDistance = 100,
                RollOff = RollOff.Linear,
                Output = Mixer.AddGroup("Engine"),
            });
            source.Play();
            return () => truck.Position += new Vector3(speed / Fps, 0, 0);
        });
    }

    /// <summary>
    /// Music and wind outdoors; after a while the player climbs into the cab and the world beyond it is muffled by
    /// the group's low-pass, then climbs out again.
    /// </summary>
    public static float[] Muffled(AudioClip tune, AudioClip wind, float seconds)
    {
        return Record(seconds, () =>
        {
            Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
            var world = Mixer.AddGroup("SFX");
            var music = Mixer.AddGroup("Music", world);
            Mixer.Expose("LowpassFilter", world.AddLowPass(22000));
            Mixer.Expose("volumeMusic", music);
            Mixer.Set("volumeMusic", -4);
            var place = Scene.Add(new SceneObject("Outside"));
            place.Add(new AudioSource { Clip = tune, Loop = true, Output = music }).Play();
            place.Add(new AudioSource { Clip = wind, Loop = true, Volume = 0.6f, Output = world }).Play();
            int frame = 0;
            return () =>
            {
                float t = ++frame / (float)Fps;
                Mixer.Set("LowpassFilter", t > seconds * 0.35f && t < seconds * 0.75f ? 900 : 22000);
            };
        });
    }

    /// <summary>The truck radio in the cab: a station through the dashboard's small speaker, with a little static under it.</summary>
    public static float[] Radio(AudioClip track, AudioClip hiss, float seconds)
    {
        return Record(seconds, () =>
        {
            Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
            var radio = Scene.Add(new SceneObject("Radio"));
            SoundFilters.RadioSpeaker(radio);
            var music = radio.Add(new AudioSource { Clip = track, Loop = true, Time = 30 });
            music.Play();
            var noise = Scene.Add(new SceneObject("Static"));
            noise.Add(new AudioSource { Clip = hiss, Loop = true, Volume = 0.08f }).Play();
            return () => { };
        });
    }

    /// <summary>The engine idling in a tunnel, its repeats coming back off the rock.</summary>
    public static float[] Tunnel(AudioClip idle, float seconds)
    {
        return Record(seconds, () =>
        {
            Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
            var truck = Scene.Add(new SceneObject("Truck") { Position = new Vector3(0, 0, 3) });
            SoundFilters.Tunnel(truck);
            truck.Add(new AudioSource { Clip = idle, Loop = true, SpatialBlend = 1, MinDistance = 5 }).Play();
            return () => { };
        });
    }

    /// <summary>Builds the scene, then runs frames, each followed by its samples; the returned step runs before each frame.</summary>
    static float[] Record(float seconds, Func<Action> build)
    {
        bool pulled = Mixer.DevicePulls;
        Runtime.Start(new NoScenes(), seed: 1, repeatable: true);
        Mixer.DevicePulls = true;
        try
        {
            var step = build();
            int frames = (int)(seconds * Fps);
            var output = new float[2 * frames * PerFrame];
            for (int i = 0; i < frames; i++)
            {
                step();
                Runtime.Frame(1f / Fps);
                Mixer.Fill(output.AsSpan(2 * i * PerFrame, 2 * PerFrame), Rate);
            }

            return output;
        }
        finally
        {
            Runtime.Stop();
            Mixer.DevicePulls = pulled;
        }
    }

    sealed class NoScenes : ISceneCatalog
    {
        public bool Has(int number) => false;

        public void Build(int number, SceneObject root)
        {
        }
    }
}
