/*
 * Checks how a spline is sampled and how SplineMeshExtrude bends a template section along it.
 * Extrude builds a rail from Section's mesh, and the generated mesh is read from its MeshRenderer.
 * The sampling tests call SplineUtil directly, because the number and place of the samples decide
 * how many sections the mesh has and where each begins and ends.
 */
namespace quenlowDrive.Tests.World;

public sealed class ExtrusionTests : Stage
{
    /// <summary>
    /// A rail's section 0.2 m wide and 0.4 m high along z, its back at z = -0.5 and front at z = 0, so that the front
    /// vertices sit exactly on 0.
    /// </summary>
    static Mesh Section()
    {
        var mesh = new Mesh("Rail section");
        Vector3[] corners =
        [
            new(-0.1f, 0, -0.5f), new(0.1f, 0, -0.5f), new(0.1f, 0.4f, -0.5f), new(-0.1f, 0.4f, -0.5f),
            new(-0.1f, 0, 0), new(0.1f, 0, 0), new(0.1f, 0.4f, 0), new(-0.1f, 0.4f, 0),
        ];
        // Two triangles each for the left side, the right side and the top; the bottom and both
        // ends stay open. Corners 0 to 3 are the back edge and 4 to 7 the front, an order the
        // vertex checks below rely on.
        mesh.Set(corners, [0, 3, 7, 0, 7, 4, 1, 5, 6, 1, 6, 2, 3, 2, 6, 3, 6, 7]);
        return mesh;
    }

    static SplineMeshExtrude Extrude(float metres, bool withRenderer = true, Vector3? bend = null)
    {
        // Placed away from the origin, so the checks also show that the mesh is built in the
        // rail's own space.
        var item = new SceneObject("Rail") { Position = new Vector3(5, 2, 7) };
        List<Vector3> points = [Vector3.Zero];
        if (bend is { } corner) points.Add(corner);
        points.Add(new Vector3(metres, 0, 0));
        item.Add(new SplineContainer { spline = new Spline(points) });
        if (withRenderer) item.Add(new MeshRenderer());
        // The interval is left at its default, with which 25 m gives three segments and 9 m is too
        // short.
        var extrude = item.Add(new SplineMeshExtrude { extrusionTemplateMesh = Section(), extrusionAxis = SplineMeshExtrude.Axis.Z });
        Scene.Add(item);
        return extrude;
    }

    [Theory]
    [InlineData(25, new float[] { 0, 10, 20, 25 })]
    [InlineData(30, new float[] { 0, 10, 20, 30 })]
    [InlineData(10, new float[] { 0, 10 })]
    public void Samples_fall_every_interval_and_on_the_end(float metres, float[] expected)
    {
        var spline = new Spline([Vector3.Zero, new Vector3(metres, 0, 0)]);
        Assert.True(SplineUtil.SampleSplineInterval(spline, null, 10, out var positions, out var tangents, out _));
        // A length of 25 adds a short last step from 20 to 25, while at 30 the end already falls
        // on a sample and is not repeated.
        Assert.Equal(expected, positions.Select(p => MathF.Round(p.X, 2)));
        Assert.All(tangents, t => Assert.Equal(1, t.X, 3));
    }

    [Fact]
    public void The_interval_is_measured_under_the_containers_scale()
    {
        // Doubled, the 10 m spline measures 20 m, so samples 10 m apart lie 5 apart in the
        // spline's own units, in which the positions are returned.
        var holder = new SceneObject("Holder") { LocalScale = new Vector3(2, 2, 2) };
        var spline = new Spline([Vector3.Zero, new Vector3(10, 0, 0)]);
        Assert.True(SplineUtil.SampleSplineInterval(spline, holder, 10, out var positions, out _, out _));
        Assert.Equal([0, 5, 10], positions.Select(p => MathF.Round(p.X, 2)));

        // An interval of zero or one longer than the spline is refused with false, though one
        // equal to its length is accepted.
        Assert.False(SplineUtil.SampleSplineInterval(spline, null, 0, out _, out _, out _));
        Assert.False(SplineUtil.SampleSplineInterval(spline, null, 10.5f, out _, out _, out _));
        // The uniform form takes the number of samples, ends included: 3 gives two steps of 5.
        Assert.True(SplineUtil.SampleSplineUniform(spline, 3, out var even, out _, out _));
        Assert.Equal([0, 5, 10], even.Select(p => MathF.Round(p.X, 2)));
        Assert.False(SplineUtil.SampleSplineUniform(spline, 0, out _, out _, out _));
    }

