namespace Engine.Physics;

/// <summary>One touch between two colliders, as seen from one of them; all the points of the pair merged into one.</summary>
public readonly struct Contact(Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity, float impulse)
{
    /// <summary>The collider touched.</summary>
    public Collider Other { get; } = other;

    /// <summary>The other collider's body; none when it is static.</summary>
    public Body? Body => Other.Body;

    public SceneObject Object => Other.Owner;

    /// <summary>The middle of the touching points, in the world.</summary>
    public Vector3 Point { get; } = point;

    /// <summary>Points away from the other collider, the way this side is pushed.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>This side's velocity less the other's, in metres per second, as the step began: the speed of an impact.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>What the step's contacts pushed with, in units of mass times metres per second.</summary>
    public float Impulse { get; } = impulse;
}
