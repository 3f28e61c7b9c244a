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
            Flags = WalkerFlags.None;
            hits.Clear();
            end = Walk(start, motion, 0, out _);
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
        float stepTop = start.Y - height / 2 + stepHeight;
        at = Slide(at, new Vector3(0, -(lift + MathF.Max(0, -rise)), 0), out var ground, lift > 0 ? stepTop : float.NegativeInfinity);
        float walkable = MathF.Cos(SlopeLimit * Calc.DegToRad);
        steep = lift > 0 && ground is { } n && n.Y < walkable && !FirmUnder(at, lift, walkable);
        return at;
    }

    /// <summary>
    /// Whether the ground straight under the capsule can be stood on. A capsule that steps up onto an edge touches it
    /// with a slanting normal, as it would a steep slope; the ground under it tells the two apart.
    /// </summary>
    bool FirmUnder(Vector3 at, float lift, float walkable)
    {
        QueryFilter.Set(Physics.CollisionMask(Owner.Layer), includeTriggers: false, ignore: this);
        JVector origin = at, down = new Vector3(0, -(height / 2 + lift + Skin), 0);
        return Simulation.World.DynamicTree.RayCast(origin, down, 1, QueryFilter.RayPre, QueryFilter.RayPost, out _, out var normal, out _)
            && normal.Y >= walkable;
    }

    /// <summary>Rises by up to <paramref name="most"/>, less under a ceiling; gives the rise.</summary>
    float Lift(ref Vector3 at, float most)
    {
        float lift = Sweep(at, new Vector3(0, most + Skin, 0), out float distance, out _, out _, out _) ? Math.Clamp(distance - Skin, 0, most) : most;
        at.Y += lift;
        return lift;
    }

    /// <summary>Sweeps along the motion, stopping short of each surface and going on along it; gives the last surface met.</summary>
    /// <param name="stepTop">Settling after a rise, an edge met on the way down no higher than this is stood on, as the top of a step.</param>
    Vector3 Slide(Vector3 at, Vector3 motion, out Vector3? last, float stepTop = float.NegativeInfinity)
    {
        last = null;
        float walkable = MathF.Cos(SlopeLimit * Calc.DegToRad);
        bool sideways = motion.Y == 0;
        for (int i = 0; i < Slides && !motion.IsTiny; i++)
        {
            // Each sweep reaches a skin further than the move, so that no move ends touching what the next would start in.
            var direction = motion.Normalized;
            float length = motion.Length();
            if (!Sweep(at, direction * (length + Skin), out float distance, out var normal, out var point, out var other))
            {
                at += motion;
                break;
            }

            float approach = MathF.Max(Glancing, -Vector3.Dot(direction, normal));
            float travel = Math.Clamp(distance - Skin / approach, 0, length);
            at += direction * travel;
            bool stands = !sideways && (normal.Y >= walkable || (normal.Y > 0 && point.Y <= stepTop));
            Record(point, normal, other!, stands ? 0 : walkable);
            last = normal;

            // A wall, or a slope too steep to walk up, is slid along flat; ground that can be stood on ends a fall.
            var plane = normal;
            if (sideways && normal.Y < walkable) plane = normal.Flat.Normalized;
            if (stands) break;
            motion = (direction * (length - travel)).OnPlane(plane);
        }

        return at;
    }

    /// <param name="walkable">The least upward normal that counts as ground; 0 when the surface is stood on whatever its slope.</param>
    void Record(Vector3 point, Vector3 normal, Collider other, float walkable)
    {
        Flags |= normal.Y >= walkable && normal.Y > 0 ? WalkerFlags.Below : normal.Y <= -walkable ? WalkerFlags.Above : WalkerFlags.Sides;
        hits.Add(new WalkerHit(point, normal, other));
    }

    bool Sweep(Vector3 from, Vector3 motion, out float distance, out Vector3 normal, out Vector3 point, out Collider? other)
    {
        QueryFilter.Set(Physics.CollisionMask(Owner.Layer), includeTriggers: false, ignore: this, heading: motion);
        JVector position = from, sweep = motion;
        bool hit = Simulation.World.DynamicTree.SweepCastCapsule(radius, Half, JQuaternion.Identity, position, sweep, 1,
            QueryFilter.SweepPre, QueryFilter.PressingPost, out var proxy, out _, out var touched, out var into, out float lambda);
        (distance, normal, point, other) = (lambda * motion.Length(), -((Vector3)into).Normalized, touched, hit ? ((IColliderPart)proxy!).Collider : null);
        return hit;
    }
}
