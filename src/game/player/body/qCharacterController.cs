namespace quenlowDrive.Player;

/// <summary>The walker: a capsule pushed by the stick, with gravity, that turns to face where it goes.</summary>
public sealed partial class qCharacterController : Component, IPlayerBody
{
    /// <summary>Metres per second squared at full stick.</summary>
    public float acceleration = 30;

    /// <summary>Share of the flat speed lost per second.</summary>
    public float deceleration = 8;

    /// <summary>Downward acceleration, metres per second squared.</summary>
    public float gravity = 20;

    /// <summary>This frame's stick.</summary>
    public Vector2 input;

    /// <summary>World velocity, metres per second.</summary>
    public Vector3 velocity;

    public Walker cc = null!;
    public Animator? animator;

    /// <summary>Metres a second that the body's walk covers at its own pace, so that its feet keep up; 0 leaves the pace alone.</summary>
    public float walkSpeed;

    /// <summary>Puts the walker at a point, with the capsule switched off for the move so it does not sweep there.</summary>
    public void MoveTo(Vector3 p)
    {
        bool was = cc.Enabled;
        cc.Enabled = false;
        Position = p;
        cc.Enabled = was;
    }

    /// <summary>Sets the velocity outright, in metres per second.</summary>
    public void SetVelocity(Vector3 v) => velocity = v;

    /// <summary>The walking stick from a bound action; the frame reads the snapshot over it anyway.</summary>
    public void SetInput(ActionContext context) =>
        input = new Vector2(context.Player.GetAxisRaw("AltMovement Horizontal"), context.Player.GetAxisRaw("AltMovement Vertical"));
}
