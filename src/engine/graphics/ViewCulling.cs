namespace Engine.Graphics;

/// <summary>Picks out what one camera can see, before anything is sent to be drawn.</summary>
public static class ViewCulling
{
    /// <summary>The drawable renderers on a shown layer whose boxes reach into the frustum, in the order given.</summary>
    public static void Renderers(List<MeshRenderer> all, LayerMask shown, in Frustum frustum, List<MeshRenderer> into) =>
        Renderers(all, shown, frustum, Vector3.Zero, float.PositiveInfinity, into);

    /// <summary>
    /// As above, leaving out too those whose boxes lie wholly beyond <paramref name="farthest"/> from the eye, lost in
    /// the fog, and those that look smaller from the eye than <paramref name="smallest"/>: the radius of the box over
    /// its distance, about the radians it spans. A thing under a pixel across costs its every triangle and shows as
    /// a flicker at most.
    /// </summary>
    public static void Renderers(List<MeshRenderer> all, LayerMask shown, in Frustum frustum, Vector3 eye, float farthest, List<MeshRenderer> into, float smallest = 0)
    {
        into.Clear();
        float reach = farthest * farthest, tiny = smallest * smallest;
        foreach (var renderer in all)
        {
            if (!renderer.Drawable || !shown.Contains(renderer.Owner.Layer)) continue;
            var box = renderer.WorldBounds;
            if (Vector3.DistanceSquared(box.ClosestPoint(eye), eye) > reach || !frustum.Sees(box)) continue;
            if (tiny > 0 && box.Size.LengthSquared() / 4 < Vector3.DistanceSquared(box.Center, eye) * tiny) continue;
            into.Add(renderer);
        }
    }

    /// <summary>
    /// Sorts the copies of a batch that are in view into near ones and far ones by their distance from the eye,
    /// as poses in the world. Copies beyond <paramref name="farthest"/> are left out.
    /// </summary>
    public static void Copies(InstanceBatch batch, in Matrix4x4 toWorld, Vector3 eye, in Frustum frustum, float farthest, List<Matrix4x4> near, List<Matrix4x4> far)
    {
        near.Clear();
        far.Clear();
        if (!batch.Drawable) return;

        bool moved = !toWorld.IsIdentity;
        float scale = moved ? MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(), new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length()) : 1;
        float switchAt = batch.FarMesh is null ? float.PositiveInfinity : batch.FarDistance;
        var spheres = batch.Spheres;
        for (int i = 0; i < spheres.Count; i++)
        {
            var sphere = spheres[i];
            var center = new Vector3(sphere.X, sphere.Y, sphere.Z);
            if (moved) center = Vector3.Transform(center, toWorld);
            float radius = sphere.W * scale, distance = Vector3.Distance(center, eye) - radius;
            if (distance > farthest || !frustum.Sees(center, radius)) continue;
            var pose = moved ? batch[i] * toWorld : batch[i];
            (distance > switchAt ? far : near).Add(pose);
        }
    }
}
