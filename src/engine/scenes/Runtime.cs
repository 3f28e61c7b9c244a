namespace Engine.Scenes;

/// <summary>The frame loop. A host starts it, calls <see cref="Frame"/> and draws until a quit is requested, and stops it.</summary>
public static class Runtime
{
    // Forgives the rounding of frame times that add up to a whole number of steps.
    const double StepTolerance = 1e-6;

    static double unsimulated;

    public static bool QuitRequested { get; private set; }

    internal static ISceneCatalog Scenes { get; private set; } = null!;

    internal static bool Repeatable { get; private set; }

    /// <summary>Begins afresh with no scene loaded.</summary>
    /// <param name="repeatable">Waits for background work, so that nothing depends on the speed of the machine.</param>
    public static void Start(ISceneCatalog scenes, long seed, bool repeatable)
    {
        (Scenes, Repeatable, QuitRequested, unsimulated) = (scenes, repeatable, false, 0);
        Rng.Shared = new Rng(seed);
        Clock.Reset();
        Scene.Reset();
        Lifecycle.Reset();
        ComponentIndex.Reset();
        Phases.Reset();
        DelayedCalls.Reset();
        Routine.Reset();
        Simulation.Reset();
        Controls.Reset();
        Audio.Mixer.Reset();
    }

    /// <summary>Loads a scene at once, between frames.</summary>
    public static void Open(int sceneNumber)
    {
        Scene.Load(sceneNumber);
        Scene.FinishLoad();
    }

    /// <summary>Runs one frame, up to where it can be drawn.</summary>
    public static void Frame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Controls.ReadFrame();

        // The cloud answers on the main thread, before anything of this frame looks at it.
        Platform.Platform.Cloud.Poll();
        Phases.RunFirstFrames();
        RunPhysics();
        Phases.RunFirstFrames();
        Phases.Run(Callback.OnFrame);
        DelayedCalls.RunDue();
        Routine.ResumeDue();

        // What this frame has spawned is set up before it is first drawn.
        Phases.RunFirstFrames();
        Phases.Run(Callback.OnAnimate);
        Phases.Run(Callback.OnAfterFrame);
        Phases.Run(Callback.OnFrameEnd);
        Lifecycle.RunRemovals();
        Scene.FinishLoad();
    }

    public static void LoseFocus() => Phases.Run(Callback.OnFocusLost);

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Sends focus loss and then unloads everything, so that whatever saves itself does so.</summary>
    public static void Stop()
    {
        LoseFocus();
        Scene.UnloadAll();
    }

    static void RunPhysics()
    {
        if (Clock.Delta == 0) return;
        unsimulated += Clock.Delta;
        Clock.InPhysicsStep = true;
        for (; unsimulated >= Clock.Step - StepTolerance; unsimulated -= Clock.Step)
        {
            Simulation.BeginStep();
            Phases.Run(Callback.OnPhysicsStep);
            Simulation.Step();
            Routine.ResumeAfterPhysicsStep();
        }

        Clock.InPhysicsStep = false;
        Simulation.Interpolate((float)(unsimulated / Clock.Step));
    }
}
