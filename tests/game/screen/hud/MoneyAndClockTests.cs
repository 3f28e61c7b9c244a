/*
 * Checks the HUD's money and clock. The first two tests call the formatters directly, without
 * starting a HUD. The others start one, wait until the truck is known, set the state and read
 * fields or the text drawn at (68, 15) and (68, 27). There hud.money is the true amount and
 * hud.moneyVisual the one on show, which catches up over later frames.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The money text, the clock text and the payments, as the shops and the results use them.</summary>
public sealed class MoneyAndClockTests : HudStage
{
    /// <summary>
    /// Cents are cut, not rounded: 4.2f is stored just under 4.2 and gives 4.19. The
    /// single-precision product matters too, as 19.99f is also stored just low, but times 100 it
    /// rounds to 1999 and keeps its last cent. An amount cut to zero loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(0f, "$0.00")]
    [InlineData(0.07f, "$0.07")]
    [InlineData(2.5f, "$2.50")]
    [InlineData(4.2f, "$4.19")]
    [InlineData(19.99f, "$19.99")]
    [InlineData(72f, "$72.00")]
    [InlineData(1234.56f, "$1234.56")]
    [InlineData(-1.25f, "$-1.25")]
    [InlineData(-0.5f, "$-0.50")]
    [InlineData(-0.001f, "$0.00")]
    [InlineData(123456.78f, "$123456.78")]
    public void MoneyIsCutToTheCentInSinglePrecision(float amount, string text)
    {
        Assert.Equal(text, qHUD.ToMoney(amount));
        // German writes a decimal comma, so this fails if the formatting follows the current
        // culture.
        Assert.Equal(text, InCulture("de-DE", () => qHUD.ToMoney(amount)));
    }

    /// <summary>
    /// The time is a fraction of a day, cut to the minute: 0.999 * 1440 is 1438.56, so minute 1438,
    /// or 11:58 pm. Hour 0 and hour 12 both read 12.
    /// </summary>
    [Theory]
    [InlineData(0f, "hud", "12:00 am")]
    [InlineData(0.25f, "hud", "06:00 am")]
    [InlineData(0.5f, "hud", "12:00 pm")]
    [InlineData(0.999f, "hud", "11:58 pm")]
    [InlineData(0.0007f, "hud", "12:01 am")]
    [InlineData(0.49999f, "hud", "11:59 am")]
    [InlineData(0.5417f, "desktop", "01:00\npm")]
    [InlineData(0.3f, "desktop", "07:12\nam")]
    [InlineData(0.75f, "map", "06:00\nPM")]
    [InlineData(0.3f, "map", "07:12\nAM")]
    [InlineData(0.75f, "race", "06:00\nPM   ")]
    [InlineData(0.3f, "race", "07:12\nAM")]
    public void TheClockIsTwelveHoursWithTheScreensOwnSeparatorAndHalfOfTheDay(float timeOfDay, string screen, string text)
    {
        var clock = screen switch
        {
            "hud" => ClockText.Hud(),
            "desktop" => ClockText.Desktop(),
            "map" => ClockText.Map(),
            _ => ClockText.Race(),
        };
        Assert.Equal(text, clock.GetTime(timeOfDay));

        // Asked again in the same minute, it gives the text it made; later, another.
        Assert.Same(clock.GetTime(timeOfDay), clock.GetTime(timeOfDay));
        // A minute and a half crosses at least one minute boundary wherever in the minute it
        // starts; from 0.999 it also runs past the end of the day.
        Assert.NotEqual(text, clock.GetTime(timeOfDay + 1.5f / 1440));
    }

    [Fact]
    public void TheHudWritesTheMoneyAndTheSkysClockUnderEachOther()
    {
        StartHud();
        sky.time = 0.75f;
        UntilTruckKnown();
        // Setting both leaves the counter nothing to count, so the full amount shows at once.
        hud.money = hud.moneyVisual = 27.4f;
        Frames();
        Assert.Equal("$27.40", TextAt(68, 15));
        Assert.Equal("06:00 pm", TextAt(68, 27));

        sky.time = 0.3f;
        Frames();
        Assert.Equal("07:12 am", TextAt(68, 27));
    }

    [Fact]
    public void TheCounterCountsTowardTheMoneyAndSettlesOnIt()
    {
        StartHud();
        UntilTruckKnown();
        hud.money = 10;
        Frames();
        Assert.InRange(hud.moneyVisual, 0.1f, 1);
        Assert.Equal(qHUD.ToMoney(hud.moneyVisual), TextAt(68, 15));

        Seconds(3);
        // Exact equality: the counter must land on the amount, not just come close to it.
        Assert.Equal(10, hud.moneyVisual);
        Assert.Equal("$10.00", TextAt(68, 15));
    }

    public static TheoryData<string, float, float, bool> Payments => new()
    {
        // what is called, with how much, money after (from 10), whether coins fly
        { nameof(qHUD.SendPayment), 2.5f, 7.5f, false },
        { nameof(qHUD.ReceivePayment), 2.5f, 12.5f, false },
        { nameof(qHUD.CashPay), 12, -2, true },
        { nameof(qHUD.CashEarn), 0.75f, 10.75f, true },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void PaymentsMoveMoneyWithNoFloorAndCashOnesSendCoinsBetweenTheCounterAndThePoint(string call, float amount, float after, bool flies)
    {
        StartHud();
        UntilTruckKnown();
        hud.money = 10;

        // Straight ahead of the truck's camera: the middle of the canvas.
        var point = truck.View!.Owner.Position + truck.View.Owner.Forward * 10;
        var middle = new Vector2(screen.width / 2f, 128);
        switch (call)
        {
            case nameof(qHUD.SendPayment): hud.SendPayment(amount); break;
            case nameof(qHUD.ReceivePayment): hud.ReceivePayment(amount); break;
            case nameof(qHUD.CashPay): hud.CashPay(amount, point); break;
            default: hud.CashEarn(amount, point); break;
        }

        // No frame has run since the call, so the money changes in the call itself and does not
        // wait for the coins.
        Assert.Equal(after, hud.money);
        Assert.Equal(flies ? 1 : 0, coins.sent.Count);
        if (!flies) return;

        var (value, from, to) = coins.sent[0];
        bool paid = call == nameof(qHUD.CashPay);
        Assert.Equal(paid ? -amount : amount, value);
        // Coins leave the counter when paying and arrive there when earning; swapping the ends
        // here lets the same checks serve both directions.
        var (counter, world) = paid ? (from, to) : (to, from);
        Assert.Equal(qHUD.MoneyCounter, counter);
        Assert.Equal(middle.X, world.X, 0.01f);
        Assert.Equal(middle.Y, world.Y, 0.01f);
    }
}
