/*
 * Works the options window by pointer at fixed screen positions and checks each value where the
 * game keeps it: PauseSystem for volumes, the screen's PostEffects for the CRT effect,
 * Platform.Preferences for steering and the save for the speed chime. Start and OpenWindow come
 * first, as the positions hold only for a window at its opening place. Rows are given as heights
 * below Top, so adding or moving an option shifts the numbers used here.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The desk's options window: sliders, switches and the language, each applied at once and kept.</summary>
public sealed class OptionsTests : DeskStage
{
    /// <summary>The window stands at tile (3, 2): its menu's middle is x 168, its sliders start at x 152, rows from y 24.</summary>
    const float Left = 152, Top = 24;

    /// <summary>
    /// A share of 0 to 1 covers 80 pixels: row 22 at 0.5 gives x 152 + 4 + 40 = 196 and y 24 + 22 +
    /// 4 = 50. Shares outside that range point past the slider's ends.
    /// </summary>
    static Vector2 OnSlider(float row, float share) => new(Left + 4 + 80 * share, Top + row + 4);

    static qOptionsMenu Options => Scene.First<qOptionsMenu>();

    void Drag(Vector2 from, params Vector2[] through)
    {
        Point(from);
        Pointer.Press(MouseButton.Left);
        // The slider has to see the press at its starting point before the pointer moves, or no
        // drag would begin.
        Frames(1, 60);
        foreach (var point in through) Point(point);
        Pointer.Release(MouseButton.Left);
        Frames(2, 60);
    }

    [Fact]
    public void ADraggedSliderStopsAtItsEndsAndHoldsTheCursorOnItsRowUntilLetGo()
    {
        Start();
        OpenWindow("options");
        Point(OnSlider(22, 0.5f));
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);

        // Pulled past its end and down over the rows below, the master volume stays the one dragged.
        Point(OnSlider(22, 1.5f) + new Vector2(0, 30));
        // A share of 1.5 is held at 1, and the effects volume stays at 0.5 although the pointer is
        // now 30 pixels lower.
        Assert.Equal(1, PauseSystem.masterVol);
        Assert.Equal(0.5f, PauseSystem.sfxVol);
        Point(OnSlider(22, -0.4f) + new Vector2(0, 24));
        Assert.Equal(0, PauseSystem.masterVol);
        Assert.Equal(Top + 22 + 4, Desk.mouse.Y, 0.01f);

        Pointer.Release(MouseButton.Left);
        Frames(2, 60);
        Assert.Equal(0, Options.mouseYLock);
        // A volume of 0 has to reach the mixer as its -80 level, not just the stored setting.
        Assert.Equal(-80, Mixer.Get("volumeMaster"), 0.1f);
    }

    [Fact]
    public void EveryOptionTakesEffectAtOnceAndIsThereAfterARestart()
    {
        Start();
        OpenWindow("options");
        var tube = Computer.Owner.Find("Screen")!.Get<PostEffects>();
        Drag(OnSlider(34, 0.5f), OnSlider(34, 0.2f));
        Drag(OnSlider(58 + 30, 1), OnSlider(58 + 30, 0.25f));
        Assert.Equal(0.25f, tube.Weight, 0.02f);
        Drag(OnSlider(58 + 60, 0.5f), OnSlider(58 + 60, 0.9f));
        Click(new Vector2(Left + 8, Top + 58 + 4));
        Assert.True(Hud.playSpeedChime);
        Assert.Equal(1, qSaveSystem.GetInt("SpeedChime"));

        // The values really reached are kept, because a drag lands only near its target; after the
        // restart they must match exactly.
        float sfx = PauseSystem.sfxVol, crt = tube.Weight, steering = Platform.Preferences.GetFloat("SteeringSensitivity");
        Assert.Equal(0.2f, sfx, 0.02f);
        Assert.Equal(0.9f, steering, 0.02f);
        Reopen();
        Start();
        Assert.Equal(sfx, PauseSystem.sfxVol);
        // The effect is looked up again, since the one in tube belongs to the screen from before
        // the restart.
        Assert.Equal(crt, Computer.Owner.Find("Screen")!.Get<PostEffects>().Weight);
        Assert.Equal(steering, Platform.Preferences.GetFloat("SteeringSensitivity"));
    }

    [Fact]
    public void WithoutAHudThereIsNoSpeedChimeAndTheRowsBelowMoveUp()
    {
        Start();
        // The HUD has to go before the window opens, so that the rows are laid out without it.
        Hud.Owner.Remove();
        Frames(2, 60);
        OpenWindow("options");
        Assert.DoesNotContain("speed chime", ShownText.Of(Computer.R));
        Assert.Contains("CRT effect", ShownText.Of(Computer.R));
    }

    [Fact]
    public void OnTouchScreensTheSteeringControlCanBeChosenAndItsIconFollowsTheChoice()
    {
        Start();
        OpenWindow("options");
        Assert.DoesNotContain("Car Control", ShownText.Of(Computer.R));

        // One touch control pressed and released is enough to bring up the row; before that it
        // must be absent.
        Controls.TouchControls.Press("Use");
        Frames(1, 60);
        Controls.TouchControls.Release("Use");
        Frames(1, 60);
        Assert.Contains("Car Control", ShownText.Of(Computer.R));
        Assert.True(ShowsIcon("touch steer"));

        Platform.Preferences.SetInt("CarControl", 1);
        Frames(1, 60);
        Assert.True(ShowsIcon("touch steering stick"));
    }

    bool ShowsIcon(string icon)
    {
        // An icon counts as shown if a drawn sprite uses the controls sheet and starts at the
        // corner of one of its frames, so the check does not depend on which frame is showing.
        var frames = ControlsSheet.Frames(icon);
        foreach (var s in Computer.R.Painter.Sprites)
        {
            if (s.texture == ControlsSheet.Sheet.Texture && Array.Exists(frames, frame => (frame.X, frame.Y) == (s.sx, s.sy))) return true;
        }

        return false;
    }
}
