namespace quenlowDrive.Content.Models;

/// <summary>The parts of a fire: tongues of flame, laid logs, and the ashes that are left, each standing on its origin.</summary>
public static class FireModels
{
    static readonly Color Ember = Color.Hex(0xE0502A), Flame = Color.Hex(0xF0A040), Core = Color.Hex(0xFFE890);
    static readonly Color Ash = Color.Hex(0x4A4644), Char = Color.Hex(0x221E1C);

    /// <summary>Three nested tongues of flame up to 0.8 m tall, drawn unlit so they glow at night.</summary>
    public static Mesh Flames()
    {
        var m = new MeshBuilder(301);
        m.Paint(Ember).Cone(Vector3.Zero, 0.3f, 0.55f, 5);
        m.Paint(Flame).Cone(new Vector3(0.07f, 0, 0.04f), 0.2f, 0.8f, 5).Cone(new Vector3(-0.1f, 0, -0.05f), 0.14f, 0.5f, 4);
        m.Paint(Core).Cone(new Vector3(0, 0.02f, 0), 0.11f, 0.42f, 4);
        return m.Faceted().Build("Flames");
    }

    /// <summary>Four split logs leaning together over the hearth, bark outside and pale wood at the cut ends.</summary>
    public static Mesh LaidLogs()
    {
        var m = new MeshBuilder(302);
        for (int i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 4 + 0.4f);
            using (m.With(Matrix4x4.CreateRotationX(0.55f) * Matrix4x4.CreateRotationY(i * MathF.Tau / 4 + 0.4f) * Matrix4x4.CreateTranslation(cos * 0.2f, 0.02f, sin * 0.2f)))
            {
                m.Paint(Tints.Bark).Box(new Vector3(0, 0.04f, 0.18f), new Vector3(0.09f, 0.08f, 0.42f));
                m.Paint(Color.Hex(0xC8A070)).Box(new Vector3(0, 0.04f, -0.031f), new Vector3(0.07f, 0.06f, 0.002f));
            }
        }

        return m.Faceted().Build("Laid logs");
    }

    /// <summary>A low mound of grey ash with charred stubs: what a fire leaves.</summary>
    public static Mesh Ashes()
    {
        var m = new MeshBuilder(303);
        m.Paint(Ash).Vary(0.2f, 0.2f).Frustum(Vector3.Zero, 0.36f, 0.18f, 0.06f, 7);
        m.Vary(0).Paint(Char).Box(new Vector3(0.08f, 0.06f, 0), new Vector3(0.22f, 0.05f, 0.06f)).Box(new Vector3(-0.06f, 0.05f, 0.07f), new Vector3(0.06f, 0.04f, 0.18f));
        m.Paint(Ember).Box(new Vector3(0.02f, 0.065f, 0.02f), new Vector3(0.05f, 0.02f, 0.04f));
        return m.Faceted().Build("Ashes");
    }
}
