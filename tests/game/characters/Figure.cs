namespace quenlowDrive.Tests.Characters;

/// <summary>Measures of a built figure in the scene: where its meshes reach, and which way its face looks.</summary>
internal static class Figure
{
    /// <summary>The lowest and highest corners of every mesh under the root, in the world.</summary>
    public static (Vector3 Min, Vector3 Max) Extent(SceneObject root)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in root.AllInChildren<MeshRenderer>())
        {
            var m = renderer.Owner.WorldMatrix;
            foreach (var p in renderer.Mesh!.Positions)
            {
                var at = Vector3.Transform(p, m);
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }

        return (min, max);
    }

    public static int Triangles(SceneObject root)
    {
        int count = 0;
        foreach (var renderer in root.AllInChildren<MeshRenderer>()) count += renderer.Mesh!.TriangleCount;
        return count;
    }

    /// <summary>Every object of the tree, by path from the root, for messages.</summary>
    public static SceneObject Part(SceneObject root, string path) =>
        Find(root, path) ?? throw new Xunit.Sdk.XunitException($"'{root.Name}' has no '{path}'.");

    public static SceneObject? Find(SceneObject root, string path)
    {
        var at = root;
        foreach (var name in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in at.Children)
            {
                if (child.Name == name) next = child;
            }

            if (next is null) return null;
            at = next;
        }

        return at;
    }
}
