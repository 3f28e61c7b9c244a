using quenlowDrive.Screen;

namespace quenlowDrive.Player;

public sealed partial class qTransactionNPC
{
    /// <summary>Line tokens. The blank after the first two belongs to the token.</summary>
    public const string NoPay = "$noPay ", CantPay = "$cantPay ", Partial = "$partial", Price = "$price", ItemDescription = "$itemDescription";

    /// <summary>The shop messages, sent to every component of the character's object.</summary>
    public const string UpdatePriceMessage = "UpdatePrice", InjectDialogMessage = "InjectDialog", MakePaymentMessage = "MakePayment", PutItemsAwayMessage = "PutItemsAway";

    public const string TankFullLine = "Your tank is already full.", PriceLine = "That will cost [price]", CantPayLine = "Sorry, you don't have enough funds.";
    public const string PartialLine = "You don't have enough funds. Your tank will be partially filled for [partial price]";

    /// <summary>
    /// Turns the keyword lines into the player's language: a full tank, the price, the refusal and the partial fill.
    /// Each line is tested as it stood before this run.
    /// </summary>
    public void TranslateDialog()
    {
        foreach (var line in dialog)
        {
            var was = line.text;
            if (was.Contains("$noPay") && was.Contains("tank")) line.text = NoPay + LocalizationDictionary.Translate(TankFullLine);
            if (was.Contains(Price)) line.text = LocalizationDictionary.Translate(PriceLine).Replace("[price]", Price);
            if (was.Contains("$cantPay")) line.text = CantPay + LocalizationDictionary.Translate(CantPayLine);
            if (was.Contains(Partial)) line.text = LocalizationDictionary.Translate(PartialLine).Replace("[partial price]", Partial);
        }
    }

    /// <summary>The line when this talk shows it, else null.</summary>
    string? Shown(string line, float cost, bool partial)
    {
        if (cost > 0 && line.Contains(NoPay)) return null;
        if (canPay && line.Contains(CantPay)) return null;
        if (!partial && line.Contains(Partial)) return null;
        return line;
    }

    /// <summary>The line with its tokens filled in; a "$price" line charges unless the character takes partial payments.</summary>
    string Prepared(string line, float cost, float payment, out bool charge)
    {
        var text = line.Replace(ItemDescription, "").Replace(CantPay, "").Replace(NoPay, "").Replace(Partial, qHUD.ToMoney(payment));
        charge = false;
        if (text.Contains(Price))
        {
            text = text.Replace(Price, qHUD.ToMoney(cost));
            charge = !partialPayments;
        }

        return text;
    }

    /// <summary>Each sentence on a line of its own in the dialog box.</summary>
    static string BreakSentences(string text) => text.Replace(". ", ".\n").Replace("? ", "?\n").Replace("! ", "!\n");
}
