using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Npcs;

public sealed class SheetTests : Stage
{
    // What two characters take from a sheet: greeting | sign-off | story lines joined by '/', then the same for B.
    public static TheoryData<string, string> Sheets => new()
    {
        { "n,A,B\nt,a,b\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n0,A0,B0\n1,A1,B1", "hi A|bye A|A0/A1 ~ hi B|bye B|B0/B1" },

        // Rows of nothing but blank cells are not rows at all, wherever they are.
        { "n,A,B\n\n,,\nt,a,b\n , \t,\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n,,\n0,A0,B0\n", "hi A|bye A|A0 ~ hi B|bye B|B0" },

        // So a blank label row moves everything below it up one: the sign-offs are read as greetings.
        { "n,A,B\n,,\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n0,A0,B0\n1,A1,B1", "bye A|A0|A1 ~ bye B|B0|B1" },

        // The delimiter is the one that the first line holds most; quoted cells keep theirs and their line ends.
        { "n;A;B\nt;a;b\nw;a;b\ng;\"Hi; you, A\";hi B\ns;bye A;bye B\n0;\"one\ntwo\";\"say \"\"so\"\"\"", "Hi; you, A|bye A|one\r\ntwo ~ hi B|bye B|say \"so\"" },

        // An empty cell is still a story line, so that every character has as many as the sheet has rows.
        { "n,A,B\nt,a,b\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n0,,B0\n1,A1,", "hi A|bye A|/A1 ~ hi B|bye B|B0/" },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void EachCharacterTakesTheColumnAfterTheirIndex(string sheet, string expected)
    {
        qNPCInformation roster = null!;
        Build(root => roster = Roster(root, sheet, 2));
        Assert.Equal(expected, string.Join(" ~ ", roster.npcData.ConvertAll(npc => $"{npc.greeting}|{npc.signOff}|{string.Join('/', npc.dialog)}")));
        Assert.Equal(Csv.Read(sheet).Count, roster.dialogData.Length);
    }

    [Fact]
    public void AMissingCellIsLoggedAndEndsTheHandingOutWithoutBreakingTheRoster()
    {
        // B's cell of story line 1, in row 6, is missing; C comes after B and gets nothing.
        const string sheet = "n,A,B,C\nt,a,b,c\nw,a,b,c\ng,hi A,hi B,hi C\ns,bye A,bye B,bye C\n0,A0,B0,C0\n1,A1\n2,A2,B2,C2";
        qNPCInformation roster = null!;
        Build(root =>
        {
            Save(root);
            roster = Roster(root, sheet, 3);
        });
        TakeError("[6 - 2]_error:");
        Frames(2);

        Assert.Equal(["A0", "A1", "A2"], roster.npcData[0].dialog);
        Assert.Equal(("hi B", "B0"), (roster.npcData[1].greeting, string.Join('/', roster.npcData[1].dialog)));
        Assert.Equal(("", ""), (roster.npcData[2].greeting, string.Join('/', roster.npcData[2].dialog)));

        // The characters read before the fault still talk and step.
        roster.GetLine(0, true);
        roster.StepLines();
        Assert.Equal("hi A\nA1", roster.GetLine(0, true));
    }

    [Theory]
    [InlineData("n,A\nt,a\nw,a\ng,hi A\n", "[4 - 1]_error:")]
    [InlineData("n,A,B\nt,a,b\nw,a,b\ng,hi A\ns,bye A,bye B\n0,A0,B0", "[3 - 2]_error:")]
    public void AMissingGreetingOrSignOffIsLoggedTheSameWay(string sheet, string error)
    {
        Build(root => Roster(root, sheet, 2));
        TakeError(error);
    }

    [Fact]
    public void TheSpreadsheetComponentReadsItsFileOnTheFirstFrame()
    {
        qSpreadsheet table = null!;
        Build(root => table = root.AddChild("Table").Add(new qSpreadsheet { textFile = new TextAsset("t", "a,b\n\n\"c,d\",e\n") }));
        Assert.Empty(table.data);
        Frames(1);
        Assert.Equal([["a", "b"], ["c,d", "e"]], table.data);
    }
}
