using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The small made things of the region's roads, from the models, each drawn as copies of one mesh.</summary>
internal static class Furniture
{
    /// <summary>A snow pole: black, red-topped.</summary>
    public static readonly Mesh SnowPole = RoadFurniture.MarkerPostMesh();

    /// <summary>A guard rail's post, driven into the verge.</summary>
    public static readonly Mesh RailPost = RoadFurniture.GuardRailPost();

    /// <summary>
    /// A guard rail's beam as a short piece to be drawn out along a road, its back at -0.5 on z and its front on 0: the
    /// models' cross-section, its ridges toward the traffic on the rail's right (1) or left (-1).
    /// </summary>
    public static Mesh RailSection(int trafficSide)
    {
        var section = RoadFurniture.GuardRailSection;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        for (int i = 0; i + 1 < section.Length; i++)
        {
            var (a, b) = (section[i] * new Vector2(trafficSide, 1), section[i + 1] * new Vector2(trafficSide, 1));

            // The normal of the face as wound, mirrored or not; both sides are drawn.
            var across = new Vector2(b.Y - a.Y, a.X - b.X).Normalized;
            int first = positions.Count;
            foreach (var p in (ReadOnlySpan<Vector2>)[a, b])
            {
                positions.Add(new Vector3(p.X, p.Y, -0.5f));
                positions.Add(new Vector3(p.X, p.Y, 0));
            }

            for (int k = 0; k < 4; k++) normals.Add(new Vector3(across.X, across.Y, 0));
            triangles.AddRange([first, first + 2, first + 3, first, first + 3, first + 1]);
        }

        var colors = new Color[positions.Count];
        Array.Fill(colors, Looks.Steel);
        var mesh = new Mesh("Guard rail section");
        mesh.Set([.. positions], [.. triangles], [.. normals], colors);
        return mesh;
    }

    // Drawn for far copies of small things, which the fog and the picture's few pixels would lose anyway.
    static readonly Mesh Nothing = new("Nothing");

    /// <summary>A copy group under the region's furniture, made on first use; small things vanish beyond a distance.</summary>
    public static InstancedMeshes Copies(BuiltRegion built, string name, Mesh mesh, float seenWithin = 150)
    {
        var group = built.Group("Furniture");
        if (group.Find(name)?.GetOrNull<InstancedMeshes>() is { } found) return found;
        var copies = group.AddChild(name).Add(new InstancedMeshes { Mesh = mesh, Material = ModelMaterials.Painted });
        (copies.Copies.FarMesh, copies.Copies.FarDistance) = (Nothing, seenWithin);
        return copies;
    }
}
