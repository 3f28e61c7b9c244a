namespace quenlowDrive.Content.Templates;

/// <summary>
/// How the delivery truck drives: its mass, springs, engine, tyres and the ground table. The truck weighs 1.5 units,
/// shown as 350 kg; forces are in those units. These values give the same truck at 30, 60 and 144 frames a second.
/// </summary>
public static class TruckTuning
{
    public const float Mass = 1.5f;
    public static readonly Vector3 Inertia = new(2.4f, 2.55f, 0.675f);

    /// <summary>The centre of mass at speed, low in the chassis so the truck leans little in bends.</summary>
    public static readonly Vector3 CenterOfMass = new(0, -0.45f, 0);

    public const float Drag = 0.02f, AngularDrag = 0.5f;

    /// <summary>The spring points under the body's origin: front left, front right, rear left, rear right.</summary>
    public static readonly Vector3[] SpringPoints = [new(-0.8f, -0.9f, 1.35f), new(0.8f, -0.9f, 1.35f), new(-0.8f, -0.9f, -1.35f), new(0.8f, -0.9f, -1.35f)];

    /// <summary>At rest each spring is pressed in about 0.21 m, so the origin rides 0.69 m above the road.</summary>
    public const float Spring = 900, Dampen = 90, MaxCompression = 0.75f;

    public const float SteeringAngle = 30;
    public const float MaxDrivePower = 140, MaxSpeed = 27;

    /// <summary>The 0.3 m wheels sit 0.35 m above their spring points.</summary>
    public const float WheelOffset = -0.35f;

    public const float MaxFrictionForce = 700, SpeedScale = 10, TireSpinThreashold = 4;
    public const float DownForce = 150, SpeedLimitForce = -140, DecelerationForce = -2.5f;

    public static readonly Curve PowerCurve = new((0, 1), (0.5f, 0.8f), (0.8f, 0.4f), (1, 0));

    /// <summary>Grip falls away quickly once a tyre slides a metre or two a second, and never quite to nothing.</summary>
    public static readonly Curve FrictionCurve = new((0, 1), (0.1f, 0.9f), (0.2f, 0.55f), (0.4f, 0.3f), (1, 0.13f));

    /// <summary>The ground table by row: deep snow, road, rough ground, ice.</summary>
    public static qCarController.Material[] Grounds() =>
    [
        new() { name = "Deep snow", drivePowerScale = 0.5f, frictionScale = 0.7f, speedLimitScale = 0.3f, enforceSpeedLimit = true },
        new() { name = "Road", drivePowerScale = 1, frictionScale = 1, speedLimitScale = 0.9f, enforceSpeedLimit = true },
        new() { name = "Rough ground", drivePowerScale = 0.9f, frictionScale = 0.8f, speedLimitScale = 0.6f, enforceSpeedLimit = true },
        new() { name = "Ice", drivePowerScale = 0.5f, frictionScale = 0.12f, speedLimitScale = 1, enforceSpeedLimit = false },
    ];

    /// <summary>
    /// The body's solid shape: a low chassis between the axles, 0.34 m above the road at rest, and above it the cab
    /// and bed, whose ends clear the road by 0.69 m so that the wheels can climb a kerb before the bumpers touch it.
    /// </summary>
    public static void Shape(SceneObject car)
    {
        car.AddChild("Chassis").Add(new BoxCollider { Size = new Vector3(1.5f, 0.5f, 2.6f), Center = new Vector3(0, -0.1f, 0), Friction = 0.3f });
        car.AddChild("Hull").Add(new BoxCollider { Size = new Vector3(1.6f, 1, 4.3f), Center = new Vector3(0, 0.5f, -0.05f), Friction = 0.3f });
    }

    /// <summary>The body's mass and how it turns and slows.</summary>
    public static void Apply(Body body)
    {
        body.Mass = Mass;
        body.Inertia = Inertia;
        body.Drag = Drag;
        body.AngularDrag = AngularDrag;
        body.StayAwake = true;
    }

    public static void Apply(qSuspension spring)
    {
        spring.spring = Spring;
        spring.dampen = Dampen;
        spring.maxCompression = MaxCompression;
    }

    /// <summary>The engine, the steering and the ground table; the wheels and the rest are the template's.</summary>
    public static void Apply(qCarController car)
    {
        car.centerOfMass = CenterOfMass;
        car.wheelOffset = WheelOffset;
        car.maxDrivePower = MaxDrivePower;
        car.maxSpeed = MaxSpeed;
        car.powerCurve = PowerCurve;
        car.tireSpinThreashold = TireSpinThreashold;
        car.steeringAngle = SteeringAngle;
        car.steeringCurve = Curve.Rising;
        car.throttleCurve = Curve.Rising;
        car.downForce = DownForce;
        car.speedLimitForce = SpeedLimitForce;
        car.decelerationForce = DecelerationForce;
        car.materials = Grounds();
    }

    /// <summary>
    /// The computer driver's pace: steady below 11 m/s and coasting above, slowing to 7 m/s for the sharpest
    /// junctions, which keeps it on the mountain roads without ever needing to be put back on them.
    /// </summary>
    public static void Apply(qAutopilot driver)
    {
        driver.speed = 0.6f;
        driver.speedThreashold = 11;
        driver.turnSpeed = 7;
        driver.overThreasholdSpeed = 0;
    }

    /// <summary>A wheel's tyre: all four drive, the front two steer.</summary>
    public static qCarController.Wheel Wheel(qSuspension spring, SceneObject view, bool front) => new()
    {
        suspention = spring,
        view = view,
        steering = front,
        drive = true,
        maxFrictionForce = MaxFrictionForce,
        speedScale = SpeedScale,
        frictionCurve = FrictionCurve,
    };
}
