using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>
/// The fuel seller beside a pump's attendant: the price is the whole litres missing from the tank, and a payment of
/// any size pours in what it pays for, so a player short of money still gets a part of a tank.
/// </summary>
public sealed class FuelPrice : Component
{
    /// <summary>The payment leaves toward a point this far above the seller, in metres.</summary>
    const float CoinHeight = 1;

    /// <summary>Dollars a litre (a tank unit).</summary>
    public float costPerLiter = 1.5f;

    public qHUD? hud;

    protected override void OnFirstFrame() => hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();

    /// <summary>Asks for the whole litres missing; a tank less than a litre short is full.</summary>
    public void UpdatePrice(qTransactionNPC npc)
    {
        if (hud) npc.price = costPerLiter * MathF.Floor(hud.fuelCapacity - hud.fuel);
    }

    /// <summary>Pours in what the payment buys and takes it, with the sound and the coins.</summary>
    public void MakePayment(float payment)
    {
        if (!hud || payment <= 0 || costPerLiter <= 0) return;
        hud.fuel = MathF.Min(hud.fuel + payment / costPerLiter, hud.fuelCapacity);
        hud.CashPay(payment, Position + Vector3.Up * CoinHeight);
    }
}
