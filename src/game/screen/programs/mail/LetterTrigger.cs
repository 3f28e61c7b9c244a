/// <summary>
/// Sends a letter when the player's state first calls for it: after so many deliveries, with more money than a price,
/// on a tank below a quarter, tired on foot, cold to half, or in an ending. It looks once a second of game time, and
/// once it has sent its letter it stops.
/// </summary>
public sealed class LetterTrigger : Component
{
    public enum When
    {
        /// <summary>At least <see cref="amount"/> deliveries made.</summary>
        Deliveries,

        /// <summary>More money than <see cref="amount"/>.</summary>
        MoneyAbove,

        /// <summary>The tank below its reserve.</summary>
        LowFuel,

        /// <summary>Less than one bar of energy, while on foot.</summary>
        TiredOnFoot,

        /// <summary>The body's warmth below half.</summary>
        Cold,

        /// <summary>One of <see cref="endings"/> is the current ending.</summary>
        Ending,
    }

    /// <summary>The name of the letter it sends.</summary>
    public string letter = "";

    public When when;

    public float amount;

    public EndingManager.Ending[] endings = [];

    const float Every = 1;

    float next;

    protected override void OnFrame()
    {
        if (Clock.Now < next) return;
        next = Clock.Now + Every;
        if (!Due()) return;
        MailManager.EnableByName(letter);
        Enabled = false;
    }

    bool Due()
    {
        if (when == When.Ending) return EndingManager.instance is { } ending && Array.IndexOf(endings, ending.currentEnding) >= 0;
        if (qHUD.instance is not { carExists: true } hud) return false;
        return when switch
        {
            When.Deliveries => hud.packagesDelivered >= amount,
            When.MoneyAbove => hud.money > amount,
            When.LowFuel => hud.LowFuel(),
            When.TiredOnFoot => hud.LowEnergy() && hud.Car is { DriverOutside: true },
            When.Cold => hud.temperature < hud.temperatureLimit / 2,
            _ => false,
        };
    }
}
