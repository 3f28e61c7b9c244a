using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>A seed in flight: gravity, a spin about its own up, and bounces on the terrain that lose speed.</summary>
public sealed class qSimplePhysics : Component
{
    public float gravity = 1;
    public Vector3 velocity;

    /// <summary>Share of the vertical speed kept at a bounce.</summary>
    public float bounce = 0.5f;

    /// <summary>Share of the horizontal speed and the spin kept at a bounce.</summary>
    public float friction = 0.5f;

    /// <summary>Degrees a second about the local up axis.</summary>
    public float rotationVelocity = 1;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;

        // Half the gravity before the move and half after: the path is the same at any frame rate.
        var half = -gravity * Vector3.Up * 0.5f * dt;
        velocity += half;
        Owner.Position += velocity * dt;
        velocity += half;
        Owner.LocalRotation *= Quaternion.Euler(0, rotationVelocity * dt, 0);

        // With no ground known there is nothing to bounce on.
        if (!qTerrainHeightSampler.instance) return;
        float ground = qTerrainHeightSampler.Sample(Owner.Position);
        float halfHeight = Owner.LocalScale.Y * 0.5f;
        if (ground <= Owner.Position.Y - halfHeight) return;
        Owner.Position = Owner.Position with { Y = ground + halfHeight };
        velocity = new Vector3(velocity.X * friction, MathF.Abs(velocity.Y) * bounce, velocity.Z * friction);
        rotationVelocity *= friction;
    }
}
