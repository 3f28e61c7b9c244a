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

    static Mesh Section()
    {
        var shape = new MeshBuilder().Paint(Looks.Steel);
        shape.Box(new Vector3(0, 0.62f, -0.25f), new Vector3(0.07f, 0.3f, 0.5f));
        shape.Paint(Looks.Snow).Box(new Vector3(0, 0.785f, -0.25f), new Vector3(0.1f, 0.03f, 0.5f));
        return shape.Build("Rail section");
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
