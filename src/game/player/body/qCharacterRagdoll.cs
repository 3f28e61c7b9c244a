namespace quenlowDrive.Player;

/// <summary>
/// Swaps the walker for a tumbling body when the player is thrown from the truck or falls, lets the stick nudge it,
/// stands the player up once it comes to rest, and resets the truck when it does not rest in time.
/// </summary>
public sealed partial class qCharacterRagdoll : Component
{
    /// <summary>Active while the player is indoors, where falls are not tumbles.</summary>
    public SceneObject? playerInside;

    public Template? ragdollTemplate;

    /// <summary>Seconds after which a tumble that has not stood up resets the truck.</summary>
    public float ragdollDuration = 8;

    /// <summary>Vertical walker speed, in m/s, above which a fall becomes a tumble.</summary>
    public float velocityThreashold = 3;

    public qCharacterController cc = null!;
    public qCharacterInteraction guy = null!;
    public qPathFinder? navigation;
    public SceneObject? ragdoll;
    public Body? ragdollRb;

    /// <summary>Seconds on foot since the last tumble began or ended.</summary>
    public float activeTimer;

    public bool resetting;
    public bool standingUp;

    /// <summary>Seconds that standing up takes.</summary>
    const float StandTime = 0.25f;

    /// <summary>Seconds on foot before a tumble may stand up, or a fall may start one.</summary>
    const float Settle = 1;

    /// <summary>Starts a tumble where the body stands.</summary>
    public void Ragdoll()
    {
        activeTimer = 0;
        if (ragdollTemplate is null) return;

        // A second throw while the first tumble lasts starts afresh rather than leave the first body lying about.
        if (ragdoll) ragdoll.Remove();
        ragdoll = ragdollTemplate.Spawn(Position, Rotation);
        ragdollRb = ragdoll.GetOrNull<Body>();
        guy.HideGuy();
        cc.Enabled = false;
        guy.camTarget = ragdoll;
        CallLater(nameof(ResetCar), ragdollDuration);
    }

    /// <summary>Starts a tumble that keeps a velocity, such as the truck's.</summary>
    public void Ragdoll(Vector3 force)
    {
        Ragdoll();
        if (ragdollRb) ragdollRb.AddForce(force, ForceMode.VelocityChange);
    }

    /// <summary>Puts the truck back on the road, which in turn ends the tumble and sets the player beside it.</summary>
    public void ResetCar() => navigation?.ResetCar();

    /// <summary>Ends the tumble: the walker stands where the body lay, going on with its flat velocity.</summary>
    public void UndoRagdoll()
    {
        if (ragdoll is null) return;
        cc.Enabled = true;

        var body = ragdoll;
        ragdoll = null;
        if (body)
        {
            cc.MoveTo(body.Position);
            var v = ragdollRb ? ragdollRb.Velocity : Vector3.Zero;
            cc.velocity = new Vector3(v.X, 0, v.Z);
            body.Remove();
        }
        else
        {
            // Something else took the tumbling body away: the walker, parked meanwhile, comes out beside the truck.
            guy.ResetGuy();
        }

        ragdollRb = null;
        guy.camTarget = null;

        // The figure picks itself up off the snow where the tumble lay.
        cc.animator?.Play("getUp");
    }

    /// <summary>Turns the resting body upright over a quarter second, then hands over to the walker.</summary>
    public IEnumerator<Wait> StandUp()
    {
        standingUp = true;
        float timer = 0;
        var (from, at) = ragdoll ? (ragdoll.Rotation, ragdoll.Position) : (Rotation, Position);
        while (timer < StandTime)
        {
            timer += Clock.Delta;
            if (ragdoll)
            {
                if (ragdollRb) ragdollRb.Velocity = Vector3.Zero;
                ragdoll.Position = at;
                ragdoll.Rotation = Calc.Slerp(from, Rotation, timer / StandTime);
            }

            yield return Wait.Frame;
        }

        UndoRagdoll();
        standingUp = false;
    }
}
