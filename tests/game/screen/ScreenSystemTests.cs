namespace quenlowDrive.Tests.Screen;

/// <summary>The computer as the pause screen: which press opens what, back presses, program switches and the menus' pause.</summary>
public sealed class ScreenSystemTests : ComputerStage
{
    readonly Probe[] probes = [new(), new()];

    protected override ScreenProgram[] Programs(SceneObject machine)
    {
        machine.AddChild("Program 0").Add(probes[0]);
        machine.AddChild("Program 1").Add(probes[1]);
        return probes;
    }

    public static TheoryData<string, int, bool> Openings => new()
    {
        // controls pressed in a running game, the program they open, and whether it gets a back press at once
        { "Escape", 1, false },
        { "pad Start", 1, false },
        { "Tab", 0, false },
        { "M", 0, false },
        { "pad Select", 0, false },
        { "Escape Tab", 0, true },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void APressOpensItsProgramAndWhileOpenIsOnlyABackPress(string controls, int program, bool backAtOnce)
    {
        Start();
        Hold(controls);
        Frames(1, 60);

        var opened = probes[program];
        Assert.True(PauseSystem.paused);
        Assert.Equal(program, Computer.programIndex);
        Assert.Equal((1, 1, 1), (opened.setups, opened.resumes, opened.draws));
        Assert.Equal(backAtOnce ? [Clock.Frame] : [], opened.backs);

        Hold("");
        Frames(1, 60);
        Hold(controls);
        Frames(1, 60);
        Assert.True(PauseSystem.paused);
        Assert.Equal(program, Computer.programIndex);
        Assert.Equal(Clock.Frame, opened.backs[^1]);
        Assert.Equal(0, probes[1 - program].draws);
    }

    [Fact]
    public void SwitchingProgramsWhileOpenRunsTheGameForATenthOfASecond()
    {
        probes[1].drawing = SwitchToZeroOnRelease;
        Start();
        Tap("Escape");
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        Pointer.Release(MouseButton.Left);
        Frames(1, 60);
        Assert.False(PauseSystem.paused);
        Assert.Equal(0, Computer.programIndex);

        float gameTime = Clock.Now;
        int frames = RunUntil(() => PauseSystem.paused, fps: 400);
        Assert.Equal(0.1f, Clock.Now - gameTime, 0.003f);
        Assert.InRange(frames / 400f, 0.1f, 0.106f);

        // The pause comes back after the frame's drawing; the new program draws from the next frame on.
        Assert.Equal(0, probes[0].draws);
        Frames(1, 400);
        Assert.Equal((1, 1), (probes[0].resumes, probes[0].draws));
    }

    [Fact]
    public void AMenuProgramPausesItsSceneAndUndoesEveryUnpauseAfterElevenHundredths()
    {
        probes[1].stayPaused = true;
        probes[1].backUnpauses = true;
        Runtime.Open(0);
        int frames = RunUntil(() => PauseSystem.paused, fps: 400);
        Assert.InRange(frames / 400f, 0.11f, 0.116f);
        Assert.Equal(1, Computer.programIndex);

        // A back press that the program turns into an unpause lasts 0.11 s of real time.
        Keys.Press(Key.Space);
        Frames(1, 400);
        Assert.False(PauseSystem.paused);
        frames = RunUntil(() => PauseSystem.paused, fps: 400);
        Assert.InRange(frames / 400f, 0.107f, 0.116f);
    }

    [Fact]
    public void TheComputersOwnRepauseComesFirstAndTheMenuLeavesItAlone()
    {
        probes[1].stayPaused = true;
        probes[1].drawing = SwitchToZeroOnRelease;
        Runtime.Open(0);
        RunUntil(() => PauseSystem.paused, fps: 400);

        Pointer.Press(MouseButton.Left);
        Frames(1, 400);
        Pointer.Release(MouseButton.Left);
        Frames(1, 400);
        int frames = RunUntil(() => PauseSystem.paused, fps: 400);
        Assert.InRange(frames / 400f, 0.095f, 0.105f);

        // Had both toggled, the game would be running again now.
        Frames(200, 400);
        Assert.True(PauseSystem.paused);
        Assert.Equal(0, Computer.programIndex);
    }

    [Fact]
    public void AnUnpauseOnProgramZeroOfAMenuSceneGoesBackToProgramOne()
    {
        probes[1].stayPaused = true;
        probes[1].drawing = SwitchToZeroOnRelease;
        probes[0].backUnpauses = true;
        Runtime.Open(0);
        RunUntil(() => PauseSystem.paused, fps: 400);
        Pointer.Press(MouseButton.Left);
        Frames(1, 400);
        Pointer.Release(MouseButton.Left);
        Frames(100, 400);
        Assert.Equal((true, 0), (PauseSystem.paused, Computer.programIndex));

        Tap(Key.Space);
        Assert.False(PauseSystem.paused);
        RunUntil(() => PauseSystem.paused, fps: 400);
        Frames(1, 400);
        Assert.Equal(1, Computer.programIndex);
        Assert.Equal(2, probes[1].resumes);
    }

    [Fact]
    public void AButtonsActionRunsByNameOnTheNextFrameWhileTimeStandsStill()
    {
        probes[1].button = true;
        Start();
        Tap("Escape");
        float gameTime = Clock.Now;
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        Pointer.Release(MouseButton.Left);
        Frames(1, 60);
        int released = Clock.Frame;
        Assert.Empty(probes[1].pressed);

        Frames(2, 60);
        Assert.Equal([released + 1], probes[1].pressed);
        Assert.Equal([true], probes[1].pausedWhenPressed);
        Assert.Equal(gameTime, Clock.Now);
    }

    [Fact]
    public void TheCloseMarkIsABackPressAndKeepsThePauseKeyAwayForAFewFrames()
    {
        Start();
        Tap("Escape");
        Point(new Vector2(38 * 8 + 4, 4));
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        Assert.Equal([Clock.Frame], probes[1].backs);
        Assert.Equal(ScreenProgram.HAND_POINTER, probes[1].mouseIcon);

        // A pause press in the frames just after the click is not read as a second back press.
        Pointer.Release(MouseButton.Left);
        Tap("Escape");
        Frames(2, 60);
        Assert.Single(probes[1].backs);
        Tap("Escape");
        Assert.Equal(2, probes[1].backs.Count);
    }

    [Fact]
    public void AProgramsResumeRunsOnTheFirstPausedFrameAfterEverySwitchToTheSameOneToo()
    {
        Start();
        Tap("Escape");
        Computer.Resume(1);
        Frames(1, 60);
        Assert.Equal(2, probes[1].resumes);
        Assert.True(PauseSystem.paused);
    }

    static void SwitchToZeroOnRelease(Probe probe)
    {
        if (!probe.mouseButtonUp) return;
        probe.screenSystem.targetIndex = 0;
        probe.screenSystem.OpenMenu();
    }

    /// <summary>Runs frames until the condition holds, at most two seconds' worth, and returns how many it took.</summary>
    static int RunUntil(Func<bool> condition, int fps)
    {
        for (int frame = 1; frame <= 2 * fps; frame++)
        {
            Frames(1, fps);
            if (condition()) return frame;
        }

        Assert.Fail("The condition never came true.");
        return 0;
    }
}
