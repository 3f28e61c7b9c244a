namespace Engine.Graphics;

/// <summary>
/// Many copies of one mesh drawn together: trees, poles, fence posts. Beyond <see cref="FarDistance"/> each copy is
/// drawn with <see cref="FarMesh"/>, a few triangles that keep its shape against the fog.
/// </summary>
public sealed class InstanceBatch
{
    readonly List<Matrix4x4> poses = [];
    readonly List<Vector4> spheres = [];
    int spheresFor = -1, spheresMeshVersion = -1;
    Mesh? spheresMesh;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>A cheaper stand-in for distant copies; without one the full mesh is drawn at every distance.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera at which the far mesh takes over.</summary>
    public float FarDistance { get; set; } = 120;

    public bool CastsBlob { get; set; } = true;

    public int Count => poses.Count;

    /// <summary>Rises with every change of the copies.</summary>
    public int Version { get; private set; }

    /// <summary>The pose of a copy, as a matrix from the mesh into the space of whatever holds the batch.</summary>
    public Matrix4x4 this[int index]
    {
        get => poses[index];
        set
        {
            poses[index] = value;
            Version++;
        }
    }

    public void Add(Vector3 position, Quaternion rotation, Vector3 scale) => Add(Pose(position, rotation, scale));

    /// <summary>Places one more copy by its whole matrix, scale and all.</summary>
    public void Add(in Matrix4x4 pose)
    {
        poses.Add(pose);
        Version++;
    }

    public void Clear()
    {
        poses.Clear();
        Version++;
    }

    /// <summary>The matrix of a copy scaled, then turned, then moved.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        m.Translation = position;
        return m;
    }

    /// <summary>A sphere around each copy (centre and radius), worked out again only after a change.</summary>
    public IReadOnlyList<Vector4> Spheres
    {
        get
        {
            if (spheresFor == Version && spheresMesh == Mesh && spheresMeshVersion == Mesh?.Version) return spheres;
            spheres.Clear();
            var local = Mesh?.Bounds ?? new Bounds(Vector3.Zero, Vector3.Zero);
            foreach (var pose in poses)
            {
                var box = local.Transformed(pose);
                spheres.Add(new Vector4(box.Center, box.Size.Length() / 2));
            }

            (spheresFor, spheresMesh, spheresMeshVersion) = (Version, Mesh, Mesh?.Version ?? -1);
            return spheres;
        }
    }

    public bool Drawable => Mesh is { TriangleCount: > 0 } && Material is not null && poses.Count > 0;
}
