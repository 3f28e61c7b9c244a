public abstract partial class ScreenProgram
{
    /// <summary>
    /// Real seconds that a menu scene lets the game run after an unpause: a little longer than the computer's own
    /// re-pause after a program switch, so that the two never both toggle.
    /// </summary>
    public const float MenuRepause = 0.11f;

    /// <summary>
    /// The routine of a program that keeps its menu scene paused: the title, the endings computer, the loading screen
    /// and the race menus. After any unpause it pauses again 0.11 s of real time later, and when the unpause came on
    /// program 0 it goes back to program 1 first. With <paramref name="delay"/> it waits a second before it begins.
    /// </summary>
    public IEnumerator<Wait> StayPaused(bool delay)
    {
        if (delay) yield return Wait.RealSeconds(1);
        while (true)
        {
            int noted = screenSystem.programIndex;
            while (PauseSystem.paused) yield return Wait.Frame;
            if (noted == 0 && screenSystem.programIndex == 0) screenSystem.Resume(1);
            yield return Wait.RealSeconds(MenuRepause);
            if (!PauseSystem.paused) PauseSystem.pauseSystem?.TogglePaused();
        }
    }
}
