/// <summary>
/// One program of the in-game computer: the title, the desktop, the job board and the rest. The computer shows one at
/// a time on its 320 x 256 canvas, hands it the cursor and the buttons in every paused frame, and calls
/// <see cref="Draw"/>. Layouts are in tiles of 8 px: tile (x, y) covers pixels 8 x to 8 x + 7.
/// </summary>
public abstract partial class ScreenProgram : Component
{
    /// <summary>The cursor icons: x of a 16 x 16 icon in the top row of the computer's sheet.</summary>
    public const int ARROW = 112, HAND_POINTER = 128, HAND_OPEN = 144, HAND_CLOSED = 160, IBEAM = 176;

    /// <summary>The computer's renderer, set by the computer before set-up.</summary>
    [NotCopied]
    public MiniRenderer R = null!;

    /// <summary>The shared cursor in canvas pixels from the top left, copied in every paused frame.</summary>
    public Vector2 mouse;

    /// <summary>The cursor at the end of this program's last drawn frame; z is always 0.</summary>
    public Vector3 pmouse;

    /// <summary>The primary button is held; it went down, or up, this frame.</summary>
    public bool mouseButton, mouseButtonDown, mouseButtonUp;

    /// <summary>Scroll since the last drawn frame, times 4.</summary>
    public float mouseScrollDelta;

    /// <summary>The computer's back press of this frame: the back button, or the map or pause press while paused.</summary>
    public bool backButtonDown;

    /// <summary>Copied from the computer's directional input, which nothing sets: always zero.</summary>
    public Vector2 dpad;

    /// <summary>The cursor icon drawn this frame. It keeps from frame to frame until a program sets it again.</summary>
    public int mouseIcon = ARROW;

    /// <summary>The stick is moving the cursor.</summary>
    public bool controller;

    public string title = "ScreenProgram";

    /// <summary>A sheet of the program's own, used while its close button and <see cref="Draw"/> run.</summary>
    public Texture? spriteSheet;

    /// <summary>The last tile column and row of the frame.</summary>
    public int WIDTH = 39, HEIGHT = 31;

    /// <summary>The computer that runs it.</summary>
    [NotCopied]
    public ScreenSystem screenSystem = null!;

    /// <summary>Once, after the computer has set <see cref="R"/> and <see cref="screenSystem"/>.</summary>
    public abstract void Setup();

    /// <summary>On the first paused frame after every switch to this program, the same one included.</summary>
    public abstract void Resume();

    /// <summary>Every paused frame while the program is the current one.</summary>
    public abstract void Draw();

    /// <summary>
    /// What a button of the computer does when clicked: its action runs by name on this program on the next frame,
    /// which comes even while the game is paused, so that the action never runs in the middle of a draw.
    /// </summary>
    public void RunButton(string action) => CallLater(action, 0);
}
