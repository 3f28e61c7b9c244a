namespace Engine.Tests.Simulation;

/// <summary>The same inputs give the same world, to the last bit.</summary>
public sealed class DeterminismTests : Stage
{
    [Fact]
    public void TheSameInputsGiveTheSameWorldTwice()
    {
        var first = Run();
        Runtime.Start(this, seed: 1, repeatable: true);
        var second = Run();

        Assert.Equal(first.Count, second.Count);
        for (int i = 0; i < first.Count; i++) Assert.True(first[i] == second[i], $"body {i}: {first[i]} against {second[i]}");

        // Printed so that runs in separate processes can be compared too.
        Console.WriteLine($"World hash {Hash(first):X16}");
    }

    /// <summary>Crates tumbling down hills onto a road, one of them hanging on a spring and one pushed every frame.</summary>
    static List<(Vector3, Quaternion)> Run()
    {
        Scenery.Hills(resolution: 129, size: 128, amplitude: 3);
        var road = Scenery.Road(strips: 4, length: 10);
        road.Owner.LocalPosition = new Vector3(0, 8, 0);
        var bodies = new List<Body>();
        for (int i = 0; i < 20; i++)
        {
            var crate = Scenery.Crate(new Vector3(i % 5 - 2, 12 + i / 5 * 1.2f, (i % 3) - 1), size: 0.8f, mass: 0.5f + i * 0.05f);
            crate.Owner.LocalRotation = Quaternion.Euler(i * 7, i * 13, 0);
            bodies.Add(crate);
        }

        var hanging = bodies[3];
        hanging.Owner.Add(new SpringJoint { ConnectedBody = bodies[4], Spring = 20, Damper = 1, MaxDistance = 0.1f });
        bodies[7].Owner.Add(new FramePush { Body = bodies[7], Force = new Vector3(60, 0, 20), Until = 3 });

        for (int frame = 0; frame < 240; frame++) Runtime.Frame(frame % 3 == 0 ? 1 / 30f : 1 / 144f);
        return bodies.ConvertAll(body => (body.Position, body.Rotation));
    }

    static ulong Hash(List<(Vector3 Position, Quaternion Rotation)> poses)
    {
        ulong hash = 14695981039346656037;
        foreach (var (p, q) in poses)
        {
            foreach (float f in new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W }) hash = (hash ^ BitConverter.SingleToUInt32Bits(f)) * 1099511628211;
        }

        return hash;
    }
}
