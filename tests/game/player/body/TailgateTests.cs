/*
 * Checks the tailgate's hinge through its limits, angle and motor while simulated time passes.
 * ToggleTailgate changes the open state and the point's name at once, but the gate needs time to
 * swing, hence the waits before each angle is read.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>The tailgate on its hinge: latched shut, knocked open, driven shut by its motor until the latch catches.</summary>
public sealed class TailgateTests : PlayerStage
{
    [Fact]
    public void It_swings_down_when_opened_and_is_driven_back_up_and_latched_when_closed()
    {
        GetOut();
        var hinge = Guy.tailgateJoint!;
        // Equal limits leave the hinge no travel, which is how the latch shows here.
        Assert.Equal(hinge.MaxAngle, hinge.MinAngle);
        Seconds(1);
        Assert.InRange(hinge.Angle, -3, 3);

        Guy.ToggleTailgate();
        Assert.True(Guy.tailgateOpen);
        Assert.True(Heard.Has("Tailgate True"));
        Seconds(1.5f);
        // Opening turns the hinge towards negative angles, so open is below -70 and shut is near
        // zero.
        Assert.True(hinge.Angle < -70, $"open at {hinge.Angle:0}°");
        Assert.Equal("close", Guy.truckBedInteraction!.Owner.Name);

        Guy.ToggleTailgate();
        Assert.Equal("open", Guy.truckBedInteraction.Owner.Name);
        Seconds(2);
        Assert.True(hinge.Angle > -5, $"shut at {hinge.Angle:0}°");
        // Once shut, the limits must meet again and the motor must be off.
        Assert.Equal(hinge.MaxAngle, hinge.MinAngle);
        Assert.Equal(HingeDrive.None, hinge.Drive);
    }

    [Fact]
    public void The_truck_drives_off_with_its_tailgate_shut()
    {
        var hinge = Guy.tailgateJoint!;
        Car.player = 0;
        var pad = Controls.ConnectPad("test pad");
        pad.SetAxis(PadAxis.RightTrigger, 1);
        Seconds(3);
        Assert.True(Car.rb.Velocity.Length() > 8);
        Assert.InRange(hinge.Angle, -3, 3);
    }
}
