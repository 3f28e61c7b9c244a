namespace quenlowDrive.Foundation;

/// <summary>
/// One frame's input in plain fields, for the code that would rather not ask the devices: axes as 2-D vectors and
/// presses that are true in one frame only. Each slot polls player 0 of the input layer once a frame; the computer and
/// the player read slot 0, a truck the slot named by its own player number.
/// </summary>
public sealed partial class qInputManager : Component
{
    /// <summary>Further pause polls to skip, shared by all slots: n skips the next n + 1 polls, and 0 at start the very first.</summary>
    public static int lockPauseButton;

    /// <summary>The live slots in the order they were created.</summary>
    public static qInputManager[] players = [];

    /// <summary>The game's named actions, put in use as the slot is created unless they already are.</summary>
    [NotCopied]
    public ActionMap? actions;

    /// <summary>Steering and throttle, as the axes read.</summary>
    public Vector2 driveInput;

    /// <summary>Walking, as the axes read.</summary>
    public Vector2 playerInput;

    /// <summary>The computer's cursor stick, of length 1 or zero.</summary>
    public Vector2 mouseInput;

    /// <summary>The radio's direction, of length 1 or zero.</summary>
    public Vector2 radioInput;

    /// <summary>Looking aside: x is -1, 0 or 1, y always 0.</summary>
    public Vector2 cameraLook;

    public bool radioPressed;
    public bool selectPressed, selectReleased;

    /// <summary>"Break" is both the back button, by its edges, and the brake, held.</summary>
    public bool backPressed, backReleased, breakPressed;

    public bool inventoryPressed, inventoryReleased, inventoryHeld;
    public bool headlightsPressed, cameraPressed;

    /// <summary>"Reset" went down; <see cref="resetHeld"/>: it has been held long enough, in this frame.</summary>
    public bool resetPressed, resetHeld;

    public bool pausePressed, mapPressed, hornPressed;

    /// <summary>Scripted moments hold the player still: every axis and press reads zero but the pause, the horn and a held inventory.</summary>
    public bool lockInput;

    /// <summary>The free camera flies: the inventory, the map and the use button keep out of its way.</summary>
    public bool freeCamMode;

    InputPlayer? _newInput;

    /// <summary>A pad or the touch controls are in use rather than the keyboard and mouse.</summary>
    public bool OnController() => InputStyleSwitcher.inputPriority != ControllerKind.Keyboard;

    internal static void ResetStatics() => (lockPauseButton, players) = (0, []);

    protected override void OnCreate()
    {
        if (actions is not null && Controls.Map != actions) Controls.Use(actions);
        players = [.. players, this];
    }

    protected override void OnFirstFrame() => _newInput = Controls.Player(0);

    protected override void OnFrame()
    {
        var input = _newInput!;
        Poll(input);
        if (lockInput) Lock(input);
        if (freeCamMode) (inventoryPressed, inventoryReleased, mapPressed, selectPressed, selectReleased) = (false, false, false, false, false);
    }

    protected override void OnRemove()
    {
        int at = Array.IndexOf(players, this);
        if (at < 0) return;
        players = [.. players.AsSpan(0, at), .. players.AsSpan(at + 1)];
    }
}
