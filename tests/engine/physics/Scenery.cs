namespace Engine.Tests.Simulation;

/// <summary>Small worlds for the physics tests: ground, crates and terrain.</summary>
internal static class Scenery
{
    /// <summary>A static slab whose top is at the given height.</summary>
    public static SceneObject Floor(float top = 0, float size = 200, Layer layer = default)
    {
        var floor = new SceneObject("Floor") { LocalPosition = new Vector3(0, top - 0.5f, 0), Layer = layer };
        floor.Add(new BoxCollider { Size = new Vector3(size, 1, size) });
        return Scene.Add(floor);
    }

    public static Body Crate(Vector3 position, float size = 1, float mass = 1, string name = "Crate")
    {
        var crate = new SceneObject(name) { LocalPosition = position };
        crate.Add(new BoxCollider { Size = new Vector3(size) });
        var body = crate.Add(new Body { Mass = mass });
        Scene.Add(crate);
        return body;
    }

    public static SceneObject Wall(Vector3 center, Vector3 size, string name = "Wall", Layer layer = default)
    {
        var wall = new SceneObject(name) { LocalPosition = center, Layer = layer };
        wall.Add(new BoxCollider { Size = size });
        return Scene.Add(wall);
    }

    /// <summary>A terrain of gentle waves, with its corner at (-size / 2, 0, -size / 2).</summary>
    public static TerrainCollider Hills(int resolution = 257, float size = 256, float amplitude = 2)
    {
        var heights = new float[resolution * resolution];
        float spacing = size / (resolution - 1);
        for (int z = 0; z < resolution; z++)
        {
            for (int x = 0; x < resolution; x++) heights[z * resolution + x] = amplitude * (MathF.Sin(x * spacing * 0.05f) + MathF.Cos(z * spacing * 0.07f));
        }

        var ground = new SceneObject("Hills") { LocalPosition = new Vector3(-size / 2, 0, -size / 2) };
        var collider = ground.Add(new TerrainCollider { Field = new HeightField(resolution, size, heights) });
        Scene.Add(ground);
        return collider;
    }

    /// <summary>
    /// A flat road along z at height 0, 8 m wide, of strips of the given length laid end to end in one mesh. Each strip has
    /// its own corners, so that the seams between them are welded only by the collider.
    /// </summary>
    public static MeshCollider Road(int strips = 2, float length = 20, Layer layer = default)
    {
        var positions = new List<Vector3>();
        var triangles = new List<int>();
        for (int i = 0; i < strips; i++)
        {
            int first = positions.Count;
            float z0 = i * length - strips * length / 2, z1 = z0 + length;
            positions.AddRange([new(-4, 0, z0), new(-4, 0, z1), new(4, 0, z1), new(4, 0, z0)]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        var mesh = new Mesh("Road");
        mesh.Set([.. positions], [.. triangles]);
        var road = new SceneObject("Road") { Layer = layer };
        var collider = road.Add(new MeshCollider { Mesh = mesh });
        Scene.Add(road);
        return collider;
    }
}
