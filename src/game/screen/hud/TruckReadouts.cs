namespace quenlowDrive.Screen;

/// <summary>The truck controller as the HUD reads it and derates it.</summary>
public sealed class CarReadout(qCarController car) : IHudTruck
{
    public qCarController Car { get; } = car;

    public Vector3 Velocity => Car.rb ? Car.rb.Velocity : Vector3.Zero;

    public float Throttle => Car.input.Y;

    public float MaxSpeed => Car.maxSpeed;

    public float FuelScale
    {
        get => Car.fuelScale;
        set => Car.fuelScale = value;
    }

    public bool DriverOutside => Car.guyActive;

    public Camera? View => Car.carCamera;

    /// <summary>Writing the truck's place places its body too.</summary>
    public Vector3 Position
    {
        get => Car.Owner.Position;
        set => Car.Owner.Position = value;
    }

    public Vector3 Forward => Car.Owner.Forward;
}

/// <summary>The scene's path finder as the HUD reads it. Its truck is wrapped once, when it first has one.</summary>
public sealed class PathFinderReadout(qPathFinder finder) : IHudRoadGraph
{
    CarReadout? truck;

    public qPathFinder Finder { get; } = finder;

    public IHudTruck? Car
    {
        get
        {
            if (!Finder.car) return null;
            if (truck?.Car != Finder.car) truck = new CarReadout(Finder.car);
            return truck;
        }
    }

    public Vector3? ClosestNode => Finder.currentClosestNode is { } node && node ? node.Position : null;

    public Vector3? Destination => Finder.dest is { } node && node ? node.Position : null;

    /// <summary>The first road graph of the scene: one that speaks the HUD's terms, else the path finder's.</summary>
    public static IHudRoadGraph? Find() =>
        Scene.FirstOrNull<IHudRoadGraph>() ?? (Scene.FirstOrNull<qPathFinder>() is { } finder ? new PathFinderReadout(finder) : null);
}
