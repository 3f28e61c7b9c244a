/*
 * Builds broken trunks from a body and capsule colliders, runs the scene so that TreeFall can work
 * on them, then checks which colliders are left and how the trunk turns. Trunk puts an item into
 * the scene only once its parts are on it. Gravity and angular drag are switched off on the body,
 * so neither can account for a turn or hide one.
 */
namespace quenlowDrive.Tests.World;

public sealed class TreeFallTests : Stage
{
    static TreeFall Trunk(float lean, params float[] capsuleHeights)
    {
        var item = new SceneObject("Broken fir") { Position = new Vector3(0, 50, 0), LocalAngles = new Vector3(0, 0, lean) };
        item.Add(new Engine.Physics.Body { Gravity = false, AngularDrag = 0 });
        foreach (float height in capsuleHeights) item.Add(new CapsuleCollider { Center = new Vector3(0, height, 0), Radius = 0.3f, Height = 3 });
        var fall = item.Add(new TreeFall());
        Scene.Add(item);
        return fall;
    }

    [Fact]
    public void Of_two_capsules_the_lower_goes_and_a_lone_one_shrinks_to_a_pivot()
    {
        var two = Trunk(0, 4, 1.5f);
        var one = Trunk(0, 2);
        Frames(2);
        var left = two.Owner.Components.OfType<CapsuleCollider>().Single();
        Assert.Equal(4, left.Center.Y);
        Assert.Equal(0.3f, left.Radius);
        Assert.Equal(0.01f, one.Owner.Get<CapsuleCollider>().Radius);
        Assert.NotNull(two.source);
    }

    [Fact]
    public void A_leaning_tree_turns_back_toward_upright_and_an_upright_one_is_left_alone()
    {
        var upright = Trunk(0, 2);
        var leaning = Trunk(30, 2);
        Seconds(0.2f);
        Assert.Equal(Vector3.Zero, upright.rb!.AngularVelocity);
        Assert.Equal(0, Calc.Angle(upright.Owner.Up, Vector3.Up), 3);

        // Leaning over toward -x, about +z: the torque turns it back about -z.
        Assert.True(leaning.rb!.AngularVelocity.Z < -0.01f, $"{leaning.rb.AngularVelocity}");
        // The trunk started at 30 degrees, so a smaller angle shows that it has moved as well as
        // gained spin.
        Assert.True(Calc.Angle(leaning.Owner.Up, Vector3.Up) < 30);
    }
}
