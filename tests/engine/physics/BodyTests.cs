/*
 * Checks a body's response against figures worked out by hand, on scenes that each test builds for
 * itself with Scenery. Gravity is switched off where a push or a set velocity should act alone,
 * and time is moved on with Frames and Seconds. Some results are read straight after a call and
 * others after a step, so the place of an assertion is part of the rule it checks. Simulated poses
 * come from the Body and drawn ones from its Owner; the two can differ between steps.
 */
namespace Engine.Tests.Simulation;

// Within the engine's namespaces the folder's name would hide the class.
using Physics = Engine.Physics.Physics;

/// <summary>What a body does with pushes, freezes, mass and its place in the tree, and how it is drawn.</summary>
public sealed class BodyTests : Stage
{
    [Fact]
    public void AChildBodyMovesOnItsOwnButFollowsItsParentWhenPlaced()
    {
        var truck = Scenery.Crate(new Vector3(0, 10, 0), size: 2, mass: 1.5f, name: "Truck");
        // A local height of 1.5 under a truck at 10 gives the world height of 11.5 expected below.
        var cargo = new SceneObject("Cargo") { LocalPosition = new Vector3(0, 1.5f, 0) };
        cargo.Add(new BoxCollider());
        var load = cargo.Add(new Body { Mass = 0.2f });
        truck.Owner.AddChild(cargo);
        (truck.Gravity, load.Gravity) = (false, false);

        // Driven along x, the truck leaves its loose cargo behind.
        truck.Velocity = new Vector3(5, 0, 0);
        Seconds(1);
        Assert.Equal(5, truck.Position.X, 0.01f);
        Expect.Near(new Vector3(0, 11.5f, 0), load.Position, 0.01f);
        Expect.Near(new Vector3(0, 11.5f, 0), cargo.Position, 0.01f);

        // Riding along and then placed elsewhere with the truck, it keeps its place in the truck's frame.
        load.Velocity = truck.Velocity;
        Seconds(0.5f);
        truck.Owner.Position = new Vector3(-20, 3, 0);
        Frames(1);
        // Both bodies have moved one step since the placement; subtracting the truck's position
        // cancels that. The gap of (-5, 1.5) from the first second remains, so -20 - 5 = -25 and 3
        // + 1.5 = 4.5.
        Expect.Near(new Vector3(-25, 4.5f, 0), load.Position - truck.Position + new Vector3(-20, 3, 0), 1e-3f);
        Assert.Equal(-20 + 5 * Clock.Step, truck.Position.X, 1e-3f);
    }

