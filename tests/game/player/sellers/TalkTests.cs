namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>What a counter talk shows, what it takes and how it ends, by the price, the money and partial payments.</summary>
public sealed class TalkTests : SellerStage
{
    static readonly string[] Authored = ["Hi.", "$noPay Nothing for you.", "$cantPay short", "$partial", "$price", "Thanks."];

    public static TheoryData<float, float, bool, string[], float, string> Cases => new()
    {
        // Nothing to sell: the first "$noPay " line ends the talk and the goods go back.
        { -1, 50, false, ["Hi.", "Nothing for you."], 50, "PutItemsAway" },
        { 0, 50, true, ["Hi.", "Nothing for you."], 50, "PutItemsAway" },

        // Short without partial payments: refused, the price still told, nothing taken.
        { 20, 5, false, ["Hi.", "Sorry, you don't have enough funds.", "That will cost $20.00", "Thanks."], 5, "PutItemsAway" },

        // Short with partial payments: the money is offered for a part, and the talk itself takes nothing.
        { 20, 5, true, ["Hi.", "You don't have enough funds.", "Your tank will be partially filled for $5.00", "That will cost $20.00", "Thanks."], 5, "MakePayment 5" },

        // No money at all counts as short without partial payments.
        { 20, 0, true, ["Hi.", "Sorry, you don't have enough funds.", "That will cost $20.00", "Thanks."], 0, "PutItemsAway" },

        // Covered, no partial payments: the "$price" line takes the price.
        { 20, 50, false, ["Hi.", "That will cost $20.00", "Thanks."], 30, "MakePayment 20" },

        // Covered with partial payments: the pricing component is left to charge.
        { 20, 50, true, ["Hi.", "That will cost $20.00", "Thanks."], 50, "MakePayment 20" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ATalkShowsItsLinesChargesAndEndsByThePriceAndTheMoney(float price, float money, bool partial, string[] shown, float moneyAfter, string end)
    {
        FixedPrice pricing = null!;
        StartSeller(Authored, partial, person => pricing = person.Add(new FixedPrice { ask = price }), money: money);

        Assert.Equal(shown, Talk(dwell: 1.2f));
        Seconds(1.5f);
        Assert.Equal(moneyAfter, hud.money, 3);
        Assert.Equal(["UpdatePrice", end], pricing.heard);
        Assert.True(walker.Enabled);
        Assert.True(seller.actionPoint!.Owner.Active);
    }

    [Fact]
    public void TheInjectorGivesTheRosterCharactersGreetingStoryLineAndSignOff()
    {
        StartSeller(["greeting", "story", "$noPay nothing", "$price", "last"], false, person =>
        {
            person.Add(new FixedPrice { ask = 0 });
            person.Add(new qTransactionDialogInjector { lineIndex = 1, suffix = "Anything else?" });
        });

        Assert.Equal(["hello B", "B says 0.", "Anything else?", "bye B"], Talk());
        Assert.True(roster.npcData[1].stepDialog, "The injected story line counts as shown.");
    }

    [Fact]
    public void AChargeIsTakenASecondIntoThePriceLineEvenWhenThePlayerHurriesOn()
    {
        FixedPrice pricing = null!;
        StartSeller(["$price"], false, person => pricing = person.Add(new FixedPrice { ask = 7.25f }), money: 10);
        seller.actionPoint!.DoAction();
        Frames(3);
        box.Continue();
        for (int i = 0; i < 20 && seller.dialogStarted; i++)
        {
            Frames();
            box.Continue();
        }

        Assert.False(seller.dialogStarted);
        Assert.Equal(10, hud.money, 3);
        Seconds(1.2f);
        Assert.Equal(2.75f, hud.money, 3);
        Assert.Equal(7.25f, seller.paidDuringTalk, 3);
    }
}
