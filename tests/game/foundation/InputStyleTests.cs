/*
 * Checks which input style InputStyleSwitcher reports, first from the kind of device at the start
 * and then from the controller used last. Both tests open scene 0 and let frames run, so that the
 * input is taken in before they read the static inputPriority.
 */
namespace quenlowDrive.Tests.Foundation;

public class InputStyleTests : Stage
{
    public InputStyleTests() => SceneBuilders[0] = root => SceneBasics.Add(root);

    [Theory]
    [InlineData(DeviceKind.Desktop, ControllerKind.Keyboard)]
    [InlineData(DeviceKind.Phone, ControllerKind.Custom)]
    public void PhonesStartWithTouchAndEveryComputerWithTheKeyboard(DeviceKind device, ControllerKind style)
    {
        // Custom is the value before any scene opens, so the Desktop row proves a change to
        // Keyboard, while the Phone row proves that it stays.
        Assert.Equal(ControllerKind.Custom, InputStyleSwitcher.inputPriority);
        Platform.Device = device;
        Runtime.Open(0);
        Frames(3);
        Assert.Equal(style, InputStyleSwitcher.inputPriority);
    }

    [Fact]
    public void TheStyleFollowsTheControllerUsedLast()
    {
        Runtime.Open(0);
        Frames();
        int changes = 0;
        InputStyleSwitcher.OnChangeInputStyle += () => changes++;
        var pad = Controls.ConnectPad("Pad");

        (Action Use, ControllerKind Style, int Changes, bool OnController)[] steps =
        [
            (() => pad.Press(PadButton.South), ControllerKind.Joystick, 1, true),
            (() => pad.SetAxis(PadAxis.LeftX, 0.9f), ControllerKind.Joystick, 1, true),
            (() => Controls.Keyboard.Press(Key.W), ControllerKind.Keyboard, 2, false),
            (() => Controls.Mouse.MoveTo(new Vector2(40, 30)), ControllerKind.Keyboard, 3, false),
            (() => Controls.TouchControls.Press("Use"), ControllerKind.Custom, 4, true),
            (() => { }, ControllerKind.Custom, 4, true),
        ];

        // The count runs on from step to step: the stick after the button keeps it at 1, while the
        // mouse after the key raises it from 2 to 3 although the style stays Keyboard.
        foreach (var (use, style, count, onController) in steps)
        {
            use();
            Frames();
            Assert.Equal((style, count), (InputStyleSwitcher.inputPriority, changes));
            Assert.Equal(onController, qInputManager.players[0].OnController());
        }
    }
}
