namespace Engine.Scenes;

/// <summary>The objects that are alive now: those of the loaded scene, and those kept from earlier ones.</summary>
public static class Scene
{
    static SceneLoad? loading;

    /// <summary>The loaded scene's number; -1 before the first.</summary>
    public static int Number { get; private set; } = -1;

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<SceneObject> TopLevel => Roots;

    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>Brings a newly built tree to life. Its active objects are created within this call.</summary>
    public static SceneObject Add(SceneObject tree)
    {
        if (tree.InScene) throw new InvalidOperationException($"'{tree}' is already in the scene.");
        tree.Parent = null;
        Roots.Add(tree);
        Lifecycle.Join(tree);
        return tree;
    }

    /// <summary>Lets an object and its descendants outlive scene loads. It leaves its parent for that.</summary>
    public static void Keep(SceneObject item)
    {
        item.Parent = null;
        item.Kept = true;
    }

    /// <summary>The earliest component of a type on an active object, which must be there.</summary>
    public static T First<T>() where T : class =>
        FirstOrNull<T>() ?? throw new InvalidOperationException($"Scene {Number} has no active {typeof(T).Name}.");

    public static T? FirstOrNull<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in ComponentIndex.Of(typeof(T)))
        {
            if (includeInactive || component.Owner.ActiveInScene) return component as T;
        }

        return null;
    }

    /// <summary>A new list of the components of a type on active objects, in creation order.</summary>
    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. ComponentIndex.Of(typeof(T)).Where(component => includeInactive || component.Owner.ActiveInScene).Cast<T>()];

    /// <summary>
    /// Fills a list of the caller's with the components of a type, in creation order, inactive ones included, without
    /// allocating: for the engine's per-frame walks, which check each component's state themselves.
    /// </summary>
    public static void Gather<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var component in ComponentIndex.Of(typeof(T))) into.Add((T)(object)component);
    }

    /// <summary>The active objects with a tag, in creation order. This walks the whole scene: keep the result.</summary>
    public static List<SceneObject> Tagged(string tag) => Search(item => item.Tag == tag);

    /// <summary>The earliest active object of a name. This walks the whole scene: keep the result.</summary>
    public static SceneObject? Named(string name) => Search(item => item.Name == name).FirstOrDefault();

    /// <summary>Whether the game has a scene of that number.</summary>
    public static bool Exists(int number) => Runtime.Scenes?.Has(number) == true;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int number) => LoadInBackground(number).Activate();

    /// <summary>Starts building a scene on another thread. It takes the place of any load that is still waiting.</summary>
    public static SceneLoad LoadInBackground(int number) => loading = new SceneLoad(number, Runtime.Scenes);

    internal static void FinishLoad()
    {
        if (loading is not { Activated: true } load) return;
        loading = null;
        if (load.Result() is not { } built) return;

        Lifecycle.RemoveNow(Roots.FindAll(root => !root.Kept));
        Number = load.Number;
        Clock.SceneStart = Clock.Exact;

        SceneObject[] arrivals = [.. built.Children];
        foreach (var arrival in arrivals) arrival.Parent = null;
        Roots.AddRange(arrivals);
        Lifecycle.Join(arrivals);
    }

    /// <summary>Removes the scene's objects, and after them the kept ones that they may have needed on the way out.</summary>
    internal static void UnloadAll()
    {
        Lifecycle.RemoveNow(Roots.FindAll(root => !root.Kept));
        Lifecycle.RemoveNow([.. Roots]);
    }

    internal static void Reset()
    {
        Roots.Clear();
        loading = null;
        Number = -1;
    }

    static List<SceneObject> Search(Func<SceneObject, bool> matches)
    {
        List<SceneObject> found = [];
        Roots.ForEach(Visit);
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return found;

        void Visit(SceneObject item)
        {
            if (!item.ActiveInScene) return;
            if (matches(item)) found.Add(item);
            for (int i = 0; i < item.Children.Count; i++) Visit(item.Children[i]);
        }
    }
}
