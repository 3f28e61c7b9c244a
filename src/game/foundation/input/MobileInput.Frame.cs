/*
 * Decides anew each frame which touch controls show, by asking the scene for the truck, HUD, radio
 * and inventory and the input player for its buttons. The main sets follow that state directly,
 * while the inventory and radio panels switch only when a remembered flag differs from it. The
 * "Radio Next" animation goes through a delayed callback.
 */
using quenlowDrive.qUtility;

namespace quenlowDrive.Foundation;

/// <summary>The switching of each frame. The truck, the carousel, the HUD and the radio may each be missing.</summary>
public sealed partial class MobileInput
{
    protected override void OnFrame()
    {
        var input = _player ??= Controls.Player(0);

        // The style may stand as it is without a change to announce it, as before any device is used.
        if (_mainMobileInput is { } main && main.Active != (InputStyleSwitcher.inputPriority == ControllerKind.Custom)) OnChangeInputStyle();
        var truck = Scene.FirstOrNull<ITouchTruck>();
        var hud = Scene.FirstOrNull<ITouchHud>();
        var radio = Scene.FirstOrNull<ITouchRadio>();

        // A missing truck counts as not driving, so the walking set is chosen.
        bool driving = truck is { GuyActive: false };
        Show(_inCarControls, driving);
        Show(_outsideCarControls, !driving);

        // Asking clears the truck's flag, so the delay starts once per placement and already
        // counts down in this frame: at 0.02 s a frame, 2 becomes 1.98.
        if (truck?.TakeFirstSpawn() == true) delay = SpawnDelay;
        if (delay > 0) delay -= Clock.Delta;

        bool inventoryOpen = Scene.FirstOrNull<ITouchInventory>()?.InventoryOpen ?? false;
        if (isInventoryOpen != inventoryOpen)
        {
            isInventoryOpen = !isInventoryOpen;
            Show(_guyJoystick, !isInventoryOpen);
            Show(_inventoryButtons, isInventoryOpen);
        }

        // While the delay runs unpaused, both control sets and the pause canvas stay hidden.
        bool playing = !PauseSystem.paused && truck is not null && delay <= 0;
        bool tutorial = hud?.DesktopTutorial ?? false;
        Show(_mobileControls, playing && !tutorial);
        Show(_mobileControlsTutorial, playing && tutorial);
        Show(_pauseCanvas, PauseSystem.paused || truck is null);

        // The radio panel shows while its button is held.
        if (input.GetButton("Radio Toggle") != IsRadioOpen)
        {
            IsRadioOpen = !IsRadioOpen;
            Show(_radioInputs, IsRadioOpen);
        }

        if (input.GetButtonDown("Reset")) Show(_resetAnimation, true);
        // Comes after the show, so a press and release within one frame ends hidden.
        if (input.GetLongPress("Reset") || input.GetButtonUp("Reset")) Show(_resetAnimation, false);

        bool radioOn = radio?.RadioOn ?? false;
        if (!radioOn) Show(_radioAnimation, false);
        else
        {
            if (input.GetButtonDown("Radio Next")) CoroutineHelper.After(RadioHoldShown, showRadioAnimation ??= ShowRadioAnimationIfHeld, CoroutinePlace.Undefined);
            if (input.GetButtonUp("Radio Next")) Show(_radioAnimation, false);
        }

        _radioIcon?.sprite = radioOn ? _radioIconOn : _radioIconOff;

        bool notices = hud?.HasGoalNotifications ?? false;
        _pauseButton?.sprite = notices ? _pauseButtonNotif : _pauseButtonEmpty;
        Show(_notificationAnimation, notices);
    }

    void ShowRadioAnimationIfHeld()
    {
        // Asks again because the button may have been released during the 0.2 s wait; a quick tap
        // then shows nothing.
        if (_player?.GetButton("Radio Next") == true) Show(_radioAnimation, true);
    }
}
