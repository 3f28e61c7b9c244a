/// <summary>
/// A small sprite renderer in the manner of an old console: one picture, a queue of sprites per layer, and the drawers
/// on its own object, which queue sprites every frame and flush them with <see cref="Display"/>. Coordinates are pixels
/// of the picture, from the top left, y down. The picture is painted on the CPU only when someone reads its pixels.
/// </summary>
public sealed partial class MiniRenderer : Component
{
    /// <summary>The sheet of the <c>spr</c> calls that name no texture.</summary>
    public Texture? spriteSheet;

    /// <summary>The 8 x 8 font of <see cref="put(string, float, float, float, float)"/>: 32 glyphs a row, from code 32.</summary>
    public Texture? fontSheet;

    /// <summary>Kept with the screen's settings; the renderer draws whenever its object is active.</summary>
    public int frameRate = 60;

    /// <summary>The picture's size in pixels; a 0 becomes 256.</summary>
    public int width = 256, height = 256;

    /// <summary>How many sprite queues there are; layer 0 is drawn first.</summary>
    public int layers = 10;

    /// <summary>What the picture is cleared to at every flush.</summary>
    public Color backgroundColor = Color.Black;

    /// <summary>The picture drawn into. One set in the scene is used as it is, and not shared by name.</summary>
    public Texture? rt;

    /// <summary>The material that shows the picture; without one, that of the renderer component on the same object.</summary>
    public Material? mat;

    /// <summary>The component whose material shows the picture, when <see cref="mat"/> is not set.</summary>
    public MeshRenderer? m_Renderer;

    /// <summary>The name under which pictures are shared: a number is added at set-up, and renderers that draw the same name share one picture.</summary>
    public string rendererName = "Grass";

    /// <summary>The added number runs from 0 to this less 2.</summary>
    public int rendererCount = 4;

    /// <summary>The shared pictures by name, made on first use.</summary>
    public static Dictionary<string, Texture>? renderers;

    /// <summary>The layer that the drawing calls queue on. Callers keep it, change it, draw and put it back.</summary>
    public int currentLayer;

    /// <summary>The font description of <see cref="fput"/>: XML of "font/chars/char" entries.</summary>
    public string? fontDataFile;

    /// <summary>The glyph sheet of that description.</summary>
    public Texture? fancyFontSheet;

    /// <summary>The bitmap-font writer, made at creation when both font fields are set.</summary>
    [NotCopied]
    public qFancyText? ft;

    /// <summary>The drawers on the same object, in component order.</summary>
    [NotCopied]
    public IMiniRenderable[] listeners = [];

    /// <summary>The sprite queues, one per layer.</summary>
    [NotCopied]
    public List<Spr>[] spr_buffer = [];

    // The texture property names of the materials that show the picture.
    const string MainTexture = "_MainTex";
    const string AlphaTexture = "_AlphaTex";
    const int DefaultSize = 256;

    readonly SpritePainter painter = new();

    /// <summary>Paints the picture from the sprites of the last flush, when its pixels are read.</summary>
    public SpritePainter Painter => painter;

    protected override void OnCreate()
    {
        if (fontDataFile is null || fancyFontSheet is null) return;
        try
        {
            ft = new qFancyText(this, fontDataFile, fancyFontSheet);
        }
        catch (FormatException fault)
        {
            Log.Error($"MiniRenderer.OnCreate: the font description of '{Owner}' cannot be read: {fault.Message}");
        }
    }

    protected override void OnFirstFrame()
    {
        renderers ??= [];
        rendererName += Rng.Shared.Range(0, rendererCount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (width == 0) width = DefaultSize;
        if (height == 0) height = DefaultSize;

        if (rt is not null)
        {
            rt.Painter = painter;
        }
        else if (renderers.TryGetValue(rendererName, out var shared))
        {
            // Another renderer already draws this picture: show it and leave the drawing to that one.
            rt = shared;
            Enabled = false;
        }
        else
        {
            rt = new Texture(rendererName, width, height) { Painter = painter, Repeat = false };
            renderers[rendererName] = rt;
        }

        Bind(rt);
        spr_buffer = new List<Spr>[layers];
        for (int i = 0; i < layers; i++) spr_buffer[i] = [];

        var found = new List<IMiniRenderable>();
        foreach (var component in Owner.Components)
        {
            if (component is IMiniRenderable listener) found.Add(listener);
        }

        listeners = [.. found];
        foreach (var listener in listeners) listener.Init(this);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < listeners.Length; i++) listeners[i].FrameUpdate();
    }

    protected override void OnRemove()
    {
        renderers?.Remove(rendererName);
    }

    void Bind(Texture target)
    {
        var shownBy = mat;
        if (shownBy is null && OwnMaterial(Owner) is var (holder, material))
        {
            m_Renderer = holder;
            shownBy = material;
        }

        if (shownBy is not null)
        {
            shownBy.Texture = target;
            shownBy.SetTexture(MainTexture, target);
            shownBy.SetTexture(AlphaTexture, target);
        }

        if (Owner.GetOrNull<ScreenOverlay>() is { } overlay) overlay.Texture = target;
    }
}
