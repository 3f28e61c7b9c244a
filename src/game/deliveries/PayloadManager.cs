namespace quenlowDrive.Deliveries;

/// <summary>The scene's table of package templates, which offers name by index so that a delivery can cross scenes.</summary>
public sealed class PayloadManager : Component
{
    public static PayloadManager? instance;

    public Template[] payloads = [];

    static PayloadManager() => GameStatics.OnReset(static () => instance = null);

    protected override void OnCreate()
    {
        if (instance && instance != this) instance.Owner.Remove();
        instance = this;
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The template at an index of the table; none outside it.</summary>
    public Template? GetPayload(int index) => index >= 0 && index < payloads.Length ? payloads[index] : null;

    /// <summary>One of the packages a shop sends, at random.</summary>
    public Template? GetRandomPayload(ShopInfo shop) =>
        shop.payloadIndexes.Length == 0 ? null : GetPayload(shop.payloadIndexes[Rng.Shared.Range(0, shop.payloadIndexes.Length)]);
}
