using quenlowDrive.Player;
using quenlowDrive.Truck;

namespace quenlowDrive.Deliveries;

/// <summary>
/// A door, one of a linked pair outside and inside a building: using it dips the screen and moves the walking player
/// to the other door. A shop's front door is "enter", the door back out of its room "leave", which takes a player
/// carrying a package straight through.
/// </summary>
public sealed partial class qTeleporter : Component
{
    /// <summary>Seconds between the press and the move, while the screen goes dark.</summary>
    const float MoveDelay = 0.15f;

    /// <summary>Seconds the screen stays black.</summary>
    const float DipSeconds = 1;

    /// <summary>The prompt's height above the door, in metres.</summary>
    const float PromptHeight = 1;

    /// <summary>The prompt on an exit door.</summary>
    public const string Leave = "leave";

    public qCharacterInteraction? guy;
    public qCharacterController? cc;

    /// <summary>The door at the other end.</summary>
    public qTeleporter? link;

    /// <summary>The name of its use point, and so its prompt; "leave" marks an exit door.</summary>
    public string interactText = "enter";

    /// <summary>The name shown over the door from the street; a shop writes its own name here.</summary>
    public string label = "";

    public AudioClip? sfx;
    public AudioSource? source;
    public InteractionPoint? actionPoint;

    /// <summary>The door takes a use with something in the hands as well as with empty hands.</summary>
    public bool canUseWithItem = true;

    public qItemManager? inventory;

    /// <summary>A move is on its way.</summary>
    public bool teleporting;

    [NotCopied]
    public SceneObject? _myTransform, _guyTransform, _guyCarTransform;

    qHUD? hud;
    qCameraController? rig;

    protected override void OnCreate()
    {
        source = Owner.GetOrNull<AudioSource>();
        _myTransform = Owner;
        var point = Owner.AddChild(interactText, Vector3.Up * PromptHeight);
        actionPoint = point.Add(new InteractionPoint { callback = nameof(Teleport), listener = Owner, ignoreItems = canUseWithItem });
    }

    protected override void OnFirstFrame()
    {
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
        cc ??= guy?.cc ?? Scene.FirstOrNull<qCharacterController>();
        inventory ??= Scene.FirstOrNull<qItemManager>();
        hud = qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        rig = Scene.FirstOrNull<qCameraController>();
        _guyTransform = guy?.Owner;
        _guyCarTransform = guy?.car?.Owner ?? Scene.FirstOrNull<qCarController>()?.Owner;
    }

    /// <summary>Takes the walking player through to the linked door, with a dip to black; nothing while a move is on its way.</summary>
    public void Teleport()
    {
        if (teleporting) return;
        PutAwayHeld();
        hud?.DipToBlack(DipSeconds);
        CallLater(nameof(DoTeleport), MoveDelay);
        teleporting = true;
    }

    /// <summary>The move itself, in the dark: nobody moves while the player sits in the truck.</summary>
    public void DoTeleport()
    {
        teleporting = false;
        if (link is null || cc is null || !OnFoot) return;
        var there = link.Position;
        cc.MoveTo(there);
        if (rig) rig.Owner.Position = there;
        link.PlaySFX();
    }

    public void PlaySFX()
    {
        if (sfx is null || source is null) return;
        source.PlayOneShot(sfx);
    }

    bool OnFoot => guy is { active: true };
}
