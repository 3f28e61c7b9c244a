namespace Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Attaches a component. On an active object of the scene it is created within this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} is already attached.");
        component.Owner = this;
        components.Add(component);
        if (InScene) Lifecycle.Join(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? InParents<T>() where T : class => GetOrNull<T>() ?? parent?.InParents<T>();

    /// <summary>The first component of a type on this object or below it.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetOrNull<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((child.active || includeInactive) && child.InChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and below it.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Calls the method of that name on every component that has one and has been created. A method without parameters
    /// answers a message with an argument too. Returns whether any did.
    /// </summary>
    public bool Send(string method, object? argument = null)
    {
        bool answered = false;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].Created) answered |= components[i].Call(method, argument);
        }

        return answered;
    }

    /// <summary>Whether a component has a method of that name.</summary>
    public bool Answers(string method) => components.Exists(component => component.Answers(method));

    internal void Drop(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.active || includeInactive) child.Collect(found, includeInactive);
        }
    }
}
