/*
 * Drives component callbacks from the state of their objects. Joining and switching first settle
 * ActiveInScene down the tree, then Refresh compares each component with what it should be and
 * runs the callbacks that are missing. Removals from the scene wait in a queue for RunRemovals,
 * which disables, notifies, flags and then detaches.
 */
namespace Engine.Scenes;

/// <summary>Takes objects and components through joining the scene, creation, enabling, disabling and removal.</summary>
internal static class Lifecycle
{
    static readonly List<(SceneMember Member, double Due)> Removals = [];
    static long serial;

    /// <summary>Brings whole trees into the scene. All of them can be found before the first is created.</summary>
    public static void Join(params ReadOnlySpan<SceneObject> trees)
    {
        // Callbacks run only in the third pass, so the first OnCreate already sees all these trees
        // numbered, indexed and marked active.
        foreach (var tree in trees) Register(tree);
        foreach (var tree in trees) MarkActive(tree);
        foreach (var tree in trees) Notify(tree);
    }

    public static void Join(Component component)
    {
        Register(component);
        Refresh(component);
    }

    /// <summary>Follows a change of an object's switch or parent.</summary>
    public static void Refresh(SceneObject item)
    {
        if (MarkActive(item)) Notify(item);
    }

    /// <summary>
    /// May be entered again from a callback: each flag is set before its callback runs, so nothing
    /// runs twice.
    /// </summary>
    public static void Refresh(Component component)
    {
        if (component.Removed) return;
        if (component.Owner.ActiveInScene && !component.Created)
        {
            component.Created = true;
            component.Run(Callback.OnCreate);
        }

        // Worked out after OnCreate, which may have switched the component or its object off. A
        // disabled component is created but not enabled.
        bool shouldRun = component is { Enabled: true, Created: true, Owner.ActiveInScene: true };
        if (shouldRun == component.Running) return;
        component.Running = shouldRun;
        if (shouldRun) Phases.Enlist(component);
        component.Run(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    public static void QueueRemoval(SceneMember member, float afterSeconds)
    {
        // Outside the scene a member goes at once, without callbacks.
        if (member is SceneObject { InScene: false } or Component { Owner.InScene: false }) Discard(member);
        else if (member) Removals.Add((member, Clock.Exact + afterSeconds));
    }

    public static void RunRemovals()
    {
        // Counts by index, since a callback may queue more; one queued without delay is handled in
        // this same pass.
        for (int i = 0; i < Removals.Count; i++)
        {
            var (member, due) = Removals[i];
            if (due > Clock.Exact || !member) continue;
            if (member is SceneObject item) RemoveNow([item]);
            else RemoveNow([(Component)member], []);
        }

        Removals.RemoveAll(static removal => !removal.Member);
    }

    /// <summary>Disables every component of the trees, then removes them all.</summary>
    public static void RemoveNow(List<SceneObject> trees)
    {
        List<SceneObject> items = [.. trees.SelectMany(tree => tree.Tree())];
        RemoveNow([.. items.SelectMany(item => item.Components).OrderBy(component => component.Serial)], items);
        // Detached last, so that callbacks still find the parent.
        foreach (var tree in trees) tree.Detach();
    }

    public static void Reset()
    {
        Removals.Clear();
        serial = 0;
    }

    // The objects stay active to the last, so that what saves itself on the way out still finds its collaborators.
    static void RemoveNow(List<Component> components, List<SceneObject> items)
    {
        foreach (var component in components)
        {
            if (!component.Running) continue;
            component.Running = false;
            component.Run(Callback.OnDisable);
        }

        // Starts once all are disabled; a component that was never created gets no OnRemove.
        foreach (var component in components)
        {
            if (component.Created) component.Run(Callback.OnRemove);
        }

        foreach (var item in items) (item.Removed, item.ActiveInScene) = (true, false);
        foreach (var component in components)
        {
            (component.Removed, component.Running) = (true, false);
            // The owner tests false if it is being removed too, as it was flagged above; only a
            // component removed alone leaves its owner's list.
            if (component.Owner) component.Owner.Drop(component);
        }

        ComponentIndex.Forget(components);
    }

    static void Discard(SceneMember member)
    {
        member.Removed = true;
        if (member is Component component) component.Owner.Drop(component);
        else ((SceneObject)member).Detach();
    }

    static void Register(SceneObject item)
    {
        item.InScene = true;
        // Objects and components share one count: from zero, an object with two components and a
        // child takes 1, 2, 3 and 4.
        item.Serial = ++serial;
        for (int i = 0; i < item.Components.Count; i++) Register(item.Components[i]);
        for (int i = 0; i < item.Children.Count; i++) Register(item.Children[i]);
    }

    static void Register(Component component)
    {
        component.Serial = ++serial;
        ComponentIndex.Add(component);
    }

    static bool MarkActive(SceneObject item)
    {
        bool active = item is { InScene: true, Active: true, Removed: false, Parent: null or { ActiveInScene: true } };
        // An unchanged object ends the descent: when a parent comes on, a child switched off stays
        // inactive, and so does all below it.
        if (active == item.ActiveInScene) return false;

        item.ActiveInScene = active;
        if (!active) Routine.StopAll(item);
        for (int i = 0; i < item.Children.Count; i++) MarkActive(item.Children[i]);
        return true;
    }

    static void Notify(SceneObject item)
    {
        // Counts by index because callbacks may attach components meanwhile.
        for (int i = 0; i < item.Components.Count; i++) Refresh(item.Components[i]);
        for (int i = 0; i < item.Children.Count; i++)
        {
            var child = item.Children[i];
            Notify(child);

            // A callback may have moved the child elsewhere, and its next sibling into its place.
            if (child.Parent != item) i--;
        }
    }
}
