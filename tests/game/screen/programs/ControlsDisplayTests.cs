/*
 * Checks which key or icon stands for a control under each kind of input. Two tests call the
 * display directly and read the renderer's sprite buffer, clearing it before each draw so that
 * only that draw is counted. The help window's test reads the text of a whole frame instead.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The control hints that the HUD, the desk and the title draw, and the controls-help window.</summary>
public sealed class ControlsDisplayTests : DeskStage
{
    static qControlsDisplay Display => Scene.First<qControlsDisplay>();

    [Fact]
    public void AKeyEndsEightPixelsBeforeItsLabelAndAPadIconAsFarByItsWidth()
    {
        Start();
        var renderer = Computer.R;
        renderer.ClearScreen();
        Display.DrawControl(renderer, 1, "back", 100, 50);
        var keys = renderer.spr_buffer[0].Where(s => s.texture == renderer.fontSheet).ToList();
        Assert.Equal(5, keys.Count);
        // The hint is five cells of 8 pixels: it starts at 52 and ends at 92, 8 short of the label
        // at 100.
        Assert.Equal(100 - 8 - 8 * 5, keys[0].x);
        Assert.Equal(100 - 8, keys[^1].x + 8);
        Assert.All(keys, key => Assert.Equal(50, key.y));

        // A press on the pad makes it the input in use, and the frames let the game notice it
        // before the next draw.
        Controls.ConnectPad("Pad").Press(PadButton.East);
        Frames(2, 60);
        renderer.ClearScreen();
        Display.DrawControl(renderer, 1, "back", 100, 50);
        var icon = Assert.Single(renderer.spr_buffer[0], s => s.texture == ControlsSheet.Sheet.Texture);
        Assert.Equal((100f - 16 - 8, 46f), (icon.x, icon.y));
        // An icon may have several frames on the sheet, and any of them is accepted.
        Assert.Contains(ControlsSheet.Frames("pad east"), frame => (frame.X, frame.Y) == (icon.sx, icon.sy));
    }

    [Fact]
    public void TheHelpWindowListsEveryControlOfTheListInUse()
    {
        Start();
        OpenWindow("controls");
        var shown = ShownText.Of(Computer.R);
        foreach (var mapping in Display.mappings) Assert.Contains(mapping.label, shown);

        Controls.TouchControls.Press("Use");
        Frames(1, 60);
        shown = ShownText.Of(Computer.R);
        // The touch list has its own controls, so the window must gain one label and lose another
        // while it stays open.
        Assert.Contains("next station", shown);
        Assert.DoesNotContain("look around", shown);
    }

    [Fact]
    public void AControlWithASecondIconShowsItWhenItsSettingAsks()
    {
        Start();
        InputStyleSwitcher.inputPriority = ControllerKind.Custom;
        var renderer = Computer.R;
        foreach (var (setting, icon) in new[] { (0, "touch steer"), (1, "touch steering stick") })
        {
            // No frame runs between the change and the draw, so the setting has to be read when
            // the icon is drawn.
            Platform.Preferences.SetInt("CarControl", setting);
            renderer.ClearScreen();
            Display.DrawControllerIcon(renderer, 8, 10, 10);
            var drawn = Assert.Single(renderer.spr_buffer[0]);
            Assert.Contains(ControlsSheet.Frames(icon), frame => (frame.X, frame.Y) == (drawn.sx, drawn.sy));
        }
    }
}
