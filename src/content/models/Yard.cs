namespace quenlowDrive.Content.Models;

/// <summary>The clutter of a back yard that the player can use: bins, heaps of snow, brush that burns.</summary>
public static class Yard
{
    static readonly Color BinGreen = Color.Hex(0x3E5A48), Lid = Color.Hex(0x2E4436);

    /// <summary>A green tin bin with a hinged lid and a band of rust, about knee high.</summary>
    public static Mesh Bin()
    {
        var m = new MeshBuilder(311);
        m.Paint(BinGreen).Vary(0.15f, 0.3f).Frustum(Vector3.Zero, 0.3f, 0.34f, 0.85f, 8);
        m.Vary(0).Paint(Tints.RustTin).Cylinder(new Vector3(0, 0.08f, 0), 0.31f, 0.05f, 8);
        m.Paint(Lid).Frustum(new Vector3(0, 0.85f, 0), 0.37f, 0.3f, 0.08f, 8).Paint(Tints.Iron).Box(new Vector3(0, 0.96f, 0), new Vector3(0.16f, 0.03f, 0.03f));
        m.Paint(Tints.Snow).Cylinder(new Vector3(0, 0.93f, 0), 0.26f, 0.03f, 8);
        return m.Faceted().Build("Bin");
    }

    /// <summary>A ploughed heap of snow about a metre high, lumpy, with grey grit in its skirt.</summary>
    public static Mesh SnowPile()
    {
        var m = new MeshBuilder(312);
        m.Paint(Tints.SnowShade).Vary(0.25f, 0.5f, Tints.Snow).Frustum(Vector3.Zero, 1.4f, 1.1f, 0.25f, 9);
        m.Paint(Tints.Snow).Vary(0.3f, 0.5f, Tints.SnowShade).Sphere(new Vector3(0, 0.25f, 0), 1.05f, 4);
        m.Sphere(new Vector3(0.45f, 0.55f, 0.2f), 0.55f, 3).Sphere(new Vector3(-0.4f, 0.5f, -0.25f), 0.6f, 3);
        return m.Smooth().Build("Snow pile");
    }

    /// <summary>A heap of dry fir brush and broken branches, the kind that goes up at a spark.</summary>
    public static Mesh Brush()
    {
        var m = new MeshBuilder(313);
        m.Paint(Tints.Bark).Vary(0.2f, 0.4f);
        for (int i = 0; i < 6; i++)
        {
            float turn = i * 61f;
            using (m.Turned(12 + i * 3, turn, 0)) m.Box(new Vector3(0, 0.2f, 0), new Vector3(0.08f, 0.08f, 1.5f));
        }

        m.Paint(Color.Hex(0x6A5A3A)).Vary(0.25f, 0.4f).Cone(Vector3.Zero, 0.7f, 0.55f, 6).Cone(new Vector3(0.35f, 0, 0.2f), 0.4f, 0.4f, 5);
        m.Vary(0).Paint(Tints.Snow).Cone(new Vector3(0, 0.4f, 0), 0.3f, 0.16f, 5);
        return m.Faceted().Build("Brush heap");
    }
}
