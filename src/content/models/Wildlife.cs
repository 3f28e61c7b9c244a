namespace quenlowDrive.Content.Models;

/// <summary>
/// The region's animals in a few dozen triangles each: a small round winter bird, and a roe deer whose poses make the
/// frames of its flip book. The bird faces its own -z, the deer +z.
/// </summary>
public static class Wildlife
{
    static readonly Color Plumage = Color.Hex(0x6b5a4c), Breast = Color.Hex(0xc0703f), Cap = Color.Hex(0x24211f);
    static readonly Color Hide = Color.Hex(0x7a5a40), Belly = Color.Hex(0xc9b59a), Hoof = Color.Hex(0x2a2320);

    /// <summary>A finch of 12 cm: a round body, a russet breast, a black cap and a stub of beak; wings are parts.</summary>
    public static Sketch Bird()
    {
        var s = new Sketch("Bird", 201);
        var b = s.Body;
        b.Paint(Plumage).Sphere(new Vector3(0, 0.06f, 0.01f), 0.05f, 3);
        b.Paint(Breast).Sphere(new Vector3(0, 0.055f, -0.025f), 0.038f, 3);
        b.Paint(Cap).Sphere(new Vector3(0, 0.105f, -0.035f), 0.03f, 3);
        b.Paint(Tints.Brass).Cone(new Vector3(0, 0.1f, -0.06f), 0.01f, 0.025f, 4);
        b.Paint(Plumage).Box(new Vector3(0, 0.07f, 0.075f), new Vector3(0.035f, 0.012f, 0.06f));
        b.Paint(Hoof).Box(new Vector3(0.015f, 0.006f, 0), new Vector3(0.006f, 0.012f, 0.006f)).Box(new Vector3(-0.015f, 0.006f, 0), new Vector3(0.006f, 0.012f, 0.006f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var wing = s.Part(side < 0 ? "Wing L" : "Wing R", new Vector3(side * 0.04f, 0.075f, 0.01f));
            wing.Kit.Paint(Color.Hex(0x4f4238)).Box(new Vector3(side * 0.03f, 0, 0.005f), new Vector3(0.06f, 0.008f, 0.055f));
        }

        return s;
    }

    /// <summary>
    /// The deer's flip book: twelve poses. 0 to 4 lift the head from the snow, 5 gathers for the first bound, 6 to 11 are
    /// the gallop, legs reaching and tucking.
    /// </summary>
    public static Mesh[] DeerPoses()
    {
        var poses = new Mesh[12];
        for (int frame = 0; frame < poses.Length; frame++) poses[frame] = DeerPose(frame).Build($"Deer pose {frame}");
        return poses;
    }

    static MeshBuilder DeerPose(int frame)
    {
        float lift = frame <= 4 ? frame / 4f : 1;
        float stride = frame >= 6 ? MathF.Sin((frame - 6) / 6f * MathF.Tau) : frame == 5 ? -0.6f : 0;
        float bound = frame >= 6 ? 0.12f * MathF.Abs(MathF.Cos((frame - 6) / 6f * MathF.Tau)) : 0;
        var b = new MeshBuilder(202 + frame);
        float back = 0.95f + bound;

        b.Paint(Hide).Taper(new Vector3(0, back - 0.18f, 0), new Vector2(0.3f, 1.0f), new Vector2(0.26f, 0.9f), 0.34f);
        b.Paint(Belly).Box(new Vector3(0, back - 0.2f, -0.05f), new Vector3(0.24f, 0.06f, 0.8f));
        b.Paint(Color.White).Box(new Vector3(0, back + 0.08f, -0.5f), new Vector3(0.16f, 0.14f, 0.06f));

        // The neck swings from grazing, head at the snow, to alert, head high.
        var neckBase = new Vector3(0, back + 0.05f, 0.42f);
        var head = Vector3.Lerp(new Vector3(0, 0.2f, 0.85f), new Vector3(0, back + 0.55f, 0.62f), lift);
        var mid = (neckBase + head) / 2;
        b.Paint(Hide).Box(mid, new Vector3(0.14f, 0.14f, 0.14f) + new Vector3(0, MathF.Abs(head.Y - neckBase.Y) * 0.9f, MathF.Abs(head.Z - neckBase.Z) * 0.7f));
        b.Box(head + new Vector3(0, 0, 0.06f), new Vector3(0.14f, 0.14f, 0.26f));
        b.Paint(Hoof).Box(head + new Vector3(0, -0.02f, 0.2f), new Vector3(0.07f, 0.06f, 0.06f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Paint(Hide).Box(head + new Vector3(side * 0.1f, 0.1f, -0.04f), new Vector3(0.1f, 0.05f, 0.04f));
            b.Paint(Hoof).Box(head + new Vector3(side * 0.05f, 0.18f, -0.02f), new Vector3(0.02f, 0.14f, 0.02f));
        }

        foreach (var (x, z, phase) in (ReadOnlySpan<(float, float, float)>)[(-0.09f, 0.36f, 1), (0.09f, 0.36f, 1), (-0.09f, -0.36f, -1), (0.09f, -0.36f, -1)])
        {
            float reach = 0.28f * stride * phase * (x < 0 ? 1 : 0.8f);
            var hip = new Vector3(x, back - 0.18f, z);
            var foot = new Vector3(x, MathF.Max(0.02f, bound * 2 - MathF.Abs(reach) * 0.3f), z + reach);
            var leg = (hip + foot) / 2;
            b.Paint(Hide).Box(leg, new Vector3(0.06f, hip.Y - foot.Y, 0.06f + MathF.Abs(reach) * 0.5f));
            b.Paint(Hoof).Box(foot + new Vector3(0, 0.03f, 0), new Vector3(0.06f, 0.06f, 0.07f));
        }

        return b;
    }
}
