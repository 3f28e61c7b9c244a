using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

public sealed partial class qShopNPC
{
    /// <summary>Metres from the keeper within which carryable goods hide their points.</summary>
    const float PresenceReach = 20;

    /// <summary>The talk point's height above the keeper, and where the walker stands in front, in metres.</summary>
    const float PointHeight = 0.5f, StandOff = 1.5f;

    /// <summary>The head-room probe: a ball of this radius swept up from this height over this length, in metres.</summary>
    const float ProbeRadius = 0.5f, ProbeFrom = 1, ProbeLength = 2;

    /// <summary>Seconds after a talk before the keeper can be talked to again.</summary>
    const float TalkRest = 1;

    /// <summary>What a keeper with something on top of their head says instead of their line.</summary>
    public const string CrowdedLine = "Do you mind?";

    public const string TalkLabel = "talk", TalkCallback = "ButtonPressed", TalkingFlag = "Talking";

    static qShopNPC() => GameStatics.OnReset(static () => shopKeeperPresent = false);

    qNPCInformation? roster;

    protected override void OnFirstFrame()
    {
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
        car ??= guy?.car ?? Scene.FirstOrNull<qCarController>();
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        anim ??= Owner.InChildren<Animator>();
        source ??= Owner.GetOrNull<AudioSource>();
        roster = Scene.FirstOrNull<qNPCInformation>();

        var point = Owner.AddChild(TalkLabel, Vector3.Up * PointHeight);
        actionPoint = point.Add(new InteractionPoint { callback = TalkCallback, listener = Owner });

        if (roster)
        {
            dialog = roster.GetLine(npcDataIndex, true);
            talkSound = roster.GetVoice(npcDataIndex);
        }

        StartRoutine(Talk());
    }

    protected override void OnFrame()
    {
        if (guy) shopKeeperPresent = Vector3.Distance(guy.Position, Position) < PresenceReach;
    }

    protected override void OnRemove() => shopKeeperPresent = false;

    /// <summary>The talk point's use: the talk starts on the next frame, and the point hides until it is over.</summary>
    public void ButtonPressed()
    {
        dialogStarted = true;
        if (actionPoint) actionPoint.Owner.Active = false;
    }

    /// <summary>
    /// One talk, from the press to a second after the box closes: the walker is stood facing the keeper, the first
    /// talk says the greeting and story line and puts out <see cref="camTarget"/>, every later one the sign-off.
    /// </summary>
    IEnumerator<Wait> Talk()
    {
        while (!dialogStarted) yield return Wait.Frame;
        yield return Wait.Frame;

        bool crowded = HeadBlocked();
        if (crowded) dialog = LocalizationDictionary.Translate(CrowdedLine);

        var box = hud?.dialog;
        box?.DoDialog(dialog, talkSound);
        var walker = guy?.cc;
        if (walker)
        {
            walker.MoveTo(Position + Owner.Forward * StandOff);
            walker.Owner.Rotation = Quaternion.Facing(Owner.Forward);
            walker.Enabled = false;
        }

        SetTalking(true);
        while (box is { dialogStarted: true })
        {
            SetTalking(!box.lineComplete);
            yield return Wait.Frame;
        }

        SetTalking(false);
        if (walker) walker.Enabled = true;
        if (camTarget) camTarget.Active = false;
        if (roster) dialog = roster.GetSignOff(npcDataIndex);
        dialogStarted = false;

        yield return Wait.Seconds(TalkRest);
        if (!crowded && actionPoint) actionPoint.Owner.Active = true;
        StartRoutine(Talk());
    }

    /// <summary>Something within two metres above the keeper's head; the keeper's own body does not count.</summary>
    bool HeadBlocked() =>
        Physics.SphereCast(Position + Vector3.Up * ProbeFrom, ProbeRadius, Vector3.Up, out var hit, ProbeLength) && !hit.Object.IsUnder(Owner);

    void SetTalking(bool talking)
    {
        if (anim) anim.SetBool(TalkingFlag, talking);
    }
}
