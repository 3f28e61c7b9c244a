namespace Engine.Animation;

/// <summary>Names of children, one under the other, joined by '/'.</summary>
internal static class ChildPath
{
    /// <summary>The object at a path under a root; the root itself for an empty path.</summary>
    public static SceneObject? Find(SceneObject root, string path)
    {
        var found = root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            SceneObject? next = null;
            foreach (var child in found.Children)
            {
                if (child.Name == name)
                {
                    next = child;
                    break;
                }
            }

            if (next is null) return null;
            found = next;
        }

        return found;
    }
}
