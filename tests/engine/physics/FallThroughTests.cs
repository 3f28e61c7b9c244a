namespace Engine.Tests.Simulation;

/// <summary>Fast boxes stay on the ground, whether it is terrain or a road mesh.</summary>
public sealed class FallThroughTests : Stage
{
    public static TheoryData<string, float, float> Throws => new()
    {
        { "terrain", 0, -40 },
        { "terrain", 0, -70 },
        { "terrain", 30, -50 },
        { "road", 0, -40 },
        { "road", 0, -70 },
        { "road", 30, -50 },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void FastCargoStaysAboveTheGround(string ground, float across, float down)
    {
        Func<Vector3, float> surface;
        if (ground == "terrain")
        {
            var hills = Scenery.Hills();
            surface = p => hills.ClosestPoint(p with { Y = 100 }).Y;
        }
        else
        {
            Scenery.Road(strips: 10);
            surface = _ => 0;
        }

        var start = new Vector3(0, surface(new Vector3(0, 0, -across / 4)) + 3, -across / 4);
        var cargo = Scenery.Crate(start, size: 0.6f, mass: 0.2f);
        cargo.Velocity = new Vector3(0, down, across);

        float lowest = float.MaxValue;
        for (int frame = 0; frame < 240; frame++)
        {
            Frames(1, 60);
            lowest = MathF.Min(lowest, cargo.Position.Y - surface(cargo.Position));
        }

        // The box's middle, which rests 0.3 m up, stays above the ground even in the step of the impact, and it ends at rest on top.
        Assert.InRange(lowest, 0.05f, 3.1f);
        Assert.InRange(cargo.Position.Y - surface(cargo.Position), 0.2f, 0.55f);
        Assert.True(cargo.Velocity.Length() < 0.5f, $"still moving at {cargo.Velocity}");
    }

    [Fact]
    public void SeamsWithinOneRoadChangeNothing()
    {
        var seamless = Slide(strips: 1, length: 20);
        Runtime.Start(this, seed: 1, repeatable: true);
        var seamed = Slide(strips: 4, length: 5);

        // Friction stops the cargo after about ten metres, past two seams; it slides and tips as on one piece.
        Assert.True(seamed.Stop > 0.5f, $"the cargo stopped at z = {seamed.Stop}");
        Assert.Equal(seamless.Stop, seamed.Stop, 0.01f);
        Assert.Equal(seamless.Hop, seamed.Hop, 0.01f);
        Assert.Equal(seamless.Spin, seamed.Spin, 0.01f);
    }

    (float Stop, float Hop, float Spin) Slide(int strips, float length)
    {
        Scenery.Road(strips, length);
        var cargo = Scenery.Crate(new Vector3(1, 0.3f, -9), size: 0.6f, mass: 0.2f);
        cargo.Velocity = new Vector3(0, 0, 10);
        float hop = 0, spin = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            Frames(1, 60);
            (hop, spin) = (MathF.Max(hop, MathF.Abs(cargo.Velocity.Y)), MathF.Max(spin, cargo.AngularVelocity.Length()));
        }

        return (cargo.Position.Z, hop, spin);
    }
}
