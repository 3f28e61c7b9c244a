using Jitter2.LinearMath;

namespace Engine.Physics;

public sealed partial class Walker
{
    // Sweeps per pass before the walker gives up on what remains of it.
    const int Slides = 4;

    // Gaps are kept along the surface's normal; a glancing hit would otherwise end too close to sweep clear of it again.
    const float Glancing = 0.25f;

    bool moving;

    /// <summary>
    /// Moves by <paramref name="motion"/>, in metres, sliding along what it meets. A sideways move first rises by the
    /// step height, goes across, and settles back down, so that steps are climbed; ground steeper than the slope limit
    /// is not. Returns the sides that touched, as <see cref="Flags"/> does.
    /// </summary>
    public WalkerFlags Move(Vector3 motion)
    {
        hits.Clear();
        Flags = WalkerFlags.None;
        if (!Running || !motion.IsValid) return Flags;
        Simulation.Sync();
        if (rigid is null) return Flags;

        var start = Owner.Position + Center;
        var end = Walk(start, motion, StepHeight, out bool steep);
        if (steep)
        {
            (Flags, end) = (WalkerFlags.None, Walk(start, motion, 0, out _));
            hits.Clear();
        }

        moving = true;
        Owner.Position = end - Center;
        moving = false;
        rigid.Position = end;
        return Flags;
    }

    internal override void OnPoseChanged(PoseChange change)
    {
        if (!moving) base.OnPoseChanged(change);
    }

    /// <summary>Up, across and down again; <paramref name="steep"/> says that the climb ended on ground too steep to stand on.</summary>
    Vector3 Walk(Vector3 start, Vector3 motion, float stepHeight, out bool steep)
    {
        var (across, rise) = (motion.Flat, motion.Y);
        var at = start;
        if (rise > 0) at = Slide(at, new Vector3(0, rise, 0), out _);
        float lift = across.IsTiny || stepHeight <= 0 ? 0 : Lift(ref at, stepHeight);
        at = Slide(at, across, out _);
        at = Slide(at, new Vector3(0, -(lift + MathF.Max(0, -rise)), 0), out var ground);
        steep = lift > 0 && ground is { } n && n.Y < MathF.Cos(SlopeLimit * Calc.DegToRad);
        return at;
    }

    float Lift(ref Vector3 at, float height)
    {
        var up = new Vector3(0, height, 0);
        float lift = Sweep(at, up, out float distance, out _, out _, out _) ? MathF.Max(0, distance - Skin) : height;
        at.Y += lift;
        return lift;
    }

    /// <summary>Sweeps along the motion, stopping short of each surface and going on along it; gives the last surface met.</summary>
    Vector3 Slide(Vector3 at, Vector3 motion, out Vector3? last)
    {
        last = null;
        float walkable = MathF.Cos(SlopeLimit * Calc.DegToRad);
        bool sideways = motion.Y == 0;
        for (int i = 0; i < Slides && !motion.IsTiny; i++)
        {
            if (!Sweep(at, motion, out float distance, out var normal, out var point, out var other))
            {
                at += motion;
                break;
            }

            var direction = motion.Normalized;
            float approach = MathF.Max(Glancing, -Vector3.Dot(direction, normal));
            float travel = MathF.Max(0, distance - Skin / approach);
            at += direction * travel;
            Record(point, normal, other!, walkable);
            last = normal;

            // A wall, or a slope too steep to walk up, is slid along flat; ground that can be stood on ends a fall.
            var plane = normal;
            if (sideways && normal.Y < walkable) plane = normal.Flat.Normalized;
            if (!sideways && normal.Y >= walkable) break;
            motion = (direction * (motion.Length() - travel)).OnPlane(plane);
        }

        return at;
    }

    void Record(Vector3 point, Vector3 normal, Collider other, float walkable)
    {
        Flags |= normal.Y >= walkable ? WalkerFlags.Below : normal.Y <= -walkable ? WalkerFlags.Above : WalkerFlags.Sides;
        hits.Add(new WalkerHit(point, normal, other));
    }

    bool Sweep(Vector3 from, Vector3 motion, out float distance, out Vector3 normal, out Vector3 point, out Collider? other)
    {
        QueryFilter.Set(Physics.CollisionMask(Owner.Layer), includeTriggers: false, ignore: this);
        JVector position = from, sweep = motion;
        bool hit = Simulation.World.DynamicTree.SweepCastCapsule(radius, Half, JQuaternion.Identity, position, sweep, 1,
            QueryFilter.SweepPre, QueryFilter.SweepPost, out var proxy, out _, out var touched, out var into, out float lambda);
        (distance, normal, point, other) = (lambda * motion.Length(), -((Vector3)into).Normalized, touched, hit ? ((IColliderPart)proxy!).Collider : null);
        return hit;
    }
}
