namespace Engine.Physics;

/// <summary>Which sides of the walker touched something in its last move.</summary>
[Flags]
public enum WalkerFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>A surface that the walker ran into during a move.</summary>
public readonly struct WalkerHit(Vector3 point, Vector3 normal, Collider collider)
{
    public Vector3 Point { get; } = point;

    /// <summary>Points out of the surface, towards the walker.</summary>
    public Vector3 Normal { get; } = normal;

    public Collider Collider { get; } = collider;
}
