using System.Globalization;

public sealed partial class qHUD
{
    /// <summary>The money counter's place on the canvas, where paid coins leave from and earned ones land.</summary>
    public static readonly Vector2 MoneyCounter = new(90, 20);

    /// <summary>Adds money silently.</summary>
    public void ReceivePayment(float payment) => money += payment;

    /// <summary>Takes money silently, without looking at what there is.</summary>
    public void SendPayment(float payment) => money -= payment;

    /// <summary>Takes money with the pay sound, and coins fly from the counter to a point in the world.</summary>
    public void CashPay(float payment, Vector3 point)
    {
        money -= payment;
        if (audioSource is not null && paySFX is not null) audioSource.PlayOneShot(paySFX, 1);
        results?.PlaceMoney(-payment, MoneyCounter.X, MoneyCounter.Y, WorldToHUDPoint(point));
    }

    /// <summary>Adds money, and coins fly from a point in the world to the counter.</summary>
    public void CashEarn(float payment, Vector3 point)
    {
        money += payment;
        var from = WorldToHUDPoint(point);
        results?.PlaceMoney(payment, from.X, from.Y, MoneyCounter);
    }

    /// <summary>
    /// The one money text of the game: "$", the whole dollars cut toward zero, ".", and the cents, also cut, as two
    /// digits. 4.2 is held as 4.1999998 and shows as $4.19, so prices come in quarters. An amount between -1 and 0
    /// keeps its minus sign, so that a debt never reads as money in hand.
    /// </summary>
    public static string ToMoney(float amount)
    {
        long dollars = (long)amount;

        // Single precision, as the amount itself is kept; the cast rounds the product to a float before it is cut.
        long cents = Math.Abs((long)(float)(amount * 100f) % 100);
        var culture = CultureInfo.InvariantCulture;
        string sign = amount < 0 && dollars == 0 && cents != 0 ? "-" : "";
        return string.Concat("$", sign, dollars.ToString(culture), ".", cents.ToString("00", culture));
    }
}
