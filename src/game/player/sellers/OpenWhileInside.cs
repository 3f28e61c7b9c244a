namespace quenlowDrive.Player;

/// <summary>
/// Opens a self-service shop while the player is in its room: the checkout is enabled, and with it the basket, only
/// while the walker stands within the room's box; the stock is put out afresh at each visit.
/// </summary>
public sealed class OpenWhileInside : Component
{
    public Checkout? checkout;

    /// <summary>The shelf goods' parent, on only while the shop is open, so that each visit finds the shelves full.</summary>
    public SceneObject? stock;

    /// <summary>The room's box, in the room object's own space.</summary>
    public Bounds room;

    public qCharacterInteraction? guy;

    protected override void OnFirstFrame() => guy ??= Scene.FirstOrNull<qCharacterInteraction>();

    protected override void OnFrame()
    {
        if (!checkout || !guy) return;
        bool inside = guy.active && room.Contains(guy.Position - Position);
        if (checkout.Enabled == inside) return;

        // The stock comes out before the basket opens, and goes after the basket has been handed back.
        if (inside && stock) stock.Active = true;
        checkout.Enabled = inside;
        if (!inside && stock) stock.Active = false;
    }
}
