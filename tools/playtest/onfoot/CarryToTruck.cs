using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// A package carried to the truck and back out: the scripted player gets out, picks up a package lying behind the
/// truck, walks to the tailgate, opens it with one press and loads the package with a second; then closes it, opens
/// it again, takes the package out and sets it down on the road a few steps away. Pad only.
/// </summary>
public sealed class CarryToTruck : Scenario
{
    readonly List<string> steps = [];

    public override string Name => "carry";

    public override string Summary => "picks a package up, loads it through the tailgate, takes it out again and sets it down";

    /// <summary>Each step that came out as it should, in order.</summary>
    public IReadOnlyList<string> Steps => steps;

    public override string Result => string.Join(", ", steps);

    public override Session Boot(long seed)
    {
        var session = Session.Boot(1, seed);
        var car = qCarController.instance!.MyTransform;
        Parcel.Lay(car.Position - car.Forward * 6 + car.Right * 2.5f);
        return session;
    }

    public override void Play(Session session, int fps)
    {
        var walker = new Stroller(session, Controls.ConnectPad("Scripted player's pad"), fps);
        session.Seconds(2, fps);
        var car = qCarController.instance!;
        var truck = car.MyTransform;
        var guy = walker.Guy;
        var package = Scene.Named("Payload")!;

        walker.Press(PadButton.South);
        Note(guy.active, "out");

        walker.WalkTo(package.Position, within: 0.8f);
        walker.Press(PadButton.South);
        Note(guy.holdingPackage && package.Parent == guy.packagePoint, "carrying");

        // Round behind the truck, then up to the tailgate, facing the bed.
        var behind = truck.Position - truck.Forward * 2.9f;
        walker.WalkTo(behind + truck.Right * 2);
        walker.WalkTo(behind, within: 0.2f);
        walker.Face(truck.Position);
        walker.Press(PadButton.South, wait: 1.2f);
        Note(guy.tailgateOpen && guy.holdingPackage, "tailgate opened");

        walker.Press(PadButton.South);
        Note(!guy.holdingPackage && !package.Active && package.Name == "Placed In Truck", "loaded");
        Note(BedPoint(guy) == "close", "bed reads close");

        walker.Press(PadButton.South, wait: 1.5f);
        Note(!guy.tailgateOpen && BedPoint(guy) == "open", "tailgate closed");

        walker.Press(PadButton.South, wait: 1.2f);
        Note(guy.tailgateOpen && BedPoint(guy) == "pick up", "bed reads pick up");

        walker.Press(PadButton.South);
        Note(guy.holdingPackage && package.Active && package.Name == "Payload", "taken out");

        walker.WalkTo(behind - truck.Forward * 3 - truck.Right * 2, within: 0.3f);
        walker.Press(PadButton.South, wait: 1);
        bool onGround = package.Parent is null && !guy.holdingPackage && package.InChildren<Collider>() is { Enabled: true };
        Note(onGround && (package.Position - truck.Position).Length() > 3, "set down");
    }

    static string BedPoint(qCharacterInteraction guy) => guy.truckBedInteraction ? guy.truckBedInteraction.Owner.Name : "";

    void Note(bool happened, string step) => steps.Add(happened ? step : $"NOT {step}");
}
