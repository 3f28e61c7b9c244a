/*
 * Loads the shipped sheet through the roster and checks its text rather than the reader. The
 * constructor builds the save and the roster and runs two frames, so both tests start from loaded
 * lines. One test checks that the columns are complete, with a few known lines to catch a shift of
 * rows or columns. The other reads every story line as the dialog box would get it and measures
 * its pages.
 */
using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Npcs;

/// <summary>The character sheet that ships, read by the roster that every region carries.</summary>
public sealed class ShippedSheetTests : Stage
{
    /// <summary>What the dialog box fits on one page, and the greetings and sign-offs on a short one.</summary>
    const int PageLength = 80, ShortPage = 36;

    readonly qNPCInformation roster;

    public ShippedSheetTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the roster passes through this
        // local.
        qNPCInformation made = null!;
        Build(root =>
        {
            Save(root);
            made = Cast.AddRoster(root);
        });
        Frames(2);
        roster = made;
    }

    [Fact]
    public void EveryoneHasAGreetingASignOffAndTheWholeStoryInTheirOwnColumn()
    {
        // The first cell of the top row is its label, so the names start at index 1.
        Assert.Equal(Cast.Names, roster.dialogData[0][1..]);
        Assert.Equal(Cast.Names.Length, roster.npcData.Count);
        foreach (var npc in roster.npcData)
        {
            Assert.False(string.IsNullOrWhiteSpace(npc.greeting), npc.name);
            Assert.False(string.IsNullOrWhiteSpace(npc.signOff), npc.name);
            Assert.True(npc.dialog.Count >= 15, $"{npc.name} has {npc.dialog.Count} story lines");
            Assert.True(npc.dialog.Count >= roster.endingLineIndexStop + 3, $"{npc.name} has no line to wake on or go on with after a restore");
            Assert.DoesNotContain(npc.dialog, string.IsNullOrWhiteSpace);
        }

        Assert.StartsWith("You must be the new driver.", roster.npcData[Cast.Baker].dialog[0]);
        Assert.Equal("Mm. Hello there.", roster.npcData[Cast.IceFisher].greeting);
        Assert.Equal("Logged. On your way.", roster.npcData[Cast.DamKeeper].signOff);
        Assert.EndsWith("Up here that's as good as it gets. Mind yourself.", roster.npcData[Cast.PloughDriver].dialog[15]);
    }

    [Fact]
    public void EveryPageFitsTheDialogBox()
    {
        // Faults are gathered instead of asserted one by one, so a single run names every page
        // that needs shortening.
        List<string> faults = [];
        for (int i = 0; i < roster.npcData.Count; i++)
        {
            var npc = roster.npcData[i];
            if (npc.greeting.Length > ShortPage) faults.Add($"{npc.name}'s greeting");
            if (npc.signOff.Length > ShortPage) faults.Add($"{npc.name}'s sign-off");
            for (int line = 0; line < npc.dialog.Count; line++)
            {
                npc.dialogLine = line;
                string[] pages = roster.GetLine(i, false).Split('\n');
                // Lines after endingLineIndex up to and including endingLineIndexStop are the
                // stopped ones and may take six pages, the rest three.
                int most = line > roster.endingLineIndex && line <= roster.endingLineIndexStop ? 6 : 3;
                if (pages.Length > most) faults.Add($"{npc.name}'s line {line} has {pages.Length} pages");
                foreach (string page in pages)
                {
                    if (page.Length > PageLength) faults.Add($"{npc.name}'s line {line}: '{page}'");
                }
            }
        }

        Assert.Empty(faults);
    }
}
