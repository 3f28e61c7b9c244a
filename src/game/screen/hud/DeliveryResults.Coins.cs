public sealed partial class DeliveryResults
{
    /// <summary>Seconds between the coins of a pile, and between coins flying to a target.</summary>
    const float PileStep = 0.1f, FlightStep = 0.01f;

    /// <summary>Sends coins worth <paramref name="value"/> from (x, y) towards a HUD point; positive for earnings.</summary>
    public void PlaceMoney(float value, float x, float y, Vector2 target) => StartRoutine(PlaceMoney(value, moneys, x, y, target));

    /// <summary>
    /// Breaks a sum into coins, largest first, one per step into <paramref name="coins"/>. The last five cents or less
    /// make no coin; a sum of exactly nothing leaves one empty marker.
    /// </summary>
    public IEnumerator<Wait> PlaceMoney(float value, List<Money> coins, float x, float y, Vector2 target)
    {
        bool flying = target.LengthSquared() > 0.01f * 0.01f;
        float step = flying ? FlightStep : PileStep;
        int direction = Math.Sign(value);
        value = MathF.Abs(value);
        if (value == 0)
        {
            coins.Add(new Money(this, -1, x, y, 0));
            yield break;
        }

        // Counted in whole cents, so that a price such as 7.40 held in single precision breaks as written.
        int cents = (int)MathF.Round(value * 100);
        while (cents > 5)
        {
            int type = 0;
            foreach (int candidate in Denominations)
            {
                if (CoinCents[candidate] <= cents)
                {
                    type = candidate;
                    break;
                }
            }

            cents -= CoinCents[type];
            var coin = new Money(this, type, x, y, direction);
            coins.Add(coin);
            if (flying) coin.SetTarget(target.X, target.Y);
            yield return Wait.Seconds(step);
        }
    }

    /// <summary>Coins from the money counter to a world point: a purchase.</summary>
    public void CashPay(float value, Vector3 point)
    {
        if (hud is null) return;
        var to = hud.WorldToHUDPoint(point);
        PlaceMoney(-value, qHUD.MoneyCounter.X, qHUD.MoneyCounter.Y, to);
    }

    /// <summary>Coins from a world point to the money counter: an earning.</summary>
    public void CashEarn(float value, Vector3 point)
    {
        if (hud is null) return;
        var from = hud.WorldToHUDPoint(point);
        PlaceMoney(value, from.X, from.Y, qHUD.MoneyCounter);
    }

    public void AddMoney()
    {
    }

    public void TakeMoney()
    {
    }
}
