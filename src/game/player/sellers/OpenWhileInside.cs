namespace quenlowDrive.Player;

/// <summary>
/// Opens a self-service shop while the player is in its room: the checkout is enabled, and with it the basket, only
/// while the walker stands within the room's box.
/// </summary>
public sealed class OpenWhileInside : Component
{
    public Checkout? checkout;

    /// <summary>The room's box, in the room object's own space.</summary>
    public Bounds room;

    public qCharacterInteraction? guy;

    protected override void OnFirstFrame() => guy ??= Scene.FirstOrNull<qCharacterInteraction>();

    protected override void OnFrame()
    {
        if (!checkout || !guy) return;
        bool inside = guy.active && room.Contains(guy.Position - Position);
        if (checkout.Enabled != inside) checkout.Enabled = inside;
    }
}
