using quenlowDrive.Screen;
using quenlowDrive.World;

namespace quenlowDrive.Player;

public sealed partial class qTransactionNPC
{
    /// <summary>The counter's warmth: a person nearby takes a little of the edge off the cold.</summary>
    const float Warmth = 2;

    /// <summary>The points stand this far above the character and toward the world's +z, in metres.</summary>
    const float PointHeight = 0.5f, PointAhead = 0.5f;

    public const string TalkCallback = "ButtonPressed", BuyCallback = "ButtonPressedWithItem", BuyLabel = "buy";

    protected override void OnCreate()
    {
        actionPoint = MakePoint(talkLabel, TalkCallback, null);
        itemActionPoint = MakePoint(BuyLabel, BuyCallback, [-1]);
    }

    protected override void OnFirstFrame()
    {
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        itemManager ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();
        sky ??= Scene.FirstOrNull<qDayNightCycle>();
        info ??= Scene.FirstOrNull<qNPCInformation>();
        anim ??= Owner.InChildren<Animator>();
        source ??= Owner.GetOrNull<AudioSource>();
    }

    protected override void OnFrame()
    {
        if (WorldEnding.ShutDown)
        {
            // Nobody serves once the dam is shut down.
            if (actionPoint) actionPoint.Owner.Remove();
            if (itemActionPoint) itemActionPoint.Owner.Remove();
            actionPoint = itemActionPoint = null;
            return;
        }

        if (sky) sky.SetTemperatureBuff(Warmth);
    }

    /// <summary>The talk point's use: the talk starts on the next frame.</summary>
    public void ButtonPressed()
    {
        if (dialogStarted) return;
        dialogStarted = true;
        StartRoutine(Talk());
    }

    /// <summary>The buy point's use with a carried good; the good itself is found by the pricing component.</summary>
    public void ButtonPressedWithItem(int index) => ButtonPressed();

    InteractionPoint MakePoint(string name, string use, List<int>? accepts)
    {
        var point = Owner.AddChild(name);
        point.Position = Position + Vector3.Up * PointHeight + Vector3.Forward * PointAhead;
        return point.Add(new InteractionPoint { callback = use, listener = Owner, validItemInteractions = accepts });
    }

    void ShowTalkPoint(bool shown)
    {
        if (actionPoint) actionPoint.Owner.Active = shown;
    }

    void SetWalker(bool on)
    {
        if (guy?.cc is { } walker) walker.Enabled = on;
    }

    void SetTalking(bool talking)
    {
        if (anim) anim.SetBool(qShopNPC.TalkingFlag, talking);
    }

    /// <summary>A townsperson speaks in the roster's voice; a machine, such as a pump's till, keeps its own.</summary>
    AudioClip? RosterVoice() => info && Owner.GetOrNull<qNPCAppearence>() is { } look ? info.GetVoice(look.npcIndex) ?? talkSound : talkSound;
}
