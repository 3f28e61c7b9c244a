/*
 * Rolls a truck into fence rails and checks which of them break, what flies off and when the fence
 * stands again. Rail builds a fence piece and RunAt then sends the truck at it, with Fitted in the
 * scene to say whether the bar is on. A broken rail is switched off while a loose clone takes its
 * place, so the tests look at Active and count the clones.
 */
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class CrashableTests : TruckStage
{
    sealed class Fitted : Component, IBumperBar
    {
        public bool HasBumper { get; set; }
    }

    /// <summary>Counts the touches on a rail, so that a rail left standing is known to have been hit.</summary>
    sealed class Touches : Component
    {
        public int count;

        protected override void OnContactBegin(in Contact contact) => count++;
    }

    static Crashable Rail(string name, float x, bool requireSpeed = true)
    {
        var rail = new SceneObject(name) { LocalPosition = new Vector3(x, 0.9f, 14) };
        rail.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 0.2f) });
        // The cap gives destroyChildren something to act on: the copies must lose it and the rail
        // must keep it.
        rail.AddChild("Snow cap", new Vector3(0, 0.7f, 0));
        rail.Add(new Touches());
        var crashable = rail.Add(new Crashable { requireSpeed = requireSpeed, destroyChildren = true });
        Scene.Add(rail);
        return crashable;
    }

    /// <summary>A truck short of the rails at z = 14, rolling at them at a speed.</summary>
    static qCarController RunAt(float speed, bool bumper, float from = 0)
    {
        ProvingGround.Ground();
        Scene.Add(new SceneObject("Upgrades")).Add(new Fitted { HasBumper = bumper });
        var car = ProvingGround.Truck(new Vector3(0, 0.75f, from));
        // The truck settles for a second before it gets its speed, so the drop does not disturb
        // the run.
        Seconds(1);
        car.rb.Velocity = new Vector3(0, 0, speed);
        return car;
    }

    static int Loose() => Scene.All<Crashable>().Count(c => c.isClone);

    [Fact]
    public void A_fence_knocked_at_speed_by_the_bumper_bar_flies_off_with_its_partner_and_stands_again_after_eight_seconds()
    {
        var left = Rail("Left rail", -0.6f);
        var right = Rail("Right rail", 0.6f);
        left.partners = [right];
        right.partners = [left];
        RunAt(12, bumper: true);
        // At 12 m/s the 14 m take at most about 1.2 s, so the crash is over by now and the rails
        // are not yet due back.
        Seconds(1.5f);

        Assert.False(left.Owner.Active);
        Assert.False(right.Owner.Active);
        var copies = Scene.All<Crashable>().Where(c => c.isClone).ToList();
        Assert.Equal(2, copies.Count);
        Assert.All(copies, copy => Assert.Empty(copy.Owner.Children));
        // One copy moving forward is enough, since the partner breaks along with a rail that was
        // hit.
        Assert.Contains(copies, copy => copy.Owner.Get<Engine.Physics.Body>().Velocity.Z > 1);

        Seconds(8);
        Assert.True(left.Owner.Active && right.Owner.Active);
        Assert.Equal(0, Loose());
        Assert.Single(left.Owner.Children);
    }

    /// <summary>
    /// The first row lacks the bar and the second the speed. The third no longer asks for speed, so
    /// the same 3 m/s breaks the rail.
    /// </summary>
    [Theory]
    [InlineData(12, false, true)]
    [InlineData(3, true, true)]
    [InlineData(3, true, false)]
    public void Without_the_bar_or_below_five_metres_a_second_a_fence_that_asks_for_them_holds(float speed, bool bumper, bool requireSpeed)
    {
        var rail = Rail("Rail", 0, requireSpeed);
        // From z = 10 the rail is 4 m off, at most about 1.3 s at 3 m/s, which is well within the
        // wait.
        RunAt(speed, bumper, from: 10);
        Seconds(3);
        Assert.True(rail.Owner.Get<Touches>().count > 0);
        Assert.Equal(requireSpeed, rail.Owner.Active);
        Assert.Equal(requireSpeed ? 0 : 1, Loose());
    }
}
