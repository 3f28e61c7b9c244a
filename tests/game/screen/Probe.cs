namespace quenlowDrive.Tests.Screen;

/// <summary>A program that keeps what the computer hands it: its set-ups, resumes, draws and back presses by frame.</summary>
public sealed class Probe : ScreenProgram
{
    public int setups, resumes, draws;

    /// <summary>The frames in which it drew with a back press, and in which its button action ran.</summary>
    public readonly List<int> backs = [], pressed = [];

    /// <summary>Frames drawn, and whether the game was paused when the button action ran.</summary>
    public readonly List<bool> pausedWhenPressed = [];

    /// <summary>A release over it runs <see cref="Pressed"/> as a button would; a back press unpauses, as the desk does.</summary>
    public bool button, backUnpauses;

    public bool stayPaused;

    /// <summary>What it does while drawing, such as hover tests.</summary>
    public Action<Probe>? drawing;

    public override void Setup()
    {
        setups++;
        if (stayPaused) StartRoutine(StayPaused(false));
    }

    public override void Resume() => resumes++;

    public override void Draw()
    {
        draws++;
        if (backButtonDown)
        {
            backs.Add(Clock.Frame);
            if (backUnpauses) PauseSystem.pauseSystem!.TogglePaused();
        }

        if (button && mouseButtonUp) RunButton(nameof(Pressed));
        drawing?.Invoke(this);
    }

    public void Pressed()
    {
        pressed.Add(Clock.Frame);
        pausedWhenPressed.Add(PauseSystem.paused);
    }
}
