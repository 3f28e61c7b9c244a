/*
 * Feeds small hand-written sheets to the roster check and looks for the expected fault text in the
 * list it fills. Most cases call the sheet check directly with the cast A and B; one goes through
 * a whole scene built by OneRoster, and one checks the real cast. Head and Story supply the valid
 * rows, so each bad sheet differs from a good one in a single place.
 */
using quenlowDrive.Devkit.Check;

namespace quenlowDrive.Desktop.Tests.Devkit;

/// <summary>The check's look at the townsfolk's sheets.</summary>
public sealed class RosterCheckTests
{
    const string Head = "n,A,B\nt,a,b\nw,a,b\n";

    /// <summary>Story rows 0 to 13 for A and B, enough for a restore with the stopped lines ending at 11.</summary>
    static string Story(int from = 0)
    {
        string rows = "";
        for (int k = from; k < 14; k++) rows += $"{k},A{k},B{k}\n";
        return rows;
    }

    public static TheoryData<string, string> Sheets => new()
    {
        { Head + "g,hi A,hi B\ns,bye A,bye B\n" + Story(), "" },
        { Head + "g,hi A,hi B\ns,bye A\n" + Story(), "row 4, has no cell for B (column 2)" },
        { Head + "g,hi A,hi B\ns,bye A,bye B\n0,A0\n" + Story(1), "row 5, has no cell for B (column 2)" },
        { Head + "g,hi A, \ns,bye A,bye B\n" + Story(), "row 3: B's cell is empty" },
        { Head + "g,hi A,hi B\ns,bye A,bye B\n" + Story(2), "has 12 story lines; a restore needs 14" },
        { "n,B,A\nt,a,b\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n" + Story(), "column 1 is headed 'B', not 'A'" },
        { "n,A,B\n,,\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n" + Story(), "has 13 story lines" },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void ASheetWithoutACellForEveryCharacterIsReported(string sheet, string fault)
    {
        List<string> faults = [];
        Rosters.CheckSheet(new TextAsset("fixture", sheet), ["A", "B"], 11, faults);
        // A bad sheet may raise further faults as well; only a good one must leave the list empty.
        if (fault.Length == 0) Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void TwoCharactersOfOneNameAreReported()
    {
        List<string> faults = [];
        // The headings match the cast, so the shared name is the only fault, and the whole list is
        // compared.
        Rosters.CheckSheet(new TextAsset("fixture", "n,A,A\nt,a,b\nw,a,b\ng,hi A,hi B\ns,bye A,bye B\n" + Story()), ["A", "A"], 11, faults);
        Assert.Equal(["Sheet 'fixture': two characters are named 'A', and would share their progress in the save"], faults);
    }

    [Fact]
    public void TheShippedSheetHasEveryCellOfTheCast()
    {
        List<string> faults = [];
        Rosters.CheckCast(faults);
        Assert.Empty(faults);
    }

    [Fact]
    public void ASceneWhoseRosterSheetLacksACellFailsTheCheck()
    {
        var faults = CheckVerb.CheckScene(1, new OneRoster(Head + "g,hi A,hi B\ns,bye A,bye B\n0,A0\n" + Story(1)));
        Assert.Contains(faults, fault => fault.Contains("row 5, has no cell for B (column 2)", StringComparison.Ordinal));
        // The scene yields a second fault for the same gap, marked with its row 5 and column 2.
        Assert.Contains(faults, fault => fault.Contains("[5 - 2]_error:", StringComparison.Ordinal));
    }

    sealed class OneRoster(string sheet) : ISceneCatalog
    {
        public bool Has(int number) => number == 1;

        public void Build(int number, SceneObject root) => root.AddChild("Roster").Add(new qNPCInformation
        {
            dialogAsset = new TextAsset("fixture", sheet),
            npcData = [new() { name = "A" }, new() { name = "B" }],
            normalVoice = new AudioClip("voice", new float[100], 1, 100),
            brokenVoice = new AudioClip("broken", new float[100], 1, 100),
        });
    }
}
