namespace quenlowDrive.Content.Models;

/// <summary>
/// The truck's measurements, in metres in its own space: origin where its body's centre is, y up, z forward. At rest
/// on its springs the ground lies <see cref="RideHeight"/> below the origin.
/// </summary>
public static class TruckGeometry
{
    /// <summary>The origin's height over the ground at rest: the spring points' 0.9 less the springs' 0.21 of compression.</summary>
    public const float RideHeight = 0.69f;

    public const float WheelRadius = 0.3f;

    /// <summary>A tyre's width at the wheel's own scale; the snow-tyre upgrade stretches it 1.3 times, narrow tyres 0.8.</summary>
    public const float TyreWidth = 0.22f;

    /// <summary>Half the distance between the wheels' centres across the truck.</summary>
    public const float Track = 0.69f;

    /// <summary>The axles' distance in front of and behind the origin.</summary>
    public const float Axle = 1.35f;

    /// <summary>The wheel centres' height at rest.</summary>
    public const float WheelHeight = WheelRadius - RideHeight;

    /// <summary>Nothing of the truck reaches farther out than this either side: its doors let out 1.2 m from the middle.</summary>
    public const float HalfWidth = 0.85f;

    /// <summary>The bed: its floor's top, its front and rear edges, and the height of its sides.</summary>
    public const float BedFloor = 0, BedFront = -0.16f, BedBack = -2.0f, BedSides = 0.42f;

    /// <summary>The spring points, in the order front left, front right, rear left, rear right.</summary>
    public static readonly Vector3[] SpringPoints = [new(-0.8f, -0.9f, Axle), new(0.8f, -0.9f, Axle), new(-0.8f, -0.9f, -Axle), new(0.8f, -0.9f, -Axle)];

    /// <summary>Where a load sits in the bed: a 0.6 m box centred here rests on the floor.</summary>
    public static readonly Vector3 PayloadPivot = new(0, 0.3f, -1.1f);

    /// <summary>The tailgate's hinge, on the bed's rear edge at floor height.</summary>
    public static readonly Vector3 TailgateHinge = new(0, BedFloor, BedBack);

    /// <summary>The driver sits on the left.</summary>
    public static readonly Vector3 DriverSeat = new(-0.36f, 0.04f, 0.1f);

    public static readonly Vector3 DriverEye = new(-0.36f, 0.8f, 0.06f);

    /// <summary>The steering wheel's hub, and the tilt of its column back from upright toward the driver, in degrees about x.</summary>
    public static readonly Vector3 SteeringHub = new(-0.36f, 0.46f, 0.5f);

    public const float ColumnTilt = -52;
}
