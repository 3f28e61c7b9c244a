/*
 * Opens the real valley scene and checks that its shops, signs and truck reset work where they
 * were placed. Tests call OpenValley first, which loads the scene and fills guy and walker. Shop
 * finds a shop by name, Keeper spawns its shopkeeper in the room and lights the front, and Talk
 * pages through a conversation. The street door and the room's door are linked teleporters, so a
 * visit goes through the one, to the keeper, and out through the other.
 */
using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>The first region's pickup shops, doors, signs and edge, in the scene as the game loads it.</summary>
public sealed class ValleyShopsTests : Stage
{
    qCharacterInteraction guy = null!;
    qCharacterController walker = null!;

    void OpenValley()
    {
        // The builder is registered under index 1 before that index is opened. The frames
        // afterwards let the scene's objects start before the player is looked up.
        SceneBuilders[1] = root => MountainTown.Build(root);
        Runtime.Open(1);
        Frames(2);
        guy = Scene.First<qCharacterInteraction>();
        walker = guy.cc;
    }

    /// <summary>The player gets out of the truck, as the use press does beside it.</summary>
    void GetOut()
    {
        guy.SetActive(true);
        Frames(2);
        Assert.True(guy.active);
    }

    /// <summary>
    /// An unknown name gives null despite the mark, and the test then fails at its first use of the
    /// shop.
    /// </summary>
    static ShopInfo Shop(string name) => Scene.All<ShopInfo>().Find(info => info.Owner.Name == name)!;

    /// <summary>The keeper as the job board places one: behind the inner door, facing out, the front told who is in.</summary>
    static qShopNPC Keeper(ShopInfo shop)
    {
        var inner = shop.shopEntrance!.link!;
        // The inner door looks out of the room, so going against its forward by 2.5 m lands
        // inside, and sharing its rotation turns the keeper toward the door.
        var keeper = CastTemplates.Shopkeeper.Spawn(inner.Position - inner.Owner.Forward * 2.5f, inner.Rotation);
        keeper.Get<qNPCAppearence>().npcIndex = shop.shopKeeperIndex;
        var talk = keeper.Get<qShopNPC>();
        // Looks and words are indexed separately. Both need the same index, or the keeper would
        // wear one character's face and speak another's lines.
        talk.npcDataIndex = shop.shopKeeperIndex;
        shop.shopEntrance.Owner.Send("DoToggle", keeper);
        return talk;
    }

