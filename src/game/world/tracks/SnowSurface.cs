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

    /// <summary>Metres in from the sheet's edge over which it sinks into the ground, so that it has no edge to see.</summary>
    public float feather = 2;

    public Color fresh = Color.Hex(0xe6edf5), trodden = Color.Hex(0x8f9db5);

    public SnowTracks? tracks;
    public PlaneGenerator? plane;

    /// <summary>Metres under the ground that the sheet's rim lies.</summary>
    const float Sunk = 0.05f;

    Vector3[] ground = [];

    /// <summary>For each corner, 0 at the sheet's rim to 1 a feather's width in; 0 too where a road covers the ground.</summary>
    float[] edges = [];

    /// <summary>Corners a side between the points where the sheet looks for a road over the ground: a road is wide, a cast costs.</summary>
    const int RoadProbe = 4;
    Vector3 shapedAt = new(float.NaN, 0, 0);
    int shapedVersion = -1;

    MeshRenderer? shown;

    protected override void OnFirstFrame()
    {
        tracks ??= Owner.InParents<SnowTracks>() ?? Scene.FirstOrNull<SnowTracks>();
        plane ??= Owner.GetOrNull<PlaneGenerator>();
        shown = Owner.GetOrNull<MeshRenderer>();
    }

    /// <summary>
    /// The sheet is shown only while the player is in the snow. On a road it would be hidden under the surface but
    /// for where the drawn terrain and road part from the heights sampled; there the grooves are the road's own ruts.
    /// </summary>
    protected override void OnFrame()
    {
        if (shown is not null && tracks) shown.Enabled = tracks.InSnow;
    }

    /// <summary>Seconds of game time between reshapings at most: the map is painted on the CPU, and a groove a tenth of a second late is not seen.</summary>
    const float Every = 0.1f;

    float shapedTime = float.NegativeInfinity;

    protected override void OnAfterFrame()
    {
        if (!tracks || tracks.unsupported || plane?.myMesh is not { } mesh || tracks.R?.rt is not { } map) return;

        // A hidden sheet is not reshaped: reading the map paints it on the CPU, the dearest part of a frame on the road.
        if (shown is not null && !shown.Enabled) return;

        // The sheet keeps to the ground, not to the height of what the map follows: a truck bouncing on its springs
        // would carry it up and down between reshapings.
        if (Owner.Position.Y != 0) Owner.Position = Owner.Position with { Y = 0 };
        bool moved = Owner.Position != shapedAt;
        if (!moved && map.Version == shapedVersion) return;
        if (Clock.Now - shapedTime < Every) return;
        shapedTime = Clock.Now;
        if (moved || ground.Length != mesh.Positions.Length) Sample(mesh);
        Shape(mesh, map);
        shapedVersion = map.Version;
    }

    /// <summary>The ground's height under each corner, in the object's own space, taken once for each place it stands.</summary>
    void Sample(Mesh mesh)
    {
        shapedAt = Owner.Position;
        if (ground.Length != mesh.Positions.Length) (ground, edges) = (new Vector3[mesh.Positions.Length], new float[mesh.Positions.Length]);
        var vertices = plane!.vertices;
        var size = plane.planeSize;
        for (int i = 0; i < ground.Length; i++)
        {
            var v = vertices[i];
            float rim = MathF.Min(MathF.Min(v.X, size.X - v.X), MathF.Min(v.Z, size.Y - v.Z));
            edges[i] = feather <= 0 ? 1 : Calc.SmoothStep(0, feather, rim);
            var world = Owner.PointToWorld(vertices[i] with { Y = 0 });
            ground[i] = vertices[i] with { Y = qTerrainHeightSampler.Sample(world) - Owner.Position.Y };
        }

        HideUnderRoads(vertices);
    }

    /// <summary>
    /// Where a road lies over the ground the sheet sinks out of sight: the road's bed is levelled just under its surface,
    /// and the loose snow would show through it. The road is looked for at every few corners, and their neighbours follow.
    /// </summary>
    void HideUnderRoads(List<Vector3> vertices)
    {
        int side = plane!.planeResolution + 1;
        for (int i = 0; i < side; i += RoadProbe)
        {
            for (int j = 0; j < side; j += RoadProbe)
            {
                int at = i * side + j;
                var world = Owner.PointToWorld(ground[at]);
                if (GroundLevel.At(world) <= world.Y + 0.05f) continue;
                for (int di = -RoadProbe / 2; di <= RoadProbe / 2; di++)
                {
                    for (int dj = -RoadProbe / 2; dj <= RoadProbe / 2; dj++)
                    {
                        int r = i + di, c = j + dj;
                        if (r >= 0 && c >= 0 && r < side && c < side) edges[r * side + c] = 0;
                    }
                }
            }
        }
    }

    void Shape(Mesh mesh, Texture map)
    {
        var pixels = map.Pixels;
        var positions = mesh.Positions;
        var colors = mesh.Colors.Length == positions.Length ? mesh.Colors : new Color[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            float pressed = tracks!.DepthAt(pixels, map.Width, map.Height, Owner.PointToWorld(ground[i]));
            positions[i] = ground[i] + Vector3.UnitY * ((depth - groove * pressed) * edges[i] - Sunk * (1 - edges[i]));
            colors[i] = Calc.Lerp(fresh, trodden, pressed);
        }

        if (colors != mesh.Colors) mesh.Set(positions, mesh.Triangles, null, colors);
        else mesh.Changed();
    }
}
