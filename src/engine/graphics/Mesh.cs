namespace Engine.Graphics;

/// <summary>
/// Triangles with a colour and a texture coordinate at each corner, drawn clockwise as seen from the front. Change the
/// arrays through <see cref="Set"/> or call <see cref="Changed"/>, so that a renderer knows to upload it again.
/// </summary>
public sealed class Mesh(string name) : IAsset
{
    public string Name { get; } = name;

    public Vector3[] Positions { get; private set; } = [];

    /// <summary>One per position; left empty, they are worked out from the triangles.</summary>
    public Vector3[] Normals { get; private set; } = [];

    /// <summary>One per position, multiplied into the material's colour; left empty, every corner is white.</summary>
    public Color[] Colors { get; private set; } = [];

    public Vector2[] TexCoords { get; private set; } = [];

    /// <summary>Three position indices a triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Triangles.Length / 3;

    public void Set(Vector3[] positions, int[] triangles, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? texCoords = null)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException($"Mesh '{Name}' has a triangle with a missing corner.");
        foreach (int index in triangles)
        {
            if ((uint)index >= (uint)positions.Length) throw new ArgumentException($"Mesh '{Name}' has a corner beyond its positions.");
        }

        Check(normals, positions.Length, "normals");
        Check(colors, positions.Length, "colours");
        Check(texCoords, positions.Length, "texture coordinates");
        (Positions, Triangles) = (positions, triangles);
        Normals = normals is { Length: > 0 } ? normals : SmoothNormals(positions, triangles);
        Colors = colors ?? [];
        TexCoords = texCoords ?? [];
        Changed();
    }

    /// <summary>Says that the arrays were changed in place.</summary>
    public void Changed()
    {
        var bounds = Bounds.Empty;
        foreach (var p in Positions) bounds = bounds.Including(p);
        Bounds = bounds;
        Version++;
    }

    void Check<T>(T[]? values, int count, string what)
    {
        if (values is { Length: > 0 } && values.Length != count) throw new ArgumentException($"Mesh '{Name}' has {values.Length} {what} for {count} positions.");
    }

    static Vector3[] SmoothNormals(Vector3[] positions, int[] triangles)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            normals[triangles[i]] += face;
            normals[triangles[i + 1]] += face;
            normals[triangles[i + 2]] += face;
        }

        for (int i = 0; i < normals.Length; i++) normals[i] = normals[i].Normalized;
        return normals;
    }
}
