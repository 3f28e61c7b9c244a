/*
 * Draws the sorted items of a view with the world shader while skipping GL state that is already
 * set. UseWorldShader opens the view, then DrawItems walks the items, and for each one UseMaterial
 * picks the shader variant and sends the material before UseLamps sends its lamps. The bound
 * material, current variant and view number are shared between these methods, so UseWorldShader
 * must run before DrawItems in every view.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    // The world shader's one feature: fragments discarded where the texture is clear.
    const int Cutout = 1;

    /// <summary>
    /// The material whose values the current variant holds, compared by reference. It is cleared on
    /// each variant switch, and so at the start of each view, which is when changed values of the
    /// same material get sent again.
    /// </summary>
    Material? boundMaterial;
    ShaderProgram? worldShader;
    Matrix4x4 worldViewProjection;
    Vector3 worldEye;
    int worldView;

    /// <summary>Fog, dither and the eye, which every world shader reads.</summary>
    void SetLook(ShaderProgram shader, Vector3 eye)
    {
        shader.Set("uEye", eye);
        shader.SetRgb("uFogColor", look.FogColor);
        shader.Set("uFogDensity", MathF.Max(0, look.FogDensity));
        shader.Set("uDither", Calc.Clamp01(look.Dither));
    }

    /// <summary>Starts the world's draws of a view; each variant of the world shader takes the view's values when first used in it.</summary>
    void UseWorldShader(in Matrix4x4 viewProjection, Vector3 eye)
    {
        (worldViewProjection, worldEye) = (viewProjection, eye);
        // A new number makes the stamp in each variant stale, so each one fetches this view's
        // matrix, eye, look and sun on first use.
        worldView++;
        // Without this, UseWorldVariant would return early if variant 0 were still current from
        // the view before.
        worldShader = null;
        UseWorldVariant(0);
    }

    void UseWorldVariant(int features)
    {
        var shader = worldShaders[features];
        if (ReferenceEquals(shader, worldShader)) return;
        worldShader = shader;
        // Uniforms belong to one program, so the material must be sent again to the one now in
        // use.
        boundMaterial = null;
        shader.Use();
        // A variant returned to within the same view still holds the view's values; only the
        // program had to be switched.
        if (shader.View == worldView) return;
        shader.View = worldView;
        shader.Set("uViewProjection", worldViewProjection);
        SetLook(shader, worldEye);
        shader.SetRgb("uAmbient", look.Ambient);
        shader.Set("uTexture", 0);
        shader.Set("uEmissionMap", 1);
        if (sun is not null)
        {
            shader.Set("uSunDirection", sun.Owner.Forward);
            shader.SetRgb("uSunColor", sun.Color * sun.Intensity);
        }
        else
        {
            // Uniforms keep their values between views, so a missing sun must be overwritten with
            // black light.
            shader.Set("uSunDirection", Vector3.Down);
            shader.SetRgb("uSunColor", Color.Black);
        }

        // Lamp bits index the current view's list, so the same set can mean other lamps in another
        // view. As -1 has all 32 bits set, no set of fewer lamps equals it, and the next UseLamps
        // sends afresh.
        shader.Lamps = -1;
    }

    /// <summary>The world shader's features a material needs: holes cut by its texture's clear texels.</summary>
    static int WorldFeatures(Material material) =>
        material.Texture is not null && (material.Shading is Shading.Lit or Shading.Unlit) ? Cutout : 0;

    /// <summary>Draws the sorted items from one index on, opaque or blended, and gives the index where it stopped.</summary>
    unsafe int DrawItems(int from, bool blended)
    {
        SetBlending(blended ? Shading.Transparent : Shading.Lit);
        bool mirrored = false;
        int i = from;
        for (; i < itemCount; i++)
        {
            ref var item = ref items[i];
            // The sort puts opaque items before blended ones, so an opaque pass from 0 stops at
            // the first blended item, and that index is where the blended pass begins.
            if (item.Blended != blended) break;
            // The material goes first because it may switch the variant, and UseLamps writes to
            // whichever is current.
            UseMaterial(item.Material);
            UseLamps(item.Lamps);
            if (item.Mirrored != mirrored)
            {
                mirrored = item.Mirrored;
                gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            }

            var gpu = meshes.Get(item.Mesh, item.Mesh.Version);
            gl.BindVertexArray(gpu.VertexArray);
            // Attach changes the bound vertex array, so the mesh's must be bound by now.
            instances.Attach(item.First);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)gpu.IndexCount, DrawElementsType.UnsignedInt, null, (uint)item.Count);
            stats.DrawCalls++;
            // A mesh of 36 indices drawn 10 times counts as 36 / 3 * 10 = 120 triangles.
            stats.Triangles += gpu.IndexCount / 3 * item.Count;
        }

        // Clockwise is the front everywhere else, so a mirrored last item must not leave its
        // winding behind.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(0);
        return i;
    }

    void UseMaterial(Material material)
    {
        if (ReferenceEquals(material, boundMaterial)) return;
        UseWorldVariant(WorldFeatures(material));
        // Set only after UseWorldVariant, which clears it when the variant changes.
        boundMaterial = material;
        var shader = worldShader!;
        shader.Set("uBaseColor", material.Color);
        shader.SetRgb("uEmission", material.Emission);
        shader.Set("uShading", (int)material.Shading);
        SetBlending(material.Shading);
        if (material.TwoSided) gl.Disable(EnableCap.CullFace);
        else gl.Enable(EnableCap.CullFace);

        shader.Set("uGrain", material.GetFloat(MaterialValues.Grain));
        var glow = material.Textures.GetValueOrDefault(MaterialValues.EmissionMap);
        bool glowFlip = BindTexture(glow, TextureUnit.Texture1);
        shader.Set("uGlowing", glow is null ? 0f : 1f);
        shader.Set("uFlipEmissionMap", glowFlip ? 1f : 0f);

        // Bound after the glow map, which leaves unit 0 the active one.
        bool flip = BindTexture(material.Texture);
        shader.Set("uTextured", material.Texture is null ? 0f : 1f);
        shader.Set("uFlipTexture", flip ? 1f : 0f);
    }

    /// <summary>Binds a picture to a texture unit; true for a drawn target, whose rows run from the bottom.</summary>
    bool BindTexture(Texture? texture, TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        if (texture is null)
        {
            gl.BindTexture(TextureTarget.Texture2D, 0);
            return false;
        }

        // A camera's target is sampled straight from its framebuffer's texture, with no upload;
        // the true result makes the shader flip the rows.
        if (texture.RenderedBy is { } target)
        {
            gl.BindTexture(TextureTarget.Texture2D, TargetBuffer(target).Texture);
            return true;
        }

        gl.BindTexture(TextureTarget.Texture2D, textures.Get(texture, texture.Version));
        return false;
    }

    /// <summary>
    /// Blended shadings stop writing depth, so see-through surfaces do not hide one another, while
    /// Additive keeps the full background and adds the source times its alpha.
    /// </summary>
    void SetBlending(Shading shading)
    {
        switch (shading)
        {
            case Shading.Transparent:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            case Shading.Additive:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
                gl.DepthMask(false);
                break;
            default:
                gl.Disable(EnableCap.Blend);
                gl.DepthMask(true);
                break;
        }
    }

    /// <summary>
    /// Copies the camera's rectangle into a new texture on each call, so it must run before another
    /// framebuffer is bound.
    /// </summary>
    void DeliverImage(Camera camera, PixelRect rect)
    {
        var image = new Texture($"{camera.Owner.Name} image", rect.Width, rect.Height);
        // The view's own picture is still bound for drawing, and so for reading.
        ReadInto(image, rect.X, rect.Y);
        camera.DeliverImage(image);
    }
}