    [Fact]
    public void RemovingABodyHandsItsCollidersToTheBodyAbove()
    {
        var truck = Scenery.Crate(new Vector3(0, 10, 0), size: 2, mass: 1.5f, name: "Truck");
        truck.Gravity = false;
        var package = truck.Owner.AddChild("Package", new Vector3(0, 2, 0));
        // As large as the truck's own box, so once both belong to one body the centre of mass lies
        // halfway between heights 10 and 12, at 11.
        var box = package.Add(new BoxCollider { Size = new Vector3(2) });
        var own = package.Add(new Body { Gravity = false });
        Frames(1);
        Assert.Same(own, box.Body);
        // While the package has its own body, its box does not count towards the truck's centre.
        Expect.Near(new Vector3(0, 10, 0), truck.WorldCenterOfMass, 1e-3f);

        // Taped down: the package's body goes, and its box becomes part of the truck, whose middle moves up to take it in.
        own.Remove();
        Frames(2);
        Assert.Same(truck, box.Body);
        Expect.Near(new Vector3(0, 11, 0), truck.WorldCenterOfMass, 1e-3f);
        truck.Velocity = new Vector3(0, 0, 3);
        Seconds(1);
        Assert.Equal(3, truck.Position.Z, 0.01f);
        // The package now has no body to move it, so keeping its offset shows that it travels with
        // the truck.
        Expect.Near(new Vector3(0, 2, 0), package.Position - truck.Owner.Position, 1e-3f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void BodiesAreDrawnWithoutJudder(int fps)
    {
        var crate = Scenery.Crate(new Vector3(0, 5, 0));
        crate.Gravity = false;
        crate.Velocity = new Vector3(10, 0, 0);
        // Lets the drawn motion settle before the first sample is taken.
        Frames(10, fps);

        var last = crate.Owner.Position.X;
        for (int frame = 0; frame < 2 * fps; frame++)
        {
            Frames(1, fps);
            float drawn = crate.Owner.Position.X;
            // Neither frame rate matches the 0.02 s step, so frames do not line up with steps. The
            // drawn crate must still advance evenly: 10 / 144 = 0.069 m in each frame, although
            // the body moves 0.2 m in each step.
            Assert.Equal(10f / fps, drawn - last, 1e-3f);
            // The drawn pose may trail the simulated one by up to one step of travel, 0.2 m, but
            // must not run ahead of it.
            Assert.InRange(crate.Position.X - drawn, 0, 10 * Clock.Step + 1e-3f);
            last = drawn;
        }
    }

    [Fact]
    public void PushesActAsTheirModesSay()
    {
        var crate = Scenery.Crate(new Vector3(0, 5, 0), mass: 2);
        crate.Gravity = false;

        // An impulse is divided by the mass, 4 / 2 = 2, while a velocity change ignores it. Both
        // show at once, without a step.
        crate.AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        Assert.Equal(new Vector3(2, 0, 0), crate.Velocity);
        crate.AddForce(new Vector3(0, 0, 1), ForceMode.VelocityChange);
        Assert.Equal(new Vector3(2, 0, 1), crate.Velocity);

        // Continuous force waits for the next step, then acts as an impulse of the force times the step.
        crate.AddForce(new Vector3(0, 100, 0));
        Assert.Equal(0, crate.Velocity.Y);
        Frames(1);
        // 100 × 0.02 s / 2 kg = 1 m/s.
        Assert.Equal(100 * Clock.Step / 2, crate.Velocity.Y, 1e-4f);

        // Off centre, a push turns the body too, and its material moves faster on the far side.
        var spinning = Scenery.Crate(new Vector3(10, 5, 0), mass: 1);
        spinning.Gravity = false;
        // The lever arm is 0.5 along x and the push runs along z, so their cross product points
        // down y; hence the negative spin below.
        spinning.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(10.5f, 5, 0), ForceMode.Impulse);
        Assert.True(spinning.AngularVelocity.Y < -0.1f, $"spins at {spinning.AngularVelocity}");
        Assert.True(spinning.VelocityAt(new Vector3(10.5f, 5, 0)).Z > spinning.Velocity.Z);
        // The velocity at a point is the body's own plus spin × arm, and for this arm the spin
        // adds 0.5 × |spin| along z.
        Assert.Equal(spinning.Velocity.Z + MathF.Abs(spinning.AngularVelocity.Y) * 0.5f, spinning.VelocityAt(new Vector3(10.5f, 5, 0)).Z, 1e-4f);
    }

    [Fact]
    public void InertiaAndCentreOfMassShapeTheResponse()
    {
        var heavy = Scenery.Crate(new Vector3(0, 5, 0));
        (heavy.Gravity, heavy.Inertia, heavy.CenterOfMass) = (false, new Vector3(4), new Vector3(0, -0.5f, 0));
        Frames(1);
        Expect.Near(new Vector3(0, 4.5f, 0), heavy.WorldCenterOfMass, 1e-4f);

        // Inertia plays the part of mass here: a turning impulse of 2 over an inertia of 4 gives
        // 0.5 rad/s.
        heavy.AddTorque(new Vector3(0, 2, 0), ForceMode.Impulse);
        Expect.Near(new Vector3(0, 0.5f, 0), heavy.AngularVelocity, 1e-4f);

        // Its object stays where it was put while the centre of mass moves under it.
        heavy.CenterOfMass = new Vector3(0, 0.25f, 0);
        Frames(1);
        Expect.Near(new Vector3(0, 5, 0), heavy.Position, 1e-3f);
        Expect.Near(new Vector3(0, 5.25f, 0), heavy.WorldCenterOfMass, 1e-3f);
    }

    [Fact]
    public void FrozenAxesHoldAgainstGravityAndPushes()
    {
        var parked = Scenery.Crate(new Vector3(0, 5, 0));
        parked.Frozen = Frozen.Position;
        // Given on all three axes, so that gravity alone is not the only thing the freeze has to
        // stop.
        parked.AddForce(new Vector3(3, 3, 3), ForceMode.VelocityChange);
        parked.AddTorque(new Vector3(0, 1, 0), ForceMode.VelocityChange);
        Seconds(1);
        Expect.Near(new Vector3(0, 5, 0), parked.Position, 1e-4f);
        Assert.True(parked.AngularVelocity.Y > 0.9f, "rotation should still be free");

        // The crate is still turning when it is frozen, so the old spin has to stop as well as the
        // new push. The rotations are compared exactly, with no tolerance for drift.
        parked.Frozen = Frozen.All;
        parked.AddTorque(new Vector3(0, 1, 0), ForceMode.VelocityChange);
        var turned = parked.Rotation;
        Seconds(0.5f);
        Assert.Equal(turned, parked.Rotation);
    }

    [Fact]
    public void DragSlowsByItsShareEachStepAndBodiesSleepUnlessKeptAwake()
    {
        var sliding = Scenery.Crate(new Vector3(0, 50, 0));
        (sliding.Gravity, sliding.Drag, sliding.Velocity) = (false, 1, new Vector3(10, 0, 0));
        Seconds(1);
        // Each step keeps 1 - 0.02 of the speed, and 50 steps leave 10 × 0.98^50 = 3.64. Smooth
        // exponential decay would give 3.68, which the tolerance rejects.
        Assert.Equal(10 * MathF.Pow(1 - Clock.Step, 50), sliding.Velocity.X, 0.01f);

        Scenery.Floor();
        var prop = Scenery.Crate(new Vector3(5, 0.5f, 0));
        var cargo = Scenery.Crate(new Vector3(-5, 0.5f, 0));
        cargo.StayAwake = true;
        Seconds(3);
        Assert.True(prop.Sleeping);
        Assert.False(cargo.Sleeping);

        // Setting a velocity wakes the body at once, before a step has run. In the five frames
        // after that it rises about 0.14 m against gravity.
        prop.Velocity = new Vector3(0, 2, 0);
        Assert.False(prop.Sleeping);
        Frames(5);
        Assert.True(prop.Position.Y > 0.6f);
    }

    [Fact]
    public void AKinematicBodyPushesCratesAndIgnoresThem()
    {
        Scenery.Floor();
        var crate = Scenery.Crate(new Vector3(2, 0.5f, 0));
        var paddle = Scenery.Crate(new Vector3(0, 0.5f, 0), size: 1, name: "Paddle");
        paddle.Kinematic = true;
        for (int frame = 0; frame < 60; frame++)
        {
            Frames(1, 60);
            // Moving 1/20 m per frame at 60 frames a second makes 3 m/s. The paddle's front face
            // meets the crate once its centre has reached x = 1.
            paddle.Owner.Position = new Vector3(frame / 20f, 0.5f, 0);
        }

        // The last placement came after the last frame of the loop, so one more frame runs before
        // the body is compared with 59 / 20 = 2.95.
        Frames(1, 60);
        Assert.True(crate.Position.X > 3.4f, $"the crate was left at {crate.Position}");
        Expect.Near(new Vector3(59 / 20f, 0.5f, 0), paddle.Position, 1e-3f);
    }

    [Fact]
    public void LayersThatIgnoreEachOtherPassThrough()
    {
        Layer car = Layer.Named("Car"), wheels = Layer.Named("Wheels");
        Physics.IgnoreCollision(car, wheels);
        Scenery.Floor(layer: car);
        var log = Scenery.Crate(new Vector3(0, 2, 0), name: "Log");
        log.Owner.Layer = wheels;
        // Stays on another layer and lands on the same floor, which shows that only the named pair
        // is let through.
        var crate = Scenery.Crate(new Vector3(3, 2, 0));
        Seconds(1.5f);

        Assert.True(log.Position.Y < -1, $"the log stopped at {log.Position}");
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        // Asked in the opposite order to the call above, since the setting holds both ways.
        Assert.False(Physics.LayersCollide(wheels, car));

        // A fresh start forgets the setting.
        Runtime.Start(this, seed: 1, repeatable: true);
        Assert.True(Physics.LayersCollide(wheels, car));
    }
}
