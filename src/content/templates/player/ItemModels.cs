/*
 * Builds the meshes of the hand-held items from a few coloured primitives. Of picks the shapes by
 * catalogue index, and each Paint colours the shapes that follow it until the next Paint. The
 * coordinates place cylinders, frustums, cones and blocks by the middle of their base, but boxes
 * and spheres by their centre, which matters when moving a part. ItemCatalogue.Templates asks for
 * one mesh per row, and the cooking pot's behaviour asks for Water. Colliders and flame positions
 * in ItemBehaviours are set by hand to suit these sizes, so a resized model may need changes there
 * too.
 */
namespace quenlowDrive.Content.Templates;

/// <summary>
/// Small hand-sized models of the catalogue's items, in the order of docs/catalogue.md: a few painted shapes each,
/// standing on their origin, readable at the carousel's size.
/// </summary>
public static class ItemModels
{
    /// <summary>
    /// Colours used by name in the cases below; a colour that belongs to one item is mostly written
    /// in its case.
    /// </summary>
    static readonly Color Tin = Color.Hex(0xB8BEC6), Brass = Color.Hex(0xD2A64A), Wood = Color.Hex(0x8A5A34), Bark = Color.Hex(0x5A3A22);
    static readonly Color Soot = Color.Hex(0x2A2A2E), Paper = Color.Hex(0xD8C8A0), Glint = Color.Hex(0x38B0E0), Red = Color.Hex(0xB83A30);
    static readonly Color Pine = Color.Hex(0x3E6A3A), Cream = Color.Hex(0xEDE6DA), Cord = Color.Hex(0x6A7A3A), Steel = Color.Hex(0x6A7078);

    /// <summary>The pot's water: a disc that fills the pot's mouth, raised and lowered by the boil.</summary>
    public static Mesh Water() => new MeshBuilder(99).Paint(Color.Hex(0x4A6A7A)).Cylinder(new Vector3(0, 0.09f, 0), 0.09f, 0.01f).Build("Pot water");

