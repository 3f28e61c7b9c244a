using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>
/// A log, a can or a fish: held and carried without colliding, thrown forward from the hands with a press, or let
/// fall where it is as a loose thing that can be picked up again.
/// </summary>
public sealed class ThrowableItem : Component
{
    public Collider[] colliders = [];

    /// <summary>The catalogue index it becomes on the ground when it falls without being thrown.</summary>
    public int itemInfoIndex = 1;

    /// <summary>Placed in the scene as a loose thing already.</summary>
    public bool startWithPhysics;
    public qAmbiance? ambiance;

    /// <summary>Game units of mass: a light prop.</summary>
    const float Mass = 0.2f;

    /// <summary>Impulse of a throw, along the item's -forward (the way the player faces).</summary>
    const float Throw = 3;

    protected override void OnCreate()
    {
        colliders = [.. Owner.AllInChildren<Collider>(includeInactive: true)];
        foreach (var collider in colliders) collider.Enabled = false;
        ambiance = Scene.FirstOrNull<qAmbiance>();
        if (startWithPhysics) MakeRigidbody();
    }

    /// <summary>The item message as it comes into the hands or into view.</summary>
    public void PlaySound() => ToolSounds.PlayOwn(Owner.GetOrNull<AudioSource>());

    /// <summary>A use press throws it; with no manager it only falls. Never indoors.</summary>
    public void ButtonPressed(qItemManager? manager)
    {
        if (ambiance && ambiance.playerInside is { ActiveInScene: true }) return;
        if (manager) manager.DetachItem();
        var body = Owner.GetOrNull<Body>() ?? Owner.Add(new Body());
        body.Mass = Mass;
        foreach (var collider in colliders) collider.Enabled = true;
        if (manager) body.AddForce(-Owner.Forward * Throw, ForceMode.Impulse);
    }

    /// <summary>Lets it fall as a loose thing of <see cref="itemInfoIndex"/>, as a caught fish leaving the hole.</summary>
    public void MakeRigidbody()
    {
        if (!Owner.GetOrNull<ItemID>()) Owner.Add(new ItemID { id = itemInfoIndex });
        ButtonPressed(null);
    }
}
