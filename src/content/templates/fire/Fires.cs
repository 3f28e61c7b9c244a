using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// Fires as templates: the campfire a player builds from two logs, and the loose fire that a lighter starts on
/// something that burns. Both draw and sound through one fire look of flames, smoke, sparks, light and crackle.
/// </summary>
public static class Fires
{
    static readonly Lock Gate = new();
    static Template? campfire, spreading;

    /// <summary>A stone ring with laid wood, which burns down to ashes over six minutes; a pot stands over its heart.</summary>
    public static Template Campfire()
    {
        lock (Gate)
        {
            return campfire ??= new Template(BuildCampfire());
        }
    }

    /// <summary>A fire that eats flammable things and jumps to the next one within a couple of metres.</summary>
    public static Template Spreading()
    {
        lock (Gate)
        {
            if (spreading is not null) return spreading;
            var root = new SceneObject("Fire");
            root.Add(new AudioSource { SpatialBlend = 1 });
            var spread = root.Add(new FireSpread());
            Look(root, 0.8f);
            spreading = new Template(root);
            spread.fireTemplate = spreading;
            return spreading;
        }
    }

    static SceneObject BuildCampfire()
    {
        var root = new SceneObject("Campfire");
        root.Add(new AudioSource { Clip = Clips.Get("wood-sound"), SpatialBlend = 1, MinDistance = 2, MaxDistance = 30 });
        root.AddChild(ModelAssembly.Build(Furniture.FireRing()));
        var wood = root.AddChild("Wood");
        wood.Add(new MeshRenderer { Mesh = FireModels.LaidLogs(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        wood.Active = false;
        var ashes = root.AddChild("Ashes");
        ashes.Add(new MeshRenderer { Mesh = FireModels.Ashes(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        ashes.LocalScale = Vector3.Zero;
        var stand = root.AddChild("Pot stand", new Vector3(0, 0.22f, 0));
        root.Add(new Campfire
        {
            fire = Look(root, 1),
            normalView = wood,
            burntView = ashes,
            potPlacement = stand,
            fireWoosh = Clips.Get("fire-woosh"),
            woodSound = Clips.Get("wood-sound"),
            extinguish = Clips.Get("extinguish"),
        });
        return root;
    }

    /// <summary>Flames, smoke, sparks, a flickering amber light and a crackle, all driven by one intensity.</summary>
    static FireIntensity Look(SceneObject parent, float size)
    {
        var look = parent.AddChild("Fire look", new Vector3(0, 0.05f, 0));
        look.LocalScale = new Vector3(size);
        var flames = look.AddChild("Flames", new Vector3(0, 0.1f, 0));
        flames.Add(new MeshRenderer { Mesh = FireModels.Flames(), SharedMaterial = ModelMaterials.LampGlow, CastsBlob = false });
        var smoke = look.AddChild("Smoke", new Vector3(0, 0.6f, 0)).Add(new ParticleSystem
        {
            RatePerSecond = 2,
            Lifetime = 4,
            StartSpeed = 0.7f,
            StartSpeedMax = 1.1f,
            StartSize = 0.35f,
            Spread = 12,
            StartColor = new Color(0.42f, 0.42f, 0.45f, 0.55f),
            Drag = 0.3f,
            MaxParticles = 40,
            SizeOverLife = new Curve((0, 0.5f), (1, 2.6f)),
            ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
        });
        var sparks = look.AddChild("Sparks", new Vector3(0, 0.3f, 0)).Add(new ParticleSystem
        {
            RatePerSecond = 5,
            Lifetime = 1.2f,
            StartSpeed = 1,
            StartSpeedMax = 2.2f,
            StartSize = 0.04f,
            Spread = 20,
            StartColor = Color.Hex(0xFFC060),
            Gravity = -0.2f,
            MaxParticles = 30,
            ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 0.4f, 0.1f, 0))),
        });
        var glow = look.AddChild("Light", new Vector3(0, 0.5f, 0));
        glow.Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFA050), Range = 9, Intensity = 0 });
        var flicker = glow.Add(new LightFlicker { baseIntensity = 1.4f, intensityVariation = 0.6f, flickerSpeed = 3 });
        var crackle = look.Add(new AudioSource { Clip = Clips.Get("fire"), Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 1.5f, MaxDistance = 25, Volume = 0 });
        return look.Add(new FireIntensity { flames = flames, smoke = smoke, sparks = sparks, pointLight = flicker, source = crackle });
    }
}
