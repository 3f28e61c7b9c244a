using quenlowDrive.Screen;

/// <summary>
/// Jumps the computer's cursor between the controls that a program draws. Every hover test of the program registers
/// its rectangle as a zone while it draws; afterwards the navigator plays a hover sound when the cursor enters another
/// control, and on a change of the directional input puts the cursor on the nearest control that way. The zones last
/// one frame, so navigation always follows what is on screen.
/// </summary>
public sealed partial class GamepadNavigation
{
    /// <summary>The owner, whose cursor and canvas size are read.</summary>
    public ScreenProgram program;

    /// <summary>This frame's zones in canvas pixels, in the order they were registered.</summary>
    public List<Rect> zones;

    /// <summary>This frame's directional input, and the last one that counted as a change.</summary>
    public Vector2 menuInput, oldMenuInput;

    /// <summary>A change waits to be handled; it stays pending while no control is drawn.</summary>
    public bool menuInputChanged;

    /// <summary>The zones under the cursor when a change is handled, and the candidates of a search.</summary>
    public List<Rect> hoveredZones, zonesInBounds;

    /// <summary>Set for a change that leans left or right.</summary>
    public bool leftPressed, rightPressed;

    public AudioSource? source;

    public AudioClip? hoverSound;

    /// <summary>The zone under the cursor in the previous frame, or the zero rectangle.</summary>
    public Rect lastHovered;

    readonly List<Rect> shown = [];

    /// <summary>The zones of the last finished frame: what the player could jump between, for the checks that each can be reached.</summary>
    public IReadOnlyList<Rect> Shown => shown;

    /// <summary>Controls whose centres lie this close count as one for the hover sound.</summary>
    const float SameControl = 8;

    public GamepadNavigation(ScreenProgram program, AudioSource? source, AudioClip? hoverSound)
    {
        (this.program, this.source, this.hoverSound) = (program, source, hoverSound);
        (zones, hoveredZones, zonesInBounds) = ([], [], []);
    }

    /// <summary>Registers a control's rectangle, in canvas pixels.</summary>
    public void Add(float x, float y, float w, float h) => zones.Add(new Rect(x, y, w, h));

    /// <summary>Takes back the zone registered last, so that the control just tested is no target.</summary>
    public void Cancel()
    {
        if (zones.Count > 0) zones.RemoveAt(zones.Count - 1);
    }

    public void Clear() => zones.Clear();

    /// <summary>At the start of the program's drawing: a held direction counts once, and so does letting go.</summary>
    public void DoInput()
    {
        leftPressed = rightPressed = false;
        menuInput = ComputerInput.Snapshot?.radioInput ?? Vector2.Zero;
        if (Vector2.DistanceSquared(menuInput, oldMenuInput) < 1e-10f) return;
        oldMenuInput = menuInput;
        menuInputChanged = true;
        if (menuInput.X < 0) leftPressed = true;
        else if (menuInput.X > 0) rightPressed = true;
    }

    /// <summary>At the end of the program's drawing: the hover sound, a pending jump, and a fresh zone list.</summary>
    public void DoZones()
    {
        PlayHoverSound();

        // With no control drawn the change stays pending for a later frame.
        if (menuInputChanged && zones.Count > 0)
        {
            hoveredZones.Clear();
            zonesInBounds.Clear();
            foreach (var zone in zones)
            {
                if (Inside(zone, program.mouse)) hoveredZones.Add(zone);
            }

            if (hoveredZones.Count > 0) GoToZone(GetZone(menuInput));
            else if (menuInput != Vector2.Zero) GoToZone(zones[0]);
            menuInputChanged = false;
        }

        shown.Clear();
        shown.AddRange(zones);
        zones.Clear();
    }

    /// <summary>Puts the cursor 8 px inside the control's right edge, on its vertical middle.</summary>
    public static void GoToZone(Rect rect) => ScreenSystem.mouse = new Vector2(rect.X + rect.Width - 8, rect.Y + rect.Height / 2);

    /// <summary>Left and top edges count as inside, right and bottom ones do not.</summary>
    public static bool Inside(Rect zone, Vector2 point) => zone.Contains(point);

    void PlayHoverSound()
    {
        Rect? under = null;
        foreach (var zone in zones)
        {
            if (!Inside(zone, program.mouse)) continue;
            under = zone;
            break;
        }

        if (under is { } entered && Vector2.Distance(entered.Center, lastHovered.Center) > SameControl && source && hoverSound is not null)
        {
            source.Pitch = 1;
            source.PlayOneShot(hoverSound);
        }

        lastHovered = under ?? default;
    }
}
