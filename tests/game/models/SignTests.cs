/*
 * Checks that lettering is painted in exactly two colours and that each sign face in the catalogue
 * has the proportions of its picture, so that words are not stretched.
 */
namespace quenlowDrive.Tests.Models;

/// <summary>Painted words: inked in the letter font, and never stretched on the boards that carry them.</summary>
public sealed class SignTests
{
    public static TheoryData<CataloguedModel> Everything => ModelCatalogue.Rows(ModelCatalogue.All);

    [Fact]
    public void WordsArePaintedInInkOnTheBoard()
    {
        var board = Color.Hex(0x223344);
        var ink = Color.Hex(0xeeddcc);
        var one = Lettering.Paint("POST", board, ink);
        var two = Lettering.Paint("POST\nOFFICE", board, ink);
        Assert.Equal(one.Width / (float)one.Height, Lettering.Aspect("POST"), 3);
        Assert.True(two.Height > one.Height && two.Width > one.Width);
        int inked = 0;
        foreach (var pixel in one.Pixels)
        {
            // A blended edge pixel would fail here, since each pixel must be exactly ink or
            // exactly board.
            if (pixel == Rgba.From(ink)) inked++;
            else Assert.Equal(Rgba.From(board), pixel);
        }

        // Four capitals of the font ink well over a dozen pixels each.
        Assert.InRange(inked, 4 * 12, one.Pixels.Length / 2);
    }

    [Theory]
    [MemberData(nameof(Everything))]
    public void SignFacesAreAsWideAsTheirWords(CataloguedModel model)
    {
        var root = model.Make().Build();
        foreach (var item in root.Tree())
        {
            // Pictures that something renders into are not painted words, so their proportions are
            // not checked.
            if (item.GetOrNull<MeshRenderer>() is not { SharedMaterial.Texture: { } picture, Mesh: { } face } || picture.RenderedBy is not null) continue;
            var size = face.Bounds.Size;
            // Width is measured across x and z together, so a board turned to face sideways still
            // counts at full width.
            float width = MathF.Sqrt(size.X * size.X + size.Z * size.Z), height = size.Y;
            // The tolerance is 6% of the ratio: a 200 by 50 picture accepts 3.76 to 4.24.
            Assert.Equal(picture.Width / (float)picture.Height, width / height, 0.06f * picture.Width / picture.Height);
        }
    }
}
