namespace quenlowDrive.Tests.Screen;

/// <summary>How a renderer finds its picture, shows it, and drives the drawers on its object.</summary>
public sealed class RendererSetupTests : ScreenStage
{
    [Fact]
    public void RenderersOfOneNameShareThePictureOfTheFirstAndOnlyItDraws()
    {
        var (firstDrawer, secondDrawer) = (new Counter(), new Counter());
        var first = Renderer(r => r.rendererCount = 2, firstDrawer);
        var second = Renderer(r => r.rendererCount = 2, secondDrawer);
        Frames(3);

        Assert.Equal(("Grass0", "Grass0"), (first.rendererName, second.rendererName));
        Assert.Same(first.rt, second.rt);
        Assert.Same(first.rt, MiniRenderer.renderers!["Grass0"]);
        Assert.False(second.Enabled);
        Assert.Equal(1, secondDrawer.inits);
        Assert.Equal(0, secondDrawer.frames);
        Assert.Equal(5, firstDrawer.frames);

        // The second one's flush does not reach the picture it only shows.
        second.spr(Picture(1, 1, (_, _) => Red), 0, 0, 0, 0, 1, 1, false, 16, 16);
        second.Display();
        Assert.NotEqual(Red, first.rt![0, 0]);

        first.Owner.Remove();
        Frames(1);
        Assert.False(MiniRenderer.renderers.ContainsKey("Grass0"));
    }

    [Fact]
    public void APictureSetInTheSceneIsUsedAsItIsAndNotShared()
    {
        var own = new Texture("own", 8, 4);
        var screen = Renderer(r => (r.rt, r.backgroundColor) = (own, Color.White));

        Assert.Same(own, screen.rt);
        Assert.DoesNotContain(own, MiniRenderer.renderers!.Values);
        screen.Display();
        Assert.Equal(White, own[7, 3]);
    }

    [Fact]
    public void ThePictureIsShownThroughItsMaterialOrTheOverlayOnItsObject()
    {
        var material = new Material("screen glass");
        var overlay = new ScreenOverlay();
        var screen = Renderer(r => r.mat = material, overlay);

        Assert.Same(screen.rt, material.Texture);
        Assert.Same(screen.rt, material.Textures["_MainTex"]);
        Assert.Same(screen.rt, material.Textures["_AlphaTex"]);
        Assert.Same(screen.rt, overlay.Texture);
    }

    [Fact]
    public void ASizeOf0Becomes256()
    {
        var screen = Renderer(r => (r.width, r.height) = (0, 0));

        Assert.Equal((256, 256), (screen.rt!.Width, screen.rt.Height));
        Assert.Equal(10, screen.spr_buffer.Length);
    }

    [Fact]
    public void OnlyDeclaredDrawersAreDrivenInComponentOrderEveryFramePausedOrNotWhileTheObjectIsActive()
    {
        var log = new List<string>();
        var screen = Renderer(null, new Counter { name = "first", log = log }, new LookAlike(), new Counter { name = "second", log = log });
        Assert.Equal(["init first", "init second", "frame first", "frame second"], log);

        Clock.Scale = 0;
        Frames(1);
        Assert.Equal(6, log.Count);

        screen.Owner.Active = false;
        Frames(2);
        Assert.Equal(6, log.Count);
        Assert.Equal(0, screen.Owner.Get<LookAlike>().frames);
    }

    [Fact]
    public void AFontDescriptionThatCannotBeReadIsLoggedAndLeavesNoWriter()
    {
        var screen = Renderer(r => (r.fontDataFile, r.fancyFontSheet) = ("<font><chars><char id=\"64\"/></chars></font>", new Texture("glyphs", 8, 8)));

        Assert.Null(screen.ft);
        Assert.Equal(0, screen.fput("anything", 0, 0));
        Assert.Empty(screen.spr_buffer[0]);
        Assert.Single(Errors, e => e.StartsWith("MiniRenderer.OnCreate", StringComparison.Ordinal));
        Errors.Clear();
    }

    sealed class Counter : Component, IMiniRenderable
    {
        public string name = "";
        public List<string>? log;
        public int inits, frames;

        public void Init(MiniRenderer renderer)
        {
            inits++;
            log?.Add($"init {name}");
        }

        public void FrameUpdate()
        {
            frames++;
            log?.Add($"frame {name}");
        }
    }

    // Has the drawer's methods without saying it is one.
    sealed class LookAlike : Component
    {
        public int frames;

        public void Init(MiniRenderer renderer) => frames = -100;

        public void FrameUpdate() => frames++;
    }
}
