namespace quenlowDrive.Content.Text;

/// <summary>
/// What the people and machines that sell things say. A counter character's first line becomes their greeting, the
/// second their story line, and the last their sign-off; the keywords are put into the player's language at each talk.
/// </summary>
public static class SellerLines
{
    /// <summary>The roster's words go in here.</summary>
    const string Greeting = "(greeting)", Story = "(story)", SignOff = "(sign-off)";

    /// <summary>The line of a counter character's talk that the story line is written into.</summary>
    public const int StoryLine = 1;

    /// <summary>A counter shop: a good carried to the counter is named and paid for.</summary>
    public static readonly string[] Counter = [Greeting, Story, "$noPay " + SignOff, "$cantPay", "$price", SignOff];

    /// <summary>Said after the ironmonger's story line.</summary>
    public const string CounterOffer = "Bring me what you want off the table.";

    /// <summary>Said after the postmaster's story line.</summary>
    public const string PostOffer = "Tape's on the table, if your loads are shifting.";

    /// <summary>A self-service shop's till: the basket's total is told and taken.</summary>
    public static readonly string[] Till = [Greeting, Story, "$noPay " + SignOff, "$cantPay", "$price", SignOff];

    /// <summary>Said after the baker's story line.</summary>
    public const string TillOffer = "Take a basket, fill it from the shelves, and bring it here.";

    /// <summary>Said when the player makes for the door with goods unpaid.</summary>
    public static readonly string[] TillTheft = ["You've still got my things in your basket!", "Pay at the till, or put them back on the shelves."];

    /// <summary>The pump's till at the post office: it fills the tank, or as much of it as the money pays for.</summary>
    public static readonly string[] Pump = ["PINEBANK POST - PUMP 1. Insert payment.", "$noPay tank", "$cantPay", "$partial", "$price", "Thank you. Drive safely."];
}
