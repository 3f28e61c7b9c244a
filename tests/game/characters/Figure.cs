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
            if (renderer.Mesh is null || !renderer.Enabled) continue;
            var m = renderer.Owner.WorldMatrix;
            foreach (var p in renderer.Mesh!.Positions)
            {
                var at = Vector3.Transform(p, m);
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }

        return (min, max);
    }

    /// <summary>
    /// Plays the animator's current loop through a few passes, a frame every 1/240 s, and fails if the parts jump as
    /// it wraps round, or if anything leaves the ground.
    /// </summary>
    public static void LoopsSmoothly(SceneObject root, params string[] paths)
    {
        var animator = root.Get<Animator>();
        var parts = new SceneObject[paths.Length];
        for (int i = 0; i < parts.Length; i++) parts[i] = Part(root, paths[i]);
        var before = new Vector3[parts.Length];
        List<float> steps = [];
        List<int> seams = [];
        for (int frame = 0; frame < 2400 && seams.Count < 2; frame++)
        {
            for (int i = 0; i < parts.Length; i++) before[i] = parts[i].Position;
            int pass = (int)animator.NormalizedTime;
            Runtime.Frame(1f / 240);
            float step = 0;
            for (int i = 0; i < parts.Length; i++) step = MathF.Max(step, Vector3.Distance(before[i], parts[i].Position));
            steps.Add(step);
            if ((int)animator.NormalizedTime != pass) seams.Add(steps.Count - 1);
            float low = Extent(root).Min.Y;
            Assert.True(low is > -0.03f and < 0.03f, $"{root.Name} is {low} m off the ground {animator.NormalizedTime} passes into {animator.CurrentState}");
        }

        Assert.True(seams.Count >= 2, $"only {seams.Count} passes of {animator.CurrentState} were seen");
        float typical = steps.Order().ElementAt(steps.Count * 9 / 10);
        foreach (int seam in seams) Assert.True(steps[seam] <= typical * 1.5f + 1e-4f, $"{root.Name} jumps {steps[seam]} m as {animator.CurrentState} wraps, against {typical} m a frame elsewhere");
    }

    /// <summary>The triangles that are drawn: renderers switched off, such as a torso under a coat, do not count.</summary>
    public static int Triangles(SceneObject root)
    {
        int count = 0;
        foreach (var renderer in root.AllInChildren<MeshRenderer>())
        {
            if (renderer.Enabled) count += renderer.Mesh?.TriangleCount ?? 0;
        }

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
