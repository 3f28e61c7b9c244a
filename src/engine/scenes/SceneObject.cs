namespace Engine.Scenes;

/// <summary>
/// A named place in a tree, with components. A new object is outside any scene, where nothing runs and any thread may
/// build on it; it comes to life through <see cref="Scene.Add"/>, a loaded scene, or a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : SceneMember
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    SceneObject? parent;
    bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    /// <summary>The object's own switch. It only runs when its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>In the scene and active, along with all its ancestors.</summary>
    public bool ActiveInScene { get; internal set; }

    public bool InScene { get; internal set; }

    /// <summary>Changing the parent keeps the object where it is in the world.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPose: true);
    }

    public SceneObject Root => parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal bool Kept { get; set; }

    public void SetParent(SceneObject? newParent, bool keepWorldPose)
    {
        if (!newParent) newParent = null;
        if (newParent == parent || Removed) return;
        if (newParent?.IsUnder(this) == true) throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
        if (InScene && newParent is { InScene: false }) throw new InvalidOperationException($"'{Name}' cannot leave the scene.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        parent = newParent;
        if (parent is not null) parent.children.Add(this);
        else if (InScene) Scene.Roots.Add(this);

        if (keepWorldPose) TakeWorldPose(position, rotation, scale);
        Invalidate(keepWorldPose ? PoseChange.Reparented : PoseChange.Reparented | PoseChange.Placed);

        if (InScene) Lifecycle.Refresh(this);
        else if (parent is { InScene: true }) Lifecycle.Join(this);
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts an object, whose local pose now counts from this one.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || parent?.IsUnder(ancestor) == true;

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>A deep copy in the same place, under the same parent. See <see cref="Template"/> for what is copied.</summary>
    public SceneObject Copy() => Adopted(TreeCopier.Copy(this), parent);

    /// <summary>A deep copy at a pose in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? newParent = null) =>
        Adopted(TreeCopier.Copy(this).PosedFor(newParent, position, rotation), newParent);

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void Detach()
    {
        if (parent is not null) parent.children.Remove(this);
        else if (InScene) Scene.Roots.Remove(this);
        parent = null;
    }

    SceneObject Adopted(SceneObject copy, SceneObject? newParent) =>
        newParent ? newParent.AddChild(copy) : InScene ? Scene.Add(copy) : copy;
}
