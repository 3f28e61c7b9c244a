using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    readonly List<ScreenOverlay> overlays = [];
    readonly List<PostEffects> volumes = [];

    /// <summary>The 16:9 picture at the letterbox's size: the world enlarged without smoothing, then the overlays.</summary>
    void ComposePicture(PixelRect letterbox)
    {
        picture.Bind(letterbox.Width, letterbox.Height);
        ClearWhole(Color.Black);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        quadShader.Use();
        quadShader.Set("uTexture", 0);
        gl.BindVertexArray(emptyArrangement);

        gl.Disable(EnableCap.Blend);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, worldPicture.Texture);
        DrawQuad(new Rect(0, 0, 1, 1), Color.White, textured: true, flip: true, blackIsClear: false);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        ScreenOverlay.InDrawOrder(overlays);
        foreach (var overlay in overlays)
        {
            bool flip = BindTexture(overlay.Texture);
            DrawQuad(overlay.Area, overlay.Color, overlay.Texture is not null, flip, overlay.BlackIsClear);
        }

        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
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

    /// <summary>The screen effects, from the picture onto the window's letterbox; black bars around it.</summary>
    void ApplyEffects(PixelRect letterbox, Camera? eye)
    {
        Scene.Gather(volumes);
        var effects = PostLook.Resolve(volumes, eye?.Position ?? Vector3.Zero);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        ClearWhole(Color.Black);
        gl.Viewport(letterbox.X, letterbox.Y, (uint)letterbox.Width, (uint)letterbox.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);

        var shader = postShader;
        shader.Use();
        shader.Set("uPicture", 0);
        shader.Set("uSize", new Vector2(letterbox.Width, letterbox.Height));
        shader.Set("uLens", effects.LensDistortion);
        shader.Set("uLensScale", effects.LensScale);
        shader.Set("uAberration", effects.ChromaticAberration);
        shader.Set("uFrost", Calc.Clamp01(effects.Frost));
        shader.Set("uExposure", effects.Exposure);
        shader.Set("uContrast", effects.Contrast);
        shader.Set("uSaturation", effects.Saturation);
        shader.SetRgb("uFilter", effects.Filter);
        shader.Set("uVignette", Calc.Clamp01(effects.Vignette));
        shader.Set("uVignetteSmoothness", Calc.Clamp01(effects.VignetteSmoothness));
        shader.SetRgb("uVignetteColor", effects.VignetteColor);
        shader.Set("uCrt", Calc.Clamp01(effects.Crt));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindVertexArray(emptyArrangement);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        stats.DrawCalls++;
    }
}
