/*
 * Checks how connection points on poles and buildings find a partner, when they string a wire to
 * it, and what shape the wire takes. Point sets up each connection at a height of 8. Some tests
 * ask a method directly, while others let frames run until the stringing delay, which depends on
 * the point's x, has passed.
 */
namespace quenlowDrive.Tests.World;

public sealed class WireTests : Stage
{
    /// <summary>
    /// Points given the same pole name share one object, which is how a test puts two points on one
    /// pole. The position is that of the point, not of the pole.
    /// </summary>
    static WireConnection Point(string pole, float x, float z = 0, int level = 0, bool building = false, SceneObject? transformer = null)
    {
        var item = Scene.Named(pole) ?? Scene.Add(new SceneObject(pole));
        var point = item.AddChild($"{pole} point {item.Children.Count}", new Vector3(x, 8, z));
        return point.Add(new WireConnection { level = level, isBuilding = building, transformer = transformer });
    }

    /// <summary>
    /// The pole rows agree with |x - 500| / 500 seconds: 1500 gives 2 and 250 gives 0.5. The
    /// building at 1500 waits one second more, 3.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 0)]
    [InlineData(false, 1500, 2)]
    [InlineData(false, 250, 0.5f)]
    [InlineData(true, 1500, 3)]
    public void Lines_are_strung_outward_from_the_middle_and_buildings_last(bool building, float x, float seconds) =>
        Assert.Equal(seconds, WireConnection.StringingDelay(building, x), 4);

    [Fact]
    public void A_point_joins_the_nearest_free_point_of_its_level_strictly_within_reach()
    {
        // Reach is 40. B at 39 wins because C at 41 is too far, D at 10 is on another level, and
        // the point at 2 is on the same pole. F then stands exactly 40 from E, which is not within
        // reach.
        var here = Point("A", 0);
        var near = Point("B", 39);
        Point("C", 41);
        Point("D", -10, level: 1);
        Point("A", 2);
        Assert.Same(near, here.GetClosestConnection());

        var alone = Point("E", 200);
        Point("F", 240);
        Assert.Null(alone.GetClosestConnection());
    }

    [Fact]
    public void Two_poles_string_one_wire_between_them_not_two()
    {
        // A stands at 500, where the delay is 0, so it strings first and B finds itself already
        // taken.
        var a = Point("A", 500);
        var b = Point("B", 520);
        Frames(2);
        Assert.Equal([b], a.connections);
        Assert.Empty(b.connections);

        // B no longer looks for A, which already holds it; nothing else is in reach.
        b.FormConnections();
        Assert.Empty(b.connections);
        Assert.Single(a.Owner.Children, child => child.Name == "wire");
        Assert.DoesNotContain(b.Owner.Children, child => child.Name == "wire");
    }

    [Fact]
    public void A_building_joins_a_pole_of_any_level_and_lights_its_transformer()
    {
        var box = Scene.Add(new SceneObject("Transformer"));
        var pole = Point("Pole", 10, level: 2, transformer: box);
        pole.connections.Add(Point("Far pole", 500, level: 2));
        var house = Point("House", 0, level: 0, building: true);
        Frames();
        Assert.False(box.Active);
        // The house at x = 0 waits 2 s by the delays above, so by now its wire is strung.
        Seconds(3.1f);
        Assert.Equal([pole], house.connections);
        Assert.True(box.Active);
    }

    [Fact]
    public void A_wire_sags_by_the_curve_and_ends_on_its_partner()
    {
        // Five segments make six points. Point 2 lies at 2/5 = 0.4, where the curve is 0 and the
        // sag is the full 2; at both ends the curve is 1 and there is none.
        var points = WireConnection.SagPoints(Vector3.Zero, new Vector3(10, 0, 0), 5, new Curve((0, 1), (0.4f, 0), (1, 1)), 2);
        Assert.Equal(6, points.Length);
        Assert.Equal(Vector3.Zero, points[0]);
        Assert.Equal(new Vector3(4, -2, 0), points[2]);
        Assert.Equal(new Vector3(10, 0, 0), points[5]);

        var wire = Point("A", 0).MakeWire(new Vector3(20, 8, 0));
        Assert.Equal(6, wire.PointCount);
        Assert.True(wire.GetPoint(2).Y < 8 && wire.GetPoint(5) == new Vector3(20, 8, 0));
    }
}
