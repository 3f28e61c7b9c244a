namespace quenlowDrive.Content.Templates;

/// <summary>
/// Street furniture and clutter as templates, each under a hundred triangles, standing on y = 0 and facing +z. Lamps
/// keep their light under "Night" like the buildings' windows.
/// </summary>
public static class Props
{
    /// <summary>An iron street lamp whose lantern lights the street at night.</summary>
    public static Template StreetLamp(float height = 3.6f) => Made(Furniture.StreetLamp(height));

    public static Template Bench() => Made(Furniture.Bench());

    /// <summary>A length of split-rail fence along x, centred on the origin, posts at both ends.</summary>
    public static Template Fence(float length = 2.5f) => Made(Furniture.Fence(length));

    public static Template Woodpile(float length = 1.8f, float height = 1.1f) => Made(Furniture.Woodpile(length, height));

    public static Template Crate(float size = 0.8f) => Made(Furniture.Crate(size));

    public static Template Barrel() => Made(Furniture.Barrel());

    public static Template Mailbox() => Made(Furniture.Mailbox());

    public static Template Snowman() => Made(Furniture.Snowman());

    /// <summary>A parked sledge, its rope toward +z.</summary>
    public static Template Sled() => Made(Furniture.Sled());

    public static Template MilkChurn() => Made(Furniture.MilkChurn());

    public static Template LuggageTrolley() => Made(Furniture.LuggageTrolley());

    /// <summary>A horse trough, frozen solid.</summary>
    public static Template Trough() => Made(Furniture.Trough());

    public static Template Noticeboard() => Made(Furniture.Noticeboard());

    /// <summary>Felled trunks, their length along z.</summary>
    public static Template LogPile(float length = 5) => Made(Furniture.LogPile(length));

    /// <summary>A ring of stones round a laid fire; point "Fire" at its heart, where a fire's own object goes.</summary>
    public static Template FireRing() => Made(Furniture.FireRing());

    public static Template Cairn() => Made(Furniture.Cairn());

    /// <summary>A milestone with its words cut in its face, such as "COPPER FORD 1".</summary>
    public static Template Milestone(string words) => Made(Furniture.Milestone(words));

    /// <summary>A drinks machine with its brand on top; its lit front is the child "Front", on at all hours.</summary>
    public static Template VendingMachine(string brand = "GLINT") => Made(Furniture.VendingMachine(brand));

    /// <summary>A fuel pump on its own, its dial toward +z.</summary>
    public static Template FuelPump()
    {
        var sketch = new Sketch("Fuel pump", 82);
        Civic.Pump(sketch, Vector3.Zero, 0);
        return Made(sketch);
    }

    /// <summary>
    /// A barred gate across a road <paramref name="span"/> metres wide along x, its name on the hinge pillar. The bar
    /// is the child "Bar", hinged at +x; lift it by turning it about its z axis (-90° stands it upright).
    /// </summary>
    public static Template Gate(string words, float span = 9) => Made(Furniture.Gate(words, span));

    /// <summary>A wayside shrine; its candle is the child "Candle", which burns at all hours.</summary>
    public static Template Shrine() => Made(Furniture.Shrine());

    static Template Made(Sketch sketch) => ModelAssembly.Template(sketch);
}
