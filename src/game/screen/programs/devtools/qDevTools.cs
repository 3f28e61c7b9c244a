/// <summary>
/// The developers' panel, a desk window that exists only with <see cref="Platform.DeveloperMode"/>: three pages to set
/// the hour and the weather, fly the camera, hide the HUD and wipe the game; to give items, money, fuel and energy,
/// keep the cold off and load or unload the truck bed; and to fit or remove the upgrades and add tape. A control whose
/// part of the game is not in the scene shows "none" and does nothing.
/// </summary>
public sealed partial class qDevTools : Component
{
    /// <summary>The desk and the renderer, from the window each frame.</summary>
    [NotCopied]
    public DesktopDotExe? M;

    [NotCopied]
    public MiniRenderer? R;

    /// <summary>Found when the first frame begins.</summary>
    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public qDayNightCycle? sky;

    /// <summary>The weather on the sky's object.</summary>
    [NotCopied]
    public qWeatherSystem? weather;

    [NotCopied]
    public IDevUpgrades? upgrades;

    /// <summary>The cargo strap, which is sent "AddTape".</summary>
    public SceneObject? straps;

    [NotCopied]
    public IDevInventory? inventory;

    [NotCopied]
    public IDevCargo? cargo;

    [NotCopied]
    public IDevFreeCam? freeCam;

    /// <summary>What shows the HUD; the HUD's own picture when the scene sets none.</summary>
    public ScreenOverlay? hudDisplay;

    /// <summary>The loads offered for the truck bed.</summary>
    public List<Template> payloads = [];

    public int selectedPayload;

    /// <summary>The catalogue index of the item to give.</summary>
    public int selectedItem;

    /// <summary>The body's warmth is held at its limit.</summary>
    public bool coldImmunity;

    /// <summary>The page shown, 0 to 2.</summary>
    public float page;

    /// <summary>The scene that wipes the slot and goes back to the title.</summary>
    public int resetSceneIndex = 3;

    const int LastPage = 2;

    const float MoneyStep = 100, TapeGiven = 15;

    const string Tape = "AddTape", PayloadPrefix = "PAYLOAD ";

    /// <summary>Answers its window's "FrameUpdate": the page number and the page.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView window)
    {
        (M, R) = (window.M, window.R);
        if (!Platform.DeveloperMode)
        {
            window.Kill();
            return;
        }

        float cx = window.position.X * 8 + window.size.X * 8 / 2, top = window.position.Y * 8 + 8;
        float step = Stepper("page", pageText.For((int)page), cx - 84, top, 1);
        page = Math.Clamp(page + step, 0, LastPage);

        float y = top + 32, a = top + 72;
        switch ((int)page)
        {
            case 0:
                World(cx, y, a);
                break;
            case 1:
                Player(cx, y, a);
                break;
            default:
                Truck(cx, y);
                break;
        }
    }

    /// <summary>Wipes the game: the scene that empties the slot, at once and unpaused.</summary>
    public void ResetSaveData()
    {
        PauseSystem.Unpause();
        Scene.Load(resetSceneIndex);
    }

    /// <summary>Takes out the load in the bed, and puts a copy of the chosen one there with a puff, tagged as cargo.</summary>
    public void SpawnPayload()
    {
        RemovePayload();
        if (cargo?.PayloadParent is not { } bed || selectedPayload < 0 || selectedPayload >= payloads.Count) return;
        payloads[selectedPayload].Spawn(bed);
        cargo.Poof(bed.Position);
        foreach (var body in bed.AllInChildren<Body>(includeInactive: true)) body.Owner.Tag = Tags.Package;
    }

    /// <summary>Calls off the running delivery and removes whatever lies in the truck bed.</summary>
    public void RemovePayload()
    {
        if (cargo is null) return;
        cargo.CancelDelivery();
        if (cargo.PayloadParent is not { } bed) return;
        foreach (var child in bed.Children) child.Remove();
    }

    /// <summary>One more of the chosen item for a positive step; one fewer, if any, otherwise.</summary>
    public void GiveSelectedItem(float delta)
    {
        if (inventory is null) return;
        if (delta > 0) inventory.Inventory.Add(selectedItem);
        else inventory.Inventory.Remove(selectedItem);
    }

    protected override void OnFirstFrame()
    {
        hud = Scene.FirstOrNull<qHUD>();
        sky = Scene.FirstOrNull<qDayNightCycle>();
        weather = sky ? sky.Owner.GetOrNull<qWeatherSystem>() : null;
        upgrades = Scene.FirstOrNull<IDevUpgrades>();
        inventory = Scene.FirstOrNull<IDevInventory>();
        cargo = Scene.FirstOrNull<IDevCargo>();
        freeCam = Scene.FirstOrNull<IDevFreeCam>();
        if (hud) hudDisplay ??= hud.Owner.GetOrNull<ScreenOverlay>();
    }

    /// <summary>Holds the body's warmth at its limit, every frame, while asked.</summary>
    protected override void OnFrame()
    {
        if (coldImmunity && hud) hud.temperature = hud.temperatureLimit;
    }
}
