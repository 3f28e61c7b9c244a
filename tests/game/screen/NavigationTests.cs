namespace quenlowDrive.Tests.Screen;

/// <summary>The pad's jumps between the controls that a program draws, pressed on a real pad and on the arrow keys.</summary>
public sealed class NavigationTests : ComputerStage
{
    static readonly Dictionary<string, Rect[]> Layouts = new()
    {
        // A column of three and one control to the right of the middle one.
        ["column"] = [new(100, 20, 60, 20), new(100, 100, 60, 20), new(100, 200, 60, 20), new(200, 100, 60, 20)],

        // Below the first, one nearer and one farther by their centres.
        ["nearer"] = [new(100, 20, 60, 20), new(40, 100, 60, 20), new(140, 100, 60, 20)],

        // Below the first, two just as near: the one drawn first wins.
        ["tie"] = [new(100, 20, 60, 20), new(40, 100, 60, 20), new(160, 100, 60, 20)],

        // The first control registered twice, 2 px apart, as a hovered file is: (130, 41) lies in the second alone.
        ["twice"] = [new(100, 20, 60, 20), new(100, 22, 60, 20), new(100, 100, 60, 20)],
    };

    static readonly AudioClip Tick = new("tick", [1, 1, 1, 1, 1, 1, 1, 1], 1, 48000);

    readonly Probe probe = new();
    GamepadNavigation nav = null!;
    string layout = "column";

    protected override ScreenProgram[] Programs(SceneObject machine)
    {
        machine.AddChild("Program").Add(probe);
        probe.drawing = program =>
        {
            nav ??= new GamepadNavigation(program, program.Owner.Add(new AudioSource()), Tick);
            nav.DoInput();
            foreach (var zone in Layouts[layout]) nav.Add(zone.X, zone.Y, zone.Width, zone.Height);
            nav.DoZones();
        };
        return [probe, probe];
    }

    public static TheoryData<string, int, string, int> Jumps => new()
    {
        // layout, the control under the cursor (-1: none), what is pressed, and the control the cursor lands on
        { "column", 0, "Down", 1 },
        { "column", 1, "Down", 2 },
        { "column", 2, "Down", 0 },
        { "column", 0, "Up", 2 },
        { "column", 2, "Up", 1 },
        { "column", 1, "Right", 3 },
        { "column", 3, "Right", 3 },
        { "column", 3, "Left", 1 },
        { "column", 1, "Left", 1 },
        { "column", 0, "Down Right", 1 },
        { "column", 3, "Up Left", 3 },
        { "column", -1, "Down", 0 },
        { "column", -1, "Left", 0 },
        { "column", 1, "pad DpadDown", 2 },
        { "column", 1, "pad DpadRight", 3 },
        { "nearer", 0, "Down", 2 },
        { "tie", 0, "Down", 1 },
        { "twice", 0, "Down", 2 },
        { "twice", 2, "Up", 1 },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void ADirectionPutsTheCursorOnTheNearestControlThatWay(string layoutName, int from, string pressed, int to)
    {
        layout = layoutName;
        var zones = Layouts[layout];
        Start();
        OpenDesk();
        Point(from < 0 ? new Vector2(10, 250) : zones[from].Center);

        Hold(pressed);
        Frames(1, 60);
        Assert.Equal(Focus(zones[to]), ScreenSystem.mouse);
    }

    [Fact]
    public void AHeldDirectionJumpsOnceAndLettingGoSettlesOnTheControl()
    {
        var zones = Layouts[layout];
        Start();
        OpenDesk();
        Point(zones[0].Center);
        Hold("Down");
        Frames(10, 60);
        Assert.Equal(Focus(zones[1]), ScreenSystem.mouse);

        // Nudged within the control by the mouse, then let go: back on the control's focus point.
        Point(zones[1].Center);
        Hold("");
        Frames(1, 60);
        Assert.Equal(Focus(zones[1]), ScreenSystem.mouse);

        // Off every control, letting go leaves the cursor where it is.
        Hold("Down");
        Frames(1, 60);
        Point(new Vector2(10, 250));
        Hold("");
        Frames(1, 60);
        Assert.Equal(new Vector2(10, 250), Round(ScreenSystem.mouse));
    }

    [Fact]
    public void AZoneContainsItsLeftAndTopEdgesButNotItsRightAndBottom()
    {
        var zone = new Rect(10, 20, 30, 40);
        Assert.True(GamepadNavigation.Inside(zone, new Vector2(10, 20)));
        Assert.True(GamepadNavigation.Inside(zone, new Vector2(39.9f, 59.9f)));
        Assert.False(GamepadNavigation.Inside(zone, new Vector2(40, 30)));
        Assert.False(GamepadNavigation.Inside(zone, new Vector2(20, 60)));
    }

    [Fact]
    public void TheHoverSoundPlaysWhenTheCursorEntersAnotherControlAndNotForOneRegisteredTwice()
    {
        layout = "twice";
        var zones = Layouts[layout];
        Mixer.DevicePulls = true;
        try
        {
            Start();
            OpenDesk();
            bool[] heard =
            [
                HeardAfter(() => Point(new Vector2(130, 39))),
                HeardAfter(() => Point(new Vector2(130, 41))),
                HeardAfter(() => Tap("Down")),
                HeardAfter(() => Point(new Vector2(10, 250))),
                HeardAfter(() => Point(zones[2].Center)),
            ];
            Assert.Equal([true, false, true, false, true], heard);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    /// <summary>Whether anything came out of the mix in the frames that the step ran.</summary>
    static bool HeardAfter(Action step)
    {
        var output = new float[2 * 48000];
        Mixer.Fill(output, 48000);
        step();
        Mixer.Fill(output, 48000);
        return Array.Exists(output, sample => sample != 0);
    }

    /// <summary>Eight pixels inside the right edge, on the middle: where a jump puts the cursor.</summary>
    static Vector2 Focus(Rect zone) => new(zone.X + zone.Width - 8, zone.Y + zone.Height / 2);

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
