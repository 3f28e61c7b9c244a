using quenlowDrive.Screen;
using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>
/// A townsperson behind a counter who sells. Each talk asks the pricing component beside it for the price, shows or
/// hides its lines by the price and the player's money, may take the money, and ends by telling the pricing component
/// to complete the sale or to put the goods back.
/// </summary>
public sealed partial class qTransactionNPC : Component
{
    /// <summary>One authored line of a talk, possibly holding tokens.</summary>
    public sealed class Dialog
    {
        public string text = "";

        /// <summary>Seconds; kept with the line, but the dialog box sets its own pace.</summary>
        public float duration;
    }

    public AudioClip? talkSound;

    /// <summary>The talk point's prompt.</summary>
    public string talkLabel = "talk";

    /// <summary>The cost of the current offer in dollars, written by the pricing component; -1 is nothing to sell.</summary>
    public float price;

    public string callback = "";

    /// <summary>Takes all the player's money when it is short of the price, instead of refusing.</summary>
    public bool partialPayments;

    public qCharacterInteraction? guy;
    public qHUD? hud;
    public qItemManager? itemManager;
    public qDayNightCycle? sky;
    public Animator? anim;
    public AudioSource? source;
    public Dialog[] dialog = [];
    public bool dialogStarted;
    public InteractionPoint? actionPoint;
    public InteractionPoint? itemActionPoint;
    public qNPCInformation? info;

    /// <summary>What the current talk has taken with its own "$price" line so far, in dollars; zero at each talk's start.</summary>
    public float paidDuringTalk;
}
