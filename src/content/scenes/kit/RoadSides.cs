using quenlowDrive.Content.Templates;
using quenlowDrive.World;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// What stands along the roads: snow poles on both edges, guard rails wherever the ground falls away or the plan asks,
/// chevrons before the hairpins.
/// </summary>
internal static class RoadSides
{
    // Metres between snow poles on one edge, and between looks for a drop.
    const float PoleEvery = 24, Probe = 2;

    // A verge that falls this far within a few metres of the edge gets a rail.
    const float Drop = 2.2f;

    // The beam's ridges face the road: to a rail's left on the road's right, to its right on the road's left.
    static readonly Mesh RightRail = Furniture.RailSection(-1), LeftRail = Furniture.RailSection(1);

    public static void Build(BuiltRegion built)
    {
        var poles = Furniture.Copies(built, "Snow poles", Furniture.SnowPole);
        foreach (var road in built.Plan.Roads)
        {
            if (!road.IsStreet) Poles(road, poles);
            foreach (var (from, to, side) in Runs(built, road))
            {
                if (side >= 0) Rail(built, road, from, to, 1);
                if (side <= 0) Rail(built, road, from, to, -1);
            }
        }
    }

    static void Poles(Road road, InstancedMeshes poles)
    {
        for (float metres = 6; metres < road.Length - 6; metres += PoleEvery / 2)
        {
            if (road.BridgeAt(metres) is not null) continue;
            int side = (int)(metres / (PoleEvery / 2)) % 2 == 0 ? 1 : -1;
            var at = Edge(road, metres, side, road.Width / 2 + 1.0f) + new Vector3(0, -0.15f, 0);
            poles.Add(at, Quaternion.Euler(0, metres * 37 % 360, 0), Vector3.One);
        }
    }

    /// <summary>The stretches to rail, and on which side: those the plan gives, and every drop the ground shows.</summary>
    static List<(float From, float To, int Side)> Runs(BuiltRegion built, Road road)
    {
        var runs = new List<(float, float, int)>(road.RailRuns);
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            float start = -1, last = -100;
            for (float metres = 0; metres <= road.Length; metres += Probe)
            {
                bool bridge = road.BridgeAt(metres) is { } span && metres > span.From - 4 && metres < span.To + 4;
                float surface = road.SurfaceAt(metres).Y;
                float below = surface - built.Ground.HeightAt(Edge(road, metres, side, road.Width / 2 + 7).XZ);
                if (bridge || below <= Drop) continue;

                // Drops less than a few metres apart share one rail.
                if (start >= 0 && metres - last > 12) start = Close(runs, road, start, last, side);
                if (start < 0) start = metres;
                last = metres;
            }

            Close(runs, road, start, last, side);
        }

        return runs;
    }

    static float Close(List<(float, float, int)> runs, Road road, float start, float last, int side)
    {
        if (start >= 0 && last - start >= 10) runs.Add((Math.Max(0, start - 6), Math.Min(road.Length, last + 6), side));
        return -1;
    }

    static void Rail(BuiltRegion built, Road road, float from, float to, int side)
    {
        var points = new List<Vector3>();
        int pieces = Math.Max(2, (int)MathF.Ceiling((to - from) / 5));
        for (int k = 0; k <= pieces; k++) points.Add(Edge(road, from + (to - from) * k / pieces, side, road.Width / 2 + 0.75f));
        var origin = points[0];
        for (int k = 0; k < points.Count; k++) points[k] -= origin;

        var item = built.Group("Rails").AddChild($"{road.Name} rail {from:0}", origin);
        item.Add(new SplineContainer { spline = new Spline(points) });
        item.Add(new MeshRenderer { SharedMaterial = ModelMaterials.TwoSided, CastsBlob = false });
        item.Add(new MeshCollider());
        item.Add(new SplineMeshExtrude { extrusionTemplateMesh = side > 0 ? RightRail : LeftRail, extrusionAxis = SplineMeshExtrude.Axis.Z, extrusionInterval = 4 });

        var posts = Furniture.Copies(built, "Rail posts", Furniture.RailPost);
        for (float metres = from; metres <= to; metres += 2.5f)
        {
            var facing = road.Path.DirectionAt(metres);
            posts.Add(Edge(road, metres, side, road.Width / 2 + 0.8f), Quaternion.Facing(new Vector3(facing.X, 0, facing.Y)), Vector3.One);
        }
    }

    /// <summary>The road's surface height carried out to a point beside it, on its right (1) or left (-1).</summary>
    internal static Vector3 Edge(Road road, float metres, int side, float across)
    {
        var centre = road.SurfaceAt(metres);
        var d = road.Path.DirectionAt(metres);
        return centre + new Vector3(d.Y, 0, -d.X) * (side * across);
    }
}
