/*
 * Dresses the valley with objects assembled from simple coloured shapes and set on the terrain.
 * Build needs a ground whose heights are already set, since every prop's height is looked up
 * there, and takes its places along the road from GalleryGround.RoadX. Most props go through
 * Place, which gives them the shared Plain material unless told otherwise. The night flag changes
 * window and bulb colours and adds real lights; the shapes stay the same.
 */
namespace quenlowDrive.Devkit.Shots;

/// <summary>Things standing in the gallery's valley: a cabin with a smoking chimney, a truck, lamps and a power line.</summary>
internal static class GalleryProps
{
    /// <summary>
    /// Shared by the props and the instanced road markers, whose colours come from their meshes; a
    /// change to it shows on all of them.
    /// </summary>
    static readonly Material Plain = new("Painted");

    public static void Build(SceneObject root, Terrain ground, bool night)
    {
        Cabin(root, ground, new Vector3(20, 0, 42), night);
        Truck(root, ground, new Vector3(GalleryGround.RoadX(16) + 1.5f, 0, 16));
        for (int i = 0; i < 5; i++)
        {
            // Lamps stand at z -10, 20, 50, 80 and 110, on the road's -x side, so that their arms,
            // which point to +x, reach toward the road.
            float z = -10 + i * 30;
            Lamp(root, ground, new Vector3(GalleryGround.RoadX(z) - 6.5f, 0, z), night);
        }

        PowerLine(root, ground);
        Markers(root, ground);
        // DeskViews finds this object by the name "Snowfall" and detaches it, so the name has to
        // stay in step with that code.
        Snowfall(root);
    }

