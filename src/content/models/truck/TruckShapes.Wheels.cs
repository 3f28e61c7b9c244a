namespace quenlowDrive.Content.Models;

public static partial class TruckShapes
{
    // A tyre's cross-section from its inner bead round the tread: radius, then distance along the axle.
    static readonly Vector2[] TyreProfile =
    [
        new(0.17f, -TruckGeometry.TyreWidth / 2), new(TruckGeometry.WheelRadius, -0.085f),
        new(TruckGeometry.WheelRadius, 0.085f), new(0.17f, TruckGeometry.TyreWidth / 2),
    ];

    /// <summary>A tyre on a cream-painted wheel with a chrome cap on both faces; the axle is the x axis.</summary>
    public static Mesh Wheel()
    {
        var k = new MeshBuilder(150);
        using (k.Turned(0, 0, 90))
        {
            // Started square, so that one corner of the tread is at the bottom, on the ground.
            k.Paint(Tints.Rubber).Lathe(TyreProfile, 8);
            // The wheel's disc just proud of the tyre's walls, a flat chrome cap on it: nothing wider than the tread.
            k.Paint(Tints.Cream).Cylinder(new Vector3(0, -0.112f, 0), 0.165f, 0.224f, 8);
            k.Paint(Chrome).Cylinder(new Vector3(0, -0.115f, 0), 0.07f, 0.23f, 6);
        }

        // Two dark marks on each face, so that the wheel is seen to turn.
        foreach (float x in Sides)
        {
            using (k.At(x * 0.114f, 0, 0))
            using (k.Turned(0, x * 90, 0)) k.Paint(Black).Panel(new Vector2(0, 0.11f), new Vector2(0.04f, 0.04f), 0).Panel(new Vector2(0, -0.11f), new Vector2(0.04f, 0.04f), 0);
        }

        return k.Build("Truck wheel");
    }

    /// <summary>Snow-caked tread blocks round the tyre at its own size; the game grows them as the wheel spins.</summary>
    public static Mesh SnowTread()
    {
        var k = new MeshBuilder(151);
        k.Paint(Tints.Snow).Vary(0.4f, 0.1f, Tints.SnowShade);
        for (int i = 0; i < 6; i++)
        {
            using (k.Turned(i * 60, 0, 0)) k.Box(new Vector3(0, 0, TruckGeometry.WheelRadius - 0.005f), new Vector3(TruckGeometry.TyreWidth + 0.03f, 0.12f, 0.06f));
        }

        return k.Build("Truck snow tread");
    }

    /// <summary>Ice chains: steel cross links lying over the tread, just outside the tyre at full size; flat, as they are seen only from outside.</summary>
    public static Mesh IceChains()
    {
        var k = new MeshBuilder(152);
        k.Paint(Tints.Steel);
        for (int i = 0; i < 8; i++)
        {
            // A panel facing out along the wheel's radius: its +z turned to point away from the axle.
            using (k.Turned(i * 45 + 20, 0, 0))
            using (k.At(0, 0, TruckGeometry.WheelRadius + 0.006f)) k.Panel(Vector2.Zero, new Vector2(TruckGeometry.TyreWidth + 0.02f, 0.035f), 0);
        }

        return k.Build("Truck ice chains");
    }
}
