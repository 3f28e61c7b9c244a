namespace Engine.Tests.Simulation;

// Within the engine's namespaces the folder's name would hide the class.
using Physics = Engine.Physics.Physics;

/// <summary>The same push gives the same motion whatever the frame rate.</summary>
public sealed class PushTests : Stage
{
    [Fact]
    public void FramePushReachesTheSameSpeedAndDistanceAtEveryRate()
    {
        var results = new List<(float Speed, float Distance)>();
        foreach (int fps in new[] { 30, 60, 144 })
        {
            Runtime.Start(this, seed: 1, repeatable: true);
            var crate = Scenery.Crate(Vector3.Zero, mass: 2);
            crate.Gravity = false;
            crate.Owner.Add(new FramePush { Body = crate, Force = new Vector3(500, 0, 0), Until = 1 });
            Seconds(2, fps);
            results.Add((crate.Velocity.X, crate.Position.X));
        }

        // 500 a second for one second, applied at each step times the step: 10 units of impulse on a mass of 2.
        // A frame's push reaches the body at the next step, so the distance is that of a smooth push give or take a frame.
        foreach (var (speed, distance) in results)
        {
            Assert.Equal(5, speed, 0.001f);
            Assert.Equal(7.5f, distance, 7.5f * 0.01f);
        }
    }

    [Fact]
    public void SuspendedBoxSettlesTheSameAtEveryRate()
    {
        var tracks = new List<List<float>>();
        foreach (int fps in new[] { 30, 60, 144 })
        {
            Runtime.Start(this, seed: 1, repeatable: true);
            Scenery.Floor();
            var box = Scenery.Crate(new Vector3(0, 1.2f, 0), mass: 1.5f);
            box.Owner.Layer = Layer.Named("Car");
            box.Owner.Add(new Suspension { Body = box });
            var track = new List<float>();
            for (int i = 0; i < 8; i++)
            {
                Seconds(0.5f, fps);
                track.Add(box.Position.Y);
            }

            tracks.Add(track);
        }

        for (int i = 0; i < tracks[0].Count; i++)
        {
            Assert.Equal(tracks[0][i], tracks[1][i], 1e-4f);
            Assert.Equal(tracks[0][i], tracks[2][i], 1e-4f);
        }

        // Held up off the floor by the springs, and at rest.
        Assert.InRange(tracks[0][^1], 0.6f, 1);
        Assert.Equal(tracks[0][^1], tracks[0][^2], 0.001f);
    }

    /// <summary>Four springs that feel the ground with rays in each physics step, as the truck's wheels do.</summary>
    sealed class Suspension : Component
    {
        public Body Body = null!;

        static readonly Vector3[] Points = [new(-0.4f, -0.5f, -0.4f), new(0.4f, -0.5f, -0.4f), new(-0.4f, -0.5f, 0.4f), new(0.4f, -0.5f, 0.4f)];

        protected override void OnPhysicsStep()
        {
            foreach (var local in Points)
            {
                var point = Owner.PointToWorld(local);
                var up = Owner.Up;
                if (!Physics.Raycast(point + up * 0.5f, -up, out var hit, 1.5f, ~Owner.Layer)) continue;
                float compression = 1 - hit.Distance;
                float force = (compression * 900 - Vector3.Dot(up, Body.VelocityAt(point)) * 90) * Clock.Delta;
                Body.AddForceAtPosition(up * force, point);
            }
        }
    }
}
