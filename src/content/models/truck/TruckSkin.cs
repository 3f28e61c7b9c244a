namespace quenlowDrive.Content.Models;

/// <summary>
/// A mesh kit for painted truck parts: each shape is drawn in a <see cref="PaintSlot"/>, and when the mesh is built
/// every corner is pointed at its slot's texel of the paint strip. Corner colours still shade and tint.
/// </summary>
public sealed class TruckSkin(int seed)
{
    readonly List<(int From, int To, PaintSlot Slot)> runs = [];
    int start;
    PaintSlot slot = PaintSlot.Body;

    public MeshBuilder Kit { get; } = new(seed);

    /// <summary>Draws what follows in a slot, with the given corner colour (white shows the slot as it is).</summary>
    public MeshBuilder In(PaintSlot paint, Color? corners = null)
    {
        Close();
        slot = paint;
        return Kit.Paint(corners ?? Color.White);
    }

    public Mesh Build(string name)
    {
        Close();
        var mesh = Kit.Build(name);
        foreach (var (from, to, paint) in runs) MeshShapes.MapTo(mesh, from, to, TruckPaint.TexCoord(paint));
        return mesh;
    }

    void Close()
    {
        if (Kit.VertexCount > start) runs.Add((start, Kit.VertexCount, slot));
        start = Kit.VertexCount;
    }
}
