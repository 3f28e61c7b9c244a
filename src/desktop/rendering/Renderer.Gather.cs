namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    /// <summary>Renderers whose boxes look smaller than this radius, in pixels of their view, are left out.</summary>
    const float SmallestPixels = 0.5f;

    /// <summary>Metres of ground that must lie over a box before it counts as buried.</summary>
    const float BuriedUnder = 0.5f;

    void GatherTerrain(Camera camera, Vector3 eye, in Frustum frustum, float farthest)
    {
        foreach (var terrain in allTerrains)
        {
            if (!terrain.Running || !camera.Shows(terrain.Owner.Layer)) continue;
            var pose = terrain.Owner.WorldMatrix;
            terrain.VisibleChunks(eye, frustum, farthest, chunks);
            foreach (var chunk in chunks)
            {
                var box = chunk.Bounds.Transformed(pose);
                AddItem(chunk, terrain.Material, instances.Add(pose), 1, Vector3.DistanceSquared(box.ClosestPoint(eye), eye), LampsReaching(box));
            }

            if (terrain.TreeDrawDistance <= 0) continue;
            var kinds = terrain.TreeBatches;
            for (int i = 0; i < kinds.Count; i++) AddCopies(kinds[i], pose, eye, frustum, MathF.Min(farthest, terrain.TreeDrawDistance));
        }
    }

    void GatherRenderers(Camera camera, Vector3 eye, in Frustum frustum, float farthest, PixelRect rect)
    {
        float smallest = SmallestPixels * 2 * MathF.Tan(camera.FieldOfView * Calc.DegToRad / 2) / rect.Height;
        ViewCulling.Renderers(allRenderers, camera.CullingMask, frustum, eye, farthest, visibleRenderers, smallest);
        var ground = TerrainUnder(eye);
        bool aboveGround = ground is not null && eye.Y > ground.SampleHeight(eye);
        foreach (var renderer in visibleRenderers)
        {
            var pose = renderer.Owner.WorldMatrix;
            var box = renderer.WorldBounds;
            if (aboveGround && Buried(box)) continue;
            var material = renderer.SharedMaterial!;

            // See-through things are sorted by their middles, solid ones by their nearest points.
            var from = material.Shading is Shading.Transparent or Shading.Additive ? box.Center : box.ClosestPoint(eye);
            AddItem(renderer.Mesh!, material, instances.Add(pose), 1, Vector3.DistanceSquared(from, eye), LampsReaching(box), pose.GetDeterminant() < 0);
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

        AddItem(mesh, material, first, poses.Count, 0, AllLamps);
    }

    void AddItem(Mesh mesh, Material material, int first, int count, float distance, int lamps, bool mirrored = false)
    {
        if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
        items[itemCount++] = new DrawItem { Mesh = mesh, Material = material, First = first, Count = count, Distance = distance, Lamps = lamps, Mirrored = mirrored };
    }

    /// <summary>
    /// Whether a box lies wholly under the ground, as the shops' rooms do: from an eye above a height map nothing under
    /// it can be seen. A quick look under the middle first, since almost nothing is buried.
    /// </summary>
    bool Buried(in Bounds box)
    {
        var terrain = TerrainUnder(box.Center);
        if (terrain is null || terrain.SampleHeight(box.Center) < box.Max.Y + BuriedUnder) return false;
        return terrain.LowestUnder(box) >= box.Max.Y + BuriedUnder;
    }
}
