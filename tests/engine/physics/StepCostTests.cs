/*
 * Times physics steps in a world of terrain, tree boxes and awake crates, and checks that no crate
 * sleeps or ends up under the ground. The world is built and stepped once under one stopwatch,
 * then left to settle, and only after that are 250 steps timed. The two figures are printed and
 * not asserted.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Engine.Tests.Simulation;

/// <summary>
/// A region's worth of world: a 1025² terrain, thousands of static boxes and fifty awake bodies. It measures the cost of
/// a step and prints it; the figure depends on the machine, so only what the world did is asserted.
/// </summary>
public sealed class StepCostTests(ITestOutputHelper output) : Stage
{
    [Fact]
    public void ARegionStepsWithoutLosingAnything()
    {
        var build = Stopwatch.StartNew();
        var hills = Region();
        var rng = new Rng(7);
        for (int i = 0; i < 3000; i++)
        {
            float x = rng.Range(-480f, 480f), z = rng.Range(-480f, 480f);
            // The 2 added is half the trunk's height of 4, so its base lies at the ground height
            // found beneath it.
            var trunk = new SceneObject("Tree") { LocalPosition = new Vector3(x, hills.ClosestPoint(new Vector3(x, 500, z)).Y + 2, z) };
            trunk.Add(new BoxCollider { Size = new Vector3(0.5f, 4, 0.5f) });
            Scene.Add(trunk);
        }

        var crates = new List<Body>();
        for (int i = 0; i < 50; i++)
        {
            // Ten crates to a row and five rows, 1.5 apart: crate 23 stands at x = -2.5, z = 0.
            float x = i % 10 * 1.5f - 7, z = i / 10 * 1.5f - 3;
            var crate = Scenery.Crate(new Vector3(x, hills.ClosestPoint(new Vector3(x, 500, z)).Y + 1 + i % 3, z), size: 0.8f, mass: 0.3f);
            crate.StayAwake = true;
            crates.Add(crate);
        }

        // The first frame counts as building, so work put off until then stays out of the step
        // figure.
        Frames(1);
        build.Stop();
        Seconds(2);

        const int steps = 250;
        // This counter covers the calling thread only, so memory taken on other threads is not in
        // the figure.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < steps; i++)
        {
            // The push turns by 0.1 radian a step, a full circle in about 63 steps, so the crates
            // keep moving without being driven off one way.
            foreach (var crate in crates) crate.AddForce(new Vector3(MathF.Sin(i * 0.1f), 0, MathF.Cos(i * 0.1f)) * 20 * Clock.Step);
            Frames(1);
        }

        clock.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        output.WriteLine($"Built in {build.ElapsedMilliseconds} ms; a step took {clock.Elapsed.TotalMilliseconds / steps:F3} ms and allocated {allocated / steps} bytes.");

        foreach (var crate in crates)
        {
            Assert.False(crate.Sleeping);
            float ground = hills.ClosestPoint(crate.Position with { Y = 500 }).Y;
            Assert.True(crate.Position.Y > ground, $"a crate fell through, to {crate.Position} under ground at {ground}");
        }
    }

    static TerrainCollider Region()
    {
        const int resolution = 1025;
        var heights = new float[resolution * resolution];
        for (int z = 0; z < resolution; z++)
        {
            // The heights stay between 26 and 54, well below the 500 from which the test looks for
            // the ground.
            for (int x = 0; x < resolution; x++) heights[z * resolution + x] = 40 + 12 * MathF.Sin(x * 0.011f) * MathF.Cos(z * 0.013f) + 2 * MathF.Sin(x * 0.09f + z * 0.07f);
        }

        var region = new SceneObject("Region") { LocalPosition = new Vector3(-500, 0, -500) };
        var collider = region.Add(new TerrainCollider { Field = new HeightField(resolution, 1000, heights) });
        Scene.Add(region);
        return collider;
    }
}
