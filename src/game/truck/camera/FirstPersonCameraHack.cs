namespace quenlowDrive.Truck;

/// <summary>Switches the cab view on the camera press, and a moment later swaps the parts shown only inside or only outside.</summary>
public sealed class FirstPersonCameraHack : Component
{
    /// <summary>Seconds between the view changing and the parts following, while the camera moves.</summary>
    const float SwapDelay = 0.25f;

    public qCameraController? realCamera;

    /// <summary>Shown only outside the cab view.</summary>
    public SceneObject[] toDisable = [];

    /// <summary>Shown only in the cab view.</summary>
    public SceneObject[] toEnable = [];

    public bool isFirstPerson;
    public bool setToFirstPerson;

    /// <summary>Flips the player's choice of the cab view.</summary>
    public void ChangePerspective()
    {
        setToFirstPerson = !setToFirstPerson;
        if (realCamera) realCamera.firstPerson = realCamera.firstPersonMode = setToFirstPerson;
    }

    public void ChangePerspective(ActionContext context)
    {
        if (context.Performed) ChangePerspective();
    }

    public void Toggle()
    {
        foreach (var part in toDisable)
        {
            if (part) part.Active = !isFirstPerson;
        }

        foreach (var part in toEnable)
        {
            if (part) part.Active = isFirstPerson;
        }
    }

    protected override void OnFirstFrame()
    {
        if (realCamera) setToFirstPerson = realCamera.firstPerson;
    }

    protected override void OnFrame()
    {
        var players = qInputManager.players;
        if (players.Length > 0 && players[0].cameraPressed) ChangePerspective();
        if (!realCamera) return;

        bool inCab = realCamera.firstPerson && !realCamera.fixedPerspective;
        if (isFirstPerson == inCab) return;
        isFirstPerson = inCab;
        CallLater(nameof(Toggle), SwapDelay);
    }
}
