namespace quenlowDrive.Player;

public sealed partial class VendingMachine
{
    /// <summary>Seconds of each step of a purchase.</summary>
    const float Paying = 2, Dispensing = 0.7f, Refunding = 0.5f, Shaking = 0.4f, Falling = 0.9f, Cooldown = 1, LabelRest = 2;

    /// <summary>
    /// One purchase: the money goes in; a short or unlucky payment is rejected and given back; otherwise the item
    /// falls, perhaps sticking until kicked, and waits in the tray until it is taken.
    /// </summary>
    public IEnumerator<Wait> Purchase()
    {
        dispensing = true;
        Play(insertCashSFX);
        float paid = hud ? MathF.Min(hud.money, cost) : 0;
        var from = interactionPoint ? interactionPoint.Owner.Position : Position;
        if (hud) hud.CashPay(paid, from);
        yield return Wait.Seconds(Paying);

        var rng = Rng.Shared;
        if (paid >= cost && rng.Value() > rejectChance)
        {
            Play(dispenseSFX);
            Animate("Dispense");
            yield return Wait.Seconds(Dispensing);
            while (rng.Value() < stickChance)
            {
                itemStuck = true;
                while (itemStuck) yield return Wait.Frame;
                Animate("Shake");
                Play(hitSFX);
                yield return Wait.Seconds(Shaking);
            }

            Animate("Fall");
            yield return Wait.Seconds(Falling);
            if (dispenseTemplate is not null) Drop();
            else itemDispensed = true;
            while (itemDispensed) yield return Wait.Frame;
        }
        else
        {
            Play(rejectCashSFX);
            buyLabel = paid < cost ? NotEnoughText : TryAgainText;
            yield return Wait.Seconds(Refunding);
            if (hud) hud.CashEarn(paid, from);
        }

        yield return Wait.Seconds(Cooldown);
        dispensing = false;
        yield return Wait.Seconds(LabelRest);
        buyLabel = BuyText;
    }

    /// <summary>Drops a copy of <see cref="dispenseTemplate"/> into the tray.</summary>
    public SceneObject? Drop()
    {
        if (dispenseTemplate is null) return null;
        var tray = dispensorPosition ?? Owner;
        var copy = dispenseTemplate.Spawn(Owner.Parent);
        copy.Position = tray.Position;
        copy.Rotation = tray.Rotation;
        return copy;
    }

    void Animate(string state)
    {
        if (animator) animator.Play(state);

        // A machine without the animation whose event times the thud: the can lands near the end of its fall.
        else if (state == "Fall") CallLater(nameof(PlayDropSFX), Falling * 0.8f);
    }
}
