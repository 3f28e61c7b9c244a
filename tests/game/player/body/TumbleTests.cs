/*
 * Follows a tumble from its start to the driver standing again. While one runs, Ragdoll.ragdoll
 * holds the loose body, the walker is disabled and the camera target is that body; afterwards the
 * body is gone and the walker is enabled. Tests start it by leaving a moving truck, by calling
 * Ragdoll directly or by a fall. The last test leaves tumbling aside and checks the hand target
 * while a package is carried.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>The tumble: when it starts, where it lands, when it gets up; and where the hands go.</summary>
public sealed class TumbleTests : PlayerStage
{
    qCharacterRagdoll Ragdoll => Guy.Owner.Get<qCharacterRagdoll>();

    /// <summary>
    /// The expected values fit 0.5 + 1.5 × y, with y below zero counted as zero: y = 0.5 gives 0.5
    /// + 0.75 = 1.25, while y = 0 and y = -1 both give 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 2)]
    [InlineData(0, -1, 0, 0.5f)]
    [InlineData(1, 0, 0, 0.5f)]
    [InlineData(0, 0.5f, 0.8660254f, 1.25f)]
    public void A_tumble_lying_on_its_back_must_be_stiller_to_rest_than_an_upright_one(float x, float y, float z, float speed) =>
        Assert.Equal(speed, qCharacterRagdoll.RestSpeed(new Vector3(x, y, z)), 4);

    [Fact]
    public void Thrown_out_the_driver_tumbles_rests_and_walks_on_where_it_lay()
    {
        Car.ResetFreeze();
        Car.rb.Velocity = Car.MyTransform.Forward * 9;
        Guy.ToggleActive();
        // The body is kept in a local so that its removal can still be checked after the tumble
        // has ended.
        var body = Ragdoll.ragdoll!;
        Assert.False(Guy.cc.Enabled);
        Assert.Same(body, Guy.camTarget);
        Seconds(0.5f);
        Assert.True(Ragdoll.ragdoll, "it may not stand up within its first second on foot");

        // The countdown drops by 0.02 a frame, so the wait gives up after about 500 frames instead
        // of hanging.
        float limit = 10;
        while (Ragdoll.ragdoll && limit > 0)
        {
            Frames(1);
            limit -= 0.02f;
        }

        Assert.True(limit > 0, "it never stood up");
        Assert.False(body);
        Assert.True(Guy.cc.Enabled && Guy.active);
        Assert.True((Guy.Position - Car.MyTransform.Position).Flat.Length() > 3, "it stood where the tumble ended, not by the door");
        // No falling speed may carry over from the tumble into walking.
        Assert.Equal(0, Guy.cc.velocity.Y);
    }

    [Fact]
    public void A_tumbling_body_taken_away_by_something_else_leaves_the_driver_standing_by_the_truck()
    {
        GetOut();
        Ragdoll.Ragdoll();
        var body = Ragdoll.ragdoll!;
        Frames(1);
        // The tumble did not end by itself here, so the driver is expected back beside the truck,
        // not where the body lay.
        body.Remove();
        Frames(2);
        Assert.True(Guy.cc.Enabled && Guy.active);
        Assert.InRange((Guy.Position - Car.MyTransform.Position).Flat.Length(), 1, 1.5f);
    }

    [Fact]
    public void A_new_tumble_is_moved_to_the_nearest_spawn_point()
    {
        var near = Scene.Add(new SceneObject("near") { LocalPosition = new Vector3(8, 1, 0) });
        var far = Scene.Add(new SceneObject("far") { LocalPosition = new Vector3(-40, 1, 0) });
        // The far point is listed first, so simply taking the first entry would fail; the truck
        // stands at the origin, 8 m from one point and 40 m from the other.
        Scene.Add(new SceneObject("Spawns")).Add(new RagdollRespawns { spawnPoints = [far, near] });
        GetOut();
        Ragdoll.Ragdoll();
        Frames(1);
        Assert.True(Vector3.Distance(near.Position, Ragdoll.ragdoll!.Position) < 0.1f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_fall_tumbles_outdoors_but_never_indoors(bool indoors, bool tumbles)
    {
        // The driver counts as indoors while this object is active, so the same drop from 6 m is
        // tried with it on and off.
        var inside = Scene.Add(new SceneObject("Inside") { Active = indoors });
        Ragdoll.playerInside = inside;
        GetOutAndAway();
        Seconds(1);
        Guy.cc.MoveTo(Guy.Position + Vector3.Up * 6);
        Seconds(0.6f);
        Assert.Equal(tumbles, (bool)Ragdoll.ragdoll);
    }

    [Fact]
    public void Carrying_the_right_hand_holds_the_package_walking_or_not()
    {
        GetOutAndAway();
        Guy.packagePoint.AddChild("parcel");
        Guy.packagePlatform.Active = true;
        var hands = Guy.Owner.Get<qPlayerHands>();
        var body = Guy.Owner;
        var pad = Controls.ConnectPad("test pad");
        foreach (bool walking in (bool[])[false, true])
        {
            pad.SetAxis(PadAxis.LeftX, walking ? 0.8f : 0);
            Frames(3);
            Assert.Equal(walking, Guy.cc.animator!.GetBool("Move"));
            // The model faces the body's -forward, so minus Right is the driver's own right: the
            // hand belongs 0.4 m to that side of the package point and 0.2 m below it.
            var goal = Guy.packagePoint.Position - body.Right * 0.4f - body.Up * 0.2f;
            Assert.True(Vector3.Distance(goal, hands.target) < 0.01f);
        }
    }
}
