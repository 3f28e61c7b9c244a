namespace quenlowDrive.Player;

/// <summary>Each frame's walk: half the push before the move and half after, the slide along what it meets, the turn.</summary>
public sealed partial class qCharacterController
{
    // Below this stick length the walker brakes four times as hard, so that letting go stops it short.
    const float Coasting = 0.1f;

    // Seconds-based rate of the turn toward where it walks.
    const float TurnRate = 15;

    static readonly int MoveFlag = Animator.Id("Move"), Pace = Animator.Id("Pace");

    // The walk is sped up or slowed to the walker's speed within these bounds, past which it would look like another gait.
    const float SlowestPace = 0.6f, FastestPace = 2;

    protected override void OnCreate()
    {
        cc = Owner.Get<Walker>();
        animator ??= Owner.InChildren<Animator>(includeInactive: true);

        // The body lives at the scene's root, whatever it was built under, so that nothing it rides on drags it along.
        if (Owner.Parent is not null) Owner.SetParent(null, keepWorldPose: true);
    }

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        input = qInputManager.players.Length > 0 ? qInputManager.players[0].playerInput : Vector2.Zero;
        var m = new Vector3(-input.X, 0, -input.Y);
        float stick = input.Length();
        if (stick * stick > 1) m /= stick;

        var a = (Vector3.Down * gravity + m * acceleration) * 0.5f;
        velocity += a * dt;
        cc.Move(velocity * dt);
        var hits = cc.Hits;
        for (int i = 0; i < hits.Count; i++) velocity = Slide(velocity, hits[i].Normal);
        velocity += a * dt;

        float k = Calc.Clamp01(deceleration * dt * (stick < Coasting ? 4 : 1));
        velocity.X -= velocity.X * k;
        velocity.Z -= velocity.Z * k;

        if (m.Length() > 0.1f)
        {
            var before = Owner.Rotation;
            Owner.LookAt(Position - m);
            Owner.Rotation = Calc.Slerp(before, Owner.Rotation, TurnRate * dt);
        }

        animator?.SetBool(MoveFlag, m.Length() > 0.01f);
        if (animator is not null && walkSpeed > 0) animator.SetFloat(Pace, Math.Clamp(velocity.Flat.Length() / walkSpeed, SlowestPace, FastestPace));
    }

    /// <summary>A velocity without its part along a surface's normal; a normal of no length changes nothing.</summary>
    public static Vector3 Slide(Vector3 v, Vector3 n)
    {
        float nn = Vector3.Dot(n, n);
        return nn < float.Epsilon ? v : v - n * (Vector3.Dot(v, n) / nn);
    }
}
