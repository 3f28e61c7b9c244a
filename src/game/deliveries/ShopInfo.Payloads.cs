namespace quenlowDrive.Deliveries;

public sealed partial class ShopInfo
{
    /// <summary>Kept with the shop's data; the offers take their packages from <see cref="payloadIndexes"/>.</summary>
    public Template[] payloads = [];

    /// <summary>The entries of the scene's payload table that this shop sends.</summary>
    public int[] payloadIndexes = [];

    protected override void OnCreate()
    {
        node ??= Owner.GetOrNull<qMapNode>();
        if (shopEntrance) shopEntrance.label = Owner.Name;
    }
}
