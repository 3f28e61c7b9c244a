using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// Out of the truck and back: the scripted player parks in the first region, gets out with the keyboard, walks away
/// across the road with the keys, comes back to the driver's door with the pad and gets in again.
/// </summary>
public sealed class Walkabout : Scenario
{
    public override string Name => "walkabout";

    public override string Summary => "gets out of the parked truck, walks away and back, and gets in again";

    /// <summary>What the run saw, for the tests.</summary>
    public bool GotOut { get; private set; }

    public bool GotIn { get; private set; }

    public float Walked { get; private set; }

    /// <summary>The side the driver came out of: 1 right, -1 left, 0 not at all.</summary>
    public int Side { get; private set; }

    public override string Result => $"out {GotOut} on side {Side}, walked {Walked:0.0} m, back in {GotIn}";

    public override Session Boot(long seed) => Session.Boot(1, seed);

    public override void Play(Session session, int fps)
    {
        var walker = new Stroller(session, Controls.ConnectPad("Scripted player's pad"), fps);
        session.Seconds(2, fps);
        var car = qCarController.instance!;
        var guy = walker.Guy;

        walker.Press(Key.E);
        GotOut = guy.active && car.guyActive;
        Side = !GotOut ? 0 : Vector3.Dot(guy.Position - car.MyTransform.Position, car.MyTransform.Right) > 0 ? 1 : -1;
        var start = guy.Position;

        walker.Hold(Key.S, 1.5f);
        walker.Hold(Key.A, 1.0f);
        Walked = (guy.Position - start).Flat.Length();

        // Back round to the door it came out of, then into it.
        int side = Side == 0 ? 1 : Side;
        walker.WalkTo(Stroller.BesideDoor(car, side, 1.2f));
        walker.WalkTo(Stroller.BesideDoor(car, side, 0), within: 0.75f);
        walker.Press(PadButton.South, wait: 1);
        GotIn = !guy.active && !car.guyActive;
    }
}
