/*
 * Tests how a linked pair of teleporters carries the walker between street and room, and what the
 * surroundings do meanwhile. A use starts a dip to black, and the move follows within 0.2 seconds,
 * so tests wait in simulated time before reading the position. The exit also fires by itself when
 * a package is carried over its threshold, which the front door does not. Separate scenes check
 * the volumes that switch snow and lamps by the camera's position, and the range at which a door
 * shows its name.
 */
namespace quenlowDrive.Tests.Player.Shops;

/// <summary>A shop's door pair: the front door at the street, the exit door deep below it in the room.</summary>
public sealed class DoorTests : ShopStage
{
    static readonly Vector3 Street = new(0, 0, -3), Room = new(0, -60, -8);

    qTeleporter front = null!, exit = null!;

    void StartDoors()
    {
        StartShop(root =>
        {
            front = root.AddChild("Front door", Street).Add(new qTeleporter { label = "Bakery" });
            exit = root.AddChild("Exit door", Room).Add(new qTeleporter { interactText = qTeleporter.Leave });
            (front.link, exit.link) = (exit, front);
        });
    }

    static float From(qCharacterController walker, Vector3 point) => Vector3.Distance(walker.Position, point);

    [Fact]
    public void UsingTheDoorDipsToBlackAndMovesTheWalkerInThenOut()
    {
        StartDoors();
        Assert.Equal(["enter"], front.Owner.Children.Select(child => child.Name));
        // The point is a child object called "enter", and its action is sent back to the door that
        // owns it.
        Assert.Equal(front.Owner, front.actionPoint!.listener);

        front.actionPoint.DoAction();
        Assert.True(hud.dippingToBlack);
        Seconds(0.1f);
        Assert.True(From(walker, Street) > 1, "The walker moves only once the screen is dark.");
        Seconds(0.1f);
        Assert.True(From(walker, Room) < 1e-3f);
        Assert.False(front.teleporting);

        exit.actionPoint!.DoAction();
        Seconds(0.2f);
        Assert.True(From(walker, Street) < 1e-3f);
    }

    [Fact]
    public void ASecondUseWhileTheMoveIsOnItsWayDoesNothing()
    {
        StartDoors();
        front.Teleport();
        Seconds(0.1f);
        front.Teleport();
        // This is 0.18 seconds after the first use but only 0.08 after the second, so the arrival
        // checked next belongs to the first.
        Seconds(0.08f);
        Assert.True(From(walker, Room) < 1e-3f);

        // Had the second use counted, it would carry the walker off again from wherever they now stand.
        walker.MoveTo(Vector3.Zero);
        Seconds(0.3f);
        Assert.True(From(walker, Vector3.Zero) < 1e-3f);
    }

    [Fact]
    public void AMoveThatComesDueWhileThePlayerDrivesMovesNobody()
    {
        StartDoors();
        front.Teleport();
        // The player leaves the walker after the use but before the move is due, so the door has
        // to check again when the time comes.
        guy.active = false;
        Seconds(0.2f);
        Assert.True(From(walker, Vector3.Zero) < 1e-3f);
        // The flag is cleared even though nobody was moved, so the cancelled use does not leave
        // the door busy.
        Assert.False(front.teleporting);
    }

    // The walker's offset from the exit door, which faces +z, and whether they carry a package.
    [Theory]
    [InlineData(0.3f, 0, 0.2f, true, true)]
    [InlineData(-0.6f, 0, -0.4f, true, true)]
    [InlineData(0, 0, 0.6f, true, false)]
    [InlineData(0.95f, 0, 0.4f, true, false)]
    [InlineData(0.3f, 0, 0.2f, false, false)]
    public void CarryingAPackageAcrossTheExitsThresholdTakesThePlayerOutWithoutAPress(float x, float y, float z, bool carrying, bool moved)
    {
        StartDoors();
        guy.holdingPackage = carrying;
        // The threshold is not a plain radius: the offset (-0.6, -0.4) goes through at about 0.72
        // from the door, while (0, 0.6) is nearer and stays.
        walker.MoveTo(Room + new Vector3(x, y, z));
        Seconds(0.3f);
        Assert.Equal(moved, From(walker, Street) < 1e-3f);
    }

