namespace Engine.Tests.Simulation;

/// <summary>Springs, hinges and welds: how they hold, drive and break.</summary>
public sealed class JointTests : Stage
{
    [Fact]
    public void CargoOnASpringSettlesBelowItsAnchor()
    {
        var cargo = Scenery.Crate(new Vector3(0, 10, 0), size: 0.6f, mass: 0.2f);
        var spring = cargo.Owner.Add(new SpringJoint { Spring = 10, Damper = 0.5f, MaxDistance = 0.05f });
        Seconds(4);

        // Held by nothing but the spring: 0.2 × 9.81 over 10 per metre stretches it 0.2 m past its slack.
        Assert.Equal(10 - 0.05f - 0.2f * 9.81f / 10, cargo.Position.Y, 0.03f);
        // The soft constraint reports a little less than the load it carries.
        Assert.Equal(0.2f * 9.81f, spring.Force, 0.2f);
        Assert.False(spring.Broken);
    }

    [Fact]
    public void ASpringBreaksOnceAboveItsBreakForce()
    {
        var truck = Scenery.Crate(new Vector3(0, 10, 0), size: 2, mass: 1.5f);
        truck.Gravity = false;
        var cargo = Scenery.Crate(new Vector3(0, 11.3f, 0), size: 0.6f, mass: 0.2f);
        cargo.Gravity = false;
        var spring = cargo.Owner.Add(new SpringJoint { ConnectedBody = truck, Spring = 10, Damper = 0.5f, BreakForce = 10 });
        var ear = cargo.Owner.Add(new Recorder());

        // A gentle sway strains it well below its limit; a crash does not.
        truck.Velocity = new Vector3(0.5f, 0, 0);
        Seconds(1);
        Assert.False(spring.Broken);
        Assert.InRange(spring.Force, 0.01f, 10);

        truck.Velocity = new Vector3(40, 0, 0);
        Frames(2);
        Assert.True(spring.Broken);
        Assert.Single(ear.Heard);
        Assert.StartsWith("Break", ear.Heard[0]);
        Assert.True(float.Parse(ear.Heard[0][6..]) > 10);
        Assert.False(spring);

        // The cargo no longer follows.
        Seconds(0.5f);
        Assert.True(truck.Position.X - cargo.Position.X > 10);
    }

    [Fact]
    public void AHingeSwingsWithinItsLimitsAndItsMotorCloses()
    {
        var truck = Scenery.Crate(new Vector3(0, 5, 0), size: 2, mass: 1.5f);
        truck.Kinematic = true;
        var tailgate = new SceneObject("Tailgate") { LocalPosition = new Vector3(0, 5.5f, -1.1f) };
        tailgate.Add(new BoxCollider { Size = new Vector3(2, 1, 0.1f) });
        var gate = tailgate.Add(new Body { Mass = 0.1f });
        var hinge = tailgate.Add(new HingeJoint { ConnectedBody = truck, Anchor = new Vector3(0, -0.5f, 0), Axis = Vector3.Right, MinAngle = -90, MaxAngle = 0 });
        Scene.Add(tailgate);

        // Knocked open, it falls outwards and hangs at its lower limit.
        gate.AddForceAtPosition(new Vector3(0, 0, -0.2f), tailgate.Position + Vector3.Up, ForceMode.Impulse);
        Seconds(2);
        Assert.Equal(-90, hinge.Angle, 3f);
        Assert.True(tailgate.Forward.Y > 0.95f, $"the open tailgate faces {tailgate.Forward}");

        // The motor lifts it shut against gravity, to its upper limit.
        (hinge.Drive, hinge.Speed, hinge.Torque) = (HingeDrive.Motor, 90, 50);
        Seconds(3);
        Assert.Equal(0, hinge.Angle, 3f);
        Assert.True(tailgate.Up.Y > 0.99f, $"the closed tailgate stands along {tailgate.Up}");

        // A servo holds it half open; angles still count from the pose the hinge was made in.
        (hinge.Drive, hinge.TargetAngle) = (HingeDrive.Servo, -45);
        Seconds(2);
        Assert.Equal(-45, hinge.Angle, 3f);
    }

    [Fact]
    public void AWeldHoldsWithoutSagging()
    {
        var post = Scenery.Crate(new Vector3(0, 5, 0));
        post.Kinematic = true;
        var arm = Scenery.Crate(new Vector3(2, 5, 0), size: 1, mass: 5);
        var weld = arm.Owner.Add(new FixedJoint { ConnectedBody = post, Anchor = new Vector3(-1, 0, 0) });
        Seconds(2);

        Expect.Near(new Vector3(2, 5, 0), arm.Position, 0.01f);
        Assert.True(arm.Rotation.IsIdentity || Quaternion.Dot(arm.Rotation, Quaternion.Identity) > 0.9999f);
        Assert.Equal(5 * 9.81f, weld.Force, 0.5f);
    }

    [Fact]
    public void JointedBodiesDoNotCollide()
    {
        var first = Scenery.Crate(new Vector3(0, 5, 0));
        var second = Scenery.Crate(new Vector3(0.5f, 5, 0));
        (first.Gravity, second.Gravity) = (false, false);
        second.Owner.Add(new FixedJoint { ConnectedBody = first });
        Seconds(1);

        // Half inside each other, they would have been pushed apart.
        Expect.Near(new Vector3(0, 5, 0), first.Position, 1e-3f);
        Expect.Near(new Vector3(0.5f, 5, 0), second.Position, 1e-3f);
    }
}
