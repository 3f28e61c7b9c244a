namespace quenlowDrive.Screen;

/// <summary>What the computer takes from the game's input snapshot (slot 0) and from the input style.</summary>
internal static class ComputerInput
{
    /// <summary>Slot 0 of the snapshot, which the computer reads; none in a scene without one.</summary>
    public static qInputManager? Snapshot => qInputManager.players.Length > 0 ? qInputManager.players[0] : null;

    /// <summary>The touch controls are the input style: no cursor is drawn, though taps still click.</summary>
    public static bool TouchStyle => InputStyleSwitcher.inputPriority == ControllerKind.Custom;

    public static bool PausePressed => Snapshot is { } snapshot && snapshot.pausePressed;

    /// <summary>Keeps the pause press from being read for the next polls, so that one press is not taken twice.</summary>
    public static void LockPauseButton(int polls) => qInputManager.lockPauseButton = polls;
}
