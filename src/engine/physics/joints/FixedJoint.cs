/*
 * Keeps one weld in the physics world from Build to Destroy. The other overrides use it without a
 * null check, so they may run only between those two.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Weld = Jitter2.Dynamics.Constraints.WeldJoint;

namespace Engine.Physics;

/// <summary>Welds the two bodies together as they stand.</summary>
public sealed class FixedJoint : Joint
{
    Weld? weld;
    (JVector, JVector) held;

    /// <summary>
    /// Saves both anchors for RestoreAnchors, which must not run before this has.
    /// </summary>
    internal override void HoldAnchors() => held = (weld!.BallSocket.Anchor1, weld.BallSocket.Anchor2);

    internal override void RestoreAnchors() => (weld!.BallSocket.Anchor1, weld.BallSocket.Anchor2) = held;

    // Any softness lets a weld sag under load.
    private protected override void Build(RigidBody body, RigidBody connected, JVector anchor, Quaternion rotation)
    {
        weld = new Weld(Simulation.World, body, connected, anchor);
        weld.FixedAngle.Softness = 0;
        weld.BallSocket.Softness = 0;
    }

    private protected override void Destroy()
    {
        weld!.Remove();
        weld = null;
    }

    /// <summary>
    /// Counts only the impulse that holds the anchors together, not the one that holds the angle.
    /// </summary>
    private protected override float Strain() => ((Vector3)weld!.BallSocket.Impulse).Length();
}
