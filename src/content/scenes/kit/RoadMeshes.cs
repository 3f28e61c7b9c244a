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
        var colliders = new Dictionary<RibbonKind, Ribbon>();
        foreach (var road in built.Plan.Roads)
        {
            var stations = Stations(road);

            // Each stretch between two stations is of one kind; a piece ends where the kind changes or it grows long.
            int first = 0;
            for (int k = 1; k < stations.Count; k++)
            {
                var kind = Kind(road, (stations[k - 1] + stations[k]) / 2);
                bool last = k == stations.Count - 1;
                bool changes = !last && Kind(road, (stations[k] + stations[k + 1]) / 2) != kind;
                if (!last && !changes && stations[k] - stations[first] < PieceLength) continue;
                // A covered bridge brings its own deck to be seen; the road keeps only the surface the wheels feel.
                if (!(kind == RibbonKind.Deck && road.BridgeAt((stations[first] + stations[k]) / 2) is { Covered: true })) Piece(group, road, stations, first, k, kind);
                Collide(colliders, road, stations, first, k, kind);
                first = k;
            }
        }

        Pads(built, group);
        foreach (var (kind, ribbon) in colliders)
        {
            var item = group.AddChild($"{kind} road surface");
            (item.Layer, item.Tag) = (Layers.Road, kind switch { RibbonKind.DeepSnow => Tags.DeepSnow, RibbonKind.Ice => Tags.Ice, RibbonKind.Deck => Tags.Bridge, _ => "" });
            item.Add(new MeshCollider { Mesh = ribbon.Build($"{kind} road surface") });
        }
    }

    static void Piece(SceneObject group, Road road, List<float> stations, int first, int last, RibbonKind kind)
    {
        var ribbon = new Ribbon();
        for (int k = first; k <= last; k++) ribbon.Row(road, stations[k], kind);
        var item = group.AddChild($"{road.Name} {stations[first]:0}");
        item.Layer = Layers.Road;
        item.Add(new MeshRenderer { Mesh = ribbon.Build($"{road.Name} {stations[first]:0}"), SharedMaterial = Looks.Grained, CastsBlob = false });
    }

    // One collider for each kind of surface, so that its pieces are welded into one another.
    static void Collide(Dictionary<RibbonKind, Ribbon> colliders, Road road, List<float> stations, int first, int last, RibbonKind kind)
    {
        if (!colliders.TryGetValue(kind, out var ribbon)) colliders[kind] = ribbon = new Ribbon();
        ribbon.Break();
        for (int k = first; k <= last; k++) ribbon.Row(road, stations[k], kind, forCollider: true);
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
            float step = 16;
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
        // A turn of 5 degrees across one stretch still reads as a curve at the size the world is drawn.
        if (Vector2.Dot(a, b) < 0.9962f) return false;
        float middle = road.SurfaceAt(metres + step / 2).Y;
        return MathF.Abs(middle - (road.SurfaceAt(metres).Y + road.SurfaceAt(metres + step).Y) / 2) < 0.06f;
    }

    internal static RibbonKind Kind(Road road, float metres) =>
        road.BridgeAt(metres) is { } span && metres > span.From + 0.1f && metres < span.To - 0.1f ? RibbonKind.Deck
        : road.SurfaceKindAt(metres) switch { Surface.Ice => RibbonKind.Ice, Surface.DeepSnow => RibbonKind.DeepSnow, _ => RibbonKind.Packed };

}
