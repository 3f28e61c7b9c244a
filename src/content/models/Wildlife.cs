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
        var b = new MeshBuilder(202 + frame).Smooth(60);
        float back = 0.95f + bound;

        // A barrel of a body, deeper at the chest, a white rump and a stub of tail.
        using (b.With(Matrix4x4.CreateScale(0.3f, 0.3f, 0.62f) * Matrix4x4.CreateTranslation(0, back - 0.05f, 0))) b.Paint(Hide).Sphere(Vector3.Zero, 1, 4);
        using (b.With(Matrix4x4.CreateScale(0.2f, 0.2f, 0.12f) * Matrix4x4.CreateTranslation(0, back, -0.58f))) b.Paint(Tints.White).Sphere(Vector3.Zero, 1, 3);
        b.Paint(Belly).Box(new Vector3(0, back - 0.3f, 0.05f), new Vector3(0.3f, 0.06f, 0.7f));

        // The neck swings from grazing, muzzle in the snow, to alert, head high.
        var neckBase = new Vector3(0, back + 0.05f, 0.45f);
        var head = Vector3.Lerp(new Vector3(0, 0.28f, 0.95f), new Vector3(0, back + 0.62f, 0.72f), lift);
        Limb(b.Paint(Hide), neckBase, head, new Vector2(0.2f, 0.24f), new Vector2(0.11f, 0.13f));
        var muzzle = Vector3.Lerp(new Vector3(0, -0.12f, 0.14f), new Vector3(0, -0.03f, 0.2f), lift);
        Limb(b, head, head + muzzle, new Vector2(0.14f, 0.16f), new Vector2(0.08f, 0.09f));
        b.Paint(Hoof).Sphere(head + muzzle * 1.1f, 0.04f, 2);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Limb(b.Paint(Hide), head + new Vector3(side * 0.04f, 0.05f, -0.02f), head + new Vector3(side * 0.16f, 0.16f, -0.08f), new Vector2(0.06f, 0.02f), new Vector2(0.08f, 0.02f));
            Limb(b.Paint(Color.Hex(0x4a3a2c)), head + new Vector3(side * 0.03f, 0.06f, 0.02f), head + new Vector3(side * 0.07f, 0.26f, -0.02f), new Vector2(0.03f, 0.03f), new Vector2(0.015f, 0.015f));
        }

        foreach (var (x, z, phase) in (ReadOnlySpan<(float, float, float)>)[(-0.11f, 0.38f, 1), (0.11f, 0.38f, 1), (-0.11f, -0.38f, -1), (0.11f, -0.38f, -1)])
        {
            float reach = 0.3f * stride * phase * (x < 0 ? 1 : 0.8f);
            var hip = new Vector3(x, back - 0.12f, z);
            var foot = new Vector3(x, MathF.Max(0.03f, bound * 2 - MathF.Abs(reach) * 0.3f), z + reach);
            var knee = Vector3.Lerp(hip, foot, 0.5f) + new Vector3(0, 0, phase * 0.05f - reach * 0.2f);
            Limb(b.Paint(Hide), hip, knee, new Vector2(0.1f, 0.14f), new Vector2(0.06f, 0.07f));
            Limb(b, knee, foot, new Vector2(0.05f, 0.05f), new Vector2(0.04f, 0.04f));
            b.Paint(Hoof).Box(foot, new Vector3(0.05f, 0.06f, 0.06f));
        }

        return b;
    }

    /// <summary>A tapered piece from one point to another, as a leg, a neck or an ear.</summary>
    static void Limb(MeshBuilder b, Vector3 from, Vector3 to, Vector2 bottom, Vector2 top)
    {
        var length = Vector3.Distance(from, to);
        if (length < 0.001f) return;
        var turn = Quaternion.Between(Vector3.UnitY, (to - from) / length);
        using (b.With(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from))) b.Taper(Vector3.Zero, bottom, top, length);
    }
}
