namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The frozen water of a region: the rivers' ice between their banks, and the ponds'.</summary>
internal static class Waters
{
    // Metres of river ice in one drawn piece.
    const float PieceLength = 80;

    public static void Build(BuiltRegion built)
    {
        var group = built.Group("Ice");
        var all = new MeshBuilder();
        foreach (var river in built.Plan.Rivers)
        {
            var thin = built.Plan.ThinIces.Find(stretch => stretch.River == river);
            var thinIce = new MeshBuilder();
            foreach (var (from, to) in Pieces(river, thin))
            {
                var piece = River(river, from, to);
                Place(group, $"{river.Name} ice {from:0}", piece);
                if (thin is not null && from >= thin.From && to <= thin.To) thinIce.Include(piece);
                else all.Include(piece);
            }

            // Thin ice is a surface of its own, so that a crack can open it alone.
            if (thinIce.TriangleCount == 0) continue;
            var weak = group.AddChild(ThinSurface(river));
            weak.Tag = Tags.Ice;
            weak.Add(new MeshCollider { Mesh = thinIce.Build(ThinSurface(river)) });
        }

        foreach (var pond in built.Plan.Ponds)
        {
            var mesh = Pond(pond);
            Place(group, $"{pond.Name} ice", mesh);
            all.Include(mesh);
        }

        var surface = group.AddChild("Ice surface");
        surface.Tag = Tags.Ice;
        surface.Add(new MeshCollider { Mesh = all.Build("Ice surface") });
    }

    /// <summary>The name of a river's thin ice surface.</summary>
    public static string ThinSurface(River river) => $"{river.Name} thin ice surface";

    /// <summary>The ice's height at a distance along a river.</summary>
    public static float IceLevel(River river, float metres)
    {
        var (i, t) = river.Path.Locate(metres);
        return Calc.Lerp(river.Ice[i], river.Ice[Math.Min(i + 1, river.Ice.Length - 1)], t);
    }

    /// <summary>The river cut into drawn pieces, with the thin stretch, when there is one, a run of pieces of its own.</summary>
    static List<(float From, float To)> Pieces(River river, ThinIce? thin)
    {
        var cuts = new List<float> { 0, river.Path.Length };
        if (thin is not null) cuts.AddRange([Math.Clamp(thin.From, 0, river.Path.Length), Math.Clamp(thin.To, 0, river.Path.Length)]);
        cuts.Sort();
        var pieces = new List<(float, float)>();
        for (int k = 0; k + 1 < cuts.Count; k++)
        {
            for (float from = cuts[k]; from < cuts[k + 1] - 0.5f; from += PieceLength) pieces.Add((from, MathF.Min(cuts[k + 1], from + PieceLength)));
        }

        return pieces;
    }

    static void Place(SceneObject group, string name, Mesh mesh) =>
        group.AddChild(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Looks.Grained, CastsBlob = false });

    /// <summary>A strip of ice between the banks, a little wider than the bed so that it tucks under the snow.</summary>
    static Mesh River(River river, float from, float to)
    {
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        float half = river.Width / 2 + 1.5f;
        int rows = Math.Max(2, (int)MathF.Ceiling((to - from) / 4)) + 1;
        for (int r = 0; r < rows; r++)
        {
            float metres = from + (to - from) * r / (rows - 1);
            float level = IceLevel(river, metres);
            var centre = river.Path.At(metres);
            var d = river.Path.DirectionAt(metres);
            var right = new Vector2(d.Y, -d.X);
            for (int c = 0; c < 3; c++)
            {
                var at = centre + right * (half * (c - 1));
                positions.Add(new Vector3(at.X, level, at.Y));
                float streak = Noise.Perlin(at.X / 9, at.Y / 9);
                colors.Add(Calc.Lerp(Looks.Ice, c == 1 ? Looks.IceDeep : Looks.Snow.Shaded(0.9f), c == 1 ? 0.25f + 0.3f * streak : 0.3f));
            }

            if (r == 0) continue;
            int a = r * 3, p = a - 3;
            triangles.AddRange([a, a + 1, p + 1, a, p + 1, p, a + 1, a + 2, p + 2, a + 1, p + 2, p + 1]);
        }

        var normals = new Vector3[positions.Count];
        Array.Fill(normals, Vector3.Up);
        var mesh = new Mesh($"{river.Name} ice");
        mesh.Set([.. positions], [.. triangles], normals, [.. colors]);
        return mesh;
    }

    /// <summary>A round sheet of ice in rings, darker toward the middle where it is deepest.</summary>
    static Mesh Pond(Pond pond)
    {
        const int sides = 24, rings = 3;
        var centre = new Vector3(pond.Centre.X, pond.Level, pond.Centre.Y);
        var positions = new List<Vector3> { centre };
        var colors = new List<Color> { Looks.IceDeep };
        var triangles = new List<int>();
        for (int ring = 1; ring <= rings; ring++)
        {
            float radius = (pond.Radius + 1.5f) * ring / rings;
            for (int k = 0; k < sides; k++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * k / sides);
                float wobble = 1 + 0.06f * (Noise.Perlin(sin * 2 + ring, cos * 2) - 0.5f);
                positions.Add(centre + new Vector3(sin, 0, cos) * (radius * (ring == rings ? 1 : wobble)));
                colors.Add(Calc.Lerp(Looks.IceDeep, Looks.Ice, (float)ring / rings));
            }
        }

        for (int k = 0; k < sides; k++) triangles.AddRange([0, 1 + k, 1 + (k + 1) % sides]);
        for (int ring = 1; ring < rings; ring++)
        {
            int inner = 1 + (ring - 1) * sides, outer = inner + sides;
            for (int k = 0; k < sides; k++)
            {
                int next = (k + 1) % sides;
                triangles.AddRange([inner + k, outer + k, outer + next, inner + k, outer + next, inner + next]);
            }
        }

        var normals = new Vector3[positions.Count];
        Array.Fill(normals, Vector3.Up);
        var mesh = new Mesh($"{pond.Name} ice");
        mesh.Set([.. positions], [.. triangles], normals, [.. colors]);
        return mesh;
    }
}
