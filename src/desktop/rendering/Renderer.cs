using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>
/// Draws the running scene into the window: every enabled camera in depth order into the small world picture or its
/// own target, then the world enlarged without smoothing into a letterboxed 16:9 picture through the world's screen
/// effects, the overlays (HUD, computer, fades) over that, and last the computer's glass over everything. Nothing is
/// allocated while a frame is drawn once the scene and its effects have been seen.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram particleShader, blobShader, skyShader, quadShader;
    readonly ShaderVariants worldShaders, effectsShaders, glassShaders;
    readonly InstanceBuffer instances;
    readonly MeshUploader meshUploader;
    readonly UploadTracker<Mesh, GpuMesh> meshes;
    readonly UploadTracker<Texture, uint> textures;
    readonly FrameBuffer worldPicture, picture;
    readonly Dictionary<RenderTarget, HeldTarget> targets = new(ReferenceEqualityComparer.Instance);
    readonly List<RenderTarget> unusedTargets = [];
    readonly uint emptyArrangement;
    readonly QuadInstances blobs, particleQuads;
    readonly RibbonBatch ribbons;
    readonly List<Camera> cameras = [];
    readonly List<RenderTarget> readBacks = [];
    int windowWidth, windowHeight, uploadsBefore, frame;

    public Renderer(GL gl)
    {
        this.gl = gl;
        worldShaders = new ShaderVariants(gl, "world.vert.glsl", "world.frag.glsl", "CUTOUT");
        particleShader = new ShaderProgram(gl, "particle.vert.glsl", "particle.frag.glsl");
        blobShader = new ShaderProgram(gl, "blob.vert.glsl", "blob.frag.glsl");
        skyShader = new ShaderProgram(gl, "screen.vert.glsl", "sky.frag.glsl");
        quadShader = new ShaderProgram(gl, "quad.vert.glsl", "quad.frag.glsl");
        effectsShaders = new ShaderVariants(gl, "screen.vert.glsl", "effects.frag.glsl", "ABERRATION", "FROST", "GRADING", "VIGNETTE", "OVERLAY");
        glassShaders = new ShaderVariants(gl, "screen.vert.glsl", "glass.frag.glsl", "TUBE");
        instances = new InstanceBuffer(gl);
        meshUploader = new MeshUploader(gl, instances);
        meshes = new UploadTracker<Mesh, GpuMesh>(meshUploader);
        textures = new UploadTracker<Texture, uint>(new TextureUploader(gl));
        worldPicture = new FrameBuffer(gl, depth: true);
        picture = new FrameBuffer(gl, depth: false);
        emptyArrangement = gl.GenVertexArray();
        blobs = new QuadInstances(gl, 4, 3, 3);
        particleQuads = new QuadInstances(gl, 4, 4);
        ribbons = new RibbonBatch(gl, instances);
    }

    /// <summary>What the last frame drew.</summary>
    public FrameStats Stats => stats;

    /// <summary>Draws one frame into the window's back buffer; the host swaps it.</summary>
    public void Render(int windowWidth, int windowHeight)
    {
        (this.windowWidth, this.windowHeight) = (windowWidth, windowHeight);
        stats = default;
        uploadsBefore = meshes.Uploads + textures.Uploads;
        var letterbox = Picture.Letterbox(windowWidth, windowHeight);
        if (letterbox.IsEmpty) return;

        PrepareFrame();
        Camera.InDrawOrder(cameras);

        // Targets first, so that a screen in the world shows this frame's image.
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target) continue;
            var buffer = TargetBuffer(target);
            buffer.Bind(target.Width, target.Height);
            DrawView(camera, Picture.Pixels(camera.Viewport, target.Width, target.Height));
            if (target.ReadBackRequested && !readBacks.Contains(target)) readBacks.Add(target);
        }

        worldPicture.Bind(Picture.WorldWidth, Picture.WorldHeight);
        ClearWhole(Color.Black);
        Camera? eye = null;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null) continue;
            worldPicture.Bind(Picture.WorldWidth, Picture.WorldHeight);
            DrawView(camera, Picture.Pixels(camera.Viewport, Picture.WorldWidth, Picture.WorldHeight));
            eye ??= camera;
        }

        Present(letterbox, eye);
        DeliverReadBacks();
        ReleaseUnusedTargets();
        meshes.EndFrame();
        textures.EndFrame();
        stats.Uploads = meshes.Uploads + textures.Uploads - uploadsBefore;
    }

    /// <summary>The last frame as it is in the window, row 0 at the top.</summary>
    public Texture ReadBack()
    {
        var image = new Texture("Window", Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        ReadInto(image, 0, 0);
        return image;
    }

    public void Dispose()
    {
        meshes.ReleaseAll();
        textures.ReleaseAll();
        foreach (var target in targets.Values) target.Buffer.Dispose();
        worldPicture.Dispose();
        picture.Dispose();
        instances.Dispose();
        blobs.Dispose();
        particleQuads.Dispose();
        ribbons.Dispose();
        gl.DeleteVertexArray(emptyArrangement);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[particleShader, blobShader, skyShader, quadShader]) shader.Dispose();
        worldShaders.Dispose();
        effectsShaders.Dispose();
        glassShaders.Dispose();
    }

    void ClearWhole(Color color)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Reads the bound picture's pixels from a corner into a texture, turning the rows so that row 0 is the top.</summary>
    unsafe void ReadInto(Texture image, int x, int y)
    {
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (Rgba* pixels = image.Pixels)
        {
            gl.ReadPixels(x, y, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        for (int top = 0, bottom = image.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = image.Pixels.AsSpan(top * image.Width, image.Width);
            var lower = image.Pixels.AsSpan(bottom * image.Width, image.Width);
            for (int i = 0; i < upper.Length; i++) (upper[i], lower[i]) = (lower[i], upper[i]);
        }
    }
}
