/*
 * Checks how the mesh builder colours corners, and how finished meshes are merged or included in
 * others. The tests build small meshes and compare colours corner by corner, using normals or
 * positions to tell which part a corner belongs to. Where geometry could suffer too, the measures
 * in Solid check closure, winding and volume. The last test covers textures written as rows of
 * palette characters.
 */
namespace Engine.Tests.Building;

public sealed class ColourTests
{
    static readonly Color Snow = Color.Hex(0xF2F5FA), Timber = Color.Hex(0x6B4A33), Door = Color.Hex(0x3A5A40), Shade = Color.Hex(0x8E9DB8);

    [Fact]
    public void BoxFacesTakeTheirOwnColourAndTheRestTakeTheSides()
    {
        var mesh = new MeshBuilder().Paint(Color.Black)
            .Box(Vector3.Zero, Vector3.One, new BoxFaces { Top = Snow, Front = Door, Sides = Timber })
            .Build("crate");
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var n = mesh.Normals[i];
            // The order matters: top first, then +z, then the bottom, which no entry names and
            // which therefore keeps the black paint. What is left is both x sides and the back,
            // all Timber.
            var expected = n.Y > 0.5f ? Snow : n.Z > 0.5f ? Door : n.Y < -0.5f ? Color.Black : Timber;
            Assert.Equal(expected, mesh.Colors[i]);
        }
    }

    [Fact]
    public void PaintHoldsForTheShapesThatFollowAndEndsWithItsScope()
    {
        var kit = new MeshBuilder().Paint(Timber).Box(Vector3.Zero, Vector3.One);
        // The scope restores the paint as well as the place, so the sphere after it is Timber
        // again. The cone spans y 2 to 3 and the other shapes stay below 0.5, so height alone
        // tells the colours apart.
        using (kit.At(0, 2, 0)) kit.Paint(Snow).Cone(Vector3.Zero, 1, 1);
        kit.Sphere(new(0, -3, 0), 0.5f);
        var mesh = kit.Build("stack");

        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            float y = mesh.Positions[i].Y;
            Assert.Equal(y >= 2 ? Snow : Timber, mesh.Colors[i]);
        }

        Assert.Equal(2, mesh.Bounds.Max.Y - 1, 1e-4f); // the cone was raised by its scope, and nothing after it
    }

    [Fact]
    public void VariedSnowIsMottledBetweenItsColoursAndSeamless()
    {
        var mesh = new MeshBuilder(seed: 7).Paint(Snow).Vary(0.4f, size: 0.5f, toward: Shade)
            .Plane(Vector3.Zero, new(6, 6), divisions: 12).Build("drift");

        Dictionary<Vector3, Color> byPlace = [];
        var distinct = new HashSet<Color>();
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var c = mesh.Colors[i];
            // Shade is darker than Snow in both channels, so it gives the lower end of each range.
            Assert.InRange(c.R, Shade.R - 1e-4f, Snow.R + 1e-4f);
            Assert.InRange(c.B, Shade.B - 1e-4f, Snow.B + 1e-4f);
            // Corners that share a place must share a colour, or a seam would show between
            // neighbouring squares.
            if (byPlace.TryGetValue(mesh.Positions[i], out var seen)) Assert.Equal(seen, c);
            byPlace[mesh.Positions[i]] = c;
            distinct.Add(c);
        }

        // Twelve divisions give 13 × 13 = 169 places, and one colour for each place caps the count
        // there.
        Assert.True(distinct.Count > 100, $"{distinct.Count} colours");
        float darkest = mesh.Colors.Min(c => c.R);
        Assert.True(Snow.R - darkest > 0.08f, $"the darkest patch is only {Snow.R - darkest} below the snow");

        // Only the seed differs, so any change in colour comes from it.
        var other = new MeshBuilder(seed: 8).Paint(Snow).Vary(0.4f, size: 0.5f, toward: Shade).Plane(Vector3.Zero, new(6, 6), divisions: 12).Build("drift");
        Assert.NotEqual(mesh.Colors, other.Colors);
    }

    [Fact]
    public void RoofSnowIsMottledWhiteOverTheSlabsPaint()
    {
        var mesh = new MeshBuilder().Paint(Timber).GableRoof(Vector3.Zero, 4, 5, 1.5f, snow: 0.2f, snowColor: Snow).Build("roof");
        Solid.AssertClosed(mesh);
        Assert.Contains(Timber, mesh.Colors);
        // The slab is painted without variation, so each corner that is not exactly Timber counts
        // as snow.
        var snowy = mesh.Colors.Where(c => c != Timber).ToList();
        Assert.NotEmpty(snowy);
        Assert.All(snowy, c => Assert.True(c.R > 0.6f && c.B >= c.R, $"{c} is no snow"));
        Assert.True(snowy.Distinct().Count() > 4);
        Assert.True(mesh.Bounds.Max.Y > 1.5f + 0.15f + 0.2f, "the snow lies on top of the ridge");
    }

    [Fact]
    public void MergedMeshesKeepTheirCornersTrianglesAndColours()
    {
        var crate = new MeshBuilder().Paint(Timber).Box(Vector3.Zero, Vector3.One).Build("crate");
        var post = new MeshBuilder().Paint(Snow).Cylinder(Vector3.Zero, 0.1f, 1, sides: 6).Build("post");
        var merged = MeshBuilder.Merge("yard", crate, post, crate);

        Assert.Equal(2 * crate.Positions.Length + post.Positions.Length, merged.Positions.Length);
        Assert.Equal(2 * crate.TriangleCount + post.TriangleCount, merged.TriangleCount);
        // Meshes are joined in the order given, so the post's corners start right after those of
        // the first crate.
        Assert.Equal(post.Colors, merged.Colors.AsSpan(crate.Positions.Length, post.Positions.Length).ToArray());
        // Both crates fill the same place. Each of their edges is then counted twice one way and
        // twice the other, which still balances.
        Solid.AssertClosed(merged);
        Assert.Equal(2 * Solid.Volume(crate) + Solid.Volume(post), Solid.Volume(merged), 1e-4f);
    }

    [Fact]
    public void IncludedMeshFollowsTheTransformAndStaysOutward()
    {
        var post = new MeshBuilder().Cylinder(Vector3.Zero, 0.1f, 1).Build("post");
        var kit = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            // The mirror is the inner scope, so each post is flipped about its own axis before it
            // is moved. The other way round, the odd posts would land at x -2 and -6.
            using (kit.At(i * 2, 0, 0))
            using (kit.Scaled(i % 2 == 0 ? 1 : -1, 1, 1)) kit.Include(post);
        }

        var fence = kit.Build("fence");
        Assert.Equal(4 * post.TriangleCount, fence.TriangleCount);
        Solid.AssertNormalsFollowWinding(fence);
        // Mirroring turns triangles inside out unless they are rewound. Two posts left that way
        // would count as negative and bring the sum to zero.
        Assert.Equal(4 * Solid.Volume(post), Solid.Volume(fence), 1e-4f);
        Solid.AssertBounds(fence, new(-0.1f, 0, -0.1f), new(6.1f, 1, 0.1f), 0.02f);
    }

    [Fact]
    public void PaletteTextureReadsItsRowsTopDown()
    {
        var palette = new Dictionary<char, Color> { ['.'] = Color.Clear, ['w'] = Snow, ['d'] = Door };
        var sign = PaletteTexture.Make("sign", palette, "w..", ".d.");
        Assert.Equal((3, 2), (sign.Width, sign.Height));
        // Indices are column, then row from the top: [1, 1] is the "d" in the middle of the second
        // string.
        Assert.Equal(Rgba.From(Snow), sign[0, 0]);
        Assert.Equal(Rgba.From(Door), sign[1, 1]);
        Assert.Equal(Rgba.Transparent, sign[2, 0]);
        // The first call uses a character the palette lacks, the second has rows of unequal
        // length.
        Assert.Throws<ArgumentException>(() => PaletteTexture.Make("bad", palette, "wx"));
        Assert.Throws<ArgumentException>(() => PaletteTexture.Make("ragged", palette, "ww", "w"));
    }
}
