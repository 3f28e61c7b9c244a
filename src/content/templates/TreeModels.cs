namespace quenlowDrive.Content.Templates;

/// <summary>
/// Trees beyond the terrain's own forest: firs in three sizes and a bare larch, each with a near mesh and a far one
/// for drawing as copies, and a template tagged "Tree" for one that must stand, or fall, on its own.
/// </summary>
public static class TreeModels
{
    /// <summary>Beyond this many metres a tree is drawn with its far mesh.</summary>
    public const float FarDistance = 90;

    /// <summary>A fir as a terrain plants it.</summary>
    public static TreePrototype Fir(FirSize size) => new() { Mesh = Firs.Near(size), FarMesh = Firs.Far(size), Material = ModelMaterials.Painted, FarDistance = FarDistance, Template = FirTemplate(size) };

    /// <summary>A bare winter larch as a terrain plants it.</summary>
    public static TreePrototype Larch() => new() { Mesh = Firs.Larch(), FarMesh = Firs.FarLarch(), Material = ModelMaterials.Painted, FarDistance = FarDistance, Template = Single("Larch", Firs.Larch()) };

    /// <summary>One fir as an object, tagged "Tree" so that a bumper bar knocks it down.</summary>
    public static Template FirTemplate(FirSize size) => Single($"Fir {size}", Firs.Near(size));

    static Template Single(string name, Mesh mesh)
    {
        var root = new SceneObject(name) { Tag = Tags.Tree };
        root.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = ModelMaterials.Painted });
        return new Template(root);
    }
}
