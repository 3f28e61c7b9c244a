/*
 * Turns a view name into a finished scene. Build first offers the name to the other view classes,
 * and the first that claims it builds its own scene and ends the call. The remaining names share
 * one path: ground, props, lighting, one camera or four, then optional screen effects, with the
 * whole tree added to the scene last. The ground must come first because props and cameras take
 * their heights from it.
 */
namespace quenlowDrive.Devkit.Shots;

/// <summary>The named views of the gallery: the same valley at dusk and at night, split four ways, and under the screen layers.</summary>
internal static class GalleryViews
{
    /// <summary>
    /// A name added here also needs a branch in Build or in the class that owns it; otherwise it
    /// gives the plain dusk view.
    /// </summary>
    public static readonly string[] Names = ["dusk", "night", "split", "overlay", "frost", .. SkyViews.Names, .. DeskViews.Names, .. CastViews.Names, .. TerminalViews.Names, .. TitleViews.Names, .. WindowViews.Names];

    /// <summary>Builds a view's scene into the running runtime.</summary>
    public static void Build(string name)
    {
        if (SkyViews.Has(name))
        {
            SkyViews.Build(name);
            return;
        }

        if (DeskViews.Has(name))
        {
            DeskViews.Build(name);
            return;
        }

        if (TerminalViews.Has(name))
        {
            TerminalViews.Build(name);
            return;
        }

        // Unlike the Has checks, this call does the building too: true means the scene has already
        // been added, false that nothing was made.
        if (CastViews.Builds(name)) return;

        if (TitleViews.Has(name))
        {
            TitleViews.Build(name);
            return;
        }

        if (WindowViews.Has(name))
        {
            WindowViews.Build(name);
            return;
        }

        // Only "night" is dark; "split", "overlay" and "frost" use the dusk light.
        bool night = name == "night";
        var root = new SceneObject($"Gallery {name}");
        var ground = GalleryGround.Build(root);
        GalleryProps.Build(root, ground, night);
        Light(root, night);

        // A standing point 2 m to the +x side of the road's centre and 3 m above the surface.
        // DeskViews uses the same spot and target for its own camera.
        var eye = ground.PointOnSurface(new Vector3(GalleryGround.RoadX(-6) + 2, 0, -6)) + new Vector3(0, 3, 0);
        if (name == "split")
        {
            // Two of the cameras are tied to the ground's height; the other two sit at fixed
            // heights, so they don't follow if the terrain is raised or lowered.
            var spots = (ReadOnlySpan<(Vector3 From, Vector3 To)>)
            [
                (eye, ground.PointOnSurface(new Vector3(20, 0, 42)) + new Vector3(0, 2, 0)),
                (new Vector3(40, 75, 90), new Vector3(0, 48, 20)),
                (ground.PointOnSurface(new Vector3(8, 0, 30)) + new Vector3(0, 1.7f, 0), new Vector3(GalleryGround.RoadX(16), 47, 16)),
                (new Vector3(-60, 110, -120), new Vector3(0, 60, 60)),
            ];
            for (int i = 0; i < spots.Length; i++)
            {
                // The integer division i / 2 picks the row and i % 2 the column. The corners come
                // out as (0, 0.5), (0.5, 0.5), (0, 0) and (0.5, 0), so the four half-size views
                // tile the window without overlap.
                var viewport = new Rect(0.5f * (i % 2), 0.5f - 0.5f * (i / 2), 0.5f, 0.5f);
                Eye(root, $"Player {i + 1}", spots[i].From, spots[i].To, viewport);
            }
        }
        else
        {
            Eye(root, "Camera", eye, ground.PointOnSurface(new Vector3(16, 0, 40)) + new Vector3(0, 3, 0), new Rect(0, 0, 1, 1));
        }

        if (name == "overlay") Overlays(root);
        if (name == "frost") Frozen(root);
        Scene.Add(root);
    }

