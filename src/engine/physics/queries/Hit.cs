namespace Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly struct Hit(Vector3 point, Vector3 normal, float distance, Collider collider)
{
    public Vector3 Point { get; } = point;

    /// <summary>Points out of the surface that was hit.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>How far the cast went before it met the collider, in metres.</summary>
    public float Distance { get; } = distance;

    public Collider Collider { get; } = collider;

    /// <summary>The collider's body; none when it is static.</summary>
    public Body? Body => Collider.Body;

    public SceneObject Object => Collider.Owner;
}