    [Fact]
    public void EachPickupShopOpensOntoItsKeepersRoomDeepUnderTheGround()
    {
        OpenValley();
        var ground = Scene.First<Terrain>();
        var expected = new Dictionary<string, int> { ["Brenn's Bakehouse"] = Cast.Baker, ["Pinebank Post"] = Cast.Postmaster, ["Ford Hardware"] = Cast.Ironmonger, ["Marten's Garage"] = Cast.Mechanic };
        // Both name lists are sorted because scene order does not matter here. Comparing whole
        // lists also catches a shop too many, which the loop below would miss.
        Assert.Equal(expected.Keys.Order(), Scene.All<ShopInfo>().ConvertAll(shop => shop.Owner.Name).Order());
        foreach (var (name, keeper) in expected)
        {
            var shop = Shop(name);
            var front = shop.shopEntrance!;
            var inner = front.link!;
            // The last value checks the way back: the inner door must link to the same front door
            // that links to it.
            Assert.Equal((keeper, name, "enter", qTeleporter.Leave, front), (shop.shopKeeperIndex, front.label, front.interactText, inner.interactText, inner.link));
            Assert.True(Vector3.Distance(front.Position, shop.Position) < 25, $"{name}'s door is {Vector3.Distance(front.Position, shop.Position):0} m from its road node.");
            Assert.True(ground.SampleHeight(inner.Position) - inner.Position.Y > 20, $"{name}'s room is not deep under the ground.");

            // Where the keeper and the package stand there is floor underfoot, and nothing over the keeper's head.
            var stand = inner.Position - inner.Owner.Forward * 2.5f;
            foreach (var spot in (ReadOnlySpan<Vector3>)[inner.Position, stand, stand + inner.Owner.Right])
            {
                // The ray starts 2.9 m up and reaches 1.1 m below the spot. It stops at the first
                // thing it meets, so a crate or counter standing there shows up as a height more
                // than 0.05 off the door's.
                Assert.True(Physics.Raycast(spot + Vector3.Up * 2.9f, Vector3.Down, out var floor, 4), $"{name} has no floor at {spot}.");
                Assert.True(MathF.Abs(floor.Point.Y - inner.Position.Y) < 0.05f, $"{name}: '{floor.Object}' stands at {spot}.");
            }

            // The sweep starts 1 m above the floor and rises 2 m. A keeper with something overhead
            // would answer with the crowded line instead of the story.
            Assert.False(Physics.SphereCast(stand + Vector3.Up, 0.5f, Vector3.Up, out var hit, 2), $"{name}: '{(hit.Collider is null ? "" : hit.Object.ToString())}' hangs over the keeper.");

            // Walking on out through the doorway meets something before the edge of the room's floor.
            Assert.True(Physics.Raycast(inner.Position + Vector3.Up, inner.Owner.Forward, out var stop, 1.5f), $"{name}: the doorway opens onto nothing.");
            // Together with the ray's length this keeps the obstacle between 0.5 and 1.5 m out:
            // near enough to stop the walker, far enough to leave the doorway free.
            Assert.True(Vector3.Dot(stop.Point - inner.Position, inner.Owner.Forward) > 0.5f, $"{name}: '{stop.Object}' stands on the threshold.");
        }
    }

    [Fact]
    public void ADeliverysKeeperLightsTheShopAndTellsTheirStoryInTheRoomThenSignsOff()
    {
        OpenValley();
        var shop = Shop("Brenn's Bakehouse");
        var open = shop.shopEntrance!.Owner.Get<ConditionalToggle>().toEnable[0];
        Assert.Equal((Storefront.Open, "Brenn's Bakehouse", false), (open.Name, open.Parent!.Name, open.Active));
        var keeper = Keeper(shop);
        Frames(2);
        Assert.True(open.Active, "The storefront is not lit with the keeper in.");

        GetOut();
        walker.MoveTo(shop.shopEntrance!.Position);
        Frames();
        shop.shopEntrance.actionPoint!.DoAction();
        // A full second gives the walker time to drop if the floor did not hold, so the distance
        // check covers both the arrival and the footing.
        Seconds(1);
        Assert.True(Vector3.Distance(walker.Position, shop.shopEntrance.link!.Position) < 0.1f, $"{walker.Position}: the walker fell through the room's floor.");

        // The keeper looks up at the walker come in.
        Frames(2);
        var head = keeper.Owner.Find(PersonParts.Head)!;
        var toFace = (walker.Position + Vector3.Up - head.Position).Normalized;
        // The walker's face is taken as 1 m above their position, and 0.95 allows the head to be
        // about 18 degrees off.
        Assert.True(Vector3.Dot(head.Forward, toFace) > 0.95f, $"The keeper looks along {head.Forward}, not at the walker.");

        var roster = Scene.First<qNPCInformation>();
        string greeting = roster.npcData[Cast.Baker].greeting, story = roster.npcData[Cast.Baker].dialog[0];
        var first = Talk(keeper);
        Assert.Equal(greeting, first[0]);
        // The greeting fills the first page, while the story may be split over several, so the
        // rest is joined with blanks before comparing.
        Assert.Equal(story, string.Join(' ', first[1..]));
        Assert.False(keeper.camTarget.Active);

        Seconds(1.2f);
        Assert.Equal([roster.npcData[Cast.Baker].signOff], Talk(keeper));

        // Stood before the keeper for each talk, the walker is still on the room's floor a while after.
        Seconds(1);
        Assert.True(MathF.Abs(walker.Position.Y - keeper.Position.Y) < 0.1f, $"{walker.Position}: the walker fell through the room's floor.");

        // And out through the way out to the street.
        walker.MoveTo(shop.shopEntrance.link.Position + new Vector3(0.2f, 0, 0.1f));
        Frames();
        shop.shopEntrance.link.actionPoint!.DoAction();
        Seconds(0.3f);
        // Height is left out, so only the place on the ground counts.
        Assert.True(Vector2.Distance(walker.Position.XZ, shop.shopEntrance.Position.XZ) < 0.1f, $"{walker.Position} is not at {shop.shopEntrance.Position}");

        keeper.Owner.Remove();
        Frames(2);
        Assert.False(open.Active);
    }

