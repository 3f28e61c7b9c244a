using quenlowDrive.Player;

namespace quenlowDrive.World;

/// <summary>What the player does at a fire: lay wood, light it, put it out or clear it, and stand a pot on it.</summary>
public sealed partial class Campfire
{
    /// <summary>"add wood": takes the held log onto an empty or burning fire.</summary>
    public void AddWood(int itemIndex)
    {
        FindManager();
        if (state != Empty && state != Burning || !inventory) return;
        if (inventory.heldItem is { } held)
        {
            held.Remove(LayDelay);
            if (!held.Send("ButtonPressed", inventory)) Log.Error("Campfire: the held log does not answer ButtonPressed");
        }

        CallLater(nameof(AddWood), LayDelay);
    }

    /// <summary>The log has landed: a burning fire lives a third longer, an empty ring has wood laid.</summary>
    public void AddWood()
    {
        if (state == Burning && source)
        {
            source.Pitch = 1 + 0.2f * Calc.Clamp01(fire ? fire.intensity - 1 : 0);
            source.Play();
            lifeTime -= lifeSpan / 3;
        }
        else if (state == Empty)
        {
            state = WoodLaid;
            if (!canBurnOut) lifeTime = 0;
        }

        if (source) source.Pitch = Rng.Shared.Range(0.9f, 1.1f);
        OneShot(woodSound);
    }

    /// <summary>"light": a lit lighter sets laid wood burning; anything else is just used as in the open.</summary>
    public void Ignite(int itemIndex)
    {
        FindManager();
        if (state == WoodLaid && HeldLighterLit())
        {
            state = Burning;
            hasBeenLit = true;
            OneShot(fireWoosh);
            return;
        }

        if (inventory && inventory.heldItem is { } held && !held.Send("ButtonPressed", inventory))
            Log.Error("Campfire: the held item does not answer ButtonPressed");
    }

    /// <summary>A fire placed with the scene may have been made before the player's hands.</summary>
    void FindManager()
    {
        if (!inventory) inventory = qItemManager.instance;
    }

    bool HeldLighterLit() => inventory && inventory.heldItem?.GetOrNull<Lighter>() is { state: Lighter.Lit };

    /// <summary>"dismantle" or "clean up": a burning fire goes out; an unlit one hands its wood back; ashes are cleared.</summary>
    public void Breakdown()
    {
        FindManager();
        if (state == Burning)
        {
            state = WoodLaid;
            OneShot(extinguish);
            return;
        }

        if (state != BurntOut && inventory)
        {
            DropLog();
            if (!hasBeenLit) DropLog();
        }

        Owner.Remove();
    }

    void DropLog()
    {
        var manager = inventory!;
        manager.EquipItem(Firewood);
        if (manager.heldItem is not { } held) return;
        held.SetParent(null, keepWorldPose: false);
        held.LocalScale = Vector3.One;
        held.Position = Position + Vector3.Up * 0.1f;
        held.Rotation = Quaternion.Identity;
        if (!held.Send("ButtonPressed", manager)) Log.Error("Campfire: the log does not answer ButtonPressed");
    }

    /// <summary>"place pot": stands the held pot on the fire; while a pot stands on a fire that burns down, the flames hide.</summary>
    public void AddPot()
    {
        FindManager();
        if (!inventory || inventory.heldItem?.GetOrNull<CookingPot>() is not { } held) return;
        pot = held;
        held.Place(this);
        if (canBurnOut) StartRoutine(HideUnderPot());
    }

    IEnumerator<Wait> HideUnderPot()
    {
        if (fire) fire.Owner.Active = false;
        if (breakDown) breakDown.Owner.Active = false;
        while (pot && pot.fire == this) yield return Wait.Frame;
        if (breakDown && canBurnOut) breakDown.Owner.Active = true;
        if (fire) fire.Owner.Active = true;
    }
}
