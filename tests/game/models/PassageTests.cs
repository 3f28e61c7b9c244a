namespace quenlowDrive.Tests.Models;

/// <summary>Where the road runs through a model, a truck with a load fits through it.</summary>
public sealed class PassageTests
{
    // A lane either side of the middle, and high enough for a loaded truck.
    static readonly float[] Across = [-3.6f, 0, 3.6f];
    static readonly float[] Up = [0.3f, 1.5f, 3.0f];

    [Fact]
    public void TheCoveredBridgeIsClearThroughAndItsDeckIsTheRoad()
    {
        const float length = 24;
        var triangles = ModelTriangles.Of(Landmarks.CoveredBridge(length).Build());
        foreach (float x in Across)
        {
            foreach (float y in Up)
            {
                var hit = ModelTriangles.FirstHit(triangles, new Vector3(x, y, -length / 2 - 3), Vector3.UnitZ);
                Assert.Null(hit);
            }
        }

        var deck = ModelTriangles.FirstHit(triangles, new Vector3(1, 1, 2), -Vector3.UnitY);
        Assert.NotNull(deck);
        Assert.Equal(1, deck.Value.Distance, 0.005f);

        // Seen from the banks and from above, it is closed; it is a landmark, so it may cost a little more than a house.
        var (hits, holes) = ModelShapeTests.Holes(triangles, SeenFrom.AllRound, 24);
        Assert.True(hits > 100 && holes.Count == 0, string.Join("; ", holes));
        Assert.InRange(triangles.Count, 1, 600);
    }

    [Fact]
    public void TheTunnelMouthOpensOntoDarkness()
    {
        var triangles = ModelTriangles.Of(RoadFurniture.TunnelPortal("Lake Tunnel").Build());
        foreach (float x in Across)
        {
            foreach (float y in Up)
            {
                var hit = ModelTriangles.FirstHit(triangles, new Vector3(x, y, 5), -Vector3.UnitZ);
                Assert.NotNull(hit);
                Assert.True(hit.Value.Distance > 15, $"At ({x}, {y}) the tunnel is blocked {hit.Value.Distance - 5:0.0} m in.");
            }
        }
    }

    [Fact]
    public void TheGateBarsTheRoadUntilItsBarIsLifted()
    {
        var gate = Props.Gate("WINTER GATE").Build();
        bool Blocked()
        {
            var triangles = ModelTriangles.Of(gate);
            foreach (float x in Across)
            {
                if (ModelTriangles.FirstHit(triangles, new Vector3(x, 1.1f, 3), -Vector3.UnitZ) is not null) return true;
            }

            return false;
        }

        Assert.True(Blocked());
        gate.Find("Bar")!.LocalAngles = new Vector3(0, 0, -90);
        Assert.False(Blocked());
    }
}
