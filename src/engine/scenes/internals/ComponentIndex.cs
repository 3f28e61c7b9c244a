/*
 * Builds each list on the first search for its type, after which Lifecycle keeps it current as
 * components join and leave.
 */
namespace Engine.Scenes;

/// <summary>The scene's components by each type that has been searched for, in creation order.</summary>
internal static class ComponentIndex
{
    static readonly Dictionary<Type, List<Component>> ByType = [];

    /// <summary>
    /// Hands out the live list: a foreach over it throws if a matching component joins meanwhile.
    /// </summary>
    public static List<Component> Of(Type type) => ByType.TryGetValue(type, out var found) ? found : ByType[type] = Gather(type);

    public static void Add(Component component)
    {
        foreach (var (type, components) in ByType)
        {
            if (type.IsInstanceOfType(component)) components.Add(component);
        }
    }

    /// <summary>
    /// Relies on the Removed flags, which must be set first.
    /// </summary>
    public static void Forget(List<Component> removed)
    {
        foreach (var (type, components) in ByType)
        {
            if (removed.Exists(type.IsInstanceOfType)) components.RemoveAll(static component => !component);
        }
    }

    public static void Reset() => ByType.Clear();

    static List<Component> Gather(Type type)
    {
        List<Component> all = [.. Scene.Roots.SelectMany(root => root.AllInChildren<Component>(includeInactive: true))];
        // Sorted because the walk goes tree by tree, where a late addition to the first root would
        // come too early.
        return [.. all.Where(type.IsInstanceOfType).OrderBy(component => component.Serial)];
    }
}
