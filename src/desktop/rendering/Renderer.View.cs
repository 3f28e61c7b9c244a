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
    readonly Vector4[] lampPositions = new Vector4[Light.MaxLamps], lampColors = new Vector4[Light.MaxLamps], lampAxes = new Vector4[Light.MaxLamps];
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
        float farthest = MathF.Min(camera.Far, WorldLook.FogEnd(look.FogDensity));
        Clear(camera, viewProjection);

        Light.NearestLamps(allLights, eye, frustum, lamps);
        instances.Clear();
        identityMatrix = instances.Add(Matrix4x4.Identity);
        itemCount = 0;
        blobs.Clear();
        GatherTerrain(camera, eye, frustum, farthest);
        GatherRenderers(camera, eye, frustum);
        GatherInstanced(camera, eye, frustum, farthest);
        instances.Upload();
        items.AsSpan(0, itemCount).Sort(DrawItem.Order);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        UseWorldShader(viewProjection, eye);
        int firstBlended = DrawItems(0, blended: false);
        DrawRibbons(camera, eye);
        DrawBlobs(viewProjection, eye);
        UseWorldShader(viewProjection, eye);
        DrawItems(firstBlended, blended: true);
        DrawParticles(camera, viewProjection, eye);

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        if (camera.ImageRequested) DeliverImage(camera, rect);
    }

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
        gl.BindVertexArray(emptyArrangement);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.DrawCalls++;
        gl.DepthMask(true);
    }

    void GatherTerrain(Camera camera, Vector3 eye, in Frustum frustum, float farthest)
    {
        foreach (var terrain in allTerrains)
        {
            if (!terrain.Running || !camera.Shows(terrain.Owner.Layer)) continue;
            var pose = terrain.Owner.WorldMatrix;
            terrain.VisibleChunks(eye, frustum, farthest, chunks);
            foreach (var chunk in chunks) AddItem(chunk, terrain.Material, instances.Add(pose), 1, 0);

            if (terrain.TreeDrawDistance <= 0) continue;
            var kinds = terrain.TreeBatches;
            for (int i = 0; i < kinds.Count; i++) AddCopies(kinds[i], pose, eye, frustum, MathF.Min(farthest, terrain.TreeDrawDistance));
        }
    }

    void GatherRenderers(Camera camera, Vector3 eye, in Frustum frustum)
    {
        ViewCulling.Renderers(allRenderers, camera.CullingMask, frustum, visibleRenderers);
        foreach (var renderer in visibleRenderers)
        {
            var pose = renderer.Owner.WorldMatrix;
            AddItem(renderer.Mesh!, renderer.SharedMaterial!, instances.Add(pose), 1, Vector3.DistanceSquared(renderer.WorldBounds.Center, eye));
            if (renderer.CastsBlob) AddBlob(renderer.Mesh!.Bounds, pose);
        }
    }

    void GatherInstanced(Camera camera, Vector3 eye, in Frustum frustum, float farthest)
    {
        foreach (var group in allInstanced)
        {
            if (group.Running && camera.Shows(group.Owner.Layer)) AddCopies(group.Copies, group.Owner.WorldMatrix, eye, frustum, farthest);
        }
    }

    void AddCopies(InstanceBatch batch, in Matrix4x4 pose, Vector3 eye, in Frustum frustum, float farthest)
    {
        ViewCulling.Copies(batch, pose, eye, frustum, farthest, nearCopies, farCopies);
        AddPoses(batch.Mesh, batch.Material, nearCopies, batch.CastsBlob);
        AddPoses(batch.FarMesh, batch.Material, farCopies, blob: false);
    }

    void AddPoses(Mesh? mesh, Material? material, List<Matrix4x4> poses, bool blob)
    {
        if (mesh is null || material is null || poses.Count == 0) return;
        int first = instances.Count;
        foreach (var pose in poses)
        {
            instances.Add(pose);
            if (blob) AddBlob(mesh.Bounds, pose);
        }

        AddItem(mesh, material, first, poses.Count, 0);
    }

    void AddItem(Mesh mesh, Material material, int first, int count, float distance)
    {
        if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
        items[itemCount++] = new DrawItem { Mesh = mesh, Material = material, First = first, Count = count, Distance = distance };
    }
}
