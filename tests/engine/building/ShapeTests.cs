/*
 * Checks the builder's basic shapes against sizes and volumes worked out by hand or by Solid. A
 * table pairs each shape's name with its build action, bounds and volume, and one theory runs all
 * its entries through the same checks. Separate tests cover what those measures cannot show: lathe
 * radii, the squares of a plane and smooth normals.
 */
namespace Engine.Tests.Building;

public sealed class ShapeTests
{
    /// <summary>
    /// Used for both the bevelled box and its expected volume, so the two cannot drift apart. It
    /// must stay below half the box's shortest side.
    /// </summary>
    const float BevelSize = 0.25f;

    // Each shape, the box that bounds it, and what it holds.
    static readonly Dictionary<string, (Action<MeshBuilder> Build, Vector3 Min, Vector3 Max, float Volume)> Shapes = new()
    {
        ["box"] = (k => k.Box(new(1, 2, 3), new(2, 4, 6)), new(0, 0, 0), new(2, 4, 6), 48),
        ["bevelled box"] = (k => k.BevelBox(Vector3.Zero, new(2, 3, 4), BevelSize), new(-1, -1.5f, -2), new(1, 1.5f, 2), BevelledVolume(2, 3, 4, BevelSize)),
        ["frustum of a taper"] = (k => k.Taper(Vector3.Zero, new(4, 2), new(2, 1), 3), new(-2, 0, -1), new(2, 3, 1), 3 / 6f * (8 + 4 * 4.5f + 2)),
        ["wedge"] = (k => k.Taper(Vector3.Zero, new(4, 6), new(0, 6), 2), new(-2, 0, -3), new(2, 2, 3), 24),
        ["leaning pyramid"] = (k => k.Taper(Vector3.Zero, new(2, 2), Vector2.Zero, 3, topShift: new(1, 0)), new(-1, 0, -1), new(1, 3, 1), 4),
        ["cylinder"] = (k => k.Cylinder(Vector3.Zero, 1, 2, sides: 8), new(-1, 0, -1), new(1, 2, 1), Solid.LatheVolume(8, (1, 0), (1, 2))),
        ["cone"] = (k => k.Cone(new(0, 1, 0), 1, 3, sides: 6), new(-1, 1, -0.866f), new(1, 4, 0.866f), Solid.LatheVolume(6, (1, 0), (0, 3))),
        ["bottle, profile written top down"] = (k => k.Lathe([new(0.1f, 1.2f), new(0.1f, 1), new(0.3f, 0.8f), new(0.3f, 0)], sides: 8),
            new(-0.3f, 0, -0.3f), new(0.3f, 1.2f, 0.3f), Solid.LatheVolume(8, (0.3f, 0), (0.3f, 0.8f), (0.1f, 1), (0.1f, 1.2f))),
        ["sphere"] = (k => k.Sphere(Vector3.Zero, 1, rings: 4), new(-1, -1, -1), new(1, 1, 1),
            Solid.LatheVolume(8, (0, -1), (MathF.Sqrt(0.5f), -MathF.Sqrt(0.5f)), (1, 0), (MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)), (0, 1))),
        ["gable wall"] = (k => k.Extrude(Outlines.Gable(4, 2.5f, 1.5f), 6), new(-2, 0, -3), new(2, 4, 3), (4 * 2.5f + 4 * 1.5f / 2) * 6),
        ["arrow, outline written clockwise"] = (k => k.Extrude([.. Outlines.Arrow(2, 0.4f, 0.8f).Reverse()], 0.1f), new(-1, -0.4f, -0.05f), new(1, 0.4f, 0.05f), (1.2f * 0.4f + 0.8f * 0.8f / 2) * 0.1f),
        ["rail round a corner"] = (k => k.Sweep(Outlines.Rectangle(0.1f, 0.1f), [Vector3.Zero, new(2, 0, 0), new(2, 0, 2)]), new(0, 0, -0.05f), new(2.05f, 0.1f, 2), 0.01f * 4),
        ["roof"] = (k => k.GableRoof(new(0, 2, 0), width: 4, length: 6, rise: 1.5f, overhang: 0.4f, thickness: 0.2f),
            new(-2.4f, 2 - 0.4f * 0.75f, -3.4f), new(2.4f, 3.5f + 0.25f, 3.4f), 2 * 2.4f * 0.25f * 6.8f),
        ["mirrored and turned box"] = (k =>
        {
            // The inner scope acts first: the turn takes the box from z = 1 to x = 1, then the
            // mirror takes it to x = -1. In the other order it would end at x = 1.
            using (k.Scaled(-1, 1, 1))
            using (k.Turned(0, 90, 0)) k.Box(new(0, 0, 1), new(1, 1, 1));
        }, new(-1.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f), 1),
    };

    /// <summary>
    /// Only names are handed to the theory, which looks up the rest itself. A new entry in the
    /// table is tested without further changes.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapeIsClosedWoundOutwardAndOfTheRightSize(string name)
    {
        var (build, min, max, volume) = Shapes[name];
        var kit = new MeshBuilder();
        build(kit);
        var mesh = kit.Build(name);

        Solid.AssertClosed(mesh);
        Solid.AssertNormalsFollowWinding(mesh);
        // The volume is signed, so a box of 48 turned inside out would measure -48 and fail. The
        // tolerance is a thousandth of the volume, which keeps it strict for the thin arrow of
        // 0.08.
        Assert.Equal(volume, Solid.Volume(mesh), volume * 1e-3f);
        Solid.AssertBounds(mesh, min, max);
    }

    [Fact]
    public void LatheCornersLieOnTheirProfileRadius()
    {
        (float R, float Y)[] profile = [(0.5f, 0), (0.8f, 0.4f), (0.2f, 1.1f), (0, 1.5f)];
        var mesh = new MeshBuilder().Lathe([.. profile.Select(p => new Vector2(p.R, p.Y))], sides: 7, startAngle: 10).Build("lamp");
        foreach (var p in mesh.Positions)
        {
            // Height identifies the profile point, so the profile's heights must all differ.
            // Single throws if a corner lies at none of them.
            var (r, y) = profile.Single(point => MathF.Abs(point.Y - p.Y) < 1e-4f);
            Assert.Equal(r, p.XZ.Length(), 1e-4f);
        }
    }

    [Fact]
    public void PlaneFacesUpInEvenSquares()
    {
        var mesh = new MeshBuilder().Plane(new(0, 1, 0), new(4, 2), divisions: 3).Build("yard");
        // Three divisions each way make nine squares of two triangles.
        Assert.Equal(18, mesh.TriangleCount);
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
        Solid.AssertNormalsFollowWinding(mesh);
        Solid.AssertBounds(mesh, new(-2, 1, -1), new(2, 1, 1));
    }

    [Fact]
    public void SmoothShadingRoundsTheSidesButKeepsTheCreaseAtTheCaps()
    {
        var mesh = new MeshBuilder().Smooth().Cylinder(Vector3.Zero, 1, 2, sides: 12).Build("post");
        // With 12 sides, neighbouring faces differ by 30°, so a smooth normal leans 15° from its
        // face. The cosine of that is 0.966, which the default limit of 0.999 would reject.
        Solid.AssertNormalsFollowWinding(mesh, least: 0.9f);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var (p, n) = (mesh.Positions[i], mesh.Normals[i]);
            bool onCap = MathF.Abs(n.Y) > 0.5f;
            // Caps lie at y 0 and 2, so a height above 1 means the upper one. On the sides the
            // normal must point straight away from the axis.
            if (onCap) Assert.Equal(p.Y > 1 ? Vector3.UnitY : -Vector3.UnitY, n);
            else Assert.Equal(1, Vector3.Dot(n, Vector3.Normalize(p with { Y = 0 })), 1e-4f);
        }
    }

    /// <summary>
    /// Takes from the full box a triangular prism along each of the 12 edges, then the loss at the
    /// 8 corners. A corner cube of side b keeps only a tetrahedron of b³/6, so it loses 5/6 of b³.
    /// For 2 × 3 × 4 and b = 0.25 that is 24 - 0.9375 - 0.104 = 22.96.
    /// </summary>
    static float BevelledVolume(float w, float h, float d, float b) =>
        w * h * d - b * b / 2 * 4 * (w - 2 * b + h - 2 * b + d - 2 * b) - 8 * 5 / 6f * b * b * b;
}
