namespace Engine.Physics;

/// <summary>Whatever the world's tree holds for a collider: a convex shape, a triangle, a trigger or a terrain.</summary>
internal interface IColliderPart
{
    Collider Collider { get; }
}
