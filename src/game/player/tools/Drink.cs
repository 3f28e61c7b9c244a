using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>A hot drink: a press drinks it down, for energy bars (a couple of them past full) and a spell of warmth.</summary>
public sealed class Drink : Component
{
    public Animator? anim;
    public AudioSource? source;
    public qItemManager? inventory;
    public AudioClip? drink;

    /// <summary>Shown while there is drink left in the cup.</summary>
    public SceneObject? liquid;

    /// <summary>Energy bars the drink gives.</summary>
    public float energyDrinkIncrease = 3;

    /// <summary>Bars it may take the energy past full.</summary>
    public float energyDrinkOverflow = 2;

    /// <summary>Seconds of warmth it adds.</summary>
    public float temperatureBuffTime;

    /// <summary>Seconds into the drinking that the cup is empty, and that it is done.</summary>
    const float EmptyAfter = 1.5f, DoneAfter = 2.16f;

    /// <summary>The item message as the drink comes into the hands or into view.</summary>
    public void PlaySound() => ToolSounds.PlayOwn(source ?? Owner.GetOrNull<AudioSource>());

    /// <summary>A use press drinks it, except during a basket checkout.</summary>
    public void ButtonPressed(qItemManager manager)
    {
        if (manager.inventoryBackup is not null) return;
        if (anim && anim.States is not null) anim.Play("Drink");
        source ??= Owner.GetOrNull<AudioSource>();
        if (source && drink is not null)
        {
            source.Pitch = 1;
            source.PlayOneShot(drink);
        }

        inventory = manager;
        manager.itemInUse = true;
        CallLater(nameof(ClearLiquid), EmptyAfter);
        CallLater(nameof(FinishDrinking), DoneAfter);
    }

    /// <summary>The cup is empty.</summary>
    public void ClearLiquid()
    {
        if (liquid) liquid.Active = false;
    }

    /// <summary>The drink is down: the energy and the warmth arrive.</summary>
    public void FinishDrinking()
    {
        if (!inventory) return;
        inventory.itemInUse = false;
        inventory.RemoveItem();
        var hud = inventory.hud ? inventory.hud : Scene.FirstOrNull<qHUD>();
        if (!hud) return;
        hud.IncreaseEnergy(energyDrinkIncrease * hud.energyCapacity / hud.energyBars, energyDrinkOverflow);
        hud.increaseWarming(temperatureBuffTime);
    }
}
