using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// One racer as the race program makes it: a truck with its cargo bed and camera, the snow about that camera, its own
/// path finder over the flats' roads, the hands that read its player's device, and the computer driver that takes
/// the wheel in an empty seat.
/// </summary>
public static class RacerRig
{
    /// <summary>
    /// The computer's race driving, keener than a delivery driver's: most of the throttle up to 18 m/s (65 km/h) on
    /// the straights, easing off above it, and down to 9 m/s into the sharpest junctions.
    /// </summary>
    const float RaceThrottle = 0.9f, RacePace = 18, CornerPace = 9, EaseOff = 0.15f;

    public static Template Template(BuiltRegion built)
    {
        var rig = new SceneObject("Racer");
        var hands = rig.Add(new RacerInput());

        // The truck reads no snapshot: its hands drive it, or the computer does.
        var car = TruckTemplate.Build(player: -1);
        rig.AddChild(car);
        var truck = car.Get<qCarController>();
        hands.car = truck;
        CargoBed.Add(truck);
        Snowfall.Add(truck.carCamera!.Owner);

        var navigation = rig.AddChild("Navigation").Add(new qPathFinder { seedNode = built.PathFinder!.seedNode, car = truck });
        rig.AddChild("Computer driver").Add(new qAutopilot
        {
            navigation = navigation,
            speed = RaceThrottle,
            speedThreashold = RacePace,
            turnSpeed = CornerPace,
            overThreasholdSpeed = EaseOff,
        });
        return new Template(rig);
    }
}
