namespace Engine.Input;

/// <summary>
/// The door to input: the devices, which the window or a scripted player feeds with events, the game's action map,
/// and its players. All of it is read once, as each frame begins, and holds still through the frame.
/// </summary>
public static partial class Controls
{
    /// <summary>Player 0, who takes every controller, and the four race players.</summary>
    public const int MaxPlayers = 5;

    // The keyboard, the mouse and the touch controls come first; pads follow as they are plugged in.
    const int FirstPadId = 3;

    static readonly List<Controller> controllers = [];
    static readonly List<Gamepad> pads = [];
    static readonly InputPlayer[] players = new InputPlayer[MaxPlayers];
    static int nextId;
    static int resolvedActions;

    static Controls()
    {
        Keyboard = new Keyboard(0);
        Mouse = new Mouse(1);
        TouchControls = new TouchControls(2);
        Touch = new Touchscreen(Mouse);
        Reset();
    }

    /// <summary>Raised as a frame's input is read, once for each controller that had a button go down: how a device joins a race.</summary>
    public static event Action<Controller>? AnyButtonPressed;

    public static Keyboard Keyboard { get; }

    public static Mouse Mouse { get; }

    public static Touchscreen Touch { get; }

    /// <summary>The on-screen sticks and buttons, which game code feeds.</summary>
    public static TouchControls TouchControls { get; }

    /// <summary>Every pad seen in this run, in the order first plugged in; those pulled out read as released.</summary>
    public static IReadOnlyList<Gamepad> Pads => pads;

    /// <summary>The keyboard, the mouse, the touch controls and every pad.</summary>
    public static IReadOnlyList<Controller> Controllers => controllers;

    public static ActionMap Map { get; private set; } = null!;

    public static InputPlayer Player(int number) => players[number];

    /// <summary>Puts the game's actions in use. The players keep the callbacks of actions that the new map also has.</summary>
    public static void Use(ActionMap map)
    {
        Map = map;
        Fit();
    }

    /// <summary>A pad was plugged in. One of the same name that was pulled out comes back as itself, with its bindings.</summary>
    public static Gamepad ConnectPad(string name)
    {
        foreach (var known in pads)
        {
            if (known.Connected || known.Name != name) continue;
            known.Reconnect();
            return known;
        }

        var pad = new Gamepad(name, nextId++);
        pads.Add(pad);
        controllers.Add(pad);
        return pad;
    }

    /// <summary>Begins afresh: nothing held, no pads, an empty map, player 0 on every controller. Device settings stay.</summary>
    internal static void Reset()
    {
        controllers.Clear();
        controllers.AddRange([Keyboard, Mouse, TouchControls]);
        foreach (var controller in controllers) controller.Clear();
        Touch.Clear();
        pads.Clear();
        nextId = FirstPadId;
        AnyButtonPressed = null;
        Map = new ActionMap();
        for (int i = 0; i < MaxPlayers; i++) players[i] = new InputPlayer(i, Map, usesAll: i == 0);
        direct.Forget();
        resolvedActions = 0;
    }

    /// <summary>The input phase of a frame: the events since the last frame become this frame's state.</summary>
    internal static void ReadFrame()
    {
        if (Touch.Advance()) TouchControls.Touched();
        for (int i = 0; i < controllers.Count; i++) controllers[i].Advance();
        if (resolvedActions != Map.Actions.Count) Fit();

        float seconds = Clock.RealDelta;
        foreach (var player in players) player.Read(seconds);
        direct.Read(seconds);

        // Listeners hear of the frame once all of it has been read. They may plug in pads as they go.
        for (int i = 0; i < controllers.Count; i++)
        {
            if (controllers[i].PressedAnyButton) Announce(controllers[i]);
        }

        foreach (var player in players) player.RunCallbacks();
    }

    static void Fit()
    {
        Map.Resolve(TouchControls);
        foreach (var player in players) player.Fit(Map);
        resolvedActions = Map.Actions.Count;
    }

    static void Announce(Controller controller)
    {
        try
        {
            AnyButtonPressed?.Invoke(controller);
        }
        catch (Exception fault)
        {
            Log.Error($"A listener for any button, on {controller}: {fault}");
        }
    }
}
