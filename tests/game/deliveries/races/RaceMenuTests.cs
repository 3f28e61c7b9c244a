/*
 * Drives the join screen through simulated mouse, keyboard and pads, then reads the resulting
 * slots from the running race program. Each screen test boots a session and gives it 30 frames
 * before its first input, and ends by checking that the session logged no errors. The last two
 * tests need no session: they call the static time format and the split-screen layout directly.
 */
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Races;

namespace quenlowDrive.Tests.Deliveries.Races;

/// <summary>The race computer's join screen, driven by the devices themselves.</summary>
public class RaceMenuTests
{
    [Fact]
    public void DevicesJoinOnceEachInJoinOrderUpToFourAndTheMouseNever()
    {
        using var session = Session.Boot(2);
        session.Frames(30);
        RaceMenus.Click(session, new Vector2(20, 20));
        RaceMenus.JoinKeyboard(session);
        // The second join of the same keyboard must add nothing to the list.
        RaceMenus.JoinKeyboard(session);
        var pads = new List<Gamepad>();
        // With the keyboard these make five devices for four slots, so Pad 4 is the one turned
        // away.
        for (int i = 0; i < 4; i++) pads.Add(RaceMenus.JoinPad(session, $"Pad {i + 1}"));

        var program = RaceMenus.Program;
        Assert.Equal(["Keyboard", "Pad 1", "Pad 2", "Pad 3"], program.playerManager.devices.ConvertAll(device => device.Name));
        Assert.Equal([true, true, true, true], Array.ConvertAll(program.players, slot => slot.IsHuman));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void WhenTheFirstPlayerLeavesTheSecondTakesSlotOne()
    {
        using var session = Session.Boot(2);
        session.Frames(30);
        RaceMenus.JoinPad(session, "Pad 1");
        var second = RaceMenus.JoinPad(session, "Pad 2");

        // Slot 0's "remove": a click on its face.
        RaceMenus.AddComputer(session, 0);
        var program = RaceMenus.Program;
        Assert.Same(second, program.players[0].device);
        Assert.False(program.players[1].TookPart);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void AComputerAddedAtTheEndMovesUpOneSlotAFrameToSitBesideTheHumans()
    {
        using var session = Session.Boot(2);
        session.Frames(30);
        RaceMenus.JoinKeyboard(session);
        var program = RaceMenus.Program;
        // The slots' faces lie 32 apart from x = 112, so index 3 is at 208. WindowPoint turns that
        // screen position into the window position the mouse needs.
        Controls.Mouse.MoveTo(Scene.First<ScreenSystem>().WindowPoint(new Vector2(160 - 48 + 32 * 3, 128)));
        session.Frames(2);
        Controls.Mouse.Press(MouseButton.Left);
        session.Frames(1);
        Controls.Mouse.Release(MouseButton.Left);
        session.Frames(1);

        // Its release flipped slot 3; each frame after moves the flag one slot up until it sits in slot 1.
        var seen = new List<int>();
        for (int frame = 0; frame < 4; frame++)
        {
            // Noted before the frame is run, so the first entry is the state right after the
            // click. Slot 0 holds the keyboard player, which is why the flag stops at 1.
            seen.Add(Array.FindIndex(program.players, slot => slot.isCOM));
            session.Frames(1);
        }

        Assert.Equal([3, 2, 1, 1], seen);
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// Minutes are not padded, seconds and hundredths are: 65.42 s is 1 minute, 5 seconds and 42
    /// hundredths, "1:05:42".
    /// </summary>
    [Theory]
    [InlineData(65.42f, "1:05:42")]
    [InlineData(0, "0:00:00")]
    [InlineData(9.05f, "0:09:05")]
    [InlineData(600.5f, "10:00:50")]
    public void RaceTimesReadAsMinutesSecondsAndHundredths(float seconds, string shown) => Assert.Equal(shown, RaceManager.GetTime(seconds));

    /// <summary>
    /// Columns are the rig's index, the number of players, then x, y, width and height as fractions
    /// of the screen. In quarters the first rig has y 0.5, and rigs 2 and 3 have y 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 1, 1)]
    [InlineData(0, 2, 0, 0, 0.5f, 1)]
    [InlineData(1, 2, 0.5f, 0, 0.5f, 1)]
    [InlineData(0, 3, 0, 0.5f, 0.5f, 0.5f)]
    [InlineData(2, 3, 0, 0, 0.5f, 0.5f)]
    [InlineData(3, 4, 0.5f, 0, 0.5f, 0.5f)]
    public void TheScreenSplitsSideBySideForTwoAndInQuartersForThreeOrFour(int rig, int count, float x, float y, float w, float h) =>
        Assert.Equal(new Rect(x, y, w, h), PlayerManager.Viewport(rig, count));
}
