using quenlowDrive.Screen;

namespace quenlowDrive.Tests.Screen;

/// <summary>The content check that every sheet rectangle the code draws was painted.</summary>
public sealed class SheetCheckTests
{
    static readonly Palette Ink = new(('#', new Rgba(255, 255, 255)), ('-', Rgba.Transparent));

    static PaintedSheet Fixture()
    {
        var sheet = new SheetBuilder("fixture", 32, 16);
        sheet.Place(new SheetRect("dot", 0, 0, 8, 8), new Piece("dot", "#"), Ink);
        sheet.Place(new SheetRect("moved", 8, 0, 8, 8), new Piece("moved", "#"), Ink);
        sheet.Place(new SheetRect("blank", 16, 0, 8, 8), new Piece("blank", "-"), Ink);
        return PaintedSheet.From(sheet);
    }

    [Fact]
    public void ARectangleTheCodeDrawsMustBePaintedByNameWhereItIsDrawnAndNotClear()
    {
        SpriteRect[] drawn = [new("dot", 0, 0, 8, 8), new("moved", 8, 8, 8, 8), new("blank", 16, 0, 8, 8), new("missing", 24, 0, 8, 8)];
        var faults = SheetCheck.Unpainted(Fixture(), drawn).ToList();
        Assert.Equal(3, faults.Count);
        Assert.Contains("'moved' at (8, 8), 8 x 8 is drawn by the code but painted at (8, 0)", faults[0]);
        Assert.Contains("'blank'", faults[1]);
        Assert.EndsWith("painted all clear", faults[1]);
        Assert.Contains("'missing' at (24, 0), 8 x 8 is drawn by the code but nobody painted it", faults[2]);
    }

    [Theory]
    [InlineData(0, 0, 8, 8, true)]
    [InlineData(0, 0, 1, 1, true)]
    [InlineData(4, 0, 8, 8, false)]
    [InlineData(16, 0, 8, 8, false)]
    [InlineData(24, 8, 8, 8, false)]
    public void ADrawnSpriteMustFallInsideSomethingPainted(float x, float y, float w, float h, bool painted)
    {
        Assert.Equal(painted, SheetCheck.Stray(Fixture(), x, y, w, h) is null);
    }

    [Fact]
    public void TheComputersSheetsPaintEveryRectangleTheirCodeNames()
    {
        Assert.Empty(SheetCheck.Unpainted(ComputerSheet.Sheet, [.. ComputerSprites.Fixed, .. ComputerSprites.FileIcons]));
        Assert.Empty(SheetCheck.Unpainted(WeatherSheet.Sheet, WeatherSprites.Icons));
    }
}