    [Fact]
    public void ATruckPastTheValleysEdgeIsPutBackWhereTheGameBegan()
    {
        OpenValley();
        var car = Scene.First<qCarController>();
        var start = Scene.Named("Fallen truck reset")!.Position;
        car.Owner.Position = new Vector3(480, 60, 500);
        Frames(2);
        Assert.True(Vector3.Distance(car.Position, start) < 1, $"{car.Position} is not {start}");
    }

    [Fact]
    public void TheSignsAtAJunctionSayWhereEachRoadGoes()
    {
        OpenValley();
        var signs = Scene.All<RoadSign>();
        Assert.NotEmpty(signs);
        var sign = signs.Find(s => s.Owner.Name.StartsWith("Pinebank junction", StringComparison.Ordinal) && s.enterLabelResult.Contains("copper ford", StringComparison.Ordinal))!;
        Assert.NotNull(sign);

        // A driver coming up to it, 15 m short, sees it type out in full.
        var eye = Scene.Add(new SceneObject("Eye") { Position = sign.Position + sign.Owner.Forward * 15 + Vector3.Up * 1.5f });
        eye.LookAt(sign.Position);
        sign.cam = eye.Add(new Camera());
        // At ten characters a second this is time for 40, which the wording must not exceed for
        // the check to hold.
        Seconds(4);
        Assert.Equal(sign.enterLabelResult.Length, sign.labelLength);
    }

    [Fact]
    public void EachTownWelcomesTheDriverInAndSaysGoodbyeFromBehind()
    {
        OpenValley();
        foreach (var town in (string[])["Pinebank", "Larchwood", "Copper Ford"])
        {
            var boards = Scene.All<RoadSign>().FindAll(s => s.Owner.Name.StartsWith($"{town} town sign", StringComparison.Ordinal));
            // Assert.All passes on an empty list, so the count has to be checked first. The
            // message lists the town signs that do exist.
            Assert.True(boards.Count > 0, town + ": " + string.Join(", ", Scene.All<RoadSign>().FindAll(s => s.Owner.Name.Contains("town sign", StringComparison.Ordinal)).ConvertAll(s => s.Owner.Name)));
            // The goodbye side keeps a blank before its line break, as in "leaving " above
            // "pinebank", and the comparison includes it.
            Assert.All(boards, board => Assert.Equal(($"welcome to {town.ToLowerInvariant()}", $"leaving \n{town.ToLowerInvariant()}"), (board.enterLabelResult, board.exitLabelResult)));
        }
    }

    /// <summary>
    /// Returns the pages of one talk in order. A page is taken once it is whole and not empty, and
    /// Continue moves on at once so that it is not recorded twice. If no dialog opened within the
    /// three frames the list is empty, and the caller's comparison fails. The 2000 frames are a
    /// limit that keeps a stuck talk from hanging the run.
    /// </summary>
    List<string> Talk(qShopNPC keeper)
    {
        keeper.actionPoint!.DoAction();
        Frames(3);
        var box = qHUD.instance!.dialog!;
        var shown = new List<string>();
        for (int i = 0; i < 2000 && box.dialogStarted; i++)
        {
            if (box.lineComplete && box.currentLine.Length > 0)
            {
                shown.Add(box.currentLine);
                box.Continue();
            }

            Frames();
        }

        Assert.False(box.dialogStarted, "The talk never ended.");
        Frames();
        return shown;
    }
}
