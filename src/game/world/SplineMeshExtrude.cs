namespace quenlowDrive.World;

/// <summary>
/// Builds its object's mesh by repeating a short section (a rail, a fence, a kerb) along the object's spline: one
/// copy between each two samples, its back edge bent onto the first and its front edge onto the second.
/// </summary>
public sealed partial class SplineMeshExtrude : Component, IPreloaded
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>The section repeated along the spline; its vertices below 0 on the axis are its back edge, the rest its front.</summary>
    public Mesh extrusionTemplateMesh = null!;

    /// <summary>The section's length axis.</summary>
    public Axis extrusionAxis = Axis.X;

    /// <summary>Metres between samples.</summary>
    public float extrusionInterval = 10;

    /// <summary>Normals follow each edge's own turn; otherwise one turn serves a whole segment.</summary>
    public bool smoothFaces = true;

    /// <summary>Sections stay upright, turned only about the vertical.</summary>
    public bool useWorldUp = true;

    public MeshRenderer? meshFilter;
    public SplineContainer? splineContainer;
    public Spline? spline;

    /// <summary>The section's vertices with their length coordinate set to 0.</summary>
    public Vector3[] templateVertices = [];

    Mesh? built;

    /// <summary>Builds the mesh while the scene loads, so that creation only hands it over.</summary>
    public void Preload()
    {
        if (Owner.GetOrNull<MeshRenderer>() is not null) built = Generate();
    }

    protected override void OnCreate()
    {
        meshFilter = Owner.GetOrNull<MeshRenderer>();
        if (meshFilter is null)
        {
            Log.Error($"{nameof(SplineMeshExtrude)}.{nameof(OnCreate)}: {Owner} does not have an attached mesh filter.");
            return;
        }

        meshFilter.Mesh = built ?? Generate();
        built = null;

        // A rail or a fence is as solid as it looks.
        if (Owner.GetOrNull<MeshCollider>() is { } collider) collider.Mesh = meshFilter.Mesh;
    }

    Mesh Generate()
    {
        splineContainer = Owner.GetOrNull<SplineContainer>();
        spline = splineContainer?.spline;
        var mesh = new Mesh($"{Owner.Name} extrusion");
        if (spline is null || !SplineUtil.SampleSplineInterval(spline, Owner, extrusionInterval, out var positions, out var tangents, out var ups))
        {
            Log.Error("SplineMeshExtrude: GenerateMesh: Error encountered when sampling spline. Aborting");
            return mesh;
        }

        var template = extrusionTemplateMesh;
        var (back, front) = GetEdgeIndicies(template.Positions, extrusionAxis);
        templateVertices = CollapsePointsOnAxis(template.Positions, extrusionAxis);
        var sections = new Sections(template);
        for (int i = 0; i + 1 < positions.Length; i++)
        {
            var a = new Sample(positions[i], tangents[i], ups[i]);
            var b = new Sample(positions[i + 1], tangents[i + 1], ups[i + 1]);
            AppendSegment(sections, a, b, back, front);
        }

        sections.Into(mesh);
        return mesh;
    }

    /// <summary>The vertices below 0 on the axis (the back edge), and those at 0 or above (the front edge).</summary>
    public static (List<int> First, List<int> Second) GetEdgeIndicies(IReadOnlyList<Vector3> vertices, Axis axis)
    {
        List<int> first = [], second = [];
        for (int i = 0; i < vertices.Count; i++) (On(vertices[i], axis) < 0 ? first : second).Add(i);
        return (first, second);
    }

    /// <summary>Copies of the points with their coordinate on the axis set to 0.</summary>
    public static Vector3[] CollapsePointsOnAxis(IReadOnlyList<Vector3> points, Axis axis)
    {
        var collapsed = new Vector3[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            collapsed[i] = axis switch { Axis.X => p with { X = 0 }, Axis.Y => p with { Y = 0 }, _ => p with { Z = 0 } };
        }

        return collapsed;
    }

    static float On(Vector3 p, Axis axis) => axis switch { Axis.X => p.X, Axis.Y => p.Y, _ => p.Z };
}
