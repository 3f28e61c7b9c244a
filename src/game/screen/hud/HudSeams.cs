namespace quenlowDrive.Screen;

/// <summary>The truck as the HUD reads it and drives it: its speed and throttle burn fuel, and the fuel derates it.</summary>
public interface IHudTruck
{
    /// <summary>The body's velocity, in metres a second.</summary>
    Vector3 Velocity { get; }

    /// <summary>The throttle as the truck takes it, -1 to 1.</summary>
    float Throttle { get; }

    /// <summary>The top speed that the consumption curve is read against, in metres a second.</summary>
    float MaxSpeed { get; }

    /// <summary>The drive power's share, 0 to 1, that the HUD leaves it from the fuel in the tank.</summary>
    float FuelScale { get; set; }

    /// <summary>The player walks outside; the truck then takes no input and its heater warms nobody.</summary>
    bool DriverOutside { get; }

    /// <summary>The camera that world points are placed on the HUD with.</summary>
    Camera? View { get; }

    /// <summary>Where the truck stands; writing it places the body too.</summary>
    Vector3 Position { get; set; }

    /// <summary>The way the truck faces.</summary>
    Vector3 Forward { get; }
}

/// <summary>The scene's road graph as the HUD needs it: the truck it follows and the node it was last closest to.</summary>
public interface IHudRoadGraph
{
    IHudTruck? Car { get; }

    /// <summary>The truck's closest road node, which the save keeps as the checkpoint; none before the truck was followed.</summary>
    Vector3? ClosestNode { get; }

    /// <summary>The node the route leads to, if any.</summary>
    Vector3? Destination { get; }
}

/// <summary>The truck radio as its panel on the HUD shows it.</summary>
public interface IHudRadio
{
    /// <summary>The radio is switched on: its sound source is enabled.</summary>
    bool Switched { get; }

    bool IsScanning();

    /// <summary>The tuned frequency as text, such as "98.4".</summary>
    string Frequency();

    /// <summary>Set while a station pulls the radio onto itself; the panel clears it when it has shown it.</summary>
    bool ForcedRadio { get; set; }

    /// <summary>The name of what plays, or none.</summary>
    string? Title { get; }

    /// <summary>The tuned station comes in too faintly to name.</summary>
    bool LowSignal { get; }
}

/// <summary>The coin animator of the HUD, which shows every payment as coins flying to or from the money counter.</summary>
public interface IHudCoins
{
    /// <summary>Coins are in flight.</summary>
    bool Paying { get; }

    /// <summary>Sends coins worth <paramref name="value"/> from (x, y) towards a HUD point; positive for earnings.</summary>
    void PlaceMoney(float value, float x, float y, Vector2 target);

    /// <summary>Draws the coins and the results panel, once a frame.</summary>
    void Draw();
}

/// <summary>The camera rig, which a new game starts in first person until the player first pauses.</summary>
public interface IHudViewRig
{
    void SetFirstPerson(bool on);
}
