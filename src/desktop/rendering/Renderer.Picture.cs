using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    // The world's effects, each built into the effects pass only while it shows.
    const int Aberration = 1, Frost = 2, Grading = 4, Vignette = 8;

    // The lowest overlay laid on in the effects pass, which spares a pass over the window.
    const int Overlay = 16;

    // The tube's scanlines and mask in the glass pass.
    const int Tube = 1;

    readonly List<ScreenOverlay> overlays = [];
    readonly List<PostEffects> volumes = [];

    /// <summary>
    /// The 16:9 picture onto the window's letterbox: the world enlarged without smoothing through its effects, the
    /// overlays over it, and over everything the computer's glass when it has any. Without glass the first two go
    /// straight to the window, so that a frame pays for one pass at the window's size.
    /// </summary>
    void Present(PixelRect letterbox, Camera? eye)
    {
        Scene.Gather(volumes);
        var effects = PostLook.Resolve(volumes, eye?.Position ?? Vector3.Zero);
        bool glass = effects.HasGlass;
        if (glass) picture.Bind(letterbox.Width, letterbox.Height);
        else BindWindow(letterbox);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.BindVertexArray(emptyArrangement);
        ScreenOverlay.InDrawOrder(overlays);
        var folded = LowestWholeOverlay();
        DrawWorldEffects(effects, letterbox, folded);
        DrawOverlays(folded);
        if (glass)
        {
            BindWindow(letterbox);
            DrawGlass(effects, letterbox);
        }

        gl.BindVertexArray(0);
    }

    void BindWindow(PixelRect letterbox)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        // Only bars need clearing: the effects pass or the glass covers the whole letterbox.
        if (letterbox.Width < windowWidth || letterbox.Height < windowHeight)
        {
            gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
            ClearWhole(Color.Black);
        }

        gl.Viewport(letterbox.X, letterbox.Y, (uint)letterbox.Width, (uint)letterbox.Height);
    }

    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>The first overlay to be drawn when it covers the whole picture; the effects pass can then lay it on.</summary>
    ScreenOverlay? LowestWholeOverlay()
    {
        foreach (var overlay in overlays)
        {
            if (overlay.Color.A > 0) return overlay.Area == Whole ? overlay : null;
        }

        return null;
    }

    void DrawWorldEffects(in PostLook effects, PixelRect letterbox, ScreenOverlay? overlay)
    {
        bool graded = effects.Exposure != 0 || effects.Contrast != 0 || effects.Saturation != 0 || effects.Filter != Color.White;
        int features = (effects.ChromaticAberration != 0 ? Aberration : 0) | (effects.Frost > 0 ? Frost : 0)
            | (graded ? Grading : 0) | (effects.Vignette > 0 ? Vignette : 0) | (overlay is not null ? Overlay : 0);
        var shader = effectsShaders[features];
        shader.Use();
        if (overlay is not null)
        {
            bool flip = BindTexture(overlay.Texture, TextureUnit.Texture1);
            shader.Set("uOverlay", 1);
            shader.Set("uOverlayTint", overlay.Color);
            shader.Set("uOverlayTextured", overlay.Texture is null ? 0f : 1f);
            shader.Set("uOverlayFlip", flip ? 1f : 0f);
            shader.Set("uOverlayBlackIsClear", overlay.BlackIsClear ? 1f : 0f);
        }

        shader.Set("uWorld", 0);
        shader.Set("uSize", new Vector2(letterbox.Width, letterbox.Height));
        shader.Set("uAberration", effects.ChromaticAberration);
        shader.Set("uFrost", Calc.Clamp01(effects.Frost));
        shader.Set("uExposure", effects.Exposure);
        shader.Set("uContrast", effects.Contrast);
        shader.Set("uSaturation", effects.Saturation);
        shader.SetRgb("uFilter", effects.Filter);
        shader.Set("uVignette", Calc.Clamp01(effects.Vignette));
        shader.Set("uVignetteSmoothness", Calc.Clamp01(effects.VignetteSmoothness));
        shader.SetRgb("uVignetteColor", effects.VignetteColor);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, worldPicture.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.DrawCalls++;
    }

    /// <summary>The HUD, the computer's screen, fades: each a sharp rectangle, blended, in their own order.</summary>
    void DrawOverlays(ScreenOverlay? folded)
    {
        bool begun = false;
        foreach (var overlay in overlays)
        {
            // A wholly clear overlay (an idle fade or backdrop) would cost a pass over the window for nothing.
            if (overlay.Color.A <= 0 || ReferenceEquals(overlay, folded)) continue;
            if (!begun)
            {
                quadShader.Use();
                quadShader.Set("uTexture", 0);
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
                begun = true;
            }

            bool flip = BindTexture(overlay.Texture);
            DrawQuad(overlay.Area, overlay.Color, overlay.Texture is not null, flip, overlay.BlackIsClear);
        }

        gl.Disable(EnableCap.Blend);
    }

    void DrawQuad(Rect area, Color tint, bool textured, bool flip, bool blackIsClear)
    {
        quadShader.Set("uArea", new Vector4(area.X, area.Y, area.Width, area.Height));
        quadShader.Set("uTint", tint);
        quadShader.Set("uTextured", textured ? 1f : 0f);
        quadShader.Set("uFlip", flip ? 1f : 0f);
        quadShader.Set("uBlackIsClear", blackIsClear ? 1f : 0f);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        stats.DrawCalls++;
    }

    /// <summary>The lens and the tube look, from the composed picture onto the window's letterbox.</summary>
    void DrawGlass(in PostLook effects, PixelRect letterbox)
    {
        var shader = glassShaders[effects.Crt > 0 ? Tube : 0];
        shader.Use();
        shader.Set("uPicture", 0);
        shader.Set("uSize", new Vector2(letterbox.Width, letterbox.Height));
        shader.Set("uLens", effects.LensDistortion);
        shader.Set("uLensScale", effects.LensScale);
        shader.Set("uCrt", Calc.Clamp01(effects.Crt));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.DrawCalls++;
    }
}
