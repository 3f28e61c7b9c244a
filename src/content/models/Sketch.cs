namespace quenlowDrive.Content.Models;

/// <summary>
/// A model while it is drawn: its solid body, the windows that light at night, its painted signs, lamps, smoke and
/// named points, all in the model's own space with the ground at y = 0 and the front toward +z. A template turns it
/// into an object tree.
/// </summary>
public sealed class Sketch
{
    public Sketch(string name, int seed = 0)
    {
        Name = name;
        Body = new MeshBuilder(seed);
        Glow = new MeshBuilder(seed + 1);
        Bracing = new MeshBuilder(seed + 2);
        Rng = new Rng(seed);
    }

    public string Name { get; }

    /// <summary>Everything solid, drawn with <see cref="ModelMaterials.Painted"/>.</summary>
    public MeshBuilder Body { get; }

    /// <summary>Lit panes laid just in front of the dark ones, shown only at night.</summary>
    public MeshBuilder Glow { get; }

    /// <summary>Thin flat pieces seen from both sides.</summary>
    public MeshBuilder Bracing { get; }

    /// <summary>The model's own dice, seeded, so that one seed always draws the same house.</summary>
    public Rng Rng { get; }

    public List<SignFace> Signs { get; } = [];

    public List<LampSpot> Lamps { get; } = [];

    public List<ModelPoint> Points { get; } = [];

    /// <summary>Chimney tops, in the model's space.</summary>
    public List<Vector3> Smoke { get; } = [];

    /// <summary>Pieces that move or switch on their own: a lever, a wheel, a beacon. Each becomes a child object.</summary>
    public List<ModelPart> Parts { get; } = [];

    /// <summary>A piece on a child of its own, drawn in a space whose origin is the child's pivot.</summary>
    public ModelPart Part(string name, Vector3 pivot)
    {
        var part = new ModelPart(name, pivot, new MeshBuilder(Parts.Count + 7));
        Parts.Add(part);
        return part;
    }

    /// <summary>Places what follows in both the body and the glow by one transform, until disposed.</summary>
    public Both With(in Matrix4x4 transform) => new(Body.With(transform), Glow.With(transform), Bracing.With(transform));

    public Both At(Vector3 offset) => With(Matrix4x4.CreateTranslation(offset));

    public Both At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Places what follows at a point of a wall, with local +z pointing out of the wall and +y up.</summary>
    public Both OnWall(Vector3 at, Vector3 outward) => With(Walls.Facing(at, outward));

    /// <summary>A named point in the model's space, with the way it faces.</summary>
    public void Point(string name, Vector3 at, Vector3 forward) => Points.Add(new ModelPoint(name, at, forward));

    /// <summary>Ends the scopes of the body, the glow and the bracing together.</summary>
    public readonly struct Both(MeshBuilder.Scope body, MeshBuilder.Scope glow, MeshBuilder.Scope bracing) : IDisposable
    {
        public void Dispose()
        {
            bracing.Dispose();
            glow.Dispose();
            body.Dispose();
        }
    }
}

/// <summary>A moving or switching piece of a model, on its own child placed at <see cref="Pivot"/>.</summary>
public sealed class ModelPart(string name, Vector3 pivot, MeshBuilder kit)
{
    public string Name { get; } = name;

    public Vector3 Pivot { get; } = pivot;

    public MeshBuilder Kit { get; } = kit;

    public Material Material { get; set; } = ModelMaterials.Painted;

    /// <summary>Whether the child starts switched on.</summary>
    public bool Active { get; set; } = true;

    /// <summary>A lamp at the pivot, switched with the part.</summary>
    public LampSpot? Lamp { get; set; }
}

/// <summary>A painted sign: a flat face in the model's space and the picture painted on it.</summary>
public sealed record SignFace(Mesh Face, Texture Picture);

/// <summary>A lamp of the model: where it hangs, its colour and reach, and whether it burns only at night.</summary>
public readonly record struct LampSpot(Vector3 At, Color Color, float Range, float Intensity = 1, bool NightOnly = true);

/// <summary>A named place of a model, such as its front door, with the way it faces.</summary>
public readonly record struct ModelPoint(string Name, Vector3 At, Vector3 Forward);
