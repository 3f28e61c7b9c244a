/*
 * Runs the cat toy as the computer's program and drives it with the pointer. The first test
 * follows one cat through hover, grab, carry and release, each step starting from where the last
 * left it. The other two read the frame-rate lines as drawn text, at x 16 and one row every 8
 * pixels.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The cat toy: picked up within reach of the cursor, carried, let go, and the frame-rate readout beside it.</summary>
public sealed class CatToyTests : ComputerStage
{
    catDotExe cat = null!;

    protected override ScreenProgram[] Programs(SceneObject machine)
    {
        cat = machine.AddChild("Cat").Add(new catDotExe());
        return [cat, cat];
    }

    [Fact]
    public void TheCatIsTakenWithinReachCarriedByItsHoldAndLetGo()
    {
        Start();
        Tap("Escape");
        var middle = new Vector2(160, 128);
        Assert.Equal(middle, cat.catPos);

        // Nine pixels away is out of reach, while (6, 3), about 6.7 away, is within it.
        Point(middle + new Vector2(9, 0));
        Assert.Equal(ScreenProgram.ARROW, cat.mouseIcon);
        Point(middle + new Vector2(6, 3));
        Assert.Equal(ScreenProgram.HAND_OPEN, cat.mouseIcon);

        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        Assert.Equal((true, ScreenProgram.HAND_CLOSED), (cat.catGrabbed, cat.mouseIcon));
        Point(new Vector2(60, 40));
        // The cat keeps the offset at which it was taken: (60, 40) less (6, 3) is (54, 37), so it
        // does not jump to the cursor.
        Assert.Equal(new Vector2(54, 37), cat.catPos, new Near(0.01f));
        // Only the drawing is lifted by 12 pixels while the cat is held; catPos itself stays on
        // the ground.
        Assert.Contains(CatDrawn(), lifted => lifted.Y == cat.catPos.Y - 12);

        Pointer.Release(MouseButton.Left);
        Frames(1, 60);
        Assert.False(cat.catGrabbed);
        Point(new Vector2(200, 200));
        Assert.Equal(new Vector2(54, 37), cat.catPos, new Near(0.01f));

        // A press away from the cat takes nothing with it.
        Pointer.Press(MouseButton.Left);
        Point(new Vector2(220, 210));
        // The hand closes on any press, so the icon alone does not show that the cat was taken.
        Assert.Equal((false, ScreenProgram.HAND_CLOSED), (cat.catGrabbed, cat.mouseIcon));
        Assert.Equal(new Vector2(54, 37), cat.catPos, new Near(0.01f));
    }

    [Fact]
    public void TheReadoutGivesTheRatesOfTheLastSixtyFramesAndTheCatBreathesEveryTenFrames()
    {
        Start();
        Tap("Escape");
        Frames(70, 60);
        var lines = ScreenReader.Terminal(Computer.R);
        var (fps, low, avg) = (Number(lines, 16), Number(lines, 24), Number(lines, 32));
        Assert.InRange(fps, 59, 60);
        Assert.InRange(low, 59, 60);
        Assert.InRange(avg, 58, 59);
        Assert.Contains(lines, run => run == (16, 40, $"frames: {cat.t}"));

        // The sheet's x for each ten-frame step, up and back without repeating either end. At t =
        // 70, 70 / 10 % 6 is 1, which gives 16.
        int[] cycle = [0, 16, 32, 48, 32, 16];
        Assert.Equal(cycle[cat.t / 10 % 6], Assert.Single(CatDrawn()).SheetX);
    }

    [Fact]
    public void BeforeAnyRateIsKnownTheLowestReadsTenThousand()
    {
        Start();
        Hold("Escape");
        Frames(1, 60);
        var lines = ScreenReader.Terminal(Computer.R);
        // Confirms that just one frame has been counted, as the starting value of the lowest rate
        // can be seen only before a rate replaces it.
        Assert.Equal(1, cat.t);
        Assert.Equal(10000, Number(lines, 24));
    }

    /// <summary>The cat's sprites: which frame of the sheet's top row, and where.</summary>
    List<(float SheetX, float X, float Y)> CatDrawn() => Computer.R.Painter.Sprites
        .Where(s => s.texture == Computer.R.spriteSheet && s.sy == 0 && s.sx < 64 && s.sw == 16 && s.x == cat.catPos.X - 8)
        .Select(s => (s.sx, s.x, s.y)).ToList();

    /// <summary>The whole number at the end of the readout's line at that height.</summary>
    static int Number(List<(float X, float Y, string Text)> lines, float y)
    {
        // With no line at that height, Find gives a null text and the next statement throws, so a
        // missing readout fails the test.
        var text = lines.Find(run => run.Y == y && run.X == 16).Text;
        return int.Parse(text[(text.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
    }

    sealed class Near(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        public int GetHashCode(Vector2 value) => 0;
    }
}