    /// <summary>The mesh of catalogue item <paramref name="index"/>.</summary>
    public static Mesh Of(int index)
    {
        var m = new MeshBuilder(index);
        switch (index)
        {
            // Parts stack by adding heights: the body ends at 0.12, and the narrower lid starts
            // there and ends at 0.13.
            case 0: m.Paint(Glint).Cylinder(Vector3.Zero, 0.035f, 0.12f).Paint(Tin).Cylinder(new Vector3(0, 0.12f, 0), 0.03f, 0.01f); break;
            // The full can's colours at a third of its body height, 0.04 against 0.12. Its total
            // height of 0.05 and base width of 0.08 match the box that ItemBehaviours gives it.
            case 1: m.Paint(Glint).Frustum(Vector3.Zero, 0.04f, 0.03f, 0.04f).Paint(Tin).Cylinder(new Vector3(0, 0.04f, 0), 0.03f, 0.01f); break;
            // From the bottom up: base 0 to 0.03, glass 0.03 to 0.15, roof 0.15 to 0.21, handle
            // 0.21 to 0.27. The behaviour's flame at 0.09 is the middle of the glass.
            case 2: m.Paint(Red).Cylinder(Vector3.Zero, 0.07f, 0.03f).Paint(Color.Hex(0xF0D890)).Cylinder(new Vector3(0, 0.03f, 0), 0.05f, 0.12f).Paint(Red).Cone(new Vector3(0, 0.15f, 0), 0.07f, 0.06f).Paint(Soot).Box(new Vector3(0, 0.24f, 0), new Vector3(0.01f, 0.06f, 0.06f)); break;
            case 3: m.Paint(Brass).Block(Vector3.Zero, new Vector3(0.04f, 0.06f, 0.015f)).Paint(Steel).Block(new Vector3(0, 0.06f, 0), new Vector3(0.04f, 0.02f, 0.015f)); break;
            // The pale end grain is a 2 mm plate centred at 0.161. It covers 0.160 to 0.162, just
            // outside the log's end at 0.16, so the two faces do not share a plane and flicker.
            case 4: m.Paint(Bark).Box(new Vector3(0, 0.05f, 0), new Vector3(0.1f, 0.1f, 0.32f)).Paint(Color.Hex(0xC8A070)).Box(new Vector3(0, 0.05f, 0.161f), new Vector3(0.08f, 0.08f, 0.002f)); break;
            case 5: m.Paint(Soot).Block(Vector3.Zero, new Vector3(0.02f, 0.14f, 0.01f)).Box(new Vector3(0.025f, 0.02f, 0), new Vector3(0.03f, 0.02f, 0.01f)).Paint(Red).Box(new Vector3(0, 0.16f, 0), new Vector3(0.05f, 0.04f, 0.005f)); break;
            case 6: m.Paint(Wood).Cylinder(new Vector3(0, 0.12f, 0), 0.015f, 0.5f).Paint(Steel).Block(Vector3.Zero, new Vector3(0.22f, 0.16f, 0.02f)); break;
            case 7: m.Paint(Soot).Cylinder(Vector3.Zero, 0.1f, 0.1f).Paint(Steel).Box(new Vector3(0, 0.14f, 0), new Vector3(0.2f, 0.01f, 0.01f)); break;
            // The drink is a disc from 0.075 to 0.081, so it shows 1 mm above the cup's 0.08 rim.
            // Its radius of 0.04 leaves a pale edge inside the cup's 0.045. Tea, at 10, differs
            // only in the disc's colour.
            case 8: m.Paint(Cream).Frustum(Vector3.Zero, 0.035f, 0.045f, 0.08f).Paint(Color.Hex(0x3A2418)).Cylinder(new Vector3(0, 0.075f, 0), 0.04f, 0.006f); break;
            case 9: m.Paint(Color.Hex(0x7A5A3A)).Block(Vector3.Zero, new Vector3(0.09f, 0.14f, 0.05f)).Paint(Paper).Block(new Vector3(0, 0.14f, 0), new Vector3(0.09f, 0.02f, 0.04f)); break;
            case 10: m.Paint(Cream).Frustum(Vector3.Zero, 0.035f, 0.045f, 0.08f).Paint(Color.Hex(0xC8B060)).Cylinder(new Vector3(0, 0.075f, 0), 0.04f, 0.006f); break;
            case 11: m.Paint(Pine).Cone(Vector3.Zero, 0.04f, 0.12f).Cone(new Vector3(0.04f, 0, 0.01f), 0.03f, 0.1f).Paint(Cord).Cylinder(new Vector3(0.02f, 0.02f, 0), 0.045f, 0.015f); break;
            case 12: m.Paint(Steel).Cylinder(Vector3.Zero, 0.008f, 0.5f).Paint(Wood).Cylinder(Vector3.Zero, 0.015f, 0.12f).Paint(Soot).Cylinder(new Vector3(0.025f, 0.08f, 0), 0.02f, 0.02f); break;
            case 13: m.Paint(Color.Hex(0x8A9AA0)).Sphere(new Vector3(0, 0.04f, 0), 0.04f).Box(new Vector3(0, 0.04f, -0.07f), new Vector3(0.01f, 0.05f, 0.05f)); break;
            case 14: m.Paint(Cream).Frustum(Vector3.Zero, 0.04f, 0.07f, 0.05f).Paint(Color.Hex(0xD8903A)).Cylinder(new Vector3(0, 0.045f, 0), 0.065f, 0.005f); break;
            // No hole is cut in the roll. The paper core runs from -0.001 to 0.051 and shows as a
            // disc 1 mm proud at both ends.
            case 15: m.Paint(Color.Hex(0xC89A58)).Cylinder(Vector3.Zero, 0.05f, 0.05f).Paint(Paper).Cylinder(new Vector3(0, -0.001f, 0), 0.025f, 0.052f); break;
            case 16: m.Paint(Brass).Block(Vector3.Zero, new Vector3(0.025f, 0.16f, 0.012f)).Box(new Vector3(0.03f, 0.02f, 0), new Vector3(0.035f, 0.025f, 0.012f)).Paint(Color.Hex(0x5A7AB8)).Box(new Vector3(0, 0.19f, 0), new Vector3(0.015f, 0.06f, 0.005f)); break;
            // The bag's front face is at half its depth, 0.03, and the label covers 0.030 to 0.032
            // in front of it. The radio's red button is set on its case in the same way.
            case 17: m.Paint(Paper).Block(Vector3.Zero, new Vector3(0.1f, 0.13f, 0.06f)).Paint(Color.Hex(0xC8A040)).Box(new Vector3(0, 0.07f, 0.031f), new Vector3(0.06f, 0.05f, 0.002f)); break;
            case 18: m.Paint(Color.Hex(0x3A4A3A)).Block(Vector3.Zero, new Vector3(0.06f, 0.14f, 0.03f)).Paint(Soot).Cylinder(new Vector3(0.02f, 0.14f, 0), 0.005f, 0.1f).Paint(Red).Box(new Vector3(0, 0.1f, 0.016f), new Vector3(0.03f, 0.02f, 0.002f)); break;
            // Draws the recovery disc, row 19, and also any index without a case, so a new
            // catalogue row looks like a disc until it gets shapes of its own.
            default: m.Paint(Soot).Block(Vector3.Zero, new Vector3(0.09f, 0.09f, 0.005f)).Paint(Paper).Box(new Vector3(0, 0.06f, 0.003f), new Vector3(0.07f, 0.03f, 0.002f)); break;
        }

        // Faceting is applied once to the finished shapes, so a new case only has to add parts.
        return m.Faceted().Build($"Item {index}");
    }
}
