namespace quenlowDrive.Truck;

/// <summary>The wheels' ground rays and the ground table.</summary>
public sealed partial class qCarController
{
    // The ground ray feels everything solid but the truck; trigger volumes are no ground.
    static readonly LayerMask GroundRay = ~(LayerMask)Layers.Car;

    /// <summary>Whether the wheel's ground ray, from the body's origin height down to its spring point, meets the ground.</summary>
    public bool GetIsGrounded(qSuspension spring) => GetIsGrounded(spring, out _, out _);

    /// <summary>
    /// The ground ray of one wheel, with what it met and how squarely: alignment 1 for ground square to the ray, less
    /// as the ground tilts away from it.
    /// </summary>
    public bool GetIsGrounded(qSuspension spring, out Hit hit, out float alignment)
    {
        alignment = 0;
        var point = spring.Owner.Position;
        var from = point - MyTransform.Up * spring.Owner.LocalPosition.Y;
        var direction = point - from;
        if (!Physics.Raycast(from, direction, out hit, direction.Length(), GroundRay)) return false;
        alignment = MathF.Max(0, -Vector3.Dot(direction.Normalized, hit.Normal));
        return true;
    }

    /// <summary>
    /// The row of the ground table for the ground under a wheel, by the tag of what its spring last touched: off the
    /// road, the strongest of the terrain's first three layers there, which are the rows of the same number.
    /// </summary>
    public int GetMaterialIndex(Wheel wheel) => wheel.suspention.contactTag switch
    {
        Tags.OffRoad => Math.Min(OffRoadRow(wheel.suspention.position), materials.Length - 1),
        Tags.DeepSnow => 0,
        Tags.Ice => 3,
        _ => 1,
    };

    /// <summary>Without a sampler of the terrain's layers, ground off the road is taken to be rough.</summary>
    static int OffRoadRow(Vector3 point) => qTerrainHeightSampler.instance ? qTerrainHeightSampler.SampleMaterial(point) : 2;

    /// <summary>The wheel's heading: the truck's forward axis, turned by the steering for a steering wheel.</summary>
    Vector3 WheelDirection(Wheel wheel)
    {
        var forward = MyTransform.Forward;
        return wheel.steering ? Quaternion.Around(MyTransform.Up, steeringAngle * input.X) * forward : forward;
    }
}
