namespace quenlowDrive.Content.Templates;

/// <summary>The names of the truck's objects, as <see cref="TruckModel.Build"/> makes them and docs/truck.md lists them.</summary>
public static class TruckParts
{
    /// <summary>The root: the body that the rules find by this name. Everything under it is on the layer "Car".</summary>
    public const string Car = "Car";

    /// <summary>The painted body with the rear lamps, whose material's emission map the brakes swap.</summary>
    public const string Body = "Body";

    public const string Glass = "Glass";
    public const string DoorLeft = "Door L";
    public const string DoorRight = "Door R";
    public const string Tailgate = "Tailgate";
    public const string PayloadPivot = "Payload Pivot";
    public const string Straps = "Straps";
    public const string HeadLights = "Head Lights";
    public const string BrakeLights = "Brake Lights";
    public const string BumperBar = "Bumper Bar";
    public const string MirrorLeft = "Mirror L";
    public const string MirrorRight = "Mirror R";
    public const string RearViewCamera = "Rear View Camera";
    public const string CenterOfMass = "Center Of Mass";
    public const string Exhaust = "Exhaust";

    public const string Cab = "Cab";
    public const string Interior = "Interior";
    public const string SteeringColumn = "Steering Column";
    public const string SteeringWheel = "Steering Wheel";
    public const string Hand = "Hand";
    public const string HandRest = "Hand Rest";
    public const string Dashboard = "Dashboard";
    public const string FuelNeedle = "Fuel Needle";
    public const string RearViewMirror = "Rear View Mirror";
    public const string CabCamera = "Cab Camera";
    public const string Bobblehead = "Bobblehead";

    /// <summary>Inside each wheel: the turning part (child 0), and under it the snow tread and the ice chains.</summary>
    public const string Spin = "Spin";
    public const string SnowTread = "Snow Tread";
    public const string IceChains = "Ice Chains";

    /// <summary>The wheels and their spring points, in the order front left, front right, rear left, rear right.</summary>
    public static readonly string[] Wheels = ["Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR"];

    public static readonly string[] Springs = ["Spring FL", "Spring FR", "Spring RL", "Spring RR"];

    /// <summary>The particle systems under each wheel, in the child order the rules read them.</summary>
    public static readonly string[] WheelEffects = ["Dust", "Skid", "Snow Skid", "Snow Tyre"];
}
