namespace quenlowDrive.qMap.Scripts;

/// <summary>Marks a package that came from another scene in the player's care; the player body loads it into the bed.</summary>
public sealed class PayloadPickUpObject : Component
{
    /// <summary>Every live one, oldest first.</summary>
    public static readonly List<PayloadPickUpObject> PayloadPickUpObjects = [];

    public SceneObject gameObject = null!;
    public SceneObject Transform = null!;

    protected override void OnCreate()
    {
        gameObject = Owner;
        Transform = Owner;
        PayloadPickUpObjects.Add(this);
    }

    protected override void OnRemove() => PayloadPickUpObjects.Remove(this);
}
