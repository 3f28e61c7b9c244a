/*
 * Build makes a fresh tree with an unparented root, which a caller either attaches directly, as
 * the till and toll booth do, or has Template wrap for spawning later. Child names tie the tree to
 * other code: NightLights.Switch matches "Night", and callers look up moving parts such as "Bar"
 * by name. Only the body's renderer keeps the default blob setting; the other meshes turn it off.
 */
namespace quenlowDrive.Content.Templates;

/// <summary>
/// Turns a finished <see cref="Sketch"/> into an object tree: the body's renderer on the root, each sign and the
/// bracing a child, the lit windows and night lamps under "Night", smoke over each chimney and an empty child for
/// each named point.
/// </summary>
public static class ModelAssembly
{
    public static SceneObject Build(Sketch sketch)
    {
        var root = new SceneObject(sketch.Name);
        root.Add(new MeshRenderer { Mesh = sketch.Body.Build(sketch.Name), SharedMaterial = ModelMaterials.Painted });
        if (sketch.Bracing.TriangleCount > 0)
        {
            root.AddChild("Bracing").Add(new MeshRenderer { Mesh = sketch.Bracing.Build($"{sketch.Name} bracing"), SharedMaterial = ModelMaterials.TwoSided, CastsBlob = false });
        }

        foreach (var sign in sketch.Signs)
        {
            root.AddChild("Sign").Add(new MeshRenderer { Mesh = sign.Face, SharedMaterial = ModelMaterials.Lettering(sign.Picture), CastsBlob = false });
        }

        // Made even when the sketch has no windows or night lamps, so NightLights.Switch still
        // finds and counts it.
        var night = root.AddChild(NightLights.Night);
        night.Active = false;
        if (sketch.Glow.TriangleCount > 0)
        {
            night.AddChild(NightLights.Windows).Add(new MeshRenderer { Mesh = sketch.Glow.Build($"{sketch.Name} windows"), SharedMaterial = ModelMaterials.WindowGlow, CastsBlob = false });
        }

        foreach (var lamp in sketch.Lamps)
        {
            // A lamp not marked NightOnly hangs on the root, so it stays lit while "Night" is
            // inactive.
            var holder = lamp.NightOnly ? night : root;
            holder.AddChild("Lamp", lamp.At).Add(new Light { Kind = LightKind.Point, Color = lamp.Color, Range = lamp.Range, Intensity = lamp.Intensity });
        }

        foreach (var part in sketch.Parts)
        {
            // The child's origin is the pivot, so turning it swings the mesh and its lamp about
            // that point; the lamp's position is relative to it.
            var child = root.AddChild(part.Name, part.Pivot);
            child.Active = part.Active;
            // A part without triangles gets no renderer but keeps its named child.
            if (part.Kit.TriangleCount > 0) child.Add(new MeshRenderer { Mesh = part.Kit.Build($"{sketch.Name} {part.Name}"), SharedMaterial = part.Material, CastsBlob = false });
            if (part.Lamp is { } lamp) child.AddChild("Lamp", lamp.At).Add(new Light { Kind = LightKind.Point, Color = lamp.Color, Range = lamp.Range, Intensity = lamp.Intensity });
        }

        // Turning -90° about x points the emitter's +z axis straight up.
        foreach (var top in sketch.Smoke) root.AddChild("Smoke", top).Add(Smoke()).Owner.LocalAngles = new Vector3(-90, 0, 0);
        foreach (var point in sketch.Points) root.AddChild(point.Name, point.At).Forward = point.Forward;
        return root;
    }

    public static Template Template(Sketch sketch) => new(Build(sketch));

    /// <summary>Wood smoke: slow, pale, widening as it drifts up.</summary>
    static ParticleSystem Smoke() => new()
    {
        RatePerSecond = 9,
        Lifetime = 5,
        StartSpeed = 0.9f,
        StartSpeedMax = 1.4f,
        StartSize = 0.6f,
        Spread = 10,
        StartColor = new Color(0.86f, 0.88f, 0.92f, 0.45f),
        Drag = 0.25f,
        Gravity = -0.01f,
        MaxParticles = 60,
        SizeOverLife = new Curve((0, 0.6f), (1, 3.4f)),
        ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
    };
}
