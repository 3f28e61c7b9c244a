using Source;

namespace quenlowDrive.Foundation;

/// <summary>
/// Shows the on-screen touch controls that fit the moment: the driving set or the walking set, the reduced set of the
/// desktop tutorial, the pause screen's buttons, and the radio, reset and notice animations. The controls themselves
/// feed the input layer's touch controls; this only switches their objects.
/// </summary>
public sealed partial class MobileInput : MonoSingleton<MobileInput>
{
    // A new truck keeps the controls hidden this long, in seconds of game time, while the scene fades in.
    const float SpawnDelay = 2;

    // "Radio Next" held this long, in seconds of game time, shows the hold animation.
    const float RadioHoldShown = 0.2f;

    public SceneObject? _mobileControls;

    /// <summary>The reduced set shown during the desktop's tutorial.</summary>
    public SceneObject? _mobileControlsTutorial;

    public SceneObject? _pauseCanvas;

    /// <summary>The pause buttons at the sides, which fill the margins beside the computer's screen.</summary>
    public TouchWidget[] _pauseButtons = [];

    public SceneObject? _mainMobileInput;
    public SceneObject? _emptyButton;
    public SceneObject? _inCarControls;
    public SceneObject? _outsideCarControls;

    /// <summary>The walking stick, which the inventory's buttons replace while it is open.</summary>
    public SceneObject? _guyJoystick;

    public SceneObject? _inventoryButtons;
    public SceneObject? _radioInputs;
    public SceneObject? _resetAnimation;
    public SceneObject? _radioAnimation;
    public TouchWidget? _radioIcon;
    public Rect _radioIconOn, _radioIconOff;
    public SceneObject? _carControlButtons;
    public SceneObject? _carControlJoystick;
    public TouchWidget? _pauseButton;
    public Rect _pauseButtonEmpty, _pauseButtonNotif;
    public SceneObject? _notificationAnimation;

    public bool isInventoryOpen;
    public bool IsRadioOpen;

    /// <summary>Seconds of game time until the controls may show again.</summary>
    public float delay;

    [NotCopied]
    public InputPlayer? _player;

    Action? showRadioAnimation;

    /// <summary>Steering by the stick when true, by the two buttons otherwise.</summary>
    public void UpdateCarControl(bool isJoystick)
    {
        Show(_carControlJoystick, isJoystick);
        Show(_carControlButtons, !isJoystick);
    }

    protected override void Init()
    {
        _player = Controls.Player(0);
        InputStyleSwitcher.OnChangeInputStyle += OnChangeInputStyle;

        // The computer's 320 x 256 screen fills the height; the pause buttons take the margins on either side.
        var display = Platform.Display;
        float margin = (display.Width - (display.Height * 320f / 256f)) / 2;
        foreach (var button in _pauseButtons) button.size = new Vector2(margin, button.size.Y);

        UpdateCarControl(Platform.Preferences.GetInt("CarControl", 0) == 1);
    }

    void OnChangeInputStyle()
    {
        bool touch = InputStyleSwitcher.inputPriority == ControllerKind.Custom;
        Show(_mainMobileInput, touch);
        Show(_emptyButton, !touch);
    }

    static void Show(SceneObject? item, bool shown) => item?.Active = shown;
}
