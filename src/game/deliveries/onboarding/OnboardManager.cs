using quenlowDrive.Player;

/// <summary>
/// The first morning of a new game in the first region: it takes the new-game flag, starts the driver held still in
/// the cab's view with the starting inventory, keeps the job board to Pinebank until the Gate Key can be bought and to
/// Pinebank and Copper Ford until the gate is open, and switches on the hint letters for a low tank, tiredness and the
/// cold. Once the starting area is left, for good, all three towns offer jobs and freezing plays a memory.
/// </summary>
public sealed partial class OnboardManager : Component
{
    /// <summary>The item that opens the starting area: the Gate Key.</summary>
    public const int KeyItem = 5;

    /// <summary>The save's new-game flag, set by the title and the train ride.</summary>
    public const string StartGameKey = "deliveryStartGame";

    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public qCharacterInteraction? guy;

    [NotCopied]
    public jobBoard? jobs;

    /// <summary>Kept for scenes that set it; the letters come by their activation objects.</summary>
    public MailManager? mailManager;

    [NotCopied]
    public qItemManager? inventory;

    public bool startGame = true;

    /// <summary>The input snapshot held still until the computer first opens.</summary>
    public qInputManager? defaultInput;

    /// <summary>One object for each town of the path finder; the first stays active while the driver is in the starting area.</summary>
    public SceneObject[] townResetVolumes = [];

    /// <summary>Activation objects of the hint letters.</summary>
    public SceneObject? energyMail, fuelMail, coldMail, cameraMail;

    /// <summary>Catalogue indices that a new game starts with, in order.</summary>
    public List<int> startingInventory = [];

    public DeathManager? death;

    /// <summary>-1 before the first step; 0 while item 5 cannot be afforded, 1 once it can or is owned; 2 free play.</summary>
    public int phase = -1;

    /// <summary>Seconds since the game ran again after the first pause; -1 when not counting.</summary>
    public float cameraStartTimer = -1;

    /// <summary>Seconds after the first pause: the view leaves the cab's, and the camera letter comes.</summary>
    const float LeaveCab = 0.5f, CameraLetter = 2;

    protected override void OnCreate()
    {
        hud = Scene.FirstOrNull<qHUD>();
        guy = Scene.FirstOrNull<qCharacterInteraction>();
        jobs = Scene.FirstOrNull<jobBoard>(includeInactive: true);
        inventory = Scene.FirstOrNull<qItemManager>();

        startGame = qSaveSystem.instance is not null && qSaveSystem.GetInt(StartGameKey, 0) == 1;
        if (startGame)
        {
            qSaveSystem.SetInt(StartGameKey, 0);
            if (defaultInput) defaultInput.lockInput = true;
            FirstPerson(true);

            // The desk's arrow points at the jobs until the first one is taken.
            if (Scene.FirstOrNull<DesktopDotExe>(includeInactive: true) is { } desk) desk.tutorial = true;
        }

        phase = -1;
        if (death) death.intro = true;
        if (hud) hud.hasPaused = true;
    }

    protected override void OnFirstFrame()
    {
        if (!startGame || !inventory) return;
        inventory.inventory.Clear();
        inventory.inventory.AddRange(startingInventory);

        // These are the pockets now: the item manager must not read the new game's empty counts over them.
        inventory.inventoryLoaded = true;
        inventory.SaveInventory();
    }

    protected override void OnFrame()
    {
        if (startGame) NewGameCamera();
        if (phase <= 1) StepPhase();
        if (!hud) return;
        if (fuelMail && hud.LowFuel()) fuelMail.Active = true;
        if (energyMail && hud.LowEnergy() && OnFoot) energyMail.Active = true;
        if (coldMail && hud.temperature < hud.temperatureLimit / 2) coldMail.Active = true;
    }

    /// <summary>The first pause frees the controls; after it the view leaves the cab, then the camera letter comes.</summary>
    void NewGameCamera()
    {
        if (PauseSystem.paused)
        {
            if (defaultInput) defaultInput.lockInput = false;
            if (cameraMail is not { ActiveInScene: true }) cameraStartTimer = 0;
            return;
        }

        if (cameraStartTimer <= -1) return;
        cameraStartTimer += Clock.Delta;
        if (cameraStartTimer > CameraLetter)
        {
            cameraStartTimer = -1;
            if (cameraMail) cameraMail.Active = true;
        }
        else if (cameraStartTimer > LeaveCab)
        {
            FirstPerson(false);
        }
    }

    void FirstPerson(bool on)
    {
        if (guy?.cam is { } cam) cam.firstPerson = cam.firstPersonMode = on;
    }

    bool OnFoot => guy && guy.car && guy.car.guyActive;
}
