namespace Engine.Scenes;

/// <summary>
/// An object tree outside any scene, to be inspected and copied. A copy takes each component's public fields and
/// settable properties; its private state starts fresh. References within the tree lead to the copy's own members,
/// collections and plain objects are duplicated, and an <see cref="IAsset"/> is shared.
/// </summary>
public sealed class Template(SceneObject root) : IAsset
{
    public SceneObject Root { get; } = root;

    public string Name => Root.Name;

    /// <summary>A copy that is not in a scene yet, for building scenes and other templates.</summary>
    public SceneObject Build() => TreeCopier.Copy(Root);

    /// <summary>A copy in the scene, with the template's pose as its local one. It is created within this call.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Join(Build(), parent);

    /// <summary>A copy in the scene at a pose in the world. It is created within this call.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Join(Build().PosedFor(parent, position, rotation), parent);

    static SceneObject Join(SceneObject copy, SceneObject? parent) => parent ? parent.AddChild(copy) : Scene.Add(copy);
}
