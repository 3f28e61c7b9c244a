/*
 * Drives a walking capsule through small worlds built by Scenery and checks where it ends up, what
 * it touched and which triggers it set off. A test places a walker by its feet with Walker, then
 * calls Walk, which alternates one frame of the engine with one Move. Gravity is worked out in
 * Walk and handed to Move as part of the motion. Expected positions follow from the sizes and
 * centres of the boxes.
 */
namespace Engine.Tests.Simulation;

/// <summary>The walking capsule: steps, slopes, walls and triggers.</summary>
public sealed class WalkerTests : Stage
{
    static readonly Layer Players = Layer.Named("Players");

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.5f, false)]
    public void ClimbsStepsUpToItsStepHeight(float step, bool climbs)
    {
        Scenery.Floor();
        // The box is 4 deep around z = 4, so its front face is at z = 2 and its far edge at z = 6.
        Scenery.Wall(new Vector3(0, step / 2, 4), new Vector3(4, step, 4), "Step");
        var walker = Walker(new Vector3(0, 0, 0));
        Walk(walker, new Vector3(0, 0, 3), seconds: 2);

        if (climbs)
        {
            Assert.Equal(step, walker.Owner.Position.Y, 0.03f);
            Assert.True(walker.Owner.Position.Z > 3, $"stopped at {walker.Owner.Position}");
        }
        else
        {
            Assert.Equal(0, walker.Owner.Position.Y, 0.03f);
            // Blocked, the capsule's centre stays one radius before the face at z = 2.
            Assert.Equal(2 - walker.Radius, walker.Owner.Position.Z, 0.05f);
        }

        Assert.True(walker.Grounded);
    }

    [Fact]
    public void StopsAtAWallAndSlidesAlongIt()
    {
        Scenery.Floor();
        Scenery.Wall(new Vector3(0, 1, 3), new Vector3(10, 2, 0.5f), "Wall");
        var walker = Walker(Vector3.Zero);

        // Head on, it stops a skin short of the wall and says so.
        Walk(walker, new Vector3(0, 0, 3), seconds: 1.5f);
        // Unhindered it would reach z = 4.5; the wall's near face is at 3 - 0.25 = 2.75.
        Assert.Equal(2.75f - walker.Radius, walker.Owner.Position.Z, 0.05f);
        Assert.True((walker.Flags & WalkerFlags.Sides) != 0);
        Assert.Contains(walker.Hits, hit => hit.Collider.Owner.Name == "Wall" && Vector3.Dot(hit.Normal, -Vector3.UnitZ) > 0.99f);

        // At an angle, it keeps the part of its motion that runs along the wall.
        Walk(walker, new Vector3(2, 0, 2), seconds: 1);
        Assert.Equal(2, walker.Owner.Position.X, 0.1f);
        Assert.Equal(2.75f - walker.Radius, walker.Owner.Position.Z, 0.05f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void WalksUpSlopesUpToItsLimit(float degrees, bool climbs)
    {
        Scenery.Floor();
        // A board 10 m long rising along z from the floor at z = 1.
        float turn = degrees * Calc.DegToRad;
        // The board is placed by its middle, 5 along the slope from its foot: at 30 degrees that
        // is y = 2.5, z = 5.33.
        var ramp = Scenery.Wall(new Vector3(0, 5 * MathF.Sin(turn), 1 + 5 * MathF.Cos(turn)), new Vector3(6, 0.01f, 10), "Ramp");
        ramp.LocalRotation = Quaternion.Euler(-degrees, 0, 0);
        var walker = Walker(Vector3.Zero);
        Walk(walker, new Vector3(0, 0, 2), seconds: 2);

        float height = walker.Owner.Position.Y;
        // The walk covers 4 on the flat, 3 of it past the foot, where a 30 degree ramp is 3 × tan
        // 30 = 1.73 high.
        if (climbs) Assert.True(height > 1.5f, $"climbed only to {height}");
        else Assert.True(height < 0.35f, $"climbed to {height}");
    }

    [Fact]
    public void WalksOverRollingTerrainOnItsSurface()
    {
        var hills = Scenery.Hills(amplitude: 1.5f);
        var start = hills.ClosestPoint(new Vector3(-20, 50, 3));
        var walker = Walker(start);
        // Four legs of 10 lead from x = -20 towards 20, and the height is compared after each one,
        // so a drift off the surface shows before the end.
        for (int leg = 0; leg < 4; leg++)
        {
            Walk(walker, new Vector3(4, 0, 0), seconds: 2.5f);
            var feet = walker.Owner.Position;
            Assert.Equal(hills.ClosestPoint(feet with { Y = 50 }).Y, feet.Y, 0.1f);
            Assert.True(walker.Grounded);
        }

        Assert.True(walker.Owner.Position.X > 15, $"stopped at {walker.Owner.Position}");
    }

    [Fact]
    public void EntersAndLeavesTriggersAsABodyDoes()
    {
        Scenery.Floor();
        var door = Scenery.Wall(new Vector3(0, 1, 3), new Vector3(2, 2, 1), "Door");
        // Only a trigger lets the walker through; as a solid box the door would stop it at z =
        // 2.5.
        door.Get<BoxCollider>().Trigger = true;
        var doorEar = door.Add(new Recorder());
        var walker = Walker(Vector3.Zero);
        var ear = walker.Owner.Add(new Recorder());

        Walk(walker, new Vector3(0, 0, 3), seconds: 2.5f);

        Assert.Equal(1, doorEar.Count("Enter Walker"));
        Assert.Equal(1, doorEar.Count("Exit Walker"));
        Assert.Equal(1, ear.Count("Enter Door"));
        // The exit must be the last thing heard, so no stay may follow it.
        Assert.Equal("Exit Door", ear.Heard[^1]);
    }

    static Walker Walker(Vector3 feet)
    {
        // Starts 0.02 above the given point so that the capsule does not begin inside the ground.
        var item = new SceneObject("Walker") { LocalPosition = feet + new Vector3(0, 0.02f, 0), Layer = Players };
        var walker = item.Add(new Walker());
        Scene.Add(item);
        return walker;
    }

    /// <summary>Moves at a steady velocity with gravity, as the game's walker does, frame by frame at 60 a second.</summary>
    static void Walk(Walker walker, Vector3 velocity, float seconds)
    {
        float fall = 0;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            Frames(1, 60);
            // On the ground a steady downward speed of 1 keeps the capsule pressed to it, over
            // slopes too; in the air the fall gains 9.81 / 60 a frame. Grounded here tells of the
            // Move made in the frame before.
            fall = walker.Grounded ? 1 : fall + 9.81f / 60;
            walker.Move((velocity - new Vector3(0, fall, 0)) / 60);
        }
    }
}
