namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The small made things of the region's roads, each drawn as copies of one mesh.</summary>
internal static class Furniture
{
    /// <summary>A snow pole: black, red-topped, leaning on nothing.</summary>
    public static readonly Mesh SnowPole = new MeshBuilder().Paint(Looks.PostBlack).Block(Vector3.Zero, new Vector3(0.09f, 1.25f, 0.09f))
        .Paint(Looks.Marker).Block(new Vector3(0, 1.25f, 0), new Vector3(0.09f, 0.35f, 0.09f)).Build("Snow pole");

    /// <summary>A guard rail's post, driven into the verge.</summary>
    public static readonly Mesh RailPost = new MeshBuilder().Paint(Looks.Steel.Shaded(0.7f)).Block(new Vector3(0, -0.4f, 0), new Vector3(0.1f, 1.15f, 0.08f)).Build("Rail post");

    /// <summary>A guard rail's beam as a section to be drawn out along the road: its back at -0.5 on z, its front on 0.</summary>
    public static readonly Mesh RailSection = Section();

    // The road side, the top and the far side of the beam, with no ends: sections meet end to end along the rail.
    static Mesh Section()
    {
        var (low, high, near, far) = (0.47f, 0.77f, -0.04f, 0.04f);
        Vector3[] positions =
        [
            new(near, low, -0.5f), new(near, high, -0.5f), new(near, high, 0), new(near, low, 0),
            new(near, high, -0.5f), new(far, high, -0.5f), new(far, high, 0), new(near, high, 0),
            new(far, high, -0.5f), new(far, low, -0.5f), new(far, low, 0), new(far, high, 0),
        ];
        Vector3[] normals = [.. Enumerable.Repeat(-Vector3.UnitX, 4), .. Enumerable.Repeat(Vector3.UnitY, 4), .. Enumerable.Repeat(Vector3.UnitX, 4)];
        Color[] colors = [.. Enumerable.Repeat(Looks.Steel, 4), .. Enumerable.Repeat(Looks.Snow, 4), .. Enumerable.Repeat(Looks.Steel.Shaded(0.85f), 4)];
        int[] triangles = [0, 2, 1, 0, 3, 2, 4, 6, 5, 4, 7, 6, 8, 10, 9, 8, 11, 10];
        var mesh = new Mesh("Rail section");
        mesh.Set(positions, triangles, normals, colors);
        return mesh;
    }

    // Drawn for far copies of small things, which the fog and the picture's few pixels would lose anyway.
    static readonly Mesh Nothing = new("Nothing");

    /// <summary>A copy group under the region's furniture, made on first use; small things vanish beyond a distance.</summary>
    public static InstancedMeshes Copies(BuiltRegion built, string name, Mesh mesh, float seenWithin = 150)
    {
        var group = built.Group("Furniture");
        if (group.Find(name)?.GetOrNull<InstancedMeshes>() is { } found) return found;
        var copies = group.AddChild(name).Add(new InstancedMeshes { Mesh = mesh, Material = Looks.Painted });
        (copies.Copies.FarMesh, copies.Copies.FarDistance) = (Nothing, seenWithin);
        return copies;
    }
}
