using Jitter2.Dynamics;

namespace Engine.Physics;

internal static partial class Simulation
{
    // Contacts name their shapes by number only; this finds the collider behind a number.
    static readonly Dictionary<ulong, Collider> Owners = [];

    /// <summary>A static body for static colliders to hang their shapes on.</summary>
    public static RigidBody NewFixture()
    {
        var fixture = World.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        return fixture;
    }

    public static void Own(ulong shape, Collider collider) => Owners[shape] = collider;

    public static void Disown(ulong shape) => Owners.Remove(shape);

    public static Collider? ColliderOf(ulong shape) => Owners.GetValueOrDefault(shape);

    static void ClearOwners() => Owners.Clear();
}
