namespace quenlowDrive.Content.Models;

/// <summary>Which way a road sign's board points.</summary>
public enum SignArrow
{
    None,
    Left,
    Right,
}

/// <summary>What stands along a road: snow poles, signs, guard rails, bridges, tunnel mouths and power poles.</summary>
public static partial class Roadworks
{
    /// <summary>The cross-section of a guard rail's beam, x across and y up, for sweeping along a road edge.</summary>
    public static Vector2[] GuardRailSection { get; } =
    [
        new(-0.04f, 0.52f), new(0.02f, 0.55f), new(0.06f, 0.62f), new(0.02f, 0.68f), new(0.06f, 0.74f), new(0.02f, 0.81f), new(-0.04f, 0.84f),
    ];

    /// <summary>A black snow pole with a red top and a reflector, 1.5 m tall: the road's edge in a whiteout.</summary>
    public static Sketch MarkerPost()
    {
        var s = new Sketch("Marker post", 91);
        var b = s.Body;
        b.Paint(Tints.Tar).Block(Vector3.Zero, new Vector3(0.09f, 1.2f, 0.09f));
        b.Paint(Tints.SignalRed).Block(new Vector3(0, 1.2f, 0), new Vector3(0.09f, 0.32f, 0.09f));
        b.Paint(Color.Hex(0xf2c14a)).Panel(new Vector2(0, 1.0f), new Vector2(0.06f, 0.14f), 0.046f);
        using (b.Turned(0, 180, 0)) b.Panel(new Vector2(0, 1.0f), new Vector2(0.06f, 0.14f), 0.046f);
        return s;
    }

    /// <summary>A signpost with a board of words, pointing left or right with an arrow-shaped board, or square.</summary>
    public static Sketch RoadSign(string words, SignArrow arrow)
    {
        var s = new Sketch($"Road sign {words}", 92);
        var b = s.Body;
        float height = 0.32f, width = height * Lettering.Aspect(words);
        b.Paint(Tints.Iron).Block(Vector3.Zero, new Vector3(0.08f, 2.1f, 0.08f));
        b.Paint(Tints.Snow).Block(new Vector3(0, 2.1f, 0), new Vector3(0.1f, 0.04f, 0.1f));
        float shift = arrow switch { SignArrow.Left => width / 2 + 0.05f, SignArrow.Right => -width / 2 - 0.05f, _ => 0 };
        var at = new Vector3(shift, 1.85f, 0.06f);
        if (arrow != SignArrow.None)
        {
            // The arrowhead past the board's end, in the board's colour; seen from the front +x is the left.
            float tip = MathF.Sign(shift) * (width / 2 + 0.22f);
            b.Paint(Tints.White).Extrude([new Vector2(shift + MathF.Sign(shift) * width / 2, 1.85f - height / 2 - 0.06f), new Vector2(shift + tip, 1.85f), new Vector2(shift + MathF.Sign(shift) * width / 2, 1.85f + height / 2 + 0.06f)], 0.06f);
        }

        s.Sign(at - new Vector3(0, 0, 0.04f), Vector3.UnitZ, words, height, Tints.White, Tints.Tar, Tints.White);
        b.Paint(Tints.Snow).Box(at + new Vector3(0, height / 2 + 0.07f, -0.04f), new Vector3(width + 0.1f, 0.03f, 0.08f));
        return s;
    }

    /// <summary>A guard rail's post, 0.9 m tall, to be set every few metres along the beam.</summary>
    public static Sketch GuardRailPost()
    {
        var s = new Sketch("Guard rail post", 93);
        s.Body.Paint(Tints.Steel).Block(Vector3.Zero, new Vector3(0.1f, 0.9f, 0.14f)).Paint(Tints.Snow).Block(new Vector3(0, 0.9f, 0), new Vector3(0.11f, 0.03f, 0.15f));
        return s;
    }

    /// <summary>
    /// A whole guard rail along a path of points on the road's edge: the beam swept along it and a post at every
    /// <paramref name="postSpacing"/> metres. The beam's ridges face the path's right.
    /// </summary>
    public static Mesh GuardRail(ReadOnlySpan<Vector3> path, float postSpacing = 4)
    {
        var kit = new MeshBuilder(94);
        kit.Paint(Color.Hex(0xaab2bb)).Sweep(GuardRailSection, path);
        var post = GuardRailPost().Body.Build("Post");
        float travelled = 0, next = 0;
        for (int i = 0; i + 1 < path.Length; i++)
        {
            var (a, c) = (path[i], path[i + 1]);
            float length = Vector3.Distance(a, c);
            while (next <= travelled + length)
            {
                var at = Vector3.Lerp(a, c, (next - travelled) / MathF.Max(length, 1e-4f));
                float yaw = MathF.Atan2(c.X - a.X, c.Z - a.Z);
                using (kit.With(Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(at + new Vector3(0, -0.05f, 0)))) kit.Include(post);
                next += postSpacing;
            }

            travelled += length;
        }

        return kit.Build("Guard rail");
    }

    /// <summary>A power pole: a tarred pole, a crossarm with three insulators; children "Wire 1" to "Wire 3" where the wires hang.</summary>
    public static Sketch PowerPole(float height = 8)
    {
        var s = new Sketch("Power pole", 95);
        var b = s.Body;
        b.Paint(Color.Hex(0x4d3a2a)).Frustum(Vector3.Zero, 0.15f, 0.11f, height, 6);
        b.Box(new Vector3(0, height - 0.35f, 0), new Vector3(2.2f, 0.14f, 0.14f));
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 0.95f;
            b.Paint(Color.Hex(0x9fb7a8)).Frustum(new Vector3(x, height - 0.28f, 0), 0.06f, 0.04f, 0.18f, 4);
            s.Point($"Wire {i + 1}", new Vector3(x, height - 0.08f, 0), Vector3.UnitZ);
        }

        b.Paint(Tints.Snow).Box(new Vector3(0, height - 0.27f, 0), new Vector3(2.1f, 0.03f, 0.1f));
        return s;
    }
}
