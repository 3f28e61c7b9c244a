public sealed partial class DeliveryResults
{
    /// <summary>Where the money counter sits on the HUD.</summary>
    static readonly Vector2 Counter = qHUD.MoneyCounter;

    // Seconds of the sequence, on game time.
    const float RowDelay = 0.25f, PilesShown = 1.75f, SendStep = 0.01f, PayAfter = 0.5f, SloganSeconds = 3;

    /// <summary>Coins of the sequence being sent off, kept apart so that each gets its target even as others arrive.</summary>
    [NotCopied]
    readonly List<Money> sending = [];

    /// <summary>Starts the results sequence.</summary>
    public void DoSequence() => StartRoutine(Sequence());

    /// <summary>The same as <see cref="DoSequence"/>.</summary>
    public void BeginSequence() => DoSequence();

    IEnumerator<Wait> Sequence()
    {
        // A sequence begun while the last still counts pays the last one first.
        SettlePending();
        maxCapacity = jobs && jobs.navigation && jobs.navigation.car ? jobs.navigation.car.rb.Mass : maxCapacity;
        moneyPiles.Clear();
        showResults = true;
        SetupStats();
        statsShown = 0;
        maskY = 0;
        Play(sounds, 5);

        float total = 0;
        foreach (var row in stats) total += row.price;
        pendingPay = total;

        for (int i = 0; i < stats.Length; i++)
        {
            yield return Wait.Seconds(RowDelay);
            statsShown++;
            stats[i].showStat = true;
            Play(sounds, stats[i].price > 0 ? 4 - i : 6);
            var pile = new List<Money>();
            moneyPiles.Add(pile);
            float width = R?.width ?? 455, height = R?.height ?? 256;
            StartRoutine(PlaceMoney(stats[i].price, pile, width / 2 + moneyPiles.Count * 16 - 32, height / 2 - 32, Vector2.Zero));
        }

        yield return Wait.Seconds(PilesShown);
        sending.Clear();
        foreach (var pile in moneyPiles)
        {
            sending.AddRange(pile);
            moneys.AddRange(pile);
            pile.Clear();
        }

        moneyPiles.Clear();
        showResults = false;
        hud?.DisplayText(LocalizationDictionary.Translate(slogan), SloganSeconds);
        Play(sounds, 1);

        foreach (var coin in sending)
        {
            coin.SetTarget(Counter.X, Counter.Y);
            yield return Wait.Seconds(SendStep);
        }

        sending.Clear();
        yield return Wait.Seconds(PayAfter);
        if (hud is not null) hud.money += pendingPay;
        pendingPay = 0;
    }
}
