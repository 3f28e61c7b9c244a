namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The surfaces of the roads: a ribbon with ploughed snow banked at its edges, ruts worn into it and a skirt that
/// sinks into the ground, cut into pieces that are drawn and culled one by one.
/// </summary>
internal static partial class RoadMeshes
{
    // Metres of road in one drawn piece.
    const float PieceLength = 70;

    public static void Build(BuiltRegion built)
    {
        var group = built.Group("Roads");
        foreach (var road in built.Plan.Roads)
        {
            var stations = Stations(road);
            int first = 0;
            for (int k = 1; k < stations.Count; k++)
            {
                bool split = stations[k] - stations[first] >= PieceLength || Kind(road, stations[k]) != Kind(road, stations[k - 1]) || k == stations.Count - 1;
                if (!split) continue;
                Piece(group, road, stations, first, k);
                first = k;
            }
        }

        Pads(built, group);
    }

    /// <summary>The distances along a road at which its ribbon is cut across: close on bends and slopes, far apart on straights.</summary>
    internal static List<float> Stations(Road road)
    {
        List<float> at = [0];
        var breaks = new List<float>();
        foreach (var (from, to, _) in road.Surfaces) breaks.AddRange([from, to]);
        foreach (var span in road.Bridges) breaks.AddRange([span.From, span.To]);
        breaks.Sort();

        float metres = 0;
        while (metres < road.Length - 0.01f)
        {
            float step = 8;
            while (step > 2 && !Straight(road, metres, step)) step /= 2;
            float next = Math.Min(road.Length, metres + step);
            foreach (float cut in breaks)
            {
                if (cut > metres + 0.2f && cut < next - 0.2f) next = cut;
            }

            at.Add(next);
            metres = next;
        }

        return at;
    }

    static bool Straight(Road road, float metres, float step)
    {
        if (metres + step > road.Length) step = road.Length - metres;
        var (a, b) = (road.Path.DirectionAt(metres), road.Path.DirectionAt(metres + step));
        if (Vector2.Dot(a, b) < 0.9985f) return false;
        float middle = road.SurfaceAt(metres + step / 2).Y;
        return MathF.Abs(middle - (road.SurfaceAt(metres).Y + road.SurfaceAt(metres + step).Y) / 2) < 0.05f;
    }

    internal static RibbonKind Kind(Road road, float metres) =>
        road.BridgeAt(metres) is { } span && metres > span.From + 0.1f && metres < span.To - 0.1f ? RibbonKind.Deck
        : road.SurfaceKindAt(metres) switch { Surface.Ice => RibbonKind.Ice, Surface.DeepSnow => RibbonKind.DeepSnow, _ => RibbonKind.Packed };

    static void Piece(SceneObject group, Road road, List<float> stations, int first, int last)
    {
        var kind = Kind(road, (stations[first] + stations[last]) / 2);
        var ribbon = new Ribbon();
        for (int k = first; k <= last; k++) ribbon.Row(road, stations[k], kind);
        var item = group.AddChild($"{road.Name} {stations[first]:0}");
        item.Layer = Layers.Road;
        item.Add(new MeshRenderer { Mesh = ribbon.Build($"{road.Name} {stations[first]:0}"), SharedMaterial = Looks.Grained, CastsBlob = false });
    }
}
