using Jitter2;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The one world of rigid bodies. The frame loop resets it, steps it every 0.02 s and asks for the drawn poses; the
/// components of this folder fill it. Steps are single-threaded and deterministic, so the same inputs give the same
/// world in any process on the same build.
/// </summary>
internal static partial class Simulation
{
    // Metres per second: 0.4 m a step, most of a crate's size.
    const float CcdSpeed = 20;

    public static World World { get; private set; } = NewWorld();

    /// <summary>The bodies in the world, in the order they came.</summary>
    public static List<Body> Bodies { get; } = [];

    public static List<TerrainProxy> Terrains { get; } = [];

    public static List<Joint> Joints { get; } = [];

    /// <summary>Counts the steps since the reset, so that a pair of colliders knows when it last touched.</summary>
    public static int StepCount { get; private set; }

    public static void Reset()
    {
        World.Dispose();
        World = NewWorld();
        Bodies.Clear();
        Terrains.Clear();
        Joints.Clear();
        StepCount = 0;
        ClearStale();
        ClearOwners();
        JointLinks.Clear();
        ContactReport.Clear();
        TriggerReport.Clear();
        Physics.ResetSettings();
    }

    /// <summary>Puts every moving body's object at its simulated pose, so that physics-step code reads the truth.</summary>
    public static void BeginStep()
    {
        Sync();
        Follow(1);
    }

    public static void Step()
    {
        Sync();
        StepCount++;
        float step = Clock.Step;
        foreach (var body in Bodies) body.BeforeStep(step);
        foreach (var terrain in Terrains) terrain.Touch(step);
        foreach (var joint in Joints) joint.Steer();
        World.Step(step, multiThread: false);
        foreach (var body in Bodies) body.AfterStep();
        BreakJoints(step);
        ContactReport.Run();
        TriggerReport.Run();
    }

    /// <summary>Draws every moving body between its last two steps, <paramref name="fraction"/> of the way to the last.</summary>
    public static void Interpolate(float fraction)
    {
        Sync();
        Follow(fraction);
    }

    static World NewWorld()
    {
        Physics.ResetSettings();
        return new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            BroadPhaseFilter = LayerFilter.Instance,

            // Sweeping every moving pair bumps rolling and sliding bodies on the inner edges of meshes, whose filter
            // predicted contacts bypass; only bodies fast enough to pass through things between two steps need it.
            CcdVelocityThreshold = CcdSpeed,
        };
    }

    static void BreakJoints(float step)
    {
        for (int i = Joints.Count - 1; i >= 0; i--) Joints[i].CheckStrain(step);
    }
}
