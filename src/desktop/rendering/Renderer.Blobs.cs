using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    // How dark a blob is under an object that stands on the ground, and how much wider than its footprint.
    const float BlobDarkness = 0.5f, BlobSpread = 1.2f;

    // Lifted off the ground so that coarse terrain far away does not swallow it.
    const float BlobLift = 0.06f;

    /// <summary>A dark patch on the ground under a mesh's box, fading as the object rises above it.</summary>
    void AddBlob(in Bounds local, in Matrix4x4 pose)
    {
        var size = local.Size;
        var centre = Vector3.Transform(local.Center, pose);
        var across = new Vector3(pose.M11, 0, pose.M13) * (size.X / 2 * BlobSpread);
        var along = new Vector3(pose.M31, 0, pose.M33) * (size.Z / 2 * BlobSpread);
        float bottom = local.Transformed(pose).Min.Y;

        float ground = bottom;
        var normal = Vector3.UnitY;
        var terrain = TerrainUnder(centre);
        if (terrain is not null)
        {
            float surface = terrain.SampleHeight(centre);

            // Far below the surface lies a room dug into the hill: its floor is the ground there.
            if (surface <= bottom + 0.5f) (ground, normal) = (surface, terrain.NormalAt(centre));
        }

        float strength = BlobDarkness * Calc.Clamp01(1 - (bottom - ground) / (2 + size.Y));
        if (strength <= 0.01f || across.IsTiny && along.IsTiny) return;

        across -= normal * Vector3.Dot(across, normal);
        along -= normal * Vector3.Dot(along, normal);
        var point = new Vector3(centre.X, ground, centre.Z) + normal * BlobLift;
        var f = blobs.Add();
        (f[0], f[1], f[2], f[3]) = (point.X, point.Y, point.Z, strength);
        (f[4], f[5], f[6]) = (across.X, across.Y, across.Z);
        (f[7], f[8], f[9]) = (along.X, along.Y, along.Z);
    }

    Terrain? TerrainUnder(Vector3 point)
    {
        foreach (var terrain in allTerrains)
        {
            if (terrain.Running && terrain.Covers(point)) return terrain;
        }

        return null;
    }

    void DrawBlobs(in Matrix4x4 viewProjection, Vector3 eye)
    {
        if (blobs.Count == 0) return;
        blobShader.Use();
        blobShader.Set("uViewProjection", viewProjection);
        SetLook(blobShader, eye);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        blobs.Draw();
        stats.DrawCalls++;
        stats.Triangles += blobs.Count * 2;
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}
