namespace quenlowDrive.World;

/// <summary>
/// Something hanging from a hook that swings as its pivot moves and squeaks at the ends of its swing: a shop sign, a
/// lantern, a bucket. The bob is a point at most a metre from the pivot, pulled down by a spring.
/// </summary>
public sealed class Swing : Component
{
    // Below this length a direction counts as none.
    const float Tiny = 0.00001f;

    /// <summary>The bob's offset from the pivot, at most 1 long.</summary>
    public Vector3 follower = new(0, -1, 0);

    public Vector3 velocity;

    /// <summary>The pivot's position at the last step.</summary>
    public Vector3 pPosition;

    /// <summary>Taken off each movement of the pivot.</summary>
    public Vector3 pVelocity;

    /// <summary>The downward pull.</summary>
    public float spring = 10;

    /// <summary>The share of the velocity kept each step.</summary>
    public float dampen = 0.98f;

    public AudioSource? source;
    public bool canSqueak = true;

    /// <summary>Placed at the bob each step.</summary>
    public SceneObject? visual;

    protected override void OnFirstFrame()
    {
        pPosition = Owner.Position;
        source ??= Owner.GetOrNull<AudioSource>();
    }

    protected override void OnPhysicsStep()
    {
        float dt = Clock.Delta;
        var here = Owner.Position;
        var moved = here - pPosition - pVelocity;
        pPosition = here;

        velocity += -Vector3.UnitY * (spring * dt) - 2 * moved;
        if (follower.Length() > 1)
        {
            var n = follower.Length() <= Tiny ? Vector3.Zero : follower.Normalized;
            if (n.LengthSquared() > Tiny) velocity -= n * (Vector3.Dot(velocity, n) / Vector3.Dot(n, n));
            follower = n;
        }

        velocity *= dampen;
        follower += velocity * dt;
        Hang();
        Squeak(moved.Length());
        if (visual) visual.Position = Owner.Position + follower;
    }

    void Hang()
    {
        var parent = Owner.Parent;
        var up = parent?.Up ?? Vector3.Up;
        var down = follower.Length() <= Tiny ? Vector3.Zero : -follower.Normalized;
        if (down != Vector3.Zero) Owner.Rotation = Quaternion.Between(up, down) * (parent?.Rotation ?? Quaternion.Identity);
        if (Owner.Children.Count > 0 && parent is not null)
        {
            float heading = Calc.SignedAngle(Vector3.Forward, parent.Forward, parent.Up);
            Owner.Children[0].LocalAngles = new Vector3(0, heading, 0);
        }
    }

    void Squeak(float jolt)
    {
        float sideways = new Vector2(follower.X, follower.Z).Length();
        if ((sideways < 0.01f || jolt > 0.2f) && canSqueak)
        {
            canSqueak = false;
            if (source is null) return;
            float v = MathF.Min(velocity.Length() / 3, 1);
            source.Pitch = 1 + 0.2f * v;
            if (!source.IsPlaying && source.Clip is { } clip) source.PlayOneShot(clip, v);
        }
        else if (sideways >= 0.01f && jolt < 0.2f)
        {
            canSqueak = true;
        }
    }

    /// <summary>The direction from one toward another, turned by at most so many degrees.</summary>
    public static Vector3 GetDirectionWithinLimit(Vector3 initial, Vector3 target, float maxAngle)
    {
        float angle = Calc.Angle(initial, target);
        return angle <= 0 ? target : Calc.Slerp(initial, target, maxAngle / angle);
    }
}
