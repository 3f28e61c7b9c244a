namespace quenlowDrive.Player;

public sealed partial class qTransactionNPC
{
    /// <summary>Seconds after a "$price" line starts before the money is taken, as the character names the sum.</summary>
    const float ChargeDelay = 1;

    /// <summary>The payment leaves toward a point this far above the character, in metres.</summary>
    const float CoinHeight = 1;

    /// <summary>Whether the current talk may still be paid.</summary>
    bool canPay;

    /// <summary>
    /// One talk: the price is asked for, the lines are shown or hidden by it and the money, a "$price" line may take
    /// the money, and the pricing component is told at the end to complete the sale or to put the goods back.
    /// </summary>
    IEnumerator<Wait> Talk()
    {
        yield return Wait.Frame;
        SetWalker(false);
        ShowTalkPoint(false);
        canPay = true;
        paidDuringTalk = 0;

        Owner.Send(UpdatePriceMessage, this);
        TranslateDialog();
        Owner.Send(InjectDialogMessage);
        talkSound = RosterVoice();

        float money = hud ? hud.money : 0;
        float cost = price, payment = price;
        if (price > money)
        {
            payment = money;
            canPay = partialPayments && money > 0;
        }

        bool partial = canPay && cost != payment;
        for (int i = 0; i < dialog.Length; i++)
        {
            var line = Shown(dialog[i].text, cost, partial);
            if (line is null) continue;
            bool ends = line.Contains(NoPay);
            var text = Prepared(line, cost, payment, out bool charge);
            yield return Wait.Frame;

            if (text.Length == 0)
            {
                if (ends) break;
                continue;
            }

            var box = hud?.dialog;
            if (box is null) continue;
            box.DoDialog(BreakSentences(text), talkSound);
            if (charge) StartRoutine(ChargeLater(payment));
            while (box.dialogStarted)
            {
                SetTalking(!box.lineComplete);
                yield return Wait.Frame;
            }

            SetTalking(false);
            if (ends)
            {
                canPay = false;
                break;
            }
        }

        SetWalker(true);
        ShowTalkPoint(true);
        dialogStarted = false;
        if (canPay) Owner.Send(MakePaymentMessage, payment);
        else Owner.Send(PutItemsAwayMessage);
    }

    /// <summary>The "$price" line's charge, a second into the line, while the talk can still be paid.</summary>
    IEnumerator<Wait> ChargeLater(float payment)
    {
        yield return Wait.Seconds(ChargeDelay);
        if (!canPay || !hud) yield break;
        hud.CashPay(payment, Position + Vector3.Up * CoinHeight);
        paidDuringTalk += payment;
    }

    /// <summary>
    /// Plays lines without tokens or charges, such as a checkout's word about unpaid goods; the first line starts at
    /// once.
    /// </summary>
    public IEnumerator<Wait> DoAltDialog(Dialog[] lines)
    {
        dialogStarted = true;
        SetWalker(false);
        ShowTalkPoint(false);
        SetTalking(true);
        talkSound = RosterVoice();
        var box = hud?.dialog;
        for (int i = 0; box is not null && i < lines.Length; i++)
        {
            box.DoDialog(lines[i].text, talkSound);
            while (box.dialogStarted)
            {
                SetTalking(!box.lineComplete);
                yield return Wait.Frame;
            }
        }

        SetTalking(false);
        SetWalker(true);
        ShowTalkPoint(true);
        dialogStarted = false;
    }

    /// <summary>Starts <see cref="DoAltDialog"/> as a routine of this character, unless a talk already runs.</summary>
    public void PlayAltDialog(Dialog[] lines)
    {
        if (!dialogStarted) StartRoutine(DoAltDialog(lines));
    }
}
