/*
 * Gathers the meeting places of a region's planned roads into one list, then draws each as a flat
 * disc with a sloping skirt. Junctions come from the plan's own list, while a road that ends on
 * another road is found through its end's spot. Junction heights and road surfaces must be settled
 * before this runs, since the pads take their height from them.
 */
namespace quenlowDrive.Content.Scenes.Kit;

internal static partial class RoadMeshes
{
    // Corners of a junction's round pad.
    const int PadSides = 14;

    /// <summary>A round pad of packed snow where roads meet, laid just over their ends so that they do not flicker through each other.</summary>
    static void Pads(BuiltRegion built, SceneObject group)
    {
        var meetings = new List<(string Name, Vector3 Centre, float Radius)>();
        foreach (var junction in built.Plan.Junctions)
        {
            float widest = 0;
            foreach (var road in built.Plan.Roads)
            {
                // A junction that no road starts or ends at keeps a width of 0 and gets no pad.
                if (road.From.Junction == junction || road.To.Junction == junction) widest = MathF.Max(widest, road.Width);
            }

            if (widest > 0) meetings.Add((junction.Name, new Vector3(junction.Point.X, junction.Height, junction.Point.Z), widest / 2 + 1.2f));
        }

        foreach (var road in built.Plan.Roads)
        {
            foreach (var end in (ReadOnlySpan<RoadEnd>)[road.From, road.To])
            {
                // Spot is null for free ends and junction ends, so a junction is not padded a
                // second time here.
                if (end.Spot is { } spot) meetings.Add(($"{spot.Road.Name} and {road.Name}", spot.Surface, MathF.Max(spot.Road.Width, road.Width) / 2 + 1.2f));
            }
        }

        foreach (var (name, centre, radius) in meetings)
        {
            var item = group.AddChild($"{name} pad");
            item.Layer = Layers.Road;
            // The centre is baked into the vertices, so the child gets no position; no collider is
            // added, so the pad is only seen.
            item.Add(new MeshRenderer { Mesh = Pad(name, centre + new Vector3(0, 0.04f, 0), radius), SharedMaterial = Looks.Grained, CastsBlob = false });
        }
    }

    static Mesh Pad(string name, Vector3 centre, float radius)
    {
        var positions = new List<Vector3> { centre };
        var colors = new List<Color> { Looks.PackedSnow };
        var triangles = new List<int>();
        for (int k = 0; k < PadSides; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / PadSides);
            var out1 = new Vector3(sin, 0, cos);
            positions.Add(centre + out1 * radius);
            colors.Add(Looks.Verge);
            // The skirt's foot lies 0.9 m further out and 0.5 m lower, so the pad's edge slopes
            // down.
            positions.Add(centre + out1 * (radius + 0.9f) - new Vector3(0, 0.5f, 0));
            colors.Add(Looks.SnowShade);
        }

        for (int k = 0; k < PadSides; k++)
        {
            // Vertex 0 is the centre, then rim and skirt alternate; at k = 13 they are 27 and 28,
            // and the modulo brings the next pair back to 1 and 2, closing the ring.
            int rim = 1 + 2 * k, skirt = rim + 1, nextRim = 1 + 2 * ((k + 1) % PadSides), nextSkirt = nextRim + 1;

            // Clockwise from above: round from +z toward +x.
            triangles.AddRange([0, rim, nextRim, rim, skirt, nextSkirt, rim, nextSkirt, nextRim]);
        }

        var mesh = new Mesh($"{name} pad");
        mesh.Set([.. positions], [.. triangles], colors: [.. colors]);
        return mesh;
    }
}
