/*
 * Checks a single seed's bounce on its own, then a whole throw by the player. The first test
 * builds flat terrain with a height sampler and steps a qSimplePhysics frame by frame until it
 * turns upward. The second uses the item from the player's hands and counts the seeds that arrive
 * under the bird spawner.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>A seed's flight over flat ground, and a bag of seed thrown by the real player.</summary>
public sealed class SeedTests : PlayerStage
{
    const int BirdSeed = 17;

    [Fact]
    public void A_seed_on_flat_ground_bounces_with_half_its_fall_and_half_its_run()
    {
        // The terrain is shifted by half its size, so it is centred on the origin and the seed at
        // (50, 50) is well inside it.
        var ground = new SceneObject("Ground") { LocalPosition = new Vector3(-500, 0, -500) };
        var terrain = ground.Add(new Terrain { Size = new Vector3(1000, 300, 1000) });
        terrain.SetHeights(2, [0, 0, 0, 0]);
        ground.AddChild("Sampler").Add(new qTerrainHeightSampler { terrain = terrain });
        Scene.Add(ground);
        var seed = Scene.Add(new SceneObject("Seed") { LocalPosition = new Vector3(50, 1, 50), LocalScale = new Vector3(0.02f) });
        var flight = seed.Add(new qSimplePhysics { velocity = new Vector3(2, 0, 0), gravity = 10, rotationVelocity = 90 });

        float fallSpeed = 0;
        for (int i = 0; i < 200 && flight.velocity.Y <= 0; i++)
        {
            // The speed is saved before each frame, so after the loop it is the fall just before
            // the bounce. The bounce frame may add a little gravity first, hence the range around
            // one half.
            fallSpeed = -flight.velocity.Y;
            Frames(1);
        }

        Assert.True(flight.velocity.Y > 0, "the seed never bounced");
        // The seed is 0.02 in size, so resting on ground at height 0 puts its centre at 0.01.
        Assert.Equal(0.01f, seed.Position.Y, 4);
        Assert.InRange(flight.velocity.Y, fallSpeed * 0.45f, fallSpeed * 0.55f);
        Assert.Equal(1, flight.velocity.X, 3);
        Assert.Equal(45, flight.rotationVelocity, 3);
    }

    [Fact]
    public void A_bag_of_seed_throws_its_handful_and_is_gone_after_the_throw()
    {
        GetOutAndAway();
        // The thrown seeds are gathered under the spawner's seeds object, so it must be in the
        // scene before the throw.
        var spawner = Scene.Add(new SceneObject("Birds")).Add(new qBirdSpawner());
        Frames(2);
        Items.EquipItem(BirdSeed);
        Frames(1);
        Items.ButtonPressed();
        Assert.True(Items.itemInUse);
        Assert.False(Guy.cc.Enabled);
        Seconds(1);
        // The handful is out after one second while the throw still runs; the walker gets their
        // legs back only when it has ended.
        Assert.Equal(20, spawner.seeds.AllInChildren<qSimplePhysics>().Count);
        Seconds(1.2f);
        Assert.False(Items.itemInUse);
        Assert.True(Guy.cc.Enabled);
        Assert.False(Items.holdingItem);
    }
}