    static void Eye(SceneObject root, string name, Vector3 from, Vector3 to, Rect viewport)
    {
        var item = root.AddChild(name, from);
        item.LookAt(to);
        item.Add(new Camera { FieldOfView = 55, Far = 700, Viewport = viewport });
    }

    static void Light(SceneObject root, bool night)
    {
        var look = root.AddChild("Sky").Add(new WorldLook());
        var sun = root.AddChild("Sun");
        // The direction in which the light travels, so a negative Y shines down. At dusk it comes
        // in only about 9 degrees above the horizon; at night the same light, dim and blue, falls
        // at about 38 degrees.
        sun.Forward = night ? new Vector3(-0.3f, -0.6f, 0.7f) : new Vector3(0.75f, -0.16f, 0.65f);
        var light = sun.Add(new Light { Kind = LightKind.Sun });
        if (night)
        {
            (look.FogColor, look.FogDensity, look.Ambient, look.SkyTop) = (Color.Hex(0x161d2b), 0.0075f, Color.Hex(0x232c40), Color.Hex(0x080b14));
            (light.Color, light.Intensity) = (Color.Hex(0x8ea2c8), 0.18f);
        }
        else
        {
            (look.FogColor, look.FogDensity, look.Ambient, look.SkyTop) = (Color.Hex(0xb89a9e), 0.0042f, Color.Hex(0x6c6a82), Color.Hex(0x4d5f8a));
            (light.Color, light.Intensity) = (Color.Hex(0xffa566), 0.9f);
        }
    }

    /// <summary>A HUD laid over the world, its black left clear, and the tube-screen look.</summary>
    static void Overlays(SceneObject root)
    {
        var hud = new Texture("HUD", 456, 256);
        // This fill and the next two draw a gauge: a light frame, a black inside and an amber bar
        // 60 pixels long. As BlackIsClear is set on the overlay, the world shows through the
        // unfilled part.
        Fill(hud, 8, 8, 96, 14, new Rgba(230, 230, 220));
        Fill(hud, 10, 10, 92, 10, new Rgba(0, 0, 0));
        Fill(hud, 11, 11, 60, 8, new Rgba(240, 176, 60));
        Fill(hud, 380, 8, 68, 20, new Rgba(40, 64, 90));
        // Black with zero alpha, in contrast to the opaque black inside the gauge, so the view
        // contains both kinds of clear pixel.
        Fill(hud, 200, 230, 56, 8, new Rgba(0, 0, 0, 0));
        hud.Changed();
        root.AddChild("HUD").Add(new ScreenOverlay { Texture = hud, BlackIsClear = true, Order = 1 });
        // A faint tint at a quarter opacity, limited to a full-width band one fifth of the screen
        // high.
        root.AddChild("Fade").Add(new ScreenOverlay { Color = new Color(0.1f, 0.12f, 0.2f, 0.25f), Area = new Rect(0, 0.8f, 1, 0.2f) });
        root.AddChild("Screen look").Add(new PostEffects { Crt = new CrtLook { Intensity = 0.8f }, Vignette = new Vignette { Intensity = 0.25f } });
    }

    /// <summary>The look of a player close to freezing.</summary>
    static void Frozen(SceneObject root) => root.AddChild("Cold").Add(new PostEffects
    {
        Frost = new Frost { Intensity = 0.75f },
        Vignette = new Vignette { Intensity = 0.5f },
        ChromaticAberration = new ChromaticAberration { Intensity = 2 },
        LensDistortion = new LensDistortion { Intensity = 0.3f },
        ColorGrading = new ColorGrading { Saturation = -0.4f, Filter = Color.Hex(0xd8e6ff) },
    });

    /// <summary>
    /// The right and lower bounds are exclusive: x 380 with width 68 ends at column 447. Nothing is
    /// clipped, so the caller must keep the rectangle inside the texture; a width or height of 0
    /// writes nothing.
    /// </summary>
    static void Fill(Texture texture, int x, int y, int width, int height, Rgba color)
    {
        for (int j = y; j < y + height; j++)
        {
            for (int i = x; i < x + width; i++) texture[i, j] = color;
        }
    }
}
