namespace quenlowDrive.Tests.Player;

/// <summary>A tumble that does not come to rest in time, in the first region with its real path finder.</summary>
public sealed class TumbleResetTests : Stage
{
    [Fact]
    public void A_tumble_that_never_rests_resets_the_truck_and_stands_the_driver_beside_it()
    {
        SceneBuilders[1] = root => MountainTown.Build(root);
        Runtime.Open(1);
        Seconds(1.5f);
        var car = qCarController.instance!;
        var guy = Scene.First<qCharacterInteraction>();
        var ragdoll = guy.Owner.Get<qCharacterRagdoll>();
        var finder = car.navigation!;
        ragdoll.ragdollDuration = 0.5f;

        // Out of the truck and off a cliff, as it were: the tumble is still falling when its time runs out.
        Assert.True(guy.ToggleActive());
        ragdoll.Ragdoll(Vector3.Up * 40);
        var body = ragdoll.ragdoll;
        bool reset = false, endedBeforeTheMove = false;
        for (int frame = 0; frame < 60; frame++)
        {
            Frames(1);
            reset |= finder.resettingCar;
            if (finder.resettingCar && !body) endedBeforeTheMove = true;
        }

        Assert.True(reset, "the truck was never put back");
        Assert.True(endedBeforeTheMove, "the tumble outlasted the reset's move");
        Assert.False(ragdoll.ragdoll);
        Assert.True(guy.active && guy.cc.Enabled && car.guyActive);
        Assert.InRange((guy.Position - car.MyTransform.Position).Flat.Length(), 1, 1.6f);
    }
}
