/*
 * Checks the snapshot that qInputManager takes of keyboard, pad and touch in each frame, as public
 * fields the game reads. A test calls Start, sets the devices with Hold or by single presses, runs
 * a frame, and compares the flags through Presses or the axes through AssertNear. The order
 * matters: input set on a device reaches the snapshot only with the next frame. Further tests
 * cover what the pause lock, the input lock and the free camera hold back.
 */
using System.Reflection;

namespace quenlowDrive.Tests.Foundation;

public class InputSnapshotTests : Stage
{
    public InputSnapshotTests() => SceneBuilders[0] = root => SceneBasics.Add(root);

    /// <summary>
    /// Looked up anew at each use, since the list changes with the scene and with removed slots.
    /// </summary>
    static qInputManager Slot => qInputManager.players[0];

    static Keyboard Keys => Controls.Keyboard;

    public static TheoryData<string, string, string, string> Buttons => new()
    {
        // control, presses in the frame it goes down, while it stays down, in the frame it comes up
        { "E", "selectPressed", "", "selectReleased" },
        { "Enter", "selectPressed", "", "selectReleased" },
        { "Space", "backPressed breakPressed", "breakPressed", "backReleased" },
        { "Q", "inventoryHeld inventoryPressed", "inventoryHeld", "inventoryReleased" },
        { "Escape", "pausePressed", "", "" },
        { "Tab", "mapPressed", "", "" },
        { "M", "mapPressed", "", "" },
        { "L", "headlightsPressed", "", "" },
        { "H", "hornPressed", "", "" },
        { "C", "cameraPressed", "", "" },
        { "R", "resetPressed", "", "" },
        { "pad South", "selectPressed", "", "selectReleased" },
        { "pad East", "backPressed breakPressed", "breakPressed", "backReleased" },
        { "pad West", "inventoryHeld inventoryPressed", "inventoryHeld", "inventoryReleased" },
        { "pad Start", "pausePressed", "", "" },
        { "pad Select", "mapPressed", "", "" },
        { "pad North", "headlightsPressed", "", "" },
        { "pad LeftShoulder", "hornPressed", "", "" },
        { "pad RightShoulder", "cameraPressed", "", "" },
        { "pad RightStick", "resetPressed", "", "" },
    };

