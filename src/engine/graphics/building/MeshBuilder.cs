namespace Engine.Graphics;

/// <summary>
/// Builds a low-polygon model out of shapes, each coloured at its corners. Shapes are placed through a stack of
/// transforms (<see cref="With(in Matrix4x4)"/>), painted with the current colour, faceted unless
/// <see cref="Smooth"/> is asked for, and closed and wound clockwise seen from outside. Texture coordinates run like
/// a picture's pixels, (0, 0) at its top left; where a shape has no natural square they are in metres.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> texCoords = [];
    readonly List<int> triangles = [];
    readonly Vector3 noiseOffset;
    Settings settings = new(Matrix4x4.Identity, Color.White, 0, 1, Color.Black, 0);

    /// <param name="seed">Picks the pattern of colour variation, so that two copies of a model need not look alike.</param>
    public MeshBuilder(int seed = 0)
    {
        var rng = new Rng(seed);
        noiseOffset = new Vector3(rng.Range(0, 1000f), rng.Range(0, 1000f), rng.Range(0, 1000f));
    }

    public int VertexCount => positions.Count;

    public int TriangleCount => triangles.Count / 3;

    /// <summary>The colour of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color)
    {
        settings = settings with { Paint = color };
        return this;
    }

    /// <summary>
    /// Mottles the colour of the shapes that follow by noise over their corners, toward another colour (black by
    /// default) by up to <paramref name="amount"/> of the way, in patches about <paramref name="size"/> metres across.
    /// Corners in one place get one colour, so faces meet without a seam. 0 turns it off.
    /// </summary>
    public MeshBuilder Vary(float amount, float size = 1, Color? toward = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        settings = settings with { VaryAmount = amount, VarySize = size, VaryToward = toward ?? Color.Black };
        return this;
    }

    /// <summary>Shades the shapes that follow smoothly, except across edges sharper than the crease angle in degrees.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 50)
    {
        settings = settings with { Crease = creaseDegrees };
        return this;
    }

    /// <summary>Shades the shapes that follow with one normal a face, which is how they start.</summary>
    public MeshBuilder Faceted()
    {
        settings = settings with { Crease = 0 };
        return this;
    }

    /// <summary>Everything added so far, as one mesh. The builder can go on and build more.</summary>
    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. triangles], [.. normals], [.. colors], [.. texCoords]);
        return mesh;
    }

    /// <summary>The transform, paint, variation and shading in force, which a scope puts back when it ends.</summary>
    internal readonly record struct Settings(Matrix4x4 Transform, Color Paint, float VaryAmount, float VarySize, Color VaryToward, float Crease);
}
