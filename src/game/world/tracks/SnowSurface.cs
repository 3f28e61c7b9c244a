namespace quenlowDrive.World;

/// <summary>
/// The soft snow round the player, a grid laid a few centimetres over the ground that sinks where the track map is
/// pressed, darker in the grooves: the snow's relief. It moves with the map in whole steps, and reshapes only when the
/// map has been drawn again or it has moved.
/// </summary>
public sealed class SnowSurface : Component
{
    /// <summary>Metres of loose snow over the ground, and how much of it a groove presses out.</summary>
    public float depth = 0.09f, groove = 0.11f;

    public Color fresh = Color.Hex(0xe6edf5), trodden = Color.Hex(0x8f9db5);

    public SnowTracks? tracks;
    public PlaneGenerator? plane;

    Vector3[] ground = [];
    Vector3 shapedAt = new(float.NaN, 0, 0);
    int shapedVersion = -1;

    protected override void OnFirstFrame()
    {
        tracks ??= Owner.InParents<SnowTracks>() ?? Scene.FirstOrNull<SnowTracks>();
        plane ??= Owner.GetOrNull<PlaneGenerator>();
    }

    protected override void OnAfterFrame()
    {
        if (!tracks || tracks.unsupported || plane?.myMesh is not { } mesh || tracks.R?.rt is not { } map) return;
        bool moved = Owner.Position != shapedAt;
        if (!moved && map.Version == shapedVersion) return;
        if (moved || ground.Length != mesh.Positions.Length) Sample(mesh);
        Shape(mesh);
        shapedVersion = map.Version;
    }

    /// <summary>The ground's height under each corner, in the object's own space, taken once for each place it stands.</summary>
    void Sample(Mesh mesh)
    {
        shapedAt = Owner.Position;
        if (ground.Length != mesh.Positions.Length) ground = new Vector3[mesh.Positions.Length];
        var vertices = plane!.vertices;
        for (int i = 0; i < ground.Length; i++)
        {
            var world = Owner.PointToWorld(vertices[i] with { Y = 0 });
            ground[i] = vertices[i] with { Y = qTerrainHeightSampler.Sample(world) - Owner.Position.Y };
        }
    }

    void Shape(Mesh mesh)
    {
        var positions = mesh.Positions;
        var colors = mesh.Colors.Length == positions.Length ? mesh.Colors : new Color[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            float pressed = tracks!.DepthAt(Owner.PointToWorld(ground[i]));
            positions[i] = ground[i] + Vector3.UnitY * (depth - groove * pressed);
            colors[i] = Calc.Lerp(fresh, trodden, pressed);
        }

        if (colors != mesh.Colors) mesh.Set(positions, mesh.Triangles, null, colors);
        else mesh.Changed();
    }
}
