using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

internal sealed partial class TerrainProxy
{
    // A point slightly above the ground, or closing on it within a step, gets a contact that stops it at the surface.
    const float Margin = 0.05f;

    // The deepest point of a shape towards the ground, and four more leaning out diagonally, find a box's corners and a capsule's ends.
    const float Lean = 0.5f;

    // How steeply the ground may rise under a shape, per metre across it, for the quick test that skips shapes well above it.
    const float Steepest = 2;

    static readonly Vector3[] Probed = new Vector3[5];

    /// <summary>Gives every awake body's shapes their contacts with the ground for the coming step.</summary>
    public void Touch(float step)
    {
        var layer = collider.Owner.Layer;
        foreach (var body in Simulation.Bodies)
        {
            if (body.Rigid is not { IsActive: true, MotionType: MotionType.Dynamic } rigid) continue;
            foreach (var part in body.Colliders)
            {
                if (!part.Trigger && Physics.LayersCollide(layer, part.Owner.Layer)) Touch(rigid, (ConvexCollider)part, step);
            }
        }
    }

    void Touch(RigidBody rigid, ConvexCollider part, float step)
    {
        ref var data = ref rigid.Data;
        var (centre, orientation) = ((Vector3)data.Position, data.Orientation);
        float reach = part.Reach, closing = ((Vector3)data.Velocity).Length() * step + Margin;
        if (!Sample(centre.X, centre.Z, out float middle, out var up)) return;
        if (centre.Y - reach - closing > middle + reach * Steepest || centre.Y + reach < middle - ShallowDepth) return;

        var shape = part.Shape;
        var side = Vector3.Cross(up, MathF.Abs(up.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;
        var across = Vector3.Cross(up, side);
        int probed = 0;
        for (int i = 0; i < Probed.Length; i++)
        {
            JVector direction = i == 0 ? -up : -up + Lean * ((i & 1) == 0 ? side : -side) + Lean * ((i & 2) == 0 ? across : -across);
            shape.SupportMap(JVector.ConjugatedTransform(direction, orientation), out var support);
            var point = centre + (Vector3)JVector.Transform(support, orientation);
            if (Seen(point, probed)) continue;
            Probed[probed++] = point;
            Press(rigid, shape.ShapeId, point, step);
        }
    }

    /// <summary>Registers a contact for one point of a shape that is near the ground, or just below it.</summary>
    void Press(RigidBody rigid, ulong shape, Vector3 point, float step)
    {
        if (!Sample(point.X, point.Z, out float height, out var normal)) return;
        float depth = (height - point.Y) * normal.Y;
        if (depth > ShallowDepth) return;
        var arm = point - (Vector3)rigid.Position;
        var pointVelocity = (Vector3)rigid.Velocity + Vector3.Cross(rigid.AngularVelocity, arm);
        float closing = MathF.Max(0, -Vector3.Dot(pointVelocity, normal)) * step;
        if (depth < -(closing + Margin)) return;

        JVector surface = point + normal * depth, deepest = point, n = normal;
        Simulation.World.RegisterContact(Id, shape, ground!, rigid, surface, deepest, n);
    }

    static bool Seen(Vector3 point, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (Vector3.DistanceSquared(Probed[i], point) < 1e-4f) return true;
        }

        return false;
    }
}
