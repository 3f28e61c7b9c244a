/*
 * Draws small scenes with the real renderer and compares single pixels and frame counts with
 * values worked out from the scene. A test builds a tree under a root, gives it a look and an eye,
 * hands it to Scene.Add and then calls Draw, which runs one frame and reads the window back.
 * Changes made between two Draw calls therefore show in the second. Window.Renderer.Stats is read
 * after the Draw it concerns, and At finds the pixel for a point in the world.
 */
namespace quenlowDrive.Desktop.Tests.Rendering;

/// <summary>
/// xUnit builds a new instance for each test, so the engine starts afresh, while the fixture's
/// window and renderer serve the whole class.
/// </summary>
public sealed class RendererTests(RenderWindow window) : RenderStage(window), IClassFixture<RenderWindow>
{
    static readonly Color Fog = new(0.2f, 0.4f, 0.6f);

    [Fact]
    public void A_red_box_fills_the_centre_and_the_far_wall_is_lost_in_the_fog()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, density: 0.01f);
        var camera = Eye(root, Vector3.Zero, Vector3.Forward);
        Box(root, new Vector3(0, 0, 6), new Vector3(2, 2, 2), new Color(1, 0, 0));
        // The near face spans x 15 to 35 at z 19.5. The ray sampled below, through pixel 1200,
        // meets it at about x 17.5.
        Box(root, new Vector3(25, 0, 20), new Vector3(20, 40, 1), Color.White);
        // At 400 m the wall is well inside the eye's Far of 1000, so it is the fog, not the far
        // plane, that takes it out of the picture.
        Box(root, new Vector3(-400, 0, 400), new Vector3(600, 600, 1), Color.White);
        Scene.Add(root);

        var image = Draw();
        // The box's face is 5 m away, where fog of density 0.01 keeps exp(-0.0025), about 99.8%,
        // of the red: within the tolerance of 3.
        AssertColor(new Color(1, 0, 0), image[640, 360], where: "centre");

        // The near wall keeps exp(-(0.01 d)²) of its white at its distance d; at 400 m nothing is left.
        var (origin, direction) = camera.ViewportPointToRay(new Vector2(1200.5f / 1280, 0.5f));
        // The slanted ray runs about 26 m to reach the wall's plane at z 19.5, so about 93% of the
        // white is left, not the 96% that the straight depth would give.
        float distance = (19.5f - origin.Z) / direction.Z;
        float near = WorldLook.Visibility(distance, 0.01f);
        AssertColor(Calc.Lerp(Fog, Color.White, near), image[1200, 360], where: "near wall");
        AssertColor(Fog, image[40, 360], where: "far wall");

        // The far wall lies wholly past where the fog hides everything, so it is not even drawn.
        Assert.Equal(6 * 2 * 2, Window.Renderer.Stats.Triangles);
    }

    [Fact]
    public void Black_is_clear_on_an_overlay_that_asks_for_it_and_overlays_stack_in_order()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.01f);
        var eye = Eye(root, Vector3.Zero, Vector3.Forward);
        (eye.Clear, eye.Background) = (CameraClear.Color, new Color(0, 1, 0));

        // Each of the four columns covers 320 of the window's 1280 pixels: black up to x 639,
        // white from x 640.
        var hud = new Texture("HUD", 4, 2);
        for (int y = 0; y < 2; y++) (hud[2, y], hud[3, y]) = (new Rgba(255, 255, 255), new Rgba(255, 255, 255));
        for (int y = 0; y < 2; y++) (hud[0, y], hud[1, y]) = (new Rgba(0, 0, 0), new Rgba(0, 0, 0));
        // The overlays join the tree as 2, 1, 3, so the stacking checked below must come from
        // Order, not from the order of adding.
        root.AddChild("HUD").Add(new ScreenOverlay { Texture = hud, BlackIsClear = true, Order = 2 });
        root.AddChild("Under").Add(new ScreenOverlay { Color = new Color(0, 0, 1), Area = new Rect(0, 0.5f, 1, 0.5f), Order = 1 });
        root.AddChild("Over").Add(new ScreenOverlay { Color = new Color(1, 0, 0), Area = new Rect(0.75f, 0.75f, 0.25f, 0.25f), Order = 3 });
        Scene.Add(root);

        var image = Draw();
        AssertColor(new Color(0, 1, 0), image[300, 200], where: "world through the HUD's black");
        AssertColor(new Color(0, 0, 1), image[300, 600], where: "lower overlay through the HUD's black");
        AssertColor(Color.White, image[900, 200], where: "the HUD's white");
        AssertColor(new Color(1, 0, 0), image[1200, 700], where: "the topmost overlay");

        // Redrawn, as the HUD is every frame, its new pixels show.
        for (int y = 0; y < 2; y++) hud[2, y] = new Rgba(255, 255, 0);
        hud.Changed();
        AssertColor(new Color(1, 1, 0), Draw()[700, 200], where: "the HUD redrawn");
    }

    [Fact]
    public void The_worlds_frost_lies_under_the_HUD_and_the_computers_glass_over_it()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.01f);
        var eye = Eye(root, Vector3.Zero, Vector3.Forward);
        (eye.Clear, eye.Background) = (CameraClear.Color, new Color(0, 1, 0));

        // As the real HUD is: the whole picture, black where the world shows through; white in its top left eighth.
        var hud = new Texture("HUD", 4, 2);
        for (int x = 0; x < 4; x++) (hud[x, 0], hud[x, 1]) = (new Rgba(0, 0, 0), new Rgba(0, 0, 0));
        // This one texel covers x 0 to 319 and y 0 to 359, so both HUD pixels sampled below, (20,
        // 20) and (300, 340), lie inside it.
        hud[0, 0] = new Rgba(255, 255, 255);
        root.AddChild("HUD").Add(new ScreenOverlay { Texture = hud, BlackIsClear = true, Order = 10 });
        var cold = root.AddChild("Cold").Add(new PostEffects { Frost = new Frost { Intensity = 1 } });
        Scene.Add(root);

        // Full frost crusts the edges of the world, but the HUD at the left edge keeps its own white.
        var frozen = Draw();
        AssertColor(Color.White, frozen[20, 20], where: "HUD in the frosted corner");
        AssertColor(Color.White, frozen[300, 340], where: "HUD toward the middle");
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1260, 20), (20, 700)])
        {
            var world = frozen[x, y];
            // The background is pure green, so red and blue above 60 have to come from the frost.
            Assert.True(world.R > 60 && world.B > 60 && world.R < 250, $"the world at ({x}, {y}) should be frosted pale, drawn {world}");
        }
        AssertColor(new Color(0, 1, 0), frozen[700, 360], tolerance: 12, where: "the clear middle");

        // The tube look belongs to the glass in front of the computer, so it dims the HUD's pixels too.
        cold.Enabled = false;
        root.AddChild("Screen").Add(new PostEffects { Crt = new CrtLook { Intensity = 1 } });
        var tube = Draw()[160, 180];
        // The plain HUD pixel would be 255 in each channel. The lowest channel is tested, because
        // a mask may dim just one of them.
        Assert.True(Math.Min(tube.R, Math.Min(tube.G, tube.B)) < 235, $"the HUD should show the tube's mask, drawn {tube}");
    }

    [Fact]
    public void The_picture_is_letterboxed_in_a_window_of_another_shape_with_row_0_at_the_top()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.001f);
        Eye(root, Vector3.Zero, Vector3.Forward);
        // The two boxes meet at eye level and overfill the view, which at 9.5 m reaches about 5.5
        // m up and down and 9.8 m to each side. Their colours should thus run to the picture's
        // edges.
        Box(root, new Vector3(0, 3, 10), new Vector3(40, 6, 1), new Color(1, 0, 0));
        Box(root, new Vector3(0, -3, 10), new Vector3(40, 6, 1), new Color(0, 0, 1));
        Scene.Add(root);

        // A square window: the 16:9 picture sits in its middle with black above and below.
        var image = Draw(720, 720);
        Assert.Equal((720, 720), (image.Width, image.Height));
        // A picture 720 wide is 720 * 9 / 16 = 405 high; the 315 rows left over give bars of
        // 157.5, cut to 157. The samples keep a few pixels away from the edges.
        int top = (720 - 405) / 2;
        AssertColor(Color.Black, image[360, top - 4], where: "bar above");
        AssertColor(new Color(1, 0, 0), image[360, top + 20], where: "upper half");
        AssertColor(new Color(0, 0, 1), image[360, top + 385], where: "lower half");
        AssertColor(Color.Black, image[360, top + 410], where: "bar below");
    }

    [Fact]
    public void Render_targets_and_camera_images_are_read_back_as_pixels()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.001f);
        Box(root, new Vector3(0, 0, 6), new Vector3(2, 2, 2), new Color(1, 1, 0));
        var photo = Eye(root, Vector3.Zero, Vector3.Forward);
        photo.Target = new RenderTarget("Photo", 64, 36);
        var screen = Eye(root, Vector3.Zero, Vector3.Forward);
        // This eye draws to the right half of the picture, so its image should be 228 x 256, half
        // of the full width of 456.
        screen.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        Scene.Add(root);

        Texture? shot = null, view = null;
        photo.Target.ReadBack(pixels => shot = pixels);
        screen.RequestImage(pixels => view = pixels);
        Draw();

        Assert.NotNull(shot);
        AssertColor(new Color(1, 1, 0), shot[32, 18], where: "photo centre");
        AssertColor(Fog, shot[2, 2], where: "photo corner");
        Assert.NotNull(view);
        Assert.Equal((228, 256), (view.Width, view.Height));
        AssertColor(new Color(1, 1, 0), view[114, 128], where: "view centre");
    }

    [Fact]
    public void Lines_particles_and_copies_of_a_mesh_are_drawn_where_they_are()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.001f);
        var camera = Eye(root, Vector3.Zero, Vector3.Forward);
        root.AddChild("Wire").Add(new LineRenderer { Width = 0.4f, Color = new Color(1, 0, 0), Points = [new(-20, 2, 10), new(20, 2, 10)] });

        var spark = root.AddChild("Sparks", new Vector3(-3, -1.5f, 10)).Add(new ParticleSystem
        {
            RatePerSecond = 0,
            StartSpeed = 0,
            StartSize = 1.5f,
            Lifetime = 10,
            Material = new Material("Glow") { Shading = Shading.Unlit },
            StartColor = new Color(0, 1, 0),
        });
        // This box only lends its cube mesh to the posts; it would surround the eye, so it is
        // switched off next.
        var cube = Box(root, Vector3.Zero, Vector3.One, Color.White).Mesh!;
        root.Find("Box")!.Active = false;
        var posts = root.AddChild("Posts").Add(new InstancedMeshes { Mesh = cube, Material = new Material("Blue") { Shading = Shading.Unlit, Color = new Color(0, 0, 1) } });
        posts.Add(new Vector3(3, -1.5f, 10), Quaternion.Identity, Vector3.One);
        posts.Add(new Vector3(5, -1.5f, 10), Quaternion.Identity, Vector3.One);
        // These sparks start behind an eye that looks along +Z, so of the two emitted only one
        // should be counted.
        var behind = root.AddChild("Sparks behind", new Vector3(0, 0, -10)).Add(new ParticleSystem { RatePerSecond = 0, StartSpeed = 0, Lifetime = 10 });
        Scene.Add(root);
        // The rate is 0, so this call makes the single spark. With no speed it is still at its
        // start when the frame is drawn.
        spark.Emit(1);
        behind.Emit(1);

        var image = Draw();
        AssertColor(new Color(1, 0, 0), At(image, camera, new Vector3(-8, 2, 10)), where: "the wire");
        AssertColor(new Color(0, 1, 0), At(image, camera, new Vector3(-3, -1.5f, 10)), tolerance: 12, where: "the spark");
        AssertColor(new Color(0, 0, 1), At(image, camera, new Vector3(3, -1.5f, 9.5f)), where: "the first post");
        AssertColor(new Color(0, 0, 1), At(image, camera, new Vector3(5, -1.5f, 9.5f)), where: "the second post");
        AssertColor(Fog, At(image, camera, new Vector3(4, -1.5f, 9.5f)), where: "between the posts");

        // A spark behind the eye costs nothing.
        Assert.Equal(1, Window.Renderer.Stats.Particles);
    }

    [Fact]
    public void A_mirrored_object_still_shows_its_outside()
    {
        var root = new SceneObject("Scene");
        // Without ambient light, a face turned away from the sun is black, which makes the wrong
        // side of a box plain to see.
        PlainLook(root, Fog, 0.001f).Ambient = Color.Black;
        var camera = Eye(root, Vector3.Zero, Vector3.Forward);
        root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun }).Owner.Forward = Vector3.Forward;
        var plain = Box(root, new Vector3(-2, 0, 8), Vector3.One, Color.White, Shading.Lit);
        // The negative X scale turns the winding of the triangles round, so culling by winding
        // alone would drop the outer faces.
        var mirrored = Box(root, new Vector3(2, 0, 8), new Vector3(-1, 1, 1), Color.White, Shading.Lit);
        Scene.Add(root);

        // Lit from behind the eye, the faces toward it are bright; seen from inside, the far faces would be dark.
        var image = Draw();
        AssertColor(Color.White, At(image, camera, plain.Position - new Vector3(0, 0, 0.5f)), where: "plain box");
        AssertColor(Color.White, At(image, camera, mirrored.Position - new Vector3(0, 0, 0.5f)), where: "mirrored box");
    }

    [Fact]
    public void A_mesh_is_uploaded_once_and_again_only_after_it_changes()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.001f);
        Eye(root, Vector3.Zero, Vector3.Forward);
        var box = Box(root, new Vector3(0, 0, 6), Vector3.One, Color.White);
        // Box hands out one cube shared by the whole class, which an earlier test may already have
        // uploaded. A mesh of its own makes the count the same in any test order.
        var own = new Mesh("Own");
        own.Set([.. box.Mesh!.Positions], [.. box.Mesh.Triangles]);
        box.Mesh = own;
        Scene.Add(root);

        Draw();
        Assert.Equal(1, Window.Renderer.Stats.Uploads);
        Draw();
        // The count is per frame, not a running total, so an unchanged mesh gives 0.
        Assert.Equal(0, Window.Renderer.Stats.Uploads);
        own.Changed();
        Draw();
        Assert.Equal(1, Window.Renderer.Stats.Uploads);
    }

    [Fact]
    public void A_box_casts_a_blob_on_the_terrain_under_it_and_a_lamp_lights_it_at_night()
    {
        var root = new SceneObject("Scene");
        var look = PlainLook(root, Fog, 0.001f);
        look.Ambient = new Color(0.1f, 0.1f, 0.1f);
        var ground = root.AddChild("Ground", new Vector3(-50, 0, -50)).Add(new Terrain { Size = new Vector3(100, 10, 100) });
        // The 289 heights of zero make flat ground at y 0, reaching 50 m from the origin along
        // both axes.
        ground.SetHeights(17, new float[17 * 17]);
        // The eye looks straight at (0, 0, 4), the ground below the box, and its line of sight
        // passes under the box's lower edge at y 1.
        var eye = Eye(root, new Vector3(0, 3, -2), new Vector3(0, -3, 6));
        var sun = root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun });
        sun.Owner.Forward = Vector3.Down;

        // Held a metre up, so that the ground below it shows from here.
        var box = Box(root, new Vector3(0, 1.5f, 4), Vector3.One, Color.White, Shading.Lit);
        box.CastsBlob = true;
        Scene.Add(root);

        var day = Draw();
        int under = Brightness(At(day, eye, new Vector3(0, 0, 4))), open = Brightness(At(day, eye, new Vector3(2.5f, 0, 4)));
        Assert.True(under < open * 0.8f, $"the ground under the box ({under}) should be darker than the open ground ({open})");

        sun.Enabled = false;
        // With the sun off, only the ambient light is left on the near face, which gives the level
        // that the lamp must beat.
        int unlit = Brightness(At(Draw(), eye, new Vector3(0, 1.5f, 3.5f)));
        root.AddChild("Lamp", new Vector3(0, 2, 2)).Add(new Light { Color = Color.White, Intensity = 2, Range = 8 });
        int lit = Brightness(At(Draw(), eye, new Vector3(0, 1.5f, 3.5f)));
        Assert.True(lit > unlit + 150, $"the lamp should light the box's face ({unlit} before, {lit} after)");
    }

    [Fact]
    public void A_room_under_the_ground_is_drawn_only_for_an_eye_under_the_ground()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Fog, 0.001f);
        var ground = root.AddChild("Ground", new Vector3(-50, 0, -50)).Add(new Terrain { Size = new Vector3(100, 40, 100) });
        var heights = new float[17 * 17];
        // The surface at y 20 lies between the eye at 25 and the room, whose top is at 7.
        Array.Fill(heights, 20);
        ground.SetHeights(17, heights);
        // Looking down at 45°, the eye faces the room's centre exactly, so the ground alone hides
        // it.
        var eye = Eye(root, new Vector3(0, 25, -10), new Vector3(0, -1, 1));
        var room = Box(root, new Vector3(0, 5, 10), new Vector3(6, 4, 6), new Color(1, 0, 0));
        Scene.Add(root);

        // From above, the ground hides the room, and the room is not even sent: the frame costs what it would without it.
        Draw();
        int above = Window.Renderer.Stats.Triangles;
        room.Enabled = false;
        Draw();
        Assert.Equal(Window.Renderer.Stats.Triangles, above);

        room.Enabled = true;
        eye.Owner.Position = new Vector3(0, 5, 0);
        eye.Owner.Forward = Vector3.Forward;
        AssertColor(new Color(1, 0, 0), Draw()[640, 360], where: "the room seen from inside the hill");
    }

    /// <summary>The window pixel where a world point appears, for a full-window camera.</summary>
    static Rgba At(Texture image, Camera camera, Vector3 world)
    {
        // Screen points count from the bottom, rows from the top, hence the flip of Y. The point
        // must be in view and the window 16:9, as neither clipping nor letterbox bars are allowed
        // for.
        var p = camera.WorldToScreenPoint(world);
        int x = (int)(p.X * image.Width / Picture.WorldWidth), y = (int)((Picture.WorldHeight - p.Y) * image.Height / Picture.WorldHeight);
        return image[x, y];
    }

    static int Brightness(Rgba pixel) => pixel.R + pixel.G + pixel.B;
}
