namespace Engine.Scenes;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot. All in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame slows the game down, which bounds the physics steps that one frame can owe.</summary>
    public const float LongestFrame = 0.1f;

    static float frameDelta;

    /// <summary>The game time that this frame covers; during a physics step, the step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Now => (float)Exact;

    public static float RealNow => (float)RealExact;

    /// <summary>Game time since the current scene began.</summary>
    public static float SinceSceneStart => (float)(Exact - SceneStart);

    /// <summary>How fast game time runs; 0 stops it. Takes effect from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>The frames a second that the host should not exceed when no display paces it; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    internal static bool InPhysicsStep { get; set; }

    internal static double Exact { get; private set; }

    internal static double RealExact { get; private set; }

    internal static double SceneStart { get; set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        RealExact += RealDelta;
        Exact += frameDelta;
    }

    internal static void Reset()
    {
        Exact = RealExact = SceneStart = frameDelta = RealDelta = Frame = TargetFrameRate = 0;
        Scale = 1;
        InPhysicsStep = false;
    }
}
