namespace quenlowDrive.Foundation;

/// <summary>The layers that the rules rely on.</summary>
public static class Layers
{
    /// <summary>The truck and everything on it.</summary>
    public static readonly Layer Car = Layer.Named("Car");

    /// <summary>The walking player.</summary>
    public static readonly Layer Players = Layer.Named("Players");

    /// <summary>Drivable road surface.</summary>
    public static readonly Layer Road = Layer.Named("Road");

    /// <summary>Loose things that the wheels feel but the truck's body passes through, such as a felled tree.</summary>
    public static readonly Layer Wheels = Layer.Named("Wheels");
}
