namespace quenlowDrive.Truck;

/// <summary>
/// The computer driver: steers a truck along its path finder's route, keeps to the road by rays beside the nose,
/// swerves from what stands ahead, slows for sharp junctions, levels the truck in the air, has it put back on the road
/// when it is stuck, and switches the headlights with the day. Its own object marks the node it heads for.
/// </summary>
public sealed partial class qAutopilot : Component
{
    /// <summary>Seconds stuck or off the road before the truck is put back on it; longer in the air.</summary>
    const float StuckSeconds = 5, StuckAirborneSeconds = 6;

    public qPathFinder? navigation;

    /// <summary>The driven truck, the path finder's, taken on the first frame.</summary>
    public qCarController? car;

    /// <summary>Throttle below the speed threshold.</summary>
    public float speed = 0.75f;

    /// <summary>The speed in m/s above which the throttle drops.</summary>
    public float speedThreashold = 15;

    /// <summary>The speed threshold near a junction whose roads all meet at 0 degrees.</summary>
    public float turnSpeed = 15;

    /// <summary>Throttle above the speed threshold.</summary>
    public float overThreasholdSpeed = 0.2f;

    public bool autoPilotEnabled;

    /// <summary>The semicolon key switches the driver on and off.</summary>
    public bool togglable;

    /// <summary>The driver has switched the headlights on for the night.</summary>
    public bool dark;

    public qDayNightCycle? cycle;

    /// <summary>Seconds stuck or off the road.</summary>
    public float resetTimer;

    // The input slot the truck had before the driver took the wheel, given back when it lets go.
    int handedOver = int.MinValue;

    protected override void OnFirstFrame()
    {
        if (navigation) car = navigation.car;
        cycle = Scene.FirstOrNull<qDayNightCycle>();
        dark = false;
    }

    protected override void OnFrame()
    {
        if (togglable && Controls.GetKeyDown(Key.Semicolon)) autoPilotEnabled = !autoPilotEnabled;
        TakeTheWheel();
        if (!autoPilotEnabled || !car || !navigation) return;
        DoAutopilot();
        SwitchHeadlights();
    }

    /// <summary>
    /// A truck that a player drives reads its slot every frame, which would overwrite the driver's input; while the
    /// driver drives, the truck reads no slot.
    /// </summary>
    void TakeTheWheel()
    {
        if (!car) return;
        if (autoPilotEnabled && handedOver == int.MinValue && car.player >= 0) (handedOver, car.player) = (car.player, -1);
        else if (!autoPilotEnabled && handedOver != int.MinValue) (car.player, handedOver) = (handedOver, int.MinValue);
    }

    /// <summary>One toggle each time the day passes half light, at 6 in the morning and 6 in the evening.</summary>
    void SwitchHeadlights()
    {
        if (!cycle || !car!.headlights) return;
        float daylight = 1 - MathF.Abs(2 * cycle.time - 1);
        if (daylight < 0.5f && !dark)
        {
            dark = true;
            car.headlights.Toggle();
        }
        else if (daylight > 0.5f && dark)
        {
            dark = false;
            car.headlights.Toggle();
        }
    }
}
