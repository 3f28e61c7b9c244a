using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>
/// The shopkeeper a delivery starts with, behind the shop's door: the first talk says their greeting and story line,
/// later ones only the sign-off. The job board waits for <see cref="camTarget"/> to go out before it puts the package down.
/// </summary>
public sealed partial class qShopNPC : Component
{
    /// <summary>Part of the template; switched off when the first talk ends.</summary>
    public SceneObject camTarget = null!;

    public AudioClip? talkSound;

    /// <summary>Roster index of the character, set by the job board right after the spawn.</summary>
    public int npcDataIndex;

    public qCharacterInteraction? guy;
    public qCarController? car;
    public qHUD? hud;
    public Animator? anim;
    public AudioSource? source;
    public string dialog = "";
    public bool dialogStarted;
    public InteractionPoint? actionPoint;

    /// <summary>The player is within 20 m of a shopkeeper; carryable goods hide their points meanwhile.</summary>
    public static bool shopKeeperPresent;
}
