using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A standing capsule moved by <see cref="Move"/>, which slides along walls, climbs steps up to <see cref="StepHeight"/>
/// and slopes up to <see cref="SlopeLimit"/>. Bodies collide with it as with a kinematic body, and it enters triggers as
/// a body does; its layer's collision settings decide what stops it. Placing its object moves it without sweeping. It
/// never turns, so its <see cref="Collider.Center"/> is an offset in the world's axes from its object's position.
/// </summary>
public sealed partial class Walker : Collider
{
    const float Thinnest = 1e-3f;

    float radius = 0.3f, height = 1.6f;
    RigidBody? rigid;
    ColliderShape? shape;
    readonly List<WalkerHit> hits = [];

    public Walker() => Center = new Vector3(0, 0.8f, 0);

    /// <summary>In metres.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = Math.Max(Thinnest, value);
            Changed();
        }
    }

    /// <summary>From end to end, in metres.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = Math.Max(Thinnest, value);
            Changed();
        }
    }

    /// <summary>The tallest step it climbs, in metres.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground it walks up, and counts as ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The gap it keeps from surfaces, in metres, so that its sweeps never start touching them.</summary>
    public float Skin { get; set; } = 0.02f;

    /// <summary>Whether the last move ended on ground.</summary>
    [NotCopied]
    public bool Grounded => (Flags & WalkerFlags.Below) != 0;

    [NotCopied]
    public WalkerFlags Flags { get; private set; }

    /// <summary>The surfaces the last move ran into, in order.</summary>
    public IReadOnlyList<WalkerHit> Hits => hits;

    public override Bounds Bounds => Bounds.Around(Owner.Position + Center, new Vector3(2 * radius, height, 2 * radius));

    public override Vector3 ClosestPoint(Vector3 point)
    {
        float half = Half;
        var centre = Owner.Position + Center;
        var core = centre + new Vector3(0, Math.Clamp(point.Y - centre.Y, -half, half), 0);
        var offset = point - core;
        return offset.LengthSquared() <= radius * radius ? point : core + offset.Normalized * radius;
    }

    /// <summary>Half the length of the capsule's straight part, in metres.</summary>
    float Half => MathF.Max(0, height / 2 - radius);

    internal override void Attach()
    {
        Body = null;
        shape ??= new ColliderShape(this, new CapsuleShape(radius, 2 * Half));
        var capsule = (CapsuleShape)shape.OriginalShape;
        (capsule.Radius, capsule.Length) = (radius, Math.Max(Thinnest, 2 * Half));
        if (rigid is null)
        {
            rigid = Simulation.World.CreateRigidBody();
            rigid.MotionType = MotionType.Kinematic;
        }

        rigid.Position = Owner.Position + Center;
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Simulation.Own(shape.ShapeId, this);
    }

    internal override void Detach()
    {
        if (shape?.RigidBody is null) return;
        Simulation.Disown(shape.ShapeId);
        rigid!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        if (Running) return;
        Simulation.World.Remove(rigid);
        rigid = null;
    }
}
