public sealed partial class jobBoard
{
    /// <summary>
    /// Holding the inventory button while driving peeks at the map: the press opens the board, the release closes it
    /// again, unless the computer was open before.
    /// </summary>
    public void MapInput()
    {
        if (!PauseSystem.paused && navigation.car && navigation.car.guyActive) return;
        if (ComputerInput.Snapshot is not { } input) return;
        if (input.inventoryPressed && !mapButtonDown)
        {
            mapButtonDown = true;
            if (PauseSystem.paused) wasPaused = true;
            else
            {
                wasPaused = false;
                screenSystem.targetIndex = 0;
                screenSystem.OpenMenu();
                mapOpen = true;
            }
        }

        bool released = ComputerInput.TouchStyle ? mapOpen && Controls.Touch.Touches.Length == 0 : input.inventoryReleased;
        if (!released || !mapButtonDown) return;
        if (PauseSystem.paused && screenSystem.programIndex != 0) return;
        mapButtonDown = false;
        if (!wasPaused && mapOpen)
        {
            screenSystem.targetIndex = 0;
            screenSystem.OpenMenu();
            mapOpen = false;
        }

        wasPaused = false;
        backButtonDown = false;
    }

    /// <summary>The same peek for an input action: started opens, canceled closes.</summary>
    public void OpenMap(ActionContext context)
    {
        if (!PauseSystem.paused && navigation.car && navigation.car.guyActive) return;
        if (context.Started)
        {
            if (!PauseSystem.paused)
            {
                screenSystem.targetIndex = 0;
                screenSystem.OpenMenu();
            }

            wasPaused = false;
            mapOpen = true;
        }
        else if (context.Canceled)
        {
            if (!wasPaused)
            {
                screenSystem.targetIndex = 0;
                screenSystem.OpenMenu();
            }

            wasPaused = true;
            mapOpen = false;
        }
    }
}
