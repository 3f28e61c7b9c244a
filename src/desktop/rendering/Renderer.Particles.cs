using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    readonly List<ParticleSystem> allParticles = [];

    /// <summary>
    /// The particles of every system the camera shows, leaving out those outside the view or past the fog: snow falls
    /// all round the truck, and most of it is behind or beside the camera, where each would still cost its triangles.
    /// </summary>
    void DrawParticles(Camera camera, in Matrix4x4 viewProjection, Vector3 eye, in Frustum frustum, float farthest)
    {
        float reach = farthest * farthest;
        bool begun = false;
        foreach (var system in allParticles)
        {
            if (!system.Running || system.Count == 0 || !camera.Shows(system.Owner.Layer)) continue;
            if (!begun)
            {
                BeginParticles(camera, viewProjection, eye);
                begun = true;
            }

            var shading = system.Material?.Shading ?? Shading.Transparent;
            bool additive = shading == Shading.Additive;
            var tint = system.Material?.Color ?? Color.White;
            bool lit = shading is Shading.Lit or Shading.Transparent;
            particleShader.Set("uLight", lit ? ParticleLight() : Vector3.One);
            particleShader.Set("uLampLit", lit ? 1f : 0f);
            particleShader.Set("uAdditive", additive ? 1f : 0f);
            gl.BlendFunc(BlendingFactor.SrcAlpha, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);

            var pose = system.Owner.WorldMatrix;
            particleQuads.Clear();
            foreach (ref readonly var p in system.Particles)
            {
                var at = system.WorldSpace ? p.Position : Vector3.Transform(p.Position, pose);
                if (Vector3.DistanceSquared(at, eye) > reach || !frustum.Sees(at, p.Size)) continue;
                var c = p.Color * tint;
                var f = particleQuads.Add();
                (f[0], f[1], f[2], f[3]) = (at.X, at.Y, at.Z, p.Size);
                (f[4], f[5], f[6], f[7]) = (c.R, c.G, c.B, c.A);
            }

            if (particleQuads.Count == 0) continue;
            particleQuads.Draw();
            stats.DrawCalls++;
            stats.Particles += particleQuads.Count;
            stats.Triangles += particleQuads.Count * 2;
        }

        if (!begun) return;
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    void BeginParticles(Camera camera, in Matrix4x4 viewProjection, Vector3 eye)
    {
        particleShader.Use();
        particleShader.Set("uViewProjection", viewProjection);
        particleShader.Set("uRight", camera.Owner.Right);
        particleShader.Set("uUp", camera.Owner.Up);
        SetLook(particleShader, eye);
        SetLamps(particleShader, AllLamps);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
    }

    /// <summary>The light on a particle from the sky all round and half the sun, since a flake has no one side; lamps add to it in the shader.</summary>
    Vector3 ParticleLight()
    {
        var light = look.Ambient.Rgb;
        if (sun is not null) light += sun.Color.Rgb * (sun.Intensity * 0.5f);
        return light;
    }
}
