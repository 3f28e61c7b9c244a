/*
 * Feeds short texts to Csv.Read and compares the rows it returns, joined into one line with '~'
 * and '/', with and without dropping a header.
 */
namespace quenlowDrive.Tests.Foundation;

public class CsvTests
{
    // Rows are written as cells joined by '~' and rows by '/', so that a case reads on one line.
    public static TheoryData<string, string> Dialect => new()
    {
        { "a,b\nc,d", "a~b/c~d" },
        { "a,b\r\nc,d\rE,f\n", "a~b/c~d/E~f" },
        { "a;b;c,d", "a~b~c,d" },
        { "a,b\tc", "a~b\tc" },
        { "a\tb", "a\tb" },
        { "a\tb\tc", "a~b~c" },
        { "a|b|c;d;e", "a|b|c~d~e" },
        { "a|b|c;d", "a~b~c;d" },
        { "a,b;c;d,e", "a~b;c;d~e" },
        { "\n  \na;b;c\nd;e;f", "a~b~c/d~e~f" },
        { "\"x,y\",z", "x,y~z" },
        { "\"line\none\",z", "line\r\none~z" },
        { "\"line\r\none\",z", "line\r\none~z" },
        { "\"say \"\"hi\"\"\",z", "say \"hi\"~z" },
        { "\"\",z", "\"~z" },
        { "a\"\"b,z", "a\"b~z" },
        { "a,,b", "a~~b" },
        { " a , b ", " a ~ b " },
        { "a,b\n,,\n \t, \nc,d", "a~b/c~d" },
        { "a,b\nc", "a~b/c" },
        { "a,b\n ", "a~b" },
        { "a,b\nc,d,e", "a~b/c~d~e" },
        { "", "" },
        { "   ", "" },
    };

    /// <summary>
    /// The separator found most often is used: "a;b;c,d" has two semicolons against one comma, so
    /// "c,d" stays one cell. At equal counts the comma goes before the semicolon and the semicolon
    /// before the bar. Rows with nothing but blanks and separators are left out, and a line break
    /// inside quotes is always read as "\r\n".
    /// </summary>
    [Theory]
    [MemberData(nameof(Dialect))]
    public void ReadsTheGamesDialect(string text, string expected)
    {
        var rows = Csv.Read(text);
        Assert.Equal(expected, string.Join('/', rows.ConvertAll(row => string.Join('~', row))));
    }

    /// <summary>
    /// The header is the first row that is not blank, so in the last case the two empty lines do
    /// not use it up.
    /// </summary>
    [Theory]
    [InlineData("head,er\nbody,row", "body~row")]
    [InlineData("only,header", "")]
    [InlineData("\n\nhead,er\n,\nbody,row", "body~row")]
    public void AHeaderRowIsDropped(string text, string expected)
    {
        var rows = Csv.Read(text, header: true);
        Assert.Equal(expected, string.Join('/', rows.ConvertAll(row => string.Join('~', row))));
    }
}
