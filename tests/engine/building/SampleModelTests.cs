/*
 * Builds a chalet and a fir tree from many simple shapes and checks them as finished solids. Both
 * builders chain calls on one MeshBuilder, where paint and variation stay in force until changed,
 * so the order of calls decides the colours. The test then takes each mesh through the checks in
 * Solid, its height above the ground and a limit on triangles.
 */
using Xunit.Abstractions;

namespace Engine.Tests.Building;

/// <summary>Two models as content would write them, to see that the kit reads well and stays within budget.</summary>
public sealed class SampleModelTests(ITestOutputHelper output)
{
    static readonly Color Stone = Color.Hex(0x6E6A66), Timber = Color.Hex(0x7A5232), Shingle = Color.Hex(0x4A3A36);
    static readonly Color Snow = Color.Hex(0xEEF2F8), SnowShadow = Color.Hex(0x9AA8C2), WindowGlow = Color.Hex(0xF2B45A);
    static readonly Color DoorGreen = Color.Hex(0x35523F), Sign = Color.Hex(0xC9B48A), Bark = Color.Hex(0x4B3527), Fir = Color.Hex(0x23402F);

    /// <summary>A small timber chalet on a stone footing, lit windows, a sign over the door and snow on the roof.</summary>
    public static Mesh Chalet()
    {
        var kit = new MeshBuilder(seed: 3);
        kit.Paint(Stone).Vary(0.2f, 0.6f).Block(Vector3.Zero, new(5.4f, 0.5f, 6.4f));
        // Heights inside this scope count from the top of the footing, 0.5 above the ground.
        using (kit.At(0, 0.5f, 0))
        {
            kit.Paint(Timber).Vary(0.12f, 1.5f);
            kit.Extrude(Outlines.Gable(5, 2.4f, 1.6f), 6);

            // Variation must be switched off first or the door, windows and sign would be mottled
            // like the timber. The front wall is at z = 3 and the door spans 2.98 to 3.06, so its
            // back is sunk in the wall and no two faces coincide.
            kit.Vary(0).Paint(DoorGreen).Block(new(0, 0, 3.02f), new(1, 1.9f, 0.08f));
            kit.Paint(WindowGlow);
            foreach (float x in (float[])[-1.6f, 1.6f]) kit.Box(new(x, 1.3f, 3.02f), new(0.8f, 0.8f, 0.06f));
            foreach (float z in (float[])[-1.5f, 1.5f]) kit.Box(new(2.52f, 1.3f, z), new(0.06f, 0.8f, 0.8f));
            kit.Paint(Sign).Box(new(0, 2.05f, 3.04f), new(1.4f, 0.35f, 0.06f));

            // Eaves, width, length and rise repeat the gable's numbers so that the roof rests on
            // the walls; change them together.
            kit.Paint(Shingle).GableRoof(eaves: new(0, 2.4f, 0), width: 5, length: 6, rise: 1.6f, overhang: 0.45f,
                thickness: 0.18f, snow: 0.25f, snowColor: Snow);
            // The chimney starts at 2.6, hidden below the roof, which is about 3.2 high at x =
            // 1.3. It ends at 4.8, where its snow cap begins.
            kit.Paint(Stone).Vary(0.2f, 0.4f).Block(new(1.3f, 2.6f, -1.2f), new(0.55f, 2.2f, 0.55f));
            kit.Paint(Snow).Vary(0.3f, 0.3f, SnowShadow).Block(new(1.3f, 4.8f, -1.2f), new(0.6f, 0.12f, 0.6f));
        }

        return kit.Build("chalet");
    }

    /// <summary>A fir of three tiers on a short trunk, dusted with snow in patches.</summary>
    public static Mesh FirTree(int seed = 1)
    {
        var kit = new MeshBuilder(seed);
        kit.Paint(Bark).Cylinder(Vector3.Zero, 0.16f, 0.8f, sides: 5);
        // Where two points share a height, the radius jumps outward and forms the flat underside
        // of the next tier. The lowest tier starts at 0.6 and so covers the top of the 0.8 trunk.
        kit.Paint(Fir).Vary(0.8f, 0.6f, toward: Snow)
            .Lathe([new(1.3f, 0.6f), new(0.5f, 1.5f), new(1, 1.5f), new(0.35f, 2.4f), new(0.75f, 2.4f), new(0, 3.6f)], sides: 7);
        return kit.Build("fir");
    }

    [Fact]
    public void SampleModelsAreClosedStandOnTheGroundAndStayWithinBudget()
    {
        foreach (var (mesh, budget) in (ReadOnlySpan<(Mesh, int)>)[(Chalet(), 400), (FirTree(), 150)])
        {
            output.WriteLine($"{mesh.Name}: {mesh.TriangleCount} triangles, {mesh.Positions.Length} corners, {mesh.Bounds.Size} m");
            // The parts overlap without being joined; the check passes because each part is closed
            // by itself.
            Solid.AssertClosed(mesh);
            Solid.AssertNormalsFollowWinding(mesh);
            Assert.True(Solid.Volume(mesh) > 0);
            Assert.Equal(0, mesh.Bounds.Min.Y, 1e-4f);
            // The lower limit catches a model that has lost most of its parts.
            Assert.InRange(mesh.TriangleCount, 20, budget);
        }
    }
}
