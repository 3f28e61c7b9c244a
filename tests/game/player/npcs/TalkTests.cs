/*
 * Checks what a character says: the paging of a line, its translation, and the greeting, sign-off
 * and voice of the living and the stopped. Start builds a one-character sheet with its save and
 * dialog box, and runs two frames so the roster is loaded. Tests then overwrite the roster's lines
 * or index directly, and ask for the text again. GetLine puts the greeting on a page before the
 * story line, with pages parted by line feeds.
 */
using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Npcs;

public sealed class TalkTests : Stage
{
    qNPCInformation roster = null!;
    DialogBox box = null!;

    /// <summary>One character whose only story line is <paramref name="line"/>, greeting "Hi.", with a dialog box.</summary>
    void Start(string line = "Hello.", string greeting = "Hi.", int lines = 1)
    {
        // Three label rows come first, then greeting and sign-off, so story lines begin at the
        // sixth row. The quotes let commas and line ends through, but a double quote inside either
        // text would have to be doubled by the caller.
        string sheet = $"n,A\nt,a\nw,a\ng,\"{greeting}\"\ns,Bye.\n";
        for (int k = 0; k < lines; k++) sheet += $"{k},\"{line}\"\n";
        Build(root =>
        {
            Save(root);
            box = root.AddChild("Dialog").Add(new DialogBox());
            roster = Roster(root, sheet, 1);
        });
        Frames(2);
    }

    /// <summary>
    /// The typographic ellipsis and apostrophe come out as plain characters. A mark followed by
    /// more text stays on its page, as in "待って。", but at the end of the line it goes with the
    /// break.
    /// </summary>
    public static TheoryData<string, bool, string> Lines => new()
    {
        // Each sentence gets a page of its own: three sentences and the greeting make four.
        { "Sit down. Is it cold? It is! Stay.", true, "Hi.\nSit down.\nIs it cold?\nIt is!\nStay." },
        { "Sit down. Is it cold?", false, "Sit down.\nIs it cold?" },
        { "Wait… it’s you.", false, "Wait...\nit's you." },

        // A break at the very end goes, and the mark before it with it.
        { "Stop. ", false, "Stop" },
        { "Line\r\n", false, "Line" },
        { "さようなら。", false, "さようなら" },
        { "よし！", true, "Hi.\nよし" },
        { "待って。まだ", false, "待って。\nまだ" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineIsBrokenIntoOnePagePerSentence(string line, bool hasGreeting, string expected)
    {
        Start();
        // Setting the line on the loaded roster keeps the sheet reader out of it, so the raw text
        // reaches the paging.
        roster.npcData[0].dialog[0] = line;
        Assert.Equal(expected, roster.GetLine(0, hasGreeting));
        Assert.Contains(expected, Infos);
    }

    [Fact]
    public void LinesAreShownInTheChosenLanguage()
    {
        Build(root => root.AddChild("Translation").Add(new LocalizationDictionary
        {
            simpleTables = [new TextAsset("t", "1,Hello.,Hallo. Du!\n2,Hi.,Grüß dich.\n3,Bye.,Tschüss.\n")],
        }));
        LocalizationDictionary.localization!.selectedLanguage = 1;
        Start();

        // "Hello." is one sentence but its translation is two, so two pages after the greeting
        // show that translation comes before paging.
        Assert.Equal("Grüß dich.\nHallo.\nDu!", roster.GetLine(0, true));
        Assert.Equal(("Grüß dich.", "Tschüss."), (roster.GetGreeting(0), roster.GetSignOff(0)));
    }

    /// <summary>
    /// The stopped lines are 10 and 11; 9 and 12 are the living lines on either side.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void TheStoppedGreetWithDotsSignOffWithTheSloganAndSpeakBrokenInEveryLetter(int line, bool stopped)
    {
        Start(lines: 16);
        roster.npcData[0].dialogLine = line;

        Assert.Equal(stopped, roster.IsDead(0));
        Assert.Equal(stopped ? "..." : "Hi.", roster.GetGreeting(0));
        Assert.Equal(stopped ? "brindo. someone is always home." : "Bye.", roster.GetSignOff(0));
        Assert.Same(stopped ? Broken : Living, roster.GetVoice(0));
        // The stored voice is read before this second call to GetVoice, so it was put there by an
        // earlier one.
        Assert.Same(roster.npcData[0].voice, roster.GetVoice(0));
        // The box starts with VowelsOnly true, so false for the stopped is a change the roster
        // made.
        Assert.Equal(!stopped, box.VowelsOnly);
        Assert.StartsWith(stopped ? "...\n" : "Hi.\n", roster.GetLine(0, true));
    }

    /// <summary>
    /// The index is held to the range of the story: with two lines, 5 reads index 1 and -3 reads
    /// index 0.
    /// </summary>
    [Theory]
    [InlineData(5, "Last.")]
    [InlineData(-3, "First.")]
    public void ALineIndexOutsideTheStoryReadsTheNearestEnd(int line, string expected)
    {
        Start(lines: 2);
        roster.npcData[0].dialog[0] = "First.";
        roster.npcData[0].dialog[1] = "Last.";
        roster.npcData[0].dialogLine = line;
        Assert.Equal(expected, roster.GetLine(0, false));
    }

    /// <summary>
    /// A blank line adds no page, so the greeting is not followed by a line feed.
    /// </summary>
    [Theory]
    [InlineData("", true, "Hi.")]
    [InlineData("  ", true, "Hi.")]
    [InlineData("", false, "")]
    public void AnEmptyStoryCellLeavesTheGreetingWhole(string line, bool hasGreeting, string expected)
    {
        Start();
        roster.npcData[0].dialog[0] = line;
        Assert.Equal(expected, roster.GetLine(0, hasGreeting));
    }

    [Fact]
    public void ACharacterWithNoStoryLinesStillTalksAndSteps()
    {
        Start();
        roster.npcData[0].dialog.Clear();
        Assert.Equal("Hi.", roster.GetLine(0, true));
        roster.StepLines();
        // With no lines the last index would be -1, so the step must stop at 0.
        Assert.Equal(0, roster.npcData[0].dialogLine);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnIndexOutsideTheRosterIsLoggedAndAnsweredWithNothing(int index)
    {
        Start();
        Assert.Equal("", roster.GetLine(index, true));
        Assert.Equal(("", ""), (roster.GetGreeting(index), roster.GetSignOff(index)));
        Assert.False(roster.IsDead(index));
        Assert.Same(Living, roster.GetVoice(index));
        roster.StepLine(index);
        roster.UndoLine(index);
        // Seven calls were made with the bad index and each logs once. RemoveAll counts those
        // errors and takes them off the list in one go.
        Assert.Equal(7, Errors.RemoveAll(error => error.Contains($"no character {index}", StringComparison.Ordinal)));
        Assert.Equal(0, roster.npcData[0].dialogLine);
    }
}