    /// <summary>
    /// Callers choose x and z; the ground supplies the height. The returned object is at its final
    /// position, ready to be turned or given children.
    /// </summary>
    static SceneObject Place(SceneObject root, string name, Terrain ground, Vector3 at, Mesh mesh, Material? material = null)
    {
        var item = root.AddChild(name, ground.PointOnSurface(at));
        item.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Plain });
        return item;
    }

    static void Cabin(SceneObject root, Terrain ground, Vector3 at, bool night)
    {
        var (wood, trim, snow) = (Color.Hex(0x7a4a2e), Color.Hex(0x4a2c1c), Color.Hex(0xe4ebf2));
        // The walls span y -0.2 to 3.4: they sink a little into the ground to hide gaps on uneven
        // snow, and end where the roof begins.
        var body = new Shapes()
            .Box(new Vector3(0, 1.6f, 0), new Vector3(6, 3.6f, 8), wood)
            .Roof(new Vector3(0, 3.4f, 0), 7.4f, 9.4f, 2.4f, trim, snow)
            .Box(new Vector3(1.6f, 4.6f, 1.5f), new Vector3(0.7f, 2.4f, 0.7f), Color.Hex(0x6b6560))
            .Box(new Vector3(-3.02f, 1.1f, -2.2f), new Vector3(0.1f, 2.2f, 1.1f), trim);
        var cabin = Place(root, "Cabin", ground, at, body.Build("Cabin"));
        cabin.LocalAngles = new Vector3(0, -20, 0);

        // Unlit, so the panes keep this colour whatever the sun does. They cast no light
        // themselves; the Hearth light below does that at night.
        var glow = new Material("Window") { Shading = Shading.Unlit, Color = night ? Color.Hex(0xffc46b) : Color.Hex(0xd89a52) };
        // Each pane's inner face lies on the wall's surface and the rest stands 0.1 m proud, which
        // keeps it visible in front of the wall.
        var windows = new Shapes().Box(new Vector3(-3.05f, 1.7f, 1.2f), new Vector3(0.1f, 1, 1.4f), Color.White)
            .Box(new Vector3(0, 1.8f, -4.05f), new Vector3(1.6f, 1, 0.1f), Color.White).Build("Windows");
        cabin.AddChild("Windows").Add(new MeshRenderer { Mesh = windows, SharedMaterial = glow, CastsBlob = false });

        var chimney = cabin.AddChild("Smoke", new Vector3(1.6f, 6, 1.5f));
        // Turns the emitter to blow upward, from 0.2 m above the chimney's top at 5.8 m.
        chimney.LocalAngles = new Vector3(-90, 0, 0);
        chimney.Add(new ParticleSystem
        {
            RatePerSecond = 14,
            Lifetime = 5,
            StartSpeed = 1.2f,
            StartSpeedMax = 1.8f,
            StartSize = 0.9f,
            Spread = 12,
            StartColor = new Color(1, 1, 1, 0.5f),
            Drag = 0.2f,
            Gravity = -0.01f,
            SizeOverLife = new Curve((0, 0.6f), (1, 3.2f)),
            ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
        });

        // Placed 1.2 m outside the wall, in front of the side window, so the glow falls on the
        // snow there and not on the cabin's inside.
        if (night) cabin.AddChild("Hearth", new Vector3(-4.2f, 1.6f, 1.2f)).Add(new Light { Color = Color.Hex(0xffb060), Intensity = 1.2f, Range = 9 });
    }

    static void Truck(SceneObject root, Terrain ground, Vector3 at)
    {
        var (paint, glass, dark) = (Color.Hex(0xb8452f), Color.Hex(0x2c3a48), Color.Hex(0x232323));
        var body = new Shapes()
            .Box(new Vector3(0, 1.05f, 0.9f), new Vector3(1.7f, 1.1f, 1.6f), paint)
            .Box(new Vector3(0, 1.85f, 0.75f), new Vector3(1.6f, 0.6f, 1.2f), glass, taper: 0.12f)
            .Box(new Vector3(0, 0.85f, -1.1f), new Vector3(1.7f, 0.7f, 2.3f), paint.Shaded(0.85f))
            .Box(new Vector3(0, 1.32f, -1.1f), new Vector3(1.5f, 0.24f, 2.1f), dark);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.8f, 1.2f), (0.8f, 1.2f), (-0.8f, -1.4f), (0.8f, -1.4f)])
        {
            // The centre is at half the wheel's 0.8 m height, so its underside rests at the
            // truck's origin on the ground.
            body.Box(new Vector3(x, 0.4f, z), new Vector3(0.3f, 0.8f, 0.8f), dark);
        }

        var truck = Place(root, "Truck", ground, at, body.Build("Truck"));
        truck.LocalAngles = new Vector3(0, 8, 0);
    }

    static void Lamp(SceneObject root, Terrain ground, Vector3 at, bool night)
    {
        var iron = Color.Hex(0x2b2f33);
        var pole = new Shapes().Cone(Vector3.Zero, 0.12f, 0.08f, 5, 6, iron).Box(new Vector3(0.5f, 5, 0), new Vector3(1.2f, 0.12f, 0.12f), iron);
        var lamp = Place(root, "Lamp", ground, at, pole.Build("Lamp post"));
        var bulb = new Material("Bulb") { Shading = Shading.Unlit, Color = night ? Color.Hex(0xffe2a8) : Color.Hex(0x8a8474) };
        // The arm runs from x -0.1 to 1.1, so the head hangs just under its outer end.
        var head = lamp.AddChild("Head", new Vector3(1, 4.85f, 0));
        head.Add(new MeshRenderer { Mesh = new Shapes().Box(Vector3.Zero, new Vector3(0.5f, 0.22f, 0.4f), Color.White).Build("Bulb"), SharedMaterial = bulb, CastsBlob = false });
        // By day the lamp is only its post and a dull bulb; the spot light, turned to point
        // straight down, exists at night alone.
        if (!night) return;
        var light = head.AddChild("Light", new Vector3(0, -0.3f, 0));
        light.LocalAngles = new Vector3(90, 0, 0);
        light.Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xffd79a), Intensity = 1.4f, Range = 16, SpotAngle = 110 });
    }

    static void PowerLine(SceneObject root, Terrain ground)
    {
        var wood = Color.Hex(0x4d3a2a);
        var pole = new Shapes().Cone(Vector3.Zero, 0.16f, 0.12f, 8, 5, wood).Box(new Vector3(0, 7.6f, 0), new Vector3(2.2f, 0.15f, 0.15f), wood).Build("Pole");
        Vector3? last = null;
        for (int i = 0; i < 6; i++)
        {
            float z = -30 + i * 38;
            var foot = ground.PointOnSurface(new Vector3(GalleryGround.RoadX(z) + 9, 0, z));
            Place(root, "Pole", ground, foot, pole);
            // Near the -x end of the crossarm, which reaches 1.1 m out at a height of 7.6 m.
            var top = foot + new Vector3(-1, 7.65f, 0);
            // The first pole has nothing to connect to, so six poles give five wires.
            if (last is { } from)
            {
                var points = new Vector3[8];
                for (int k = 0; k < points.Length; k++)
                {
                    float t = k / (points.Length - 1f);
                    // The factor 4t(1 - t) is 0 at both poles and 1 midway, so a wire hangs up to
                    // 1.4 m below the straight line and its ends stay fixed. At k = 3, t is 3/7
                    // and the drop is about 1.37 m.
                    points[k] = Vector3.Lerp(from, top, t) - new Vector3(0, 1.4f * 4 * t * (1 - t), 0);
                }

                root.AddChild("Wire").Add(new LineRenderer { Width = 0.05f, Color = Color.Hex(0x161616), Points = points });
            }

            last = top;
        }
    }

    /// <summary>Red-topped snow poles along both road edges: one mesh drawn many times in a few draws.</summary>
    static void Markers(SceneObject root, Terrain ground)
    {
        var pole = new Shapes().Box(new Vector3(0, 0.6f, 0), new Vector3(0.1f, 1.2f, 0.1f), Color.Hex(0x2a2a2a))
            .Box(new Vector3(0, 1.35f, 0), new Vector3(0.1f, 0.3f, 0.1f), Color.Hex(0xc23a2a)).Build("Snow pole");
        var markers = root.AddChild("Road markers").Add(new InstancedMeshes { Mesh = pole, Material = Plain });
        // Runs from -40 to 296, 29 steps with a pole on each side, 58 in all. The 5.5 m offset
        // puts them just outside the road's 5 m half width.
        for (float z = -40; z < 300; z += 12)
        {
            foreach (float side in (ReadOnlySpan<float>)[-5.5f, 5.5f])
            {
                var foot = ground.PointOnSurface(new Vector3(GalleryGround.RoadX(z) + side, 0, z));
                markers.Add(foot, Quaternion.Identity, Vector3.One);
            }
        }
    }

    static void Snowfall(SceneObject root)
    {
        var sky = root.AddChild("Snowfall", new Vector3(0, 80, 10));
        // Points the box emitter downward. From 80 m up, even the slowest flake's start speed of
        // 2.5 carries it 35 m in its 14 s life, so shortening the life or raising the emitter can
        // leave the air near the road empty.
        sky.LocalAngles = new Vector3(90, 0, 0);
        // At 500 a second for 14 s the count would head for 7000, so MaxParticles is what limits
        // it.
        sky.Add(new ParticleSystem
        {
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(90, 90, 2),
            RatePerSecond = 500,
            Lifetime = 14,
            MaxParticles = 6000,
            StartSpeed = 2.5f,
            StartSpeedMax = 4,
            StartSize = 0.14f,
            StartColor = new Color(1, 1, 1, 0.9f),
        });
    }
}
