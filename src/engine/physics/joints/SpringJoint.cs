using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Pulls the anchor back towards where it was when joined, once it is farther than <see cref="MaxDistance"/> or nearer
/// than <see cref="MinDistance"/> from there, with a spring and a damper.
/// </summary>
public sealed class SpringJoint : Joint
{
    float spring = 10, damper = 0.2f, minDistance, maxDistance;
    DistanceLimit? limit;
    (JVector, JVector) held;

    /// <summary>Force per metre of stretch.</summary>
    public float Spring
    {
        get => spring;
        set
        {
            spring = Math.Max(0, value);
            Tune();
        }
    }

    /// <summary>Force per metre per second of stretching.</summary>
    public float Damper
    {
        get => damper;
        set
        {
            damper = Math.Max(0, value);
            Tune();
        }
    }

    /// <summary>The slack towards the other end, in metres; the distance can shrink this much freely.</summary>
    public float MinDistance
    {
        get => minDistance;
        set
        {
            minDistance = value;
            Restale();
        }
    }

    /// <summary>The slack away from the other end, in metres.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set
        {
            maxDistance = value;
            Restale();
        }
    }

    /// <summary>How far the anchor is from its other end, in metres.</summary>
    public float Distance => limit?.Distance ?? 0;

    internal override void HoldAnchors() => held = (limit!.Anchor1, limit.Anchor2);

    internal override void RestoreAnchors() => (limit!.Anchor1, limit.Anchor2) = held;

    private protected override void Build(RigidBody body, RigidBody connected, JVector anchor, Quaternion rotation)
    {
        limit = Simulation.World.CreateConstraint<DistanceLimit>(body, connected);
        limit.Initialize(anchor, anchor, new LinearLimit(-Math.Abs(minDistance), Math.Abs(maxDistance)));
        Tune();
    }

    private protected override void Destroy()
    {
        Simulation.World.Remove(limit!);
        limit = null;
    }

    private protected override float Strain() => MathF.Abs(limit!.Impulse);

    // A soft constraint that behaves as a spring k with a damper c over a step h: softness 1 / (c + hk), bias hk / (c + hk).
    void Tune()
    {
        if (limit is null) return;
        float stiffness = Clock.Step * spring, sum = damper + stiffness;
        limit.IsEnabled = sum > 0;
        if (sum > 0) (limit.Softness, limit.Bias) = (1 / sum, stiffness / sum);
    }
}
