using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// Getting out of a moving truck: the scripted player drives off with the pad, and at about 10 m/s presses use. The
/// driver is thrown out tumbling with the truck's speed, comes to rest, and gets up to walk on.
/// </summary>
public sealed class JumpOut : Scenario
{
    /// <summary>Metres a second at which the player jumps.</summary>
    const float JumpAt = 10;

    public override string Name => "jump-out";

    public override string Summary => "jumps out of the truck at 10 m/s, tumbles and gets up";

    /// <summary>The truck's speed at the press, whether a tumble began, and the seconds until the driver stood again.</summary>
    public float SpeedAtJump { get; private set; }

    public bool Tumbled { get; private set; }

    public float TumbleSpeed { get; private set; }

    public float StoodAfter { get; private set; } = float.PositiveInfinity;

    public bool Reset { get; private set; }

    public override string Result =>
        $"jumped at {SpeedAtJump:0.0} m/s, tumbled {Tumbled} at {TumbleSpeed:0.0} m/s, stood after {StoodAfter:0.0} s, truck reset {Reset}";

    public override Session Boot(long seed) => Session.Boot(1, seed);

    public override void Play(Session session, int fps)
    {
        var pad = Controls.ConnectPad("Scripted player's pad");
        var walker = new Stroller(session, pad, fps);
        session.Seconds(2, fps);
        var car = qCarController.instance!;
        var ragdoll = Scene.First<qCharacterRagdoll>();
        var finder = car.navigation;

        pad.SetAxis(PadAxis.RightTrigger, 1);
        for (int frame = 0; frame < 10 * fps && car.rb.Velocity.Length() < JumpAt; frame++) session.Frames(1, fps);
        SpeedAtJump = car.rb.Velocity.Length();
        pad.SetAxis(PadAxis.RightTrigger, 0);
        walker.Press(PadButton.South, wait: 0);
        Tumbled = ragdoll.ragdoll;
        TumbleSpeed = ragdoll.ragdollRb ? ragdoll.ragdollRb.Velocity.Length() : 0;

        float began = Clock.Now;
        while (Clock.Now - began < 20)
        {
            session.Frames(1, fps);
            Reset |= finder is { resettingCar: true };
            if (!ragdoll.ragdoll && ragdoll.cc.Enabled && walker.Guy.active)
            {
                StoodAfter = Clock.Now - began;
                break;
            }
        }

        session.Seconds(1, fps);
    }
}
