namespace quenlowDrive.qMap.Scripts;

/// <summary>Marks the loose package of a delivery; the player body finds it through <see cref="PayloadObjects"/>.</summary>
public sealed class PayloadObject : Component
{
    /// <summary>Every live package, oldest first.</summary>
    public static readonly List<PayloadObject> PayloadObjects = [];

    public SceneObject Transform = null!;

    protected override void OnCreate()
    {
        Transform = Owner;
        PayloadObjects.Add(this);
    }

    protected override void OnRemove() => PayloadObjects.Remove(this);
}
