/*
 * Each frame the change in the truck's velocity, read in the axes of its camera or else its own,
 * kicks a damped spring whose offset tilts this object away from its starting angles. OnFirstFrame
 * must record those angles first, and removes the component when the scene has no truck. Nothing
 * moves while guyActive is set.
 */
namespace quenlowDrive.World;

/// <summary>Tilts a camera with the truck's pull and braking, a spring that settles: the cab feels its speed.</summary>
public sealed class CameraShake : Component
{
    public qCarController? car;
    public float amplitude = 1, dampen = 4, speed = 40;

    /// <summary>The farthest the shake goes, in degrees.</summary>
    public float clamp = 0.5f;

    public float scale = 1;
    public bool effectAngles = true;
    public Vector3 previousVelocity, acceleration, velocity, shake, startingAngles;

    protected override void OnFirstFrame()
    {
        car ??= Scene.FirstOrNull<qCarController>();
        if (!car)
        {
            Remove();
            return;
        }

        startingAngles = Owner.LocalAngles;
    }

    protected override void OnFrame()
    {
        if (!car || car.guyActive) return;
        float t = Clock.Delta;
        var axes = car.carCamera ? car.carCamera.Owner : car.MyTransform;
        var local = axes.DirectionToLocal(car.rb.Velocity);
        acceleration = local - previousVelocity;
        previousVelocity = local;

        // The second term pulls shake back toward zero, harder the farther out it is.
        velocity += acceleration * (amplitude * t) - shake * (t * speed);
        velocity = Calc.Lerp(velocity, Vector3.Zero, t * dampen);
        velocity = new Vector3(velocity.X * 0.5f, velocity.Y, velocity.Z * 0.5f);
        shake = (shake + velocity * (t * scale)).LimitedTo(clamp);
        if (!effectAngles) return;
        // A shake of (0.1, 0.2, 0.3) lowers pitch by 0.5 degrees and raises yaw by 0.1; roll keeps
        // its start.
        var angles = new Vector3(startingAngles.X - shake.Y - shake.Z, startingAngles.Y + shake.X, startingAngles.Z);
        Owner.LocalRotation = Calc.Slerp(Owner.LocalRotation, Quaternion.Euler(angles), 10 * t);
    }
}