    [Fact]
    public void Each_segment_bends_one_section_from_sample_to_sample()
    {
        var mesh = Extrude(25).Owner.Get<MeshRenderer>().Mesh!;
        // Samples at 0, 10, 20 and 25 make three segments of 8 vertices each; neighbours do not
        // share the vertices where they meet.
        Assert.Equal(3 * 8, mesh.Positions.Length);
        Assert.Equal(3 * 6, mesh.TriangleCount);

        // Looking along +x, the section's +x side lies to the right (-z) and its top stays up; the last one is 5 m long.
        var last = mesh.Positions.AsSpan(16, 8).ToArray();
        Assert.Equal(new Vector3(20, 0, 0.1f), last[0], new Near());
        Assert.Equal(new Vector3(20, 0.4f, -0.1f), last[2], new Near());
        Assert.Equal(new Vector3(25, 0, 0.1f), last[4], new Near());
        Assert.Equal(new Vector3(25, 0.4f, -0.1f), last[6], new Near());
        // The third segment's indices begin at 2 × 18 = 36, and its first corner, 0, is moved on
        // by the 16 vertices before it.
        Assert.Equal(16, mesh.Triangles[2 * 18]);
    }

    [Fact]
    public void Sections_stay_upright_and_follow_a_bend()
    {
        var extrude = Extrude(20, bend: new Vector3(10, 5, 10));
        var mesh = extrude.Owner.Get<MeshRenderer>().Mesh!;
        var template = extrude.extrusionTemplateMesh.Normals;

        // Turned about the vertical only, whatever the climb: normals keep their height, and tops stay 0.4 m up.
        for (int i = 0; i < mesh.Normals.Length; i++) Assert.Equal(template[i % 8].Y, mesh.Normals[i].Y, 4);
        // Vertices 0 and 3 of each section are the bottom and top of the same back corner.
        for (int i = 0; i < mesh.Positions.Length; i += 8) Assert.Equal(mesh.Positions[i].Y + 0.4f, mesh.Positions[i + 3].Y, 4);
        Assert.InRange(mesh.Positions.Max(p => p.Z), 5, 10.5f);
    }

    [Fact]
    public void A_vertex_on_zero_belongs_to_the_front_edge()
    {
        // Only z is looked at here, so the 5 along x does not matter.
        var (back, front) = SplineMeshExtrude.GetEdgeIndicies([new(0, 0, -0.01f), new(0, 0, 0), new(5, 0, 1)], SplineMeshExtrude.Axis.Z);
        Assert.Equal([0], back);
        Assert.Equal([1, 2], front);
        Assert.Equal([new(1, 0, 3)], SplineMeshExtrude.CollapsePointsOnAxis([new(1, 2, 3)], SplineMeshExtrude.Axis.Y));
    }

    [Fact]
    public void A_spline_shorter_than_the_interval_gives_an_empty_mesh_and_one_error()
    {
        Assert.Equal(0, Extrude(9).Owner.Get<MeshRenderer>().Mesh!.TriangleCount);
        TakeError("SplineMeshExtrude: GenerateMesh: Error encountered when sampling spline. Aborting");
        Assert.Empty(Errors);

        // At 30 m the sampling would succeed, which leaves the missing renderer as the cause of
        // the error.
        Extrude(30, withRenderer: false);
        TakeError("SplineMeshExtrude.OnCreate: Rail does not have an attached mesh filter.");
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that count as equal within a millimetre must share a hash, and a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
