namespace quenlowDrive.Deliveries;

/// <summary>
/// A pickup shop, on its road node. The path finder fills in <see cref="node"/>; the shop's door, keeper and payloads
/// belong to the job offers and are declared with them.
/// </summary>
public sealed partial class ShopInfo : Component
{
    public qMapNode? node;
}
