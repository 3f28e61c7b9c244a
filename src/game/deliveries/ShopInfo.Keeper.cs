namespace quenlowDrive.Deliveries;

public sealed partial class ShopInfo
{
    /// <summary>The shop's outer door; its linked inner door is where the keeper stands behind. None for a shop with no room.</summary>
    public qTeleporter? shopEntrance;

    /// <summary>The keeper's place in the roster.</summary>
    public int shopKeeperIndex;
}
