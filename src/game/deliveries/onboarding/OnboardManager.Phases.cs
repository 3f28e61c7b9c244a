/// <summary>The starting area's phases, and which towns the job board offers work in.</summary>
public sealed partial class OnboardManager
{
    const int Learning = 0, CanAffordKey = 1, FreePlay = 2;

    /// <summary>One step of the phases: by money and the key while in the starting area, and free play once it is left.</summary>
    void StepPhase()
    {
        int before = phase;
        if (phase < 0) phase = Learning;

        float price = KeyPrice;
        float money = hud ? hud.money : 0;
        int a = before;
        if (before <= 0)
        {
            a = 0;
            if (money > price) (a, phase) = (1, CanAffordKey);
        }

        bool inTruck = guy && guy.car && !guy.car.guyActive;
        if (inTruck && a == 1)
        {
            if (money < price)
            {
                phase = Learning;
                if (KeyOwned) phase = CanAffordKey;
            }
        }
        else if (a == 0 && KeyOwned)
        {
            phase = CanAffordKey;
        }

        if (townResetVolumes.Length > 0 && townResetVolumes[0] is { ActiveInScene: true })
        {
            if (phase == before) return;
            if (phase == CanAffordKey) Towns(sameTown: false, pinebank: true, larchwood: false, copperFord: true);
            else
            {
                Towns(sameTown: true, pinebank: true, larchwood: false, copperFord: false);
                if (before == CanAffordKey) jobs?.CancelDelivery();
            }

            jobs?.ClearJobs();
            return;
        }

        phase = FreePlay;
        if (before == FreePlay) return;
        Towns(sameTown: true, pinebank: true, larchwood: true, copperFord: true);
        if (death) death.intro = false;
        jobs?.ClearJobs();
    }

    /// <summary>Switches the path finder's towns 0, 1 and 2; the board offers work only in active towns.</summary>
    void Towns(bool sameTown, bool pinebank, bool larchwood, bool copperFord)
    {
        if (!jobs) return;
        jobs.sameTownDeliveries = sameTown;
        var towns = jobs.navigation ? jobs.navigation.towns : [];
        ReadOnlySpan<bool> on = [pinebank, larchwood, copperFord];
        for (int i = 0; i < towns.Length && i < on.Length; i++)
        {
            if (towns[i]) towns[i].Active = on[i];
        }
    }

    float KeyPrice => inventory && inventory.itemInfo.Length > KeyItem ? inventory.itemInfo[KeyItem].price : float.MaxValue;

    bool KeyOwned => inventory && (inventory.inventory.Contains(KeyItem) || (inventory.holdingItem && inventory.heldItemIndex == KeyItem));

    /// <summary>Has no caller in the game: every town on, then those whose volume is active off.</summary>
    public void CheckTownResetVolumes()
    {
        if (!jobs || !jobs.navigation) return;
        var towns = jobs.navigation.towns;
        for (int i = 0; i < towns.Length; i++)
        {
            if (!towns[i]) continue;
            towns[i].Active = true;
            if (i < townResetVolumes.Length && townResetVolumes[i] is { ActiveInScene: true }) towns[i].Active = false;
        }
    }
}
