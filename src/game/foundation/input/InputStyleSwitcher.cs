namespace quenlowDrive.Foundation;

/// <summary>
/// Follows the kind of device that the player used last, so that hints show pad icons, key names or touch hints.
/// Phones start with the touch controls and computers with the keyboard, until something is used.
/// </summary>
public sealed class InputStyleSwitcher : Component
{
    /// <summary>
    /// The style: <see cref="ControllerKind.Custom"/> (20) for the touch controls, <see cref="ControllerKind.Keyboard"/>
    /// (0) for the keyboard or the mouse, <see cref="ControllerKind.Joystick"/> (2) for a pad.
    /// </summary>
    public static ControllerKind inputPriority = ControllerKind.Custom;

    [NotCopied]
    public InputPlayer? player;

    Controller? _lastActiveController;

    /// <summary>Raised whenever another controller than the last one is used, the first one included.</summary>
    public static event Action? OnChangeInputStyle;

    internal static void ResetStatics() => (inputPriority, OnChangeInputStyle) = (ControllerKind.Custom, null);

    protected override void OnFirstFrame()
    {
        player = Controls.Player(0);
        inputPriority = Platform.Device == DeviceKind.Phone ? ControllerKind.Custom : ControllerKind.Keyboard;
    }

    protected override void OnFrame()
    {
        if (player!.GetLastActiveController() is not { } controller) return;
        switch (controller.Kind)
        {
            case ControllerKind.Custom:
                inputPriority = ControllerKind.Custom;
                break;
            case ControllerKind.Keyboard or ControllerKind.Mouse:
                inputPriority = ControllerKind.Keyboard;
                break;
            case ControllerKind.Joystick:
                inputPriority = ControllerKind.Joystick;
                break;
        }

        if (controller == _lastActiveController) return;
        _lastActiveController = controller;
        OnChangeInputStyle?.Invoke();
    }
}
