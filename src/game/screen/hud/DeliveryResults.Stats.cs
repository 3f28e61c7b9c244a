using System.Globalization;

public sealed partial class DeliveryResults
{
    /// <summary>One row of the panel.</summary>
    public sealed class Stat
    {
        public string name = "";
        public string stat = "";

        /// <summary>Dollars this row pays.</summary>
        public float price;

        /// <summary>The value is revealed.</summary>
        public bool showStat;
    }

    // What the panel falls back on when the notepad lacks a figure.
    const float DefaultDistance = 8.6f, DefaultBonus = 1, DefaultMass = 2;

    /// <summary>
    /// The rows from the job board's figures in the notepad: distance with the fixed part of the price, weight, and the
    /// care tip. The three prices add up to the offer's price plus the tip.
    /// </summary>
    public void SetupStats()
    {
        float d = InterSceneData.GetFloat("deliveryDistance", DefaultDistance);
        float b = InterSceneData.GetFloat("deliveryBonusDistance", DefaultBonus);
        float m = InterSceneData.GetFloat("deliveryMass", DefaultMass);
        if (m < 0) m = 1;
        int k = InterSceneData.GetInt("deliveryRecoveries", 0);

        float priceBase = jobs ? jobs.priceBase : jobBoard.DefaultPriceBase;
        float perKm = jobs ? jobs.pricePerKM : jobBoard.DefaultPricePerKM;
        int maxTip = jobs ? jobs.maxTip : jobBoard.DefaultMaxTip;
        float tipPrice = jobs ? jobs.tipPrice : jobBoard.DefaultTipPrice;

        float km = d + b;
        totalEarned = priceBase + perKm * (m + 1) * km;
        tipEarnings = Math.Max(tipPrice * (maxTip - k), 0);
        var culture = CultureInfo.InvariantCulture;
        float capacity = maxCapacity > 0 ? maxCapacity : 1;
        stats =
        [
            Row("distance", LocalizationDictionary.Translate("# km").Replace("#", jobBoard.Round(km).ToString("0.00", culture)), km * perKm + priceBase),
            Row("weight", LocalizationDictionary.Translate("# kg").Replace("#", ((int)(m / capacity * 350)).ToString(culture)), m * km * perKm),
            Row("recoveries", k.ToString(culture), tipEarnings),
        ];
        Log.Info(string.Concat(totalEarned.ToString(culture), " ", (stats[0].price + stats[1].price).ToString(culture)));
    }

    static Stat Row(string name, string value, float price) => new() { name = LocalizationDictionary.Translate(name), stat = value, price = price };
}
