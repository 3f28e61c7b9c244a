namespace quenlowDrive.Content.Scenes.Kit;

internal enum RibbonKind
{
    Packed,
    DeepSnow,
    Ice,
    Deck,
}

/// <summary>A strip of road built row by row across its width, each row the same cross-section.</summary>
internal sealed class Ribbon
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];
    int columns;

    /// <summary>The cross-section of each kind of surface: (metres out from the centre as a share of the half width, extra metres out, height, colour), left edge first.</summary>
    static readonly Dictionary<RibbonKind, (float Share, float Out, float Up, Color Color)[]> Sections = new()
    {
        [RibbonKind.Packed] = Mirrored((1, 1.3f, -0.45f, Looks.SnowShade), (1, 0.45f, 0.1f, Looks.Snow), (1, 0, 0.02f, Looks.Verge), (0.55f, 0, 0, Looks.Rut), (0, 0, 0.02f, Looks.PackedSnow)),
        [RibbonKind.DeepSnow] = Mirrored((1, 1.3f, -0.45f, Looks.Snow), (1, 0.5f, 0.3f, Looks.Snow), (1, 0, 0.12f, Looks.Snow), (0.55f, 0, 0, Looks.PackedSnow.Shaded(0.92f)), (0, 0, 0.12f, Looks.Verge)),
        [RibbonKind.Ice] = Mirrored((1, 1.3f, -0.45f, Looks.SnowShade), (1, 0.3f, 0.05f, Looks.Snow), (1, 0, 0, Looks.Ice), (0.55f, 0, 0, Looks.Ice.Shaded(0.95f)), (0, 0, 0, Looks.IceDeep)),
        [RibbonKind.Deck] = Mirrored((1, 0, 0, Looks.Timber), (0.55f, 0, 0, Looks.DarkTimber), (0, 0, 0, Looks.Timber)),
    };

    /// <summary>
    /// Adds a row across the road at a distance along it, joined to the row before. A collider's row leaves out the
    /// skirt and the small lift that keeps drawn roads from flickering where they overlap.
    /// </summary>
    public void Row(Road road, float metres, RibbonKind kind, bool forCollider = false)
    {
        var section = Sections[kind];
        if (forCollider && kind != RibbonKind.Deck) section = section[1..^1];
        var centre = road.SurfaceAt(metres) + new Vector3(0, forCollider ? 0 : 0.004f * (road.Index % 8), 0);
        var direction = road.Path.DirectionAt(metres);
        var right = new Vector3(direction.Y, 0, -direction.X);
        float half = road.Width / 2;
        float wear = 1 + 0.07f * (Noise.Perlin(metres / 9, road.Index * 3.1f) - 0.5f);

        int first = positions.Count;
        foreach (var (share, outward, up, color) in section)
        {
            float across = MathF.Sign(share == 0 ? 0 : share) * (MathF.Abs(share) * half + outward);
            positions.Add(centre + right * across + new Vector3(0, up, 0));

            // The running surface faces straight up, however the ribbon bends; banks and skirts lean outward.
            float lean = outward <= 0 ? 0 : up < 0 ? 0.75f : 0.3f;
            normals.Add((Vector3.Up + right * (MathF.Sign(share) * lean)).Normalized);
            bool worn = MathF.Abs(share) > 0.3f && MathF.Abs(share) < 0.9f;
            colors.Add(color.Shaded(worn ? wear * wear : wear));
        }

        if (columns > 0)
        {
            int previous = first - columns;
            for (int c = 0; c + 1 < columns; c++)
            {
                int a = first + c, b = first + c + 1, d = previous + c, e = previous + c + 1;
                triangles.AddRange([a, b, e, a, e, d]);
            }
        }

        columns = section.Length;
    }

    /// <summary>Starts a new strip, not joined to the rows before.</summary>
    public void Break() => columns = 0;

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. triangles], [.. normals], [.. colors]);
        return mesh;
    }

    // A half section from the left edge in to the centre, mirrored out to the right edge.
    static (float, float, float, Color)[] Mirrored(params (float Share, float Out, float Up, Color Color)[] left)
    {
        var all = new List<(float, float, float, Color)>();
        foreach (var (share, outward, up, color) in left) all.Add((-share, outward, up, color));
        for (int k = left.Length - 2; k >= 0; k--) all.Add(left[k]);
        return [.. all];
    }
}
