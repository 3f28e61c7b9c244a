/// <summary>
/// A table of texts read whole, without a header taken off: each row an array of its cells, blank rows left out. The
/// roster reads its character sheet through it.
/// </summary>
public sealed class qSpreadsheet : Component
{
    public TextAsset textFile = null!;

    /// <summary>The rows, read on the first frame.</summary>
    [NotCopied]
    public string[][] data = [];

    protected override void OnFirstFrame() => data = GetData(textFile);

    /// <summary>The rows of a table in the game's dialect: the delimiter found from the text, quoted cells kept whole, line ends in them as CR LF.</summary>
    public static string[][] GetData(TextAsset textFile) => [.. Csv.Read(textFile.Text)];
}
