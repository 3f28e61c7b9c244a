namespace quenlowDrive.World;

/// <summary>
/// Builds a flat grid of square cells on its object, rows along z and columns along x, lifted by a noise picture when
/// one is given: the sheet a snow surface is shaped from. Set <see cref="reset"/> to build it again.
/// </summary>
public sealed class PlaneGenerator : Component
{
    /// <summary>The finest grid it builds, in cells a side.</summary>
    public const int MostCells = 256;

    public Mesh? myMesh;
    public MeshRenderer? meshFilter;

    /// <summary>Metres across in x and z.</summary>
    public Vector2 planeSize = Vector2.One;

    /// <summary>Cells a side.</summary>
    public int planeResolution = 1;

    public bool collision;
    public Texture? noise;
    public Vector2 noiseScale = Vector2.One, noiseOffset;

    /// <summary>Metres the noise lifts at its brightest.</summary>
    public float height;

    public bool reset;
    public List<Vector3> vertices = [];
    public List<int> triangles = [];

    protected override void OnCreate() => Generate();

    protected override void OnFrame()
    {
        if (!reset) return;
        reset = false;
        Generate();
    }

    /// <summary>Cells a side for an asked resolution: at most 256, and 1 for anything below 2.</summary>
    public static int Cells(int resolution) => resolution > MostCells ? MostCells : resolution < 2 ? 1 : resolution;

    public void Generate()
    {
        int n = Cells(planeResolution);
        planeResolution = n;
        vertices.Clear();
        triangles.Clear();
        for (int i = 0; i <= n; i++)
        {
            for (int j = 0; j <= n; j++) vertices.Add(new Vector3(planeSize.X / n * j, Lift(i, j), planeSize.Y / n * i));
        }

        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                int v = i * (n + 1) + j, up = v + n + 1;
                triangles.AddRange([v, up, up + 1, v, up + 1, v + 1]);
            }
        }

        myMesh ??= new Mesh($"{Owner.Name} plane");
        myMesh.Set([.. vertices], [.. triangles]);
        meshFilter ??= Owner.GetOrNull<MeshRenderer>();
        if (meshFilter) meshFilter.Mesh = myMesh;
        if (!collision) return;
        Owner.GetOrNull<MeshCollider>()?.Remove();
        Owner.Add(new MeshCollider { Mesh = myMesh });
    }

    float Lift(int i, int j)
    {
        if (noise is null || noise.Width == 0) return 0;
        int x = Calc.Wrap((int)(noiseScale.X * (j + noiseOffset.X)), noise.Width);
        int y = Calc.Wrap((int)(noiseScale.Y * (i + noiseOffset.Y)), noise.Height);
        float v = noise[x, y].R / 255f;
        return height * (v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f));
    }
}
