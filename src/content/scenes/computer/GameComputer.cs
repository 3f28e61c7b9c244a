namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The computer of a game scene, which Esc or start on a pad opens over the paused world: the desk with its windows as
/// program 1, and the job board as program 0. A scene built before the job board has the desk in both places, so that
/// the desk's jobs file still opens a program.
/// </summary>
public static class GameComputer
{
    /// <summary>
    /// Builds the computer under <paramref name="root"/>. <paramref name="jobBoard"/> makes the job board under the
    /// computer's object; the options steer <paramref name="car"/>.
    /// </summary>
    public static ScreenSystem Add(SceneObject root, qCarController? car = null, Func<SceneObject, ScreenProgram>? jobBoard = null)
    {
        DesktopDotExe desk = null!;
        var computer = ComputerKit.Add(root, machine =>
        {
            desk = DeskKit.Add(machine);
            return [jobBoard?.Invoke(machine) ?? desk, desk];
        });
        DeskWindows.Add(root, desk, computer, car);
        return computer;
    }
}