    /// <summary>
    /// The numbers fit a rest zone of 0.2 stretched to the full range. A stick at (0.3, 0.4) has
    /// length 0.5, and (0.5 - 0.2) / 0.8 = 0.375, which along the same direction is the walk of
    /// (0.225, 0.3). The cursor takes only the direction, at length 1. Driving takes only x from
    /// the stick and its forward part from the triggers, where 0.6 on the left one gives -0.5.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2> Axes => new()
    {
        // controls, then drive, walk, cursor and look as the snapshot has them
        { "W", new(0, 1), new(0, 1), new(0, 1), Vector2.Zero },
        { "A S", new(-1, -1), new(-1, -1), new(-0.7071f, -0.7071f), Vector2.Zero },
        { "pad LeftX=0.3 LeftY=0.4", new(0.225f, 0), new(0.225f, 0.3f), new(0.6f, 0.8f), Vector2.Zero },
        { "pad RightTrigger=1", new(0, 1), Vector2.Zero, Vector2.Zero, Vector2.Zero },
        { "pad LeftTrigger=0.6", new(0, -0.5f), Vector2.Zero, Vector2.Zero, Vector2.Zero },
        { "pad RightX=0.3", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(1, 0) },
        { "pad RightX=-0.5", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(-1, 0) },
        { "pad RightX=0.15", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero },
        { "X", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(1, 0) },
        { "Z", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(-1, 0) },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonOfTheControlsTableReachesItsPress(string control, string down, string held, string up)
    {
        Start();
        Hold(control);
        Frames();
        Assert.Equal(down, Presses());
        // Nothing is changed on the devices here, so whatever is still set is a flag that lasts as
        // long as the control is held.
        Frames();
        Assert.Equal(held, Presses());
        Hold("");
        Frames();
        Assert.Equal(up, Presses());
    }

    [Theory]
    [MemberData(nameof(Axes))]
    public void SticksAndKeysFillTheAxes(string controls, Vector2 drive, Vector2 walk, Vector2 cursor, Vector2 look)
    {
        Start();
        Hold(controls);
        Frames();
        AssertNear(drive, Slot.driveInput);
        AssertNear(walk, Slot.playerInput);
        AssertNear(cursor, Slot.mouseInput);
        AssertNear(look, Slot.cameraLook);
    }

    [Fact]
    public void TheVeryFirstPollOfTheGameSkipsThePausePress()
    {
        // Opened without Start, whose two frames would use up the first poll this test is about.
        Runtime.Open(0);
        Keys.Press(Key.Escape);
        Frames();
        Assert.False(Slot.pausePressed);

        // Let go first, so that the next press is a new one and not the skipped one still held.
        Keys.Release(Key.Escape);
        Frames();
        Keys.Press(Key.Escape);
        Frames();
        Assert.True(Slot.pausePressed);
    }

    /// <summary>
    /// A lock of n skips n + 1 polls, and each slot polls once a frame. With one slot, 3 skips four
    /// frames and pause is seen in frame 5. With two slots, 2 skips A, B and A again, so B sees it
    /// in frame 2 and A in frame 3. At -1 nothing is skipped.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 0)]
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, -1, 1, 0)]
    [InlineData(2, 3, 3, 3)]
    [InlineData(2, 2, 3, 2)]
    public void APauseLockSkipsPollsCountedAcrossAllSlots(int slots, int locked, int firstFrameA, int firstFrameB)
    {
        Start();
        if (slots == 2) Scene.Add(new SceneObject("Second slot")).Add(new qInputManager());
        Frames();

        // Pause is tapped in every frame; the lock decides from which frame on a slot sees it.
        qInputManager.lockPauseButton = locked;
        int[] seen = [0, 0];
        for (int frame = 1; frame <= 6; frame++)
        {
            // Press and release within one frame make a fresh tap for each poll, so no frame
            // depends on the one before.
            Keys.Press(Key.Escape);
            Keys.Release(Key.Escape);
            Frames();
            for (int i = 0; i < slots; i++)
            {
                // Keeps the first frame only. A slot that does not exist stays at 0, as the table
                // expects.
                if (seen[i] == 0 && qInputManager.players[i].pausePressed) seen[i] = frame;
            }
        }

        Assert.Equal([firstFrameA, firstFrameB], seen);
    }

    [Fact]
    public void ALockedPausePressKeepsItsValue()
    {
        Start();
        Keys.Press(Key.Escape);
        Frames();
        Keys.Release(Key.Escape);
        qInputManager.lockPauseButton = 1;
        // A lock of 1 skips two polls, and a skipped poll leaves the flag as it was: still true,
        // though the key is up. The third poll clears it.
        Frames(2);
        Assert.True(Slot.pausePressed);
        Frames();
        Assert.False(Slot.pausePressed);
    }

    [Fact]
    public void LockedInputKeepsOnlyThePauseTheHornAndAHeldInventory()
    {
        Start();
        // Pause is expected below in spite of this lock, so with the input locked the press does
        // not wait for the count.
        qInputManager.lockPauseButton = 5;
        Slot.lockInput = true;
        Hold("E Space Q Escape Tab L H C R W D X Right pad LeftX=1");
        Frames();

        Assert.Equal("hornPressed inventoryHeld lockInput pausePressed", Presses());
        // Every direction held points right or up, so no two of them can cancel out in the sum.
        Assert.Equal(Vector2.Zero, Slot.driveInput + Slot.playerInput + Slot.mouseInput + Slot.radioInput + Slot.cameraLook);
        Hold("");
        Frames();
        // Letting go reports no releases either, not even for the inventory that was held.
        Assert.Equal("lockInput", Presses());
    }

    [Fact]
    public void TheFreeCameraTakesTheUseInventoryAndMapPresses()
    {
        Start();
        Slot.freeCamMode = true;
        Hold("E Q Tab Space");
        Frames();
        // E and Tab give nothing and Q keeps only its held flag, while the back and brake presses
        // pass. The mode shows up because it is itself a public bool of the snapshot.
        Assert.Equal("backPressed breakPressed freeCamMode inventoryHeld", Presses());
        Hold("");
        Frames();
        Assert.Equal("backReleased freeCamMode", Presses());
    }

    [Fact]
    public void TheRadioStickPressesOnceAsItLeavesItsRest()
    {
        Start();
        (string Held, bool Pressed, Vector2 Direction)[] frames =
        [
            ("Right", true, new(1, 0)),
            ("Right", false, new(1, 0)),
            ("Right Up", false, new(0.7071f, 0.7071f)),
            ("Up", false, new(0, 1)),
            ("", false, Vector2.Zero),
            ("Up", true, new(0, 1)),
            ("", false, Vector2.Zero),
            ("pad DpadLeft", true, new(-1, 0)),
            ("pad DpadLeft", false, new(-1, 0)),
        ];

        // Turning from one direction to another without a rest between them is no new press. "Up"
        // after "Right Up" reads false, "Up" after an empty frame reads true.
        foreach (var (held, pressed, direction) in frames)
        {
            Hold(held);
            Frames();
            Assert.True(pressed == Slot.radioPressed, $"radioPressed with '{held}'");
            AssertNear(direction, Slot.radioInput);
        }
    }

    [Fact]
    public void OnTouchATapSeeksAndALongPressSwitchesTheRadio()
    {
        Start();
        var touch = Controls.TouchControls;
        // A first touch on another control makes touch the current input style before the radio is
        // tried.
        touch.Press("Brake");
        Frames();
        touch.Release("Brake");
        Frames();
        Assert.Equal(ControllerKind.Custom, InputStyleSwitcher.inputPriority);

        touch.Press("Radio Next");
        // A finger that is down reads as nothing yet, because only its release tells a tap from a
        // long press.
        Frames(5);
        Assert.False(Slot.radioPressed);
        touch.Release("Radio Next");
        Frames();
        Assert.Equal((true, new Vector2(1, 0)), (Slot.radioPressed, Slot.radioInput));
        Frames();
        Assert.Equal((false, Vector2.Zero), (Slot.radioPressed, Slot.radioInput));

        // Held past the long-press time of a second, it reads once, and its release reads nothing.
        touch.Press("Radio Next");
        List<(int, Vector2)> heard = [];
        // The press is expected at index 50. The remaining frames show that holding on does not
        // repeat it.
        for (int frame = 0; frame < 75; frame++)
        {
            Frames();
            if (Slot.radioPressed) heard.Add((frame, Slot.radioInput));
        }

        touch.Release("Radio Next");
        Frames();
        Assert.False(Slot.radioPressed);
        Assert.Equal([(50, new Vector2(0, -1))], heard);
    }

    [Fact]
    public void SlotsAreListedInTheOrderMadeAndLeaveWhenRemoved()
    {
        Start();
        var first = Slot;
        var second = Scene.Add(new SceneObject("Second slot")).Add(new qInputManager());
        Assert.Equal([first, second], qInputManager.players);

        first.Owner.Remove();
        // The list is checked only after a frame has passed since the removal.
        Frames();
        Assert.Equal([second], qInputManager.players);
    }

    void Start()
    {
        Runtime.Open(0);
        // Two frames use up the game's first poll, which skips pause, and leave the snapshot
        // settled before a test presses anything.
        Frames(2);
    }

    /// <summary>Holds exactly the controls named, letting go of the rest: keys, or "pad" and then pad buttons and axes as "LeftX=0.3".</summary>
    static void Hold(string controls)
    {
        // Everything is let go first, so a call need not know what the last one held. A control
        // named again is down once more before the next frame polls it.
        foreach (var key in Enum.GetValues<Key>()) Keys.Release(key);
        var pad = Controls.Pads.Count > 0 ? Controls.Pads[0] : Controls.ConnectPad("Pad");
        foreach (var button in Enum.GetValues<PadButton>()) pad.Release(button);
        foreach (var axis in Enum.GetValues<PadAxis>()) pad.SetAxis(axis, 0);

        // Once "pad" is met, all words after it are pad controls, so keys have to come first, as
        // in "E Q pad LeftX=1".
        bool onPad = false;
        foreach (var word in controls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "pad") onPad = true;
            else if (!onPad) Keys.Press(Enum.Parse<Key>(word));
            else if (word.Split('=') is [var axis, var value]) pad.SetAxis(Enum.Parse<PadAxis>(axis), float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
            else pad.Press(Enum.Parse<PadButton>(word));
        }
    }

    /// <summary>The snapshot's flags that are set, by name in alphabetical order.</summary>
    static string Presses()
    {
        List<string> set = [];
        // Reads the fields by reflection, so a public bool added to qInputManager appears in these
        // strings whenever it is set, including modes such as lockInput.
        foreach (var field in typeof(qInputManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(bool) && (bool)field.GetValue(Slot)!) set.Add(field.Name);
        }

        // Reflection promises no order of fields, so sorting makes the text comparable.
        set.Sort(StringComparer.Ordinal);
        return string.Join(' ', set);
    }

    /// <summary>
    /// The tolerance lets the tables write 0.7071 for the diagonal's 0.70710678.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.0005f, $"Expected {expected}, got {actual}");
}
