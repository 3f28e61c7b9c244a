/*
 * Gathers the scene once a frame and draws it once for each camera. PrepareFrame fills the lists
 * and picks the sun, and must run before any DrawView, which clears its rectangle, collects what
 * that camera needs, uploads the matrices and then draws opaque items, ribbons, blobs, blended
 * items and particles in that order. The item array, lamp list and instance buffer are shared by
 * all views and refilled by each, so views cannot be interleaved.
 */
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    readonly List<MeshRenderer> allRenderers = [], visibleRenderers = [];
    readonly List<InstancedMeshes> allInstanced = [];
    readonly List<Terrain> allTerrains = [];
    readonly List<Light> allLights = [], lamps = [];
    readonly List<Mesh> chunks = [];
    readonly List<Matrix4x4> nearCopies = [], farCopies = [];
    DrawItem[] items = new DrawItem[256];
    int itemCount;
    FrameStats stats;
    WorldLook look = WorldLook.Default;
    Light? sun;

    /// <summary>Gathers what the scene holds, once a frame.</summary>
    void PrepareFrame()
    {
        Scene.Gather(allRenderers);
        Scene.Gather(allInstanced);
        Scene.Gather(allTerrains);
        Scene.Gather(allLights);
        Scene.Gather(allParticles);
        Scene.Gather(allLines);
        look = WorldLook.Current;
        // The look's own sun wins if it is shining; otherwise the first shining sun light in the
        // scene is taken, and with neither the field stays null.
        sun = look.Sun is { Shining: true } ? look.Sun : null;
        foreach (var light in allLights)
        {
            if (sun is null && light is { Kind: LightKind.Sun, Shining: true }) sun = light;
        }
    }

    /// <summary>Draws one camera into the bound picture, within its rectangle of it.</summary>
    void DrawView(Camera camera, PixelRect rect)
    {
        if (rect.IsEmpty) return;
        stats.Views++;
        gl.Viewport(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);
        gl.Scissor(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);
        gl.Enable(EnableCap.ScissorTest);

        var viewProjection = camera.ViewProjection;
        var frustum = new Frustum(viewProjection);
        var eye = camera.Position;
        // Nothing is worth drawing past the nearer of the far plane and the end of the fog, so one
        // distance limits all the gathering below.
        float farthest = MathF.Min(camera.Far, WorldLook.FogEnd(look.FogDensity));
        Clear(camera, viewProjection);

        Light.NearestLamps(allLights, eye, frustum, lamps);
        PrepareLamps();
        instances.Clear();
        identityMatrix = instances.Add(Matrix4x4.Identity);
        itemCount = 0;
        blobs.Clear();
        GatherTerrain(camera, eye, frustum, farthest);
        GatherRenderers(camera, eye, frustum, farthest, rect);
        GatherInstanced(camera, eye, frustum, farthest);
        // Sent only after the gathering and before the first draw, so that the identity matrix the
        // ribbons use is in the buffer by then.
        instances.Upload();
        items.AsSpan(0, itemCount).Sort(DrawItem.Order);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        UseWorldShader(viewProjection, eye);
        // The sort has to leave blended items last: this call returns the index where they begin,
        // and the second call carries on from there.
        int firstBlended = DrawItems(0, blended: false);
        DrawRibbons(camera, eye);
        DrawBlobs(viewProjection, eye);
        UseWorldShader(viewProjection, eye);
        DrawItems(firstBlended, blended: true);
        DrawParticles(camera, viewProjection, eye, frustum, farthest);

        // OpenGL clears obey both the depth mask and the scissor box, so a state left over from
        // here would spoil the clear of the next picture.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        if (camera.ImageRequested) DeliverImage(camera, rect);
    }

    /// <summary>
    /// Relies on the scissor box set by DrawView to confine the clear to the camera's rectangle,
    /// which lets several cameras share one picture. The depth mask must be on first, or the depth
    /// clear would do nothing.
    /// </summary>
    void Clear(Camera camera, in Matrix4x4 viewProjection)
    {
        gl.DepthMask(true);
        switch (camera.Clear)
        {
            case CameraClear.Color:
                gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.Sky:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                DrawSky(camera, viewProjection);
                break;
            // Keeps the colours already there, so this camera draws over what earlier ones left.
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
    }

    void DrawSky(Camera camera, in Matrix4x4 viewProjection)
    {
        Matrix4x4.Invert(viewProjection, out var inverse);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        skyShader.Use();
        SetLook(skyShader, camera.Position);
        skyShader.Set("uInverseViewProjection", inverse);
        skyShader.SetRgb("uSkyTop", look.SkyTop);
        skyShader.Set("uSkyHaze", look.SkyHaze);
        // The three vertices come from no buffer, but a core profile still wants a vertex array
        // bound to draw.
        gl.BindVertexArray(emptyArrangement);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.DrawCalls++;
        gl.DepthMask(true);
    }
}
