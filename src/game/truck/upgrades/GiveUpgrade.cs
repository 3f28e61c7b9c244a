namespace quenlowDrive.Truck;

/// <summary>
/// A gift of an upgrade, on an object that a dialog switches on: the screen dips to black, the player's input is held
/// while the upgrade's object is switched on, then given back and the dialog carries on. Removed part way (a finished
/// quest dog clears its rewards after a second), it still gives the upgrade and gives the input back as it was.
/// </summary>
public sealed class GiveUpgrade : Component
{
    /// <summary>Seconds of the dip, before the upgrade appears, and after it before the input is given back.</summary>
    const float Dip = 2, BeforeGift = 0.5f, AfterGift = 2;

    /// <summary>The upgrade's observed object (see <see cref="TruckUpgrades.observed"/>).</summary>
    public SceneObject? toEnable;

    public bool continueDialog = true;

    bool running, lockedBefore;

    protected override void OnFirstFrame() => StartRoutine(Give());

    IEnumerator<Wait> Give()
    {
        running = true;
        qHUD.instance?.DipToBlack(Dip);
        if (Slot() is { } slot) (lockedBefore, slot.lockInput) = (slot.lockInput, true);
        yield return Wait.Seconds(BeforeGift);
        if (toEnable) toEnable.Active = true;
        yield return Wait.Seconds(AfterGift);
        Finish();
        if (continueDialog) Scene.FirstOrNull<qDialog>()?.Continue();
        Owner.Remove();
    }

    // Removed or switched off before the routine ended: the gift and the input are settled here instead.
    protected override void OnDisable() => Finish();

    void Finish()
    {
        if (!running) return;
        running = false;
        if (toEnable) toEnable.Active = true;
        if (Slot() is { } slot) slot.lockInput = lockedBefore;
    }

    static qInputManager? Slot() => qInputManager.players.Length > 0 ? qInputManager.players[0] : null;
}
