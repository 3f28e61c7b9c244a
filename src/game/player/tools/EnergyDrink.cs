using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>
/// A can of GLINT: half a tank of energy and a crushed can left in the hands, but only once the truck has its GPS.
/// Before that the can answers each try with a line of its own.
/// </summary>
public sealed class EnergyDrink : Component
{
    public Animator? anim;
    public AudioSource? source;
    public qItemManager? inventory;

    /// <summary>What is left in the hands after drinking.</summary>
    public int crushedCanIndex = 1;
    public AudioClip? drink;
    public TruckUpgrades? upgrades;

    /// <summary>Seconds until the next refusal line may show.</summary>
    public float drinkTimer;

    /// <summary>The next line to show; shared by every can and kept for the whole run.</summary>
    public static int drinkTryCount;

    public string[] messages =
    [
        "can't drink yet", "can't drink me yet", "try driving around first", "try driving around :)", "maybe talk to the dog first",
        "hey, try talking to the dog", "...", "now you're just pulling my leg...", "i don't have legs", "you can enjoy me after the tutorial", "...", "",
    ];

    /// <summary>Seconds the drinking takes, and that a refusal line stays up and holds off the next.</summary>
    const float DrinkTime = 2.8f, LineTime = 2;

    static EnergyDrink() => GameStatics.OnReset(static () => drinkTryCount = 0);

    /// <summary>The item message as the can comes into the hands or into view.</summary>
    public void PlaySound() => ToolSounds.PlayOwn(source ?? Owner.GetOrNull<AudioSource>());

    /// <summary>A use press: drunk with the GPS fitted, otherwise a line, at most one every two seconds.</summary>
    public void ButtonPressed(qItemManager manager)
    {
        upgrades ??= Scene.FirstOrNull<TruckUpgrades>();
        if (upgrades && upgrades.hasGPS)
        {
            if (manager.inventoryBackup is not null) return;
            if (anim && anim.States is not null) anim.Play("OpenAndDrink");
            source ??= Owner.GetOrNull<AudioSource>();
            if (source && drink is not null)
            {
                source.Pitch = 1;
                source.PlayOneShot(drink);
            }

            inventory = manager;
            manager.itemInUse = true;
            CallLater(nameof(FinishDrinking), DrinkTime);
            return;
        }

        if (drinkTimer > 0) return;
        var hud = manager.hud ? manager.hud : Scene.FirstOrNull<qHUD>();
        int last = messages.Length - 1;
        if (hud && last >= 0) hud.DisplayText(messages[Math.Min(last, drinkTryCount)], LineTime);
        drinkTimer = LineTime;
        drinkTryCount = Math.Min(last, drinkTryCount + 1);
    }

    protected override void OnFrame()
    {
        if (drinkTimer > 0) drinkTimer -= Clock.Delta;
    }

    /// <summary>The can is empty: half a tank of energy, and the crushed can in the hands.</summary>
    public void FinishDrinking()
    {
        if (!inventory) return;
        inventory.itemInUse = false;
        inventory.RemoveItem();
        inventory.EquipItem(crushedCanIndex);
        var hud = inventory.hud ? inventory.hud : Scene.FirstOrNull<qHUD>();
        if (hud) hud.IncreaseEnergy(hud.energyCapacity * 0.5f);
    }
}