    [Fact]
    public void AFrontDoorNeverTakesAPlayerThroughUnasked()
    {
        StartDoors();
        guy.holdingPackage = true;
        walker.MoveTo(Street + new Vector3(0.2f, 0, 0.2f));
        Seconds(0.3f);
        // The walker was put about 0.28 from the door and must still be there, even with a package
        // in hand.
        Assert.True(From(walker, Street) < 0.5f);
    }

    [Fact]
    public void TheSnowStopsWhileTheCameraIsInARoomAndFallsAgainOutside()
    {
        SceneObject snow = null!, lamp = null!, eye = null!, otherRoom = null!;
        StartShop(root =>
        {
            snow = root.AddChild("Snowfall");
            lamp = root.AddChild("Room lamp");
            lamp.Active = false;
            eye = root.AddChild("Eye", new Vector3(0, 5, 0));
            var camera = eye.Add(new Camera());
            var room = root.AddChild("Room", Room);
            // Centre and size are relative to the room, so the volume reaches 5 to either side,
            // from 1 below to 7 above, and from -12 to 8 along z.
            room.Add(new IndoorVolume { center = new Vector3(0, 3, -2), size = new Vector3(10, 8, 20), outdoors = [snow], indoors = [lamp], cam = camera });
            // This volume shares the snow and the camera but lies 100 away, so it would turn the
            // snow back on if it acted while the camera was elsewhere.
            otherRoom = root.AddChild("Other room", Room + new Vector3(100, 0, 0));
            otherRoom.Add(new IndoorVolume { center = new Vector3(0, 3, -2), size = new Vector3(10, 8, 20), outdoors = [snow], cam = camera });
        });
        Assert.Equal((true, false), (snow.Active, lamp.Active));

        // Just inside the volume: 4.9 of 5 sideways and 7.5 of 8 along z.
        eye.Position = Room + new Vector3(4.9f, 2.5f, 7.5f);
        Frames();
        Assert.Equal((false, true), (snow.Active, lamp.Active));

        // Another room, which the camera is not in, leaves the weather as the first one set it.
        Frames(3);
        Assert.False(snow.Active);

        // Moving 0.2 sideways crosses the boundary at 5, and both lists switch back.
        eye.Position = Room + new Vector3(5.1f, 2.5f, 7.5f);
        Frames();
        Assert.Equal((true, false), (snow.Active, lamp.Active));
    }

    [Fact]
    public void TheDoorSaysItsNameToAWalkerBetweenTwoAndTwentyMetres()
    {
        qTeleporter ahead = null!;
        StartShop(root => ahead = root.AddChild("Door ahead", new Vector3(0, 0, 8)).Add(new qTeleporter { label = "Bakery" }));
        // Case is ignored, so the check holds whether the label is drawn as written or in
        // capitals.
        bool Shown() => Texts().Exists(text => text.Text.Contains("BAKERY", StringComparison.OrdinalIgnoreCase));

        Frames();
        Assert.True(Shown());

        // The door is at z = 8, so this leaves 1.5 metres, under the near limit; the next position
        // is 20.5 metres away, past the far one.
        walker.MoveTo(new Vector3(0, 0, 6.5f));
        Frames();
        Assert.False(Shown());

        walker.MoveTo(new Vector3(0, 0, -12.5f));
        Frames();
        Assert.False(Shown());

        // From the truck it is a marker, and no name.
        walker.MoveTo(Vector3.Zero);
        // The walker is back at 8 metres, where the name was showing, so only the change to
        // driving can hide it.
        guy.active = false;
        Frames();
        Assert.False(Shown());
    }
}
