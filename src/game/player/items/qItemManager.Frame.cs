using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>The manager's start and each frame: input, the hands' ease, the search, the prompt and the use press.</summary>
public sealed partial class qItemManager
{
    /// <summary>Seconds of game time between two searches for the nearest point and item.</summary>
    const float SearchEvery = 0.05f;

    /// <summary>Share of the way from shut to open that the hands go each second.</summary>
    const float HandRate = 5;

    /// <summary>The hands' full size, and where they sit: half a metre up and 0.65 m in front of the model.</summary>
    const float HandSize = 1.33f, HandBase = 0.5f, HandAhead = -0.65f;

    /// <summary>Stick travel beyond which the carousel steps once.</summary>
    const float StepAt = 0.5f;

    protected override void OnCreate()
    {
        hud ??= Scene.FirstOrNull<qHUD>();
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
        car ??= Scene.FirstOrNull<qCarController>();
        display ??= Owner.InChildren<InventoryDisplay>(includeInactive: true);
        if (guy) guy.OnButtonPressed += ButtonPressed;
        if (hands) handsY = hands.LocalPosition.Y;
        inventoryBackup = null;
        instance = this;
    }

    protected override void OnFrame()
    {
        if (qInputManager.players.Length > 0) DoInput(qInputManager.players[0]);
        AnimateHands();
        if (Clock.Now - searchDelay > SearchEvery)
        {
            searchDelay = Clock.Now;
            closestItem = FindClosestItem();
            closestInteraction = FindClosestInteraction();
        }

        if (InteractionIsCloser()) DoInteractions();
        else DoItemPickup();

        if (!inventoryLoaded)
        {
            inventoryLoaded = true;
            LoadInventory();
        }

        interactTimer = MathF.Max(0, interactTimer - Clock.Delta);
    }

    protected override void OnAfterFrame() => interacted = false;

    protected override void OnDisable() => SaveData();

    protected override void OnRemove()
    {
        if (guy) guy.OnButtonPressed -= ButtonPressed;
        if (instance == this) instance = null;
    }

    void DoInput(qInputManager input)
    {
        if (input.backPressed) BackButtonPressed();
        bool onFoot = guy && guy.OnFoot;
        if (display && onFoot && input.inventoryPressed && !display.inventoryOpen)
        {
            if (holdingItem) display.selectedItem = -1;
            display.OpenInventory();
        }
        else if (display && onFoot && input.inventoryReleased && display.inventoryOpen)
        {
            display.CloseInventory();
            if (display.selectedItem < 0 && heldItem) Release();
            else if (inventory.Count > 0) Swap();
        }

        SetItemSelect(input.playerInput.X, input.playerInput.Y);
    }

    /// <summary>One carousel step for each push of the stick past half way.</summary>
    void SetItemSelect(float x, float y)
    {
        if (inventory.Count == 0 || MathF.Abs(x) <= StepAt)
        {
            inputActive = false;
            return;
        }

        if (inputActive) return;
        inputActive = true;
        display?.ChangeSelection(x > StepAt ? 1 : -1);
    }

    void AnimateHands()
    {
        handScale = Calc.Clamp01(handScale + (holdingItem ? HandRate : -HandRate) * Clock.Delta);
        if (!hands) return;
        float e = display?.easeInOut?.At(handScale) ?? handScale;
        hands.LocalScale = new Vector3(HandSize * e);
        hands.LocalPosition = new Vector3(0, HandBase + HandSize * e * (handsY - HandBase), HandAhead);
    }
}
