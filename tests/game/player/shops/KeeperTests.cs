/*
 * Checks a shopkeeper's talk, the nearness flag and the shop lights against a real HUD dialog.
 * StartKeeper builds the stage with the keeper at (4, 0, -6), and must run before TalkPoint or
 * Talk is used. Talk fires the keeper's action point, pages through the dialog with ReadDialog and
 * returns the lines. A test that talks twice waits in between, because the point is hidden during
 * a talk and comes back a while later.
 */
namespace quenlowDrive.Tests.Player.Shops;

/// <summary>A shopkeeper behind a door: the first talk is the greeting and the story line, every later one the sign-off.</summary>
public sealed class KeeperTests : ShopStage
{
    qShopNPC keeper = null!;
    SceneObject camTarget = null!;

    /// <summary>
    /// The callback runs after the keeper is added but still inside the scene build, so a shelf or
    /// a door is there before the first frame runs.
    /// </summary>
    void StartKeeper(int index = 1, Action<SceneObject>? around = null)
    {
        StartShop(root =>
        {
            var item = root.AddChild("Keeper", new Vector3(4, 0, -6));
            camTarget = item.AddChild("Cam target");
            keeper = item.Add(new qShopNPC { camTarget = camTarget, npcDataIndex = index });
            around?.Invoke(root);
        });
    }

    InteractionPoint TalkPoint => keeper.actionPoint!;

    /// <summary>Uses the talk point as the walker would, and reads the talk through.</summary>
    List<string> Talk()
    {
        TalkPoint.DoAction();
        // The dialog opens some frames after the action. ReadDialog returns an empty list if
        // nothing is running yet, so these frames must pass first.
        Frames(3);
        var lines = ReadDialog();
        Frames();
        return lines;
    }

    [Fact]
    public void TheFirstTalkTellsTheGreetingAndStoryLineAndLaterTalksOnlySignOff()
    {
        StartKeeper();
        Assert.True(roster.npcData[1].stepDialog, "Placing the keeper counts the line as shown.");
        Assert.Equal(qShopNPC.TalkLabel, TalkPoint.Owner.Name);

        // Index 1 is the roster's second character, B, and 0 is the story line the roster starts
        // on. The greeting and that line come as two pages of one talk.
        Assert.Equal(["hello B", "B says 0."], Talk());
        Assert.False(camTarget.Active);

        Seconds(1.1f);
        Assert.True(TalkPoint.Owner.Active);
        Assert.Equal(["bye B"], Talk());
        Seconds(1.1f);
        Assert.Equal(["bye B"], Talk());

        // The story moves on for the next delivery, and a new keeper says the next line.
        roster.StepLines();
        Assert.Equal(1, roster.npcData[1].dialogLine);
    }

    [Fact]
    public void DuringTheTalkTheWalkerStandsBeforeTheKeeperFacingThemAndHeld()
    {
        StartKeeper();
        TalkPoint.DoAction();
        Assert.False(TalkPoint.Owner.Active);
        Frames(3);

        Assert.True(box.dialogStarted);
        // The expected spot is 1.5 m in front of the keeper along +z: -6 + 1.5 = -4.5.
        Assert.True(Vector3.Distance(new Vector3(4, 0, -4.5f), walker.Position) < 1e-3f, $"{walker.Position}");

        // The body model looks along its -z, so its +z points away from the keeper.
        Assert.True(Vector3.Dot(walker.Owner.Forward, Vector3.Forward) > 0.999f);
        Assert.False(walker.Enabled);

        ReadDialog();
        Frames();
        Assert.True(walker.Enabled);
    }

    [Fact]
    public void SomethingOverTheKeepersHeadGetsOnlyDoYouMindAndThePointStaysHidden()
    {
        // The shelf's box is 0.2 thick around y 2.8, so it hangs from 2.7 to 2.9 straight above
        // the keeper.
        StartKeeper(around: root => root.AddChild("Shelf", new Vector3(4, 2.8f, -6)).Add(new BoxCollider { Size = new Vector3(1, 0.2f, 1) }));
        Assert.Equal([qShopNPC.CrowdedLine], Talk());
        Seconds(2);
        Assert.False(TalkPoint.Owner.Active);
    }

    [Fact]
    public void ThePlayerWithinTwentyMetresIsNearAShopkeeperUntilTheKeeperGoes()
    {
        StartKeeper();
        Frames();
        Assert.True(qShopNPC.shopKeeperPresent);

        // At z 15 the walker is 21 m from the keeper, one metre past the limit. The origin, used
        // next, is about 7.2 m away.
        walker.MoveTo(new Vector3(4, 0, 15));
        Frames();
        Assert.False(qShopNPC.shopKeeperPresent);

        walker.MoveTo(Vector3.Zero);
        Frames();
        Assert.True(qShopNPC.shopKeeperPresent);
        keeper.Owner.Remove();
        Frames();
        Assert.False(qShopNPC.shopKeeperPresent);
    }

    [Fact]
    public void AShopIsLitWhileItsKeeperIsInAndDarkOnceTheyHaveGone()
    {
        ConditionalToggle lights = null!;
        SceneObject windows = null!, shutters = null!, shed = null!;
        StartKeeper(around: root =>
        {
            var door = root.AddChild("Front door");
            (windows, shutters, shed) = (door.AddChild("Lit windows"), door.AddChild("Shutters"), door.AddChild("Shed lamp"));
            shed.Active = false;
            lights = door.Add(new ConditionalToggle { toEnable = [windows], toDisable = [shutters, shed] });
        });
        Assert.Equal((false, true, false), (windows.Active, shutters.Active, shed.Active));

        // The keeper's object goes along as the argument, which ties the switched state to it:
        // removing that object is what turns the shop dark again.
        lights.Owner.Send("DoToggle", keeper.Owner);
        Frames();
        Assert.Equal((true, false), (windows.Active, shutters.Active));

        keeper.Owner.Remove();
        Frames(2);
        // The shed lamp was off before the toggle and has to stay off. Undoing the toggle
        // therefore brings back the earlier state and does not simply enable what toDisable lists.
        Assert.Equal((false, true, false), (windows.Active, shutters.Active, shed.Active));
    }
}
