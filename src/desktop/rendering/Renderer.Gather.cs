namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    void GatherTerrain(Camera camera, Vector3 eye, in Frustum frustum, float farthest)
    {
        foreach (var terrain in allTerrains)
        {
            if (!terrain.Running || !camera.Shows(terrain.Owner.Layer)) continue;
            var pose = terrain.Owner.WorldMatrix;
            terrain.VisibleChunks(eye, frustum, farthest, chunks);
            foreach (var chunk in chunks) AddItem(chunk, terrain.Material, instances.Add(pose), 1, 0, LampsReaching(chunk.Bounds.Transformed(pose)));

            if (terrain.TreeDrawDistance <= 0) continue;
            var kinds = terrain.TreeBatches;
            for (int i = 0; i < kinds.Count; i++) AddCopies(kinds[i], pose, eye, frustum, MathF.Min(farthest, terrain.TreeDrawDistance));
        }
    }

    void GatherRenderers(Camera camera, Vector3 eye, in Frustum frustum, float farthest)
    {
        ViewCulling.Renderers(allRenderers, camera.CullingMask, frustum, eye, farthest, visibleRenderers);
        foreach (var renderer in visibleRenderers)
        {
            var pose = renderer.Owner.WorldMatrix;
            var box = renderer.WorldBounds;
            AddItem(renderer.Mesh!, renderer.SharedMaterial!, instances.Add(pose), 1, Vector3.DistanceSquared(box.Center, eye), LampsReaching(box), pose.GetDeterminant() < 0);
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
}
