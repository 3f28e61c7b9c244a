using quenlowDrive.Player;

namespace quenlowDrive.World;

/// <summary>
/// A fire ring the player builds from two logs: fed with more wood, lit with a lit lighter, warm within 6 m while it
/// burns, burnt down over its life span, and put out or cleared away. A cooking pot can stand on it.
/// </summary>
public sealed partial class Campfire : Component, IPotStand
{
    public FireIntensity? fire;

    /// <summary>Hidden as the fire is made: the log it was built from stands in for nothing once the ring is laid.</summary>
    public SceneObject? log;

    /// <summary>The fresh wood, and the remains that grow as it burns.</summary>
    public SceneObject? normalView, burntView;

    public AudioClip? fireWoosh, woodSound, extinguish;

    /// <summary>0 empty, 1 wood laid and unlit, 2 burning, 3 burnt out.</summary>
    public int state;

    /// <summary>Seconds burnt so far; wood added early takes it below 0, which lengthens the fire.</summary>
    public float lifeTime;

    /// <summary>Seconds a fire burns.</summary>
    public float lifeSpan = 360;

    public InteractionPoint? addWood, lightFire, breakDown, addPot;
    public qItemManager? inventory;
    public qDayNightCycle? sky;
    public AudioSource? source;
    public CookingPot? pot;

    /// <summary>A fixed fire with no points that never burns down.</summary>
    public bool permanent;

    public bool canBurnOut = true;

    /// <summary>Where a pot stands.</summary>
    public SceneObject? potPlacement;

    public bool hasBeenLit;

    public const int Empty = 0, WoodLaid = 1, Burning = 2, BurntOut = 3;

    /// <summary>Catalogue items the ring takes: the lighter, the log and the pot.</summary>
    public const int LighterItem = 3, Firewood = 4, Pot = 7;

    /// <summary>Metres within which the fire warms, and the warmth right at it.</summary>
    const float WarmRange = 6, WarmAtFire = 3;

    /// <summary>Seconds a laid log lingers in the hands while it is thrown onto the fire.</summary>
    const float LayDelay = 0.2f;

    /// <summary>A pot stands on this fire and is still there, so the save counts it.</summary>
    public bool HoldsPot => pot && pot.fire == this;

    protected override void OnCreate()
    {
        if (log) log.Active = false;
        if (!permanent)
        {
            addWood = Point("add wood", nameof(AddWood), nameof(UpdateWoodLabel), Firewood);
            lightFire = Point("", nameof(Ignite), nameof(UpdateIgniteLabel), LighterItem);
            breakDown = Point("", nameof(Breakdown), nameof(UpdateBreakLabel), -1);
            addPot = Point("place pot", nameof(AddPot), nameof(UpdatePotLabel), Pot);
            if (!canBurnOut) breakDown.Owner.Active = false;
        }

        inventory = qItemManager.instance;
        sky = Scene.FirstOrNull<qDayNightCycle>();
        source ??= Owner.GetOrNull<AudioSource>();
        if (fire) fire.intensity = 0;
    }

    InteractionPoint Point(string name, string callback, string display, int accepts)
    {
        var point = new SceneObject(name) { LocalPosition = Vector3.Up };
        Owner.AddChild(point);
        return point.Add(new InteractionPoint
        {
            listener = Owner,
            callback = callback,
            displayUpdateCallback = display,
            validItemInteractions = accepts < 0 ? null : [accepts],
        });
    }

    protected override void OnFrame()
    {
        if (!fire) return;
        float dt = Clock.Delta;
        switch (state)
        {
            case Empty: fire.intensity = 0; break;
            case WoodLaid: fire.intensity += (0 - fire.intensity) * Calc.Clamp01(3 * dt); break;
            case Burning: Burn(dt); break;
            default:
                fire.intensity = 0;
                lifeTime = lifeSpan;
                break;
        }

        if (normalView) normalView.Active = state > Empty && lifeTime < lifeSpan;
        if (canBurnOut && burntView) burntView.LocalScale = new Vector3(Calc.Clamp01(1 - MathF.Abs(lifeSpan - lifeTime) / lifeSpan));
        if (state == Burning) Warm();
    }

    void Burn(float dt)
    {
        if (!permanent) lifeTime = MathF.Min(lifeTime + dt, lifeSpan);
        float goal = MathF.Abs(lifeSpan - lifeTime) / lifeSpan;
        fire!.intensity += (goal - fire.intensity) * Calc.Clamp01(2 * dt);
        if (lifeTime >= lifeSpan) state = canBurnOut ? BurntOut : Empty;
    }

    void Warm()
    {
        FindManager();
        if (!inventory || !sky) return;
        float d = Vector3.Distance(inventory.Position, Position);
        if (d < WarmRange) sky.SetTemperatureBuff((1 - d / WarmRange) * WarmAtFire);
    }

    void OneShot(AudioClip? clip)
    {
        if (source && clip is not null) source.PlayOneShot(clip);
    }

    protected override void OnRemove()
    {
        if (!pot) return;

        // The pot goes back to the pocket it came from, and leaves the ring with the fire: a pot that stayed standing
        // in the world as well could be taken a second time.
        var manager = inventory ?? qItemManager.instance;
        if (manager) manager.AddToInventory(Pot, 1);
        pot.Owner.Remove();
        pot = null;
        Log.Info("Storing CookPot");
    }
}
