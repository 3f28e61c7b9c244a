using GameSounds = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 11, death by cold: white and quiet, a few flakes drifting, while one of the four memories plays. When it ends
/// the driver wakes in the scene they froze in, at the last checkpoint on the road. Game scenes carry the watcher that
/// sends them here (<see cref="AddWatcher"/>).
/// </summary>
public static class DeathScene
{
    public const int Number = 11;

    /// <summary>The memories, fifteen seconds of sound each.</summary>
    public static readonly string[] Memories = ["memory-kettle", "memory-ice", "memory-platform", "memory-summer"];

    /// <summary>Seconds of real time between freezing and the white.</summary>
    const float Falling = 4;

    static readonly Color White = new(0.93f, 0.95f, 0.97f, 1), Bright = new(0.98f, 0.985f, 1, 1);

    public static void Build(SceneObject root)
    {
        SceneBasics.Add(root);

        var eye = root.AddChild("Camera", new Vector3(0, 1.6f, 0));
        eye.Tag = Tags.MainCamera;
        eye.Add(new Camera { Background = White, FieldOfView = 60, Far = 60 });
        root.AddChild("Look").Add(new WorldLook { FogColor = White, SkyTop = Bright, Ambient = White, FogDensity = 0.05f, SkyHaze = 4 });
        eye.AddChild("Flakes", new Vector3(0, 2, 6)).Add(new ParticleSystem
        {
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(14, 6, 6),
            RatePerSecond = 14,
            Lifetime = 9,
            MaxParticles = 160,
            StartSpeed = 0,
            StartSize = 0.06f,
            Gravity = 0.015f,
            Drag = 0.6f,
            StartColor = new Color(0.78f, 0.82f, 0.88f, 0.7f),
            ColorOverLife = new Gradient((0, new Color(1, 1, 1, 0)), (0.2f, Color.White), (0.8f, Color.White), (1, new Color(1, 1, 1, 0))),
        });

        var memory = root.AddChild("Memory");
        var clips = new AudioClip[Memories.Length];
        for (int i = 0; i < clips.Length; i++) clips[i] = GameSounds.Get(Memories[i]);
        var source = memory.Add(new AudioSource { IgnorePause = true });
        memory.Add(new DeathManager { dying = true, bufferMemories = clips, source = source });
    }

    /// <summary>
    /// The watcher of a game scene: at a body temperature of nothing the driver falls, and the white follows. It brings
    /// the notepad that carries the scene to wake in.
    /// </summary>
    public static DeathManager AddWatcher(SceneObject root)
    {
        // A notepad kept from the scene before removes this one's object, so it has one of its own.
        root.AddChild("Notepad").Add(new InterSceneData());
        return root.AddChild("Death by cold").Add(new DeathManager { deathTime = Falling, nextScene = Number });
    }
}
